namespace Whirlbug.Engine;

/// <summary>Lines of text over everything else, for diagnostics. A line lasts for the frame in which it was asked for.</summary>
public static class DebugText
{
    private static readonly List<Line> s_lines = [];
    private static readonly TextLayout s_layout = new();
    private static readonly Mesh s_mesh = new();
    private static long s_frame;

    public readonly record struct Line(string Text, Vector2 TopLeft, float FontSize, Color Color);

    /// <summary>This frame's lines, back to front.</summary>
    public static IReadOnlyList<Line> Lines => Current;

    private static List<Line> Current
    {
        get
        {
            if (s_frame != Clock.Frame)
                s_lines.Clear();
            s_frame = Clock.Frame;
            return s_lines;
        }
    }

    public static void Draw(string text, Vector2 topLeft, float fontSize, Color color) => Current.Add(new(text, topLeft, fontSize, color));

    internal static void DrawAll(DrawList list)
    {
        foreach (var line in Current)
        {
            s_mesh.Clear();
            s_layout.SetText(line.Text);
            s_layout.AddTo(s_mesh, Rect.Around(line.TopLeft, default), new(line.FontSize, line.Color) { Alignment = Anchor.TopLeft });
            list.Draw(s_mesh, null, Matrix3x2.Identity, Color.White);
        }
    }
}
