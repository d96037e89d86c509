namespace Whirlbug.Engine;

/// <summary>Sets its children in equal cells, row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>0 for as many as fit.</summary>
    public int Columns { get; set; }

    private protected override Vector2 SizeFor(Vector2 ownSize) => CellSize;

    private protected override void Arrange(List<RectTransform> children)
    {
        var step = CellSize + Spacing;
        var columns = Columns > 0 ? Columns : Math.Max(1, (int)((Room.X + Spacing.X) / step.X));
        var rows = (children.Count + columns - 1) / columns;
        var block = Vector2.Max(default, new Vector2(columns, rows) * step - Spacing);
        Fit(Axis.Vertical, block.Y);

        var start = StartOf(block);
        for (var i = 0; i < children.Count; i++)
            Put(children[i], start + new Vector2(i % columns, i / columns) * step);
    }
}
