namespace Whirlbug.Foundation;

/// <summary>Marks a template whose copies are reused. A copy finds its way back to its pool by its name.</summary>
public sealed class Poolable : Component
{
    /// <summary>False while the copy waits in its pool.</summary>
    public bool IsUsing { get; internal set; } = true;
}
