namespace Whirlbug.Engine;

/// <summary>
/// Makes the renderers on and below its object sort as one, by their own orders within it. Of nested groups the outermost counts.
/// </summary>
public sealed class SortingGroup : Component
{
    public int Order { get; set; }

    protected override void OnEnable() => Transform.SortingGroup = this;

    protected override void OnDisable() => Transform.SortingGroup = null;
}

public partial class Transform
{
    internal SortingGroup? SortingGroup { get; set; }
}
