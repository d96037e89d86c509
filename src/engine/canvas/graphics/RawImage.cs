namespace Whirlbug.Engine;

/// <summary>A picture seen through a movable frame.</summary>
public sealed class RawImage : Graphic
{
    public Sprite? Texture { get; set; }

    /// <summary>In fractions of the picture, which repeats beyond 0 and 1. A negative width or height mirrors it.</summary>
    public Rect UvRect { get; set => Change(ref field, value); } = Rect.Unit;

    public override Sprite? Picture => Texture;

    protected override void BuildMesh(Mesh mesh)
    {
        if (UvRect.Width == 0 || UvRect.Height == 0)
            return;

        var area = RectTransform.Rect;
        var sign = Vector2.CopySign(Vector2.One, UvRect.Size);
        var tile = area.Size / Vector2.Abs(UvRect.Size);
        var start = UvRect.Min * sign;
        start -= new Vector2(MathF.Floor(start.X), MathF.Floor(start.Y));
        mesh.AddTiles(area, area.Min - start * tile, tile, Rect.Around(new(0.5f), sign), Color.White);
    }
}
