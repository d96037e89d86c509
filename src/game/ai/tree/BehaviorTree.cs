namespace BT;

/// <summary>
/// Ticks a tree once a frame. A pass lasts for as long as the root is running; when it succeeds or fails,
/// every node is reset and the next frame begins a new pass.
/// </summary>
public class BehaviorTree : Component
{
    private bool _isActive = true;

    public BTSelector Root { get; } = new();

    /// <summary>When false, the tree stops at the end of the current pass.</summary>
    public bool Loop { get; set; } = true;

    public BTCompositeTask AddChild(BTNodeBase node) => Root.AddChild(node);

    /// <summary>Goes on with the pass that was stopped.</summary>
    public void StartBehaviorTree() => _isActive = true;

    public void StopBehaviourTree() => _isActive = false;

    public void Reset() => Root.Reset();

    protected override void OnFrame()
    {
        if (!_isActive)
            return;

        Root.Update();
        if (!Root.IsTerminated)
            return;

        Root.Reset();
        _isActive &= Loop;
    }
}
