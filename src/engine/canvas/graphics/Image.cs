namespace Whirlbug.Engine;

public enum ImageMode
{
    Simple,

    /// <summary>The sprite's borders keep their size and its middle stretches.</summary>
    Sliced,

    /// <summary>Only <see cref="Image.FillAmount"/> of it shows.</summary>
    Filled,

    /// <summary>The sprite repeats at its own size.</summary>
    Tiled,
}

public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A sprite in a rectangle, or without one a plain colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set => Change(ref field, value); }

    public ImageMode Mode { get; set => Change(ref field, value); }

    public FillMethod FillMethod { get; set => Change(ref field, value); }

    /// <summary>Kept within 0 and 1.</summary>
    public float FillAmount { get; set => Change(ref field, value > 0 ? MathF.Min(value, 1) : 0); } = 1;

    /// <summary>Fits a simple or filled sprite into the middle of the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set => Change(ref field, value); }

    /// <summary>The part of the sprite that is used, as fractions from its lower left. A sliced image uses all of it.</summary>
    public Rect Window { get; set => Change(ref field, value); } = Rect.Unit;

    public override Sprite? Picture => Sprite;

    protected override void BuildMesh(Mesh mesh)
    {
        var area = RectTransform.Rect;
        if (area.Width <= 0 || area.Height <= 0)
            return;

        if (Mode == ImageMode.Sliced && Sprite != null && Sprite.Slice != default)
            AddSlices(mesh, area, Sprite);
        else if (Mode == ImageMode.Tiled && Sprite != null)
            mesh.AddTiles(area, area.Min, Sprite.Size * Window.Size, Window, Color.White);
        else if (Mode != ImageMode.Filled)
            AddPart(mesh, Fitted(area), Vector2.One);
        else if (FillMethod == FillMethod.Radial)
            AddSweep(mesh, Fitted(area));
        else
            AddPart(mesh, Fitted(area), new(FillAmount, 1));
    }

    private static void AddSlices(Mesh mesh, Rect area, Sprite sprite)
    {
        var (low, high) = (new Vector2(sprite.Slice.Left, sprite.Slice.Bottom), new Vector2(sprite.Slice.Right, sprite.Slice.Top));

        // Borders that don't fit shrink alike on both axes, so that a round corner stays round.
        var fit = area.Size / (low + high);
        var scale = MathF.Min(1, MathF.Min(fit.X, fit.Y));
        ReadOnlySpan<Vector2> at = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> uv = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var cell = 0; cell < 9; cell++)
            mesh.AddQuad(Cell(at, cell), Cell(uv, cell), Color.White);

        static Rect Cell(ReadOnlySpan<Vector2> lines, int cell) =>
            Rect.FromCorners(new(lines[cell % 3].X, lines[cell / 3].Y), new(lines[cell % 3 + 1].X, lines[cell / 3 + 1].Y));
    }

    private Rect Fitted(Rect area)
    {
        if (!KeepAspect || Sprite == null)
            return area;

        var natural = Sprite.Size * Vector2.Abs(Window.Size);
        return Rect.Around(area.Center, natural * MathF.Min(area.Width / natural.X, area.Height / natural.Y));
    }

    private void AddPart(Mesh mesh, Rect area, Vector2 part) => mesh.AddQuad(
        Rect.FromCorners(area.Min, area.Min + area.Size * part),
        Rect.FromCorners(Window.Min, Window.Min + Window.Size * part),
        Color.White);

    /// <summary>A fan of eighths, each of which ends on a corner or on the middle of an edge.</summary>
    private void AddSweep(Mesh mesh, Rect area)
    {
        for (var eighth = 0; eighth < FillAmount * 8; eighth++)
            mesh.AddTriangle(At(new(0.5f)), At(OnEdge(eighth / 8f)), At(OnEdge(MathF.Min(FillAmount, (eighth + 1) / 8f))));

        Vertex At(Vector2 part) => new(area.Min + area.Size * part, Window.Min + Window.Size * part, Color.White);

        static Vector2 OnEdge(float turns)
        {
            var direction = Maths.Direction(90 - 360 * turns);
            return (Vector2.One + direction / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y))) / 2;
        }
    }
}
