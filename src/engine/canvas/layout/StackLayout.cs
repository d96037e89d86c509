namespace Whirlbug.Engine;

/// <summary>Lines its children up, left to right or top to bottom, each at its own size.</summary>
public sealed class StackLayout : Layout
{
    public Axis Axis { get; set; } = Axis.Vertical;

    public float Spacing { get; set; }

    private protected override void Arrange(List<RectTransform> children)
    {
        var along = (int)Axis;
        var length = Spacing * Math.Max(0, children.Count - 1);
        foreach (var child in children)
            length += child.SizeDelta[along];
        Fit(Axis, length);

        var next = StartOf(new(length))[along];
        foreach (var child in children)
        {
            Put(child, StartOf(child.SizeDelta).WithElement(along, next));
            next += child.SizeDelta[along] + Spacing;
        }
    }
}
