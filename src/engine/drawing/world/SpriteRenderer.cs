namespace Whirlbug.Engine;

/// <summary>Shows a sprite in the world.</summary>
public sealed class SpriteRenderer : WorldRenderer
{
    private const float BobbingGrowSeconds = 0.3f;

    private float _enabledAt;

    /// <summary>Without one, nothing is drawn.</summary>
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public Material? Material { get; set; }

    /// <summary>In the object's own units, whatever the sprite's proportions.</summary>
    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    /// <summary>The point of the sprite that lies on the object's position, as a fraction from the lower left.</summary>
    public Vector2 Pivot { get; set => Reshape(ref field, value); } = Anchor.Middle;

    /// <summary>Mirrors about the pivot.</summary>
    public bool FlipX { get; set => Reshape(ref field, value); }

    /// <summary>The part of the sprite that is shown.</summary>
    public Rect Window { get; set; } = Rect.Unit;

    /// <summary>
    /// Scrolls the picture, which wraps round: an offset of 1 is a whole <see cref="Window"/>, and it moves against the sign.
    /// </summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>When not zero, the picture repeats at this size from the lower left corner.</summary>
    public Vector2 TileSize { get; set; }

    /// <summary>
    /// The picture pops up when enabled, then rocks and swells as if afloat. Only drawing does this, so unseen it costs nothing.
    /// </summary>
    public bool Bobs { get; set => Reshape(ref field, value); }

    private Rect Area => Rect.FromCorners(-Size * Pivot, Size * (Vector2.One - Pivot));

    private Matrix3x2 ToWorld => Matrix3x2.CreateScale(FlipX ? -1 : 1, 1) * Transform.LocalToWorld.Flattened();

    internal override Rect MeasureBounds() => (Bobs ? Rect.Around(Area.Center, Size * 1.5f) : Area).Transformed(ToWorld);

    internal override void Draw(DrawList list, in Matrix3x2 worldToScreen, Rect view)
    {
        if (Sprite == null)
            return;

        var (area, toWorld) = (Area, Bobs ? Bobbing() * ToWorld : ToWorld);
        Scratch.Clear();
        if (TileSize == default && TextureOffset == default)
        {
            Scratch.AddQuad(area, Window, Color.White);
        }
        else if (Matrix3x2.Invert(toWorld, out var toLocal))
        {
            var tile = TileSize == default ? Size : TileSize;
            var scroll = new Vector2(TextureOffset.X % 1, TextureOffset.Y % 1);

            // The margin keeps the slivers of cut tiles out of sight.
            var seen = Rect.Around(view.Center, view.Size * 1.01f).Transformed(toLocal);
            Scratch.AddTiles(area.Intersect(seen), area.Min - scroll * tile, tile, Window, Color.White);
        }

        list.Draw(Scratch, Sprite, toWorld * worldToScreen, Material.Tint(Color, Material));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _enabledAt = Clock.Time;
    }

    private Matrix3x2 Bobbing()
    {
        var (sin, cos) = MathF.SinCos(Clock.Time * 2.4f + InstanceId % 997);
        var growth = Easing.BackOut(Maths.Clamp01((Clock.Time - _enabledAt) / BobbingGrowSeconds));
        return Matrix3x2.CreateScale(growth * (1 + 0.07f * sin)) * Matrix3x2.CreateRotation(0.16f * cos);
    }
}
