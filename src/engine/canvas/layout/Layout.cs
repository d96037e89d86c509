namespace Whirlbug.Engine;

/// <summary>Places its element's active children, at the end of every frame. It takes over their anchors and positions.</summary>
public abstract class Layout : Component
{
    private static readonly List<Layout> s_live = [];

    private readonly List<RectTransform> _children = [];

    public Padding Padding { get; set; }

    /// <summary>Makes the element as long as its children need: along a stack's axis, or down a grid's rows.</summary>
    public bool FitContent { get; set; }

    /// <summary>The element's size without the padding.</summary>
    private protected Vector2 Room => RectTransform.Size - Padding.Size;

    /// <summary>Brings every live layout up to date now.</summary>
    public static void RebuildAll()
    {
        foreach (var layout in s_live)
        {
            if (layout.Transform.Parent?.Get<Layout>() is not { IsLive: true })
                layout.Rebuild();
        }
    }

    /// <summary>Brings this layout, and those of its children, up to date now.</summary>
    public void Rebuild()
    {
        _children.Clear();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i) is not RectTransform { SceneObject: { IsActive: true, IsDoomed: false } } child)
                continue;

            var size = child.Size;
            child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
            child.SizeDelta = SizeFor(size);
            child.Get<Label>()?.FitToText();
            if (child.Get<Layout>() is { Enabled: true } inner)
                inner.Rebuild();
            _children.Add(child);
        }

        Arrange(_children);
    }

    protected override void OnEnable() => s_live.Add(this);

    protected override void OnDisable() => s_live.Remove(this);

    private protected virtual Vector2 SizeFor(Vector2 ownSize) => ownSize;

    private protected abstract void Arrange(List<RectTransform> children);

    private protected void Fit(Axis axis, float length)
    {
        if (FitContent)
            RectTransform.Size = RectTransform.Size.WithElement((int)axis, length + Padding.Size[(int)axis]);
    }

    /// <summary>How far right of and below the room's top left corner a block of that size begins, when it is in the middle.</summary>
    private protected Vector2 StartOf(Vector2 block) => (Room - block) / 2;

    private protected void Put(RectTransform child, Vector2 start) =>
        child.AnchoredPosition = new Vector2(Padding.Left + start.X, -Padding.Top - start.Y - child.SizeDelta.Y)
            + child.SizeDelta * child.Pivot;
}
