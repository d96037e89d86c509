namespace Quillmark.UI.Util;

/// <summary>Multiplies its graphic by a gradient of two colours. On a label, every letter gets the whole gradient.</summary>
public sealed class UIGradient : MeshEffect
{
    public static readonly Rect RectNormal = Rect.Unit;

    /// <summary>The corners of a letter's quad, in the order of its vertices.</summary>
    private static readonly Vector2[] s_verticePositions = [new(0, 1), new(1, 1), new(1, 0), new(0, 0)];

    [Copied]
    private float _angle;

    public static ReadOnlySpan<Vector2> VerticePositions => s_verticePositions;

    /// <summary>At the top, for an angle of 0.</summary>
    public Color Color1 { get; set => Store(ref field, value); } = Color.White;

    public Color Color2 { get; set => Store(ref field, value); } = Color.White;

    /// <summary>Degrees, clockwise: at 90 <see cref="Color1"/> is on the right.</summary>
    public float Angle
    {
        get => _angle;
        set => Store(ref _angle, value % 360);
    }

    /// <summary>From -1 to 1: gives more of the graphic to <see cref="Color2"/> or to <see cref="Color1"/>.</summary>
    public float Pivot { get; set => Store(ref field, Math.Clamp(value, -1, 1)); }

    /// <summary>Takes a point in the rectangle to one whose y says how far along the direction it lies, with 0.5 in the middle.</summary>
    public static Matrix2x3 LocalPositionMatrix(Rect rect, Vector2 dir)
    {
        var (a, b) = (rect.X / rect.Width + 0.5f, rect.Y / rect.Height + 0.5f);
        return new(
            dir.X / rect.Width, dir.Y / rect.Height, 0.5f - dir.X * a + dir.Y * b,
            dir.Y / rect.Width, dir.X / rect.Height, 0.5f - dir.Y * a - dir.X * b);
    }

    /// <summary>Keeps the angle true on a rectangle that is not square.</summary>
    public static Vector2 CompensateAspectRatio(Rect rect, Vector2 dir) => (dir with { X = dir.X * rect.Height / rect.Width }).Normalized();

    public void Set(float angle) => Angle = angle;

    public void Set(Color color1, Color color2) => (Color1, Color2) = (color1, color2);

    public void Set(Color color1, Color color2, float angle) => (Color1, Color2, _angle) = (color1, color2, angle);

    public override void ModifyMesh(Mesh mesh)
    {
        var (rect, dir, isText) = (RectTransform.Rect, Maths.Direction(_angle), Graphic is Label);
        var matrix = isText ? LocalPositionMatrix(RectNormal, dir) : LocalPositionMatrix(rect, CompensateAspectRatio(rect, dir));
        var vertices = mesh.VertexSpan;
        for (var i = 0; i < vertices.Length; i++)
        {
            var along = (matrix * (isText ? VerticePositions[i % 4] : vertices[i].Position)).Y;
            var color = vertices[i].Color * Color.Lerp(Color2, Color1, Maths.Clamp01(along + Pivot));
            vertices[i].Color = new(ToByteStep(color.R), ToByteStep(color.G), ToByteStep(color.B), ToByteStep(color.A));
        }
    }

    private static float ToByteStep(float channel) => MathF.Round(Maths.Clamp01(channel) * 255) / 255;

    private void Store<T>(ref T setting, T value)
    {
        setting = value;
        Graphic?.Invalidate();
    }

    public readonly record struct Matrix2x3(float m00, float m01, float m02, float m10, float m11, float m12)
    {
        public static Vector2 operator *(Matrix2x3 m, Vector2 v) =>
            new(m.m00 * v.X - m.m01 * v.Y + m.m02, m.m10 * v.X + m.m11 * v.Y + m.m12);
    }
}
