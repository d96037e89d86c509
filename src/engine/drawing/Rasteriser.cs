/*
 * Replays a finished draw list into a Skia surface, batch by batch from back to front, and copies
 * the result into the target texture. Paint builds each page's image through Compose when a batch
 * first needs it, and reuses it for later batches. The list must be painted before another picture
 * begins, since that may move or release the rasters its coordinates point to.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Whirlbug.Engine;

/// <summary>Paints a draw list on the processor, for screenshots and render textures.</summary>
internal static class Rasteriser
{
    public static void Paint(DrawList list, Texture target)
    {
        var pages = new Dictionary<Page, SKShader>();
        using var surface = SKSurface.Create(new SKImageInfo(target.Width, target.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var paint = new SKPaint { Color = SKColors.White };
        surface.Canvas.Clear(ToSkia(list.Background));
        foreach (var batch in list.Batches)
        {
            if (!pages.TryGetValue(batch.Page, out var shader))
                pages[batch.Page] = shader = Compose(batch.Page);
            paint.Shader = shader;

            // Skia wants texture coordinates in pixels of the page, while the list holds
            // fractions: 0.25 on a page 2048 wide becomes 512.
            var pageSize = new Vector2(batch.Page.Width, batch.Page.Height);
            var corners = new Vertex[batch.IndexCount];
            // Indices count from the batch's first vertex: with FirstVertex 8, index 2 reads
            // vertex 10.
            for (var i = 0; i < corners.Length; i++)
                corners[i] = list.Vertices[batch.FirstVertex + list.Indices[batch.FirstIndex + i]];
            using var triangles = SKVertices.CreateCopy(
                SKVertexMode.Triangles,
                Array.ConvertAll(corners, corner => ToSkia(corner.Position)),
                Array.ConvertAll(corners, corner => ToSkia(corner.Uv * pageSize)),
                Array.ConvertAll(corners, corner => ToSkia(corner.Color)));
            // A batch whose triangles were all clipped away has no corners. Modulate multiplies
            // the page's colour by the vertex colour, which carries the tint.
            if (corners.Length > 0)
                surface.Canvas.DrawVertices(triangles, SKBlendMode.Modulate, paint);
        }

        using var painted = surface.PeekPixels();
        using var pixels = target.Edit().PeekPixels();
        // Converts from the surface's premultiplied alpha to whatever format the target's pixmap
        // has.
        painted.ReadPixels(pixels);
        foreach (var shader in pages.Values)
            shader.Dispose();
    }

    private static SKShader Compose(Page page)
    {
        using var bitmap = Raster.NewBitmap(page.Width, page.Height);
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        foreach (var raster in page.Rasters)
        {
            // Rows are copied singly because the page is usually wider than the raster.
            for (var row = 0; row < raster.Height; row++)
                raster.Pixels.Slice(row * raster.Width, raster.Width).CopyTo(pixels[((raster.Y + row) * page.Width + raster.X)..]);
        }

        // Lets the image share the bitmap's pixels instead of copying them.
        bitmap.SetImmutable();
        using var image = SKImage.FromBitmap(bitmap);
        return image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
    }

    private static SKPoint ToSkia(Vector2 point) => new(point.X, point.Y);

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
