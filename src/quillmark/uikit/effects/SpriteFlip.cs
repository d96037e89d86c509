namespace Quillmark.UI.Util;

/// <summary>Mirrors its graphic inside its rectangle, or lays it on its side there.</summary>
public sealed class SpriteFlip : MeshEffect
{
    public static readonly Matrix3x2 RotZ90 = new(0, 1, -1, 0, 0, 0);

    /// <summary>A quarter turn anticlockwise, before any mirroring, stretched to fill the rectangle again.</summary>
    public bool IsLay { get; set => Change(ref field, value); }

    public bool Horizontal { get; set => Change(ref field, value); }

    public bool Vertical { get; set => Change(ref field, value); }

    public void Set(bool horizontal, bool vertical) => Set(horizontal, vertical, IsLay);

    public void Set(bool horizontal, bool vertical, bool isLay)
    {
        (Horizontal, Vertical, IsLay) = (horizontal, vertical, isLay);
        Graphic?.Invalidate();
    }

    public override void ModifyMesh(Mesh mesh)
    {
        var rect = RectTransform.Rect;
        var lay = IsLay ? RotZ90 * Matrix3x2.CreateScale(rect.Width / rect.Height, rect.Height / rect.Width) : Matrix3x2.Identity;
        var change = lay * Matrix3x2.CreateScale(Horizontal ? -1 : 1, Vertical ? -1 : 1);
        foreach (ref var vertex in mesh.VertexSpan)
            vertex.Position = rect.Center + Vector2.Transform(vertex.Position - rect.Center, change);

        // A single mirror turns the triangles over.
        if (Horizontal != Vertical)
            mesh.Indices.Reverse();
    }

    private void Change(ref bool setting, bool value)
    {
        if (setting == value)
            return;

        setting = value;
        Graphic?.Invalidate();
    }
}
