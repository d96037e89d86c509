using System.Runtime.InteropServices;

namespace Whirlbug.Engine;

/// <summary>A run of <see cref="DrawList.Vertices"/> and <see cref="DrawList.Indices"/> that is drawn in one call.</summary>
/// <remarks>Its indices count from its own first vertex.</remarks>
public record struct Batch(Page Page, int FirstVertex, int VertexCount, int FirstIndex, int IndexCount);

/// <summary>
/// One picture as batches of triangles, back to front. It is drawn into in units with the origin at the lower left, and is read in
/// pixels with the origin at the upper left.
/// </summary>
public sealed partial class DrawList
{
    /// <summary>For so many frames of a new scene, a pause shows less than blurred art would.</summary>
    private const int SettlingFrames = 4;

    private static readonly int[] s_quad = [0, 1, 2, 2, 3, 0];

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<Batch> _batches = [];
    private readonly Stack<Rect> _outerClips = new();
    private Matrix3x2 _toPixels;
    private Rect _pixelClip;

    /// <summary>
    /// What lies within this is handed on whole. The picture's own edges are left to the renderer, which cuts there anyway.
    /// </summary>
    private Rect _uncut;
    private bool _waitsForArt;

    /// <summary>Set for a picture that is kept: it waits for sharp art where the window makes do with a size it has.</summary>
    public bool IsStill { get; init; }

    public Color Background { get; set; }

    /// <summary>In units.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>What is drawn is cut to this rectangle.</summary>
    public Rect Clip
    {
        get;
        private set
        {
            field = value;
            var (a, b) = (Vector2.Transform(value.Min, _toPixels), Vector2.Transform(value.Max, _toPixels));
            _pixelClip = Rect.FromCorners(Vector2.Min(a, b), Vector2.Max(a, b));
            _uncut = value.Size == Size ? Rect.Around(_pixelClip.Center, _pixelClip.Size * 3) : _pixelClip;
        }
    }

    /// <summary>Their texture coordinates are fractions of their batch's page, from its upper left.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Starts a new picture. Art may move between pages now, so any list built earlier is no longer good.</summary>
    public void Begin(Vector2 size, Vector2 sizeInPixels)
    {
        Atlas.BeginPicture();
        Easel.BeginPicture();
        _waitsForArt = IsStill || Clock.Frame - Scenes.LoadedAtFrame < SettlingFrames;
        _vertices.Clear();
        _indices.Clear();
        _batches.Clear();
        _outerClips.Clear();
        _toPixels = new(sizeInPixels.X / size.X, 0, 0, -sizeInPixels.Y / size.Y, 0, sizeInPixels.Y);
        (Size, Clip, Background) = (size, Rect.FromCorners(default, size), Color.Black);
    }

    /// <summary>Narrows the clip until the matching <see cref="PopClip"/>. The triangles are cut, so clipping costs no draw call.</summary>
    public void PushClip(Rect area)
    {
        _outerClips.Push(Clip);
        Clip = Clip.Intersect(area);
    }

    public void PopClip() => Clip = _outerClips.Pop();

    /// <summary>Draws the mesh with the sprite, plain without one; a mesh of text brings its own pictures.</summary>
    /// <remarks>The sprite is rasterised for the size at which the first triangle shows it, so a nine-slice starts with a corner.</remarks>
    /// <param name="sharpUpTo">Shown larger than this many pixels, the sprite is stretched instead of being rasterised larger.</param>
    public void Draw(Mesh mesh, Sprite? sprite, in Matrix3x2 toScreen, Color tint, float sharpUpTo = float.MaxValue)
    {
        if (tint.A <= 0)
            return;

        var matrix = toScreen * _toPixels;
        if (mesh.Glyphs.Count == 0)
        {
            Add(mesh.VertexSpan, CollectionsMarshal.AsSpan(mesh.Indices), sprite ?? Sprite.White, matrix, tint, sharpUpTo);
            return;
        }

        for (var i = 0; i < Math.Min(mesh.Glyphs.Count, mesh.Vertices.Count / 4); i++)
            Add(mesh.VertexSpan.Slice(i * 4, 4), s_quad, mesh.Glyphs[i], matrix, tint, sharpUpTo);
    }

    private void Add(
        ReadOnlySpan<Vertex> source, ReadOnlySpan<int> indices, Sprite sprite, in Matrix3x2 matrix, Color tint, float sharpUpTo)
    {
        var start = _vertices.Count;
        var placed = _vertices.Extend(source.Length);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < source.Length; i++)
        {
            var position = Vector2.Transform(source[i].Position, matrix);
            placed[i] = new(position, source[i].Uv, source[i].Color * tint);
            (min, max) = (Vector2.MinNative(min, position), Vector2.MaxNative(max, position));
        }

        var magnification = Rect.FromCorners(min, max).Overlaps(_pixelClip) ? Magnification(placed, indices, sprite.Size) : 0;
        if (magnification == 0)
        {
            CollectionsMarshal.SetCount(_vertices, start);
            return;
        }

        var raster = sprite.RasterFor(MathF.Min(magnification, sharpUpTo / MathF.Max(sprite.Size.X, sprite.Size.Y)), _waitsForArt);
        raster.LastUsed = Atlas.Picture;
        foreach (ref var vertex in placed)
            vertex.Uv = raster.UvOrigin + vertex.Uv * raster.UvScale;

        if (_batches.Count == 0 || _batches[^1].Page != raster.Page)
            _batches.Add(new(raster.Page!, start, 0, _indices.Count, 0));
        ref var batch = ref CollectionsMarshal.AsSpan(_batches)[^1];
        if (_uncut.Contains(min) && _uncut.Contains(max))
        {
            var added = _indices.Extend(indices.Length);
            for (var i = 0; i < added.Length; i++)
                added[i] = start - batch.FirstVertex + indices[i];
        }
        else
        {
            for (var i = 0; i + 2 < indices.Length; i += 3)
                AddClipped(start + indices[i], start + indices[i + 1], start + indices[i + 2], batch.FirstVertex);
        }

        (batch.VertexCount, batch.IndexCount) = (_vertices.Count - batch.FirstVertex, _indices.Count - batch.FirstIndex);
    }

    /// <summary>Pixels per unit of the sprite's own size; 0 when the triangles cover nothing.</summary>
    private static float Magnification(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, Vector2 spriteSize)
    {
        var fallback = 0f;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            var (ab, ac) = (b.Position - a.Position, c.Position - a.Position);
            if (!(MathF.Abs(ab.X * ac.Y - ab.Y * ac.X) > 1e-2f))
                continue;

            fallback = 1;
            var (u, v) = ((b.Uv - a.Uv) * spriteSize, (c.Uv - a.Uv) * spriteSize);
            var area = MathF.Abs(u.X * v.Y - u.Y * v.X);
            if (area < 1e-9f)
                continue;

            // The more stretched axis decides, as long as that doesn't leave the other one far too fine to filter.
            var (alongX, alongY) = ((ab * v.Y - ac * u.Y).Length() / area, (ac * u.X - ab * v.X).Length() / area);
            return MathF.Min(MathF.Max(alongX, alongY), 2 * MathF.Min(alongX, alongY));
        }

        return fallback;
    }
}
