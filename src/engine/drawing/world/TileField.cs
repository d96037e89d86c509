namespace Whirlbug.Engine;

/// <summary>
/// Fills the upright box round its object's unit square with a repeating sprite. The pattern belongs to the world and not to the
/// object, so it keeps its size however the object is stretched, and fields that meet join without a seam.
/// </summary>
public sealed class TileField : WorldRenderer
{
    private const int RimSegments = 256;

    /// <summary>The rim's width, as a share of the view's height.</summary>
    private const float RimShare = 1 / 128f;

    /// <summary>The glow's width, in rims.</summary>
    private const float GlowWidth = 9;

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>In world units.</summary>
    public float TileSize { get; set; } = 1;

    /// <summary>How fast the pattern slides, in world units a second.</summary>
    public Vector2 Drift { get; set; }

    /// <summary>When set, the disc that fits the square is left clear and edged in this colour; it stays sharp at any size.</summary>
    public Color? HoleRim { get; set; }

    private Rect Area => Rect.Around(default, Vector2.One).Transformed(Transform.LocalToWorld.Flattened());

    // A rim's width depends on the view, so a field that has one is never passed over.
    internal override Rect MeasureBounds() => HoleRim == null ? Area : Rect.Around(default, new(float.MaxValue));

    internal override void Draw(DrawList list, in Matrix3x2 worldToScreen, Rect view)
    {
        if (Sprite == null)
            return;

        // The margin keeps the slivers of cut tiles out of sight.
        var (area, rimWidth) = (Area, view.Height * RimShare);
        var seen = area.Intersect(Rect.Around(view.Center, view.Size * 1.01f));
        Scratch.Clear();
        if (HoleRim == null)
            AddTiles(seen);
        else
            AddTilesAround(area.Center, area.Width / 2, seen, rimWidth);
        list.Draw(Scratch, Sprite, worldToScreen, Color);

        if (HoleRim is not { } rim)
            return;

        Scratch.Clear();
        AddRing(area.Center, area.Width / 2, rimWidth, rim, rim);
        AddRing(area.Center, area.Width / 2 + rimWidth, rimWidth * GlowWidth, rim.WithAlpha(rim.A / 2), rim.WithAlpha(0));
        list.Draw(Scratch, null, worldToScreen, Color.White);
    }

    private void AddTiles(Rect area)
    {
        if (area is not { Width: > 0, Height: > 0 })
            return;

        var slide = Drift * Clock.Time;
        Scratch.AddTiles(area, new(slide.X % TileSize, slide.Y % TileSize), new(TileSize), Rect.Unit, Color.White);
    }

    /// <summary>Tiles in strips as high as the rim is wide, so that the rim hides their steps.</summary>
    private void AddTilesAround(Vector2 center, float radius, Rect seen, float stripHeight)
    {
        for (var strip = 0; strip * stripHeight < seen.Height; strip++)
        {
            var (bottom, top) = (seen.Y + strip * stripHeight, MathF.Min(seen.Y + (strip + 1) * stripHeight, seen.Max.Y));
            var height = Math.Clamp(center.Y, bottom, top) - center.Y;
            var clear = MathF.Sqrt(MathF.Max(0, radius * radius - height * height));
            AddTiles(Rect.FromCorners(new(seen.X, bottom), new(MathF.Min(center.X - clear, seen.Max.X), top)));
            AddTiles(Rect.FromCorners(new(MathF.Max(center.X + clear, seen.X), bottom), new(seen.Max.X, top)));
        }
    }

    private static void AddRing(Vector2 center, float radius, float width, Color inner, Color outer)
    {
        var first = Scratch.Vertices.Count;
        for (var i = 0; i < RimSegments; i++)
        {
            var direction = Maths.Direction(360f * i / RimSegments);
            Scratch.Vertices.Add(new(center + direction * radius, default, inner));
            Scratch.Vertices.Add(new(center + direction * (radius + width), default, outer));

            var (here, next) = (first + 2 * i, first + 2 * ((i + 1) % RimSegments));
            Scratch.Indices.AddRange(here, here + 1, next + 1, here, next + 1, next);
        }
    }
}
