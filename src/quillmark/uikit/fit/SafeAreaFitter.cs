namespace Quillmark.UI.Util;

/// <summary>Anchors its element to the screen's safe area, and follows when that changes. The parent must cover the screen.</summary>
public sealed class SafeAreaFitter : Component
{
    private Rect? _fittedTo;

    [Flags]
    public enum AreaType
    {
        None = 0,
        Top = 1,
        Bottom = 2,
        Vertical = Top | Bottom,
        Left = 4,
        Right = 8,
        Horizontal = Left | Right,
    }

    /// <summary>Where only one edge of an axis is named, covers the unsafe strip along that edge instead of keeping out of it.</summary>
    public bool IsOuter { get; set; }

    public AreaType Type { get; set; } = AreaType.Vertical;

    protected override void OnLateFrame()
    {
        if (_fittedTo == Screen.SafeArea || Transform is not RectTransform rect)
            return;

        _fittedTo = Screen.SafeArea;
        var (min, max) = (Screen.SafeArea.Min / Screen.Size, Screen.SafeArea.Max / Screen.Size);
        var x = Span(Type.HasFlag(AreaType.Left), Type.HasFlag(AreaType.Right), min.X, max.X);
        var y = Span(Type.HasFlag(AreaType.Bottom), Type.HasFlag(AreaType.Top), min.Y, max.Y);
        (rect.AnchorMin, rect.AnchorMax) = (new(x.From, y.From), new(x.To, y.To));
    }

    private (float From, float To) Span(bool lowEdge, bool highEdge, float safeMin, float safeMax) => (IsOuter, lowEdge, highEdge) switch
    {
        (true, true, false) => (0, safeMin),
        (true, false, true) => (safeMax, 1),
        _ => (lowEdge ? safeMin : 0, highEdge ? safeMax : 1),
    };
}
