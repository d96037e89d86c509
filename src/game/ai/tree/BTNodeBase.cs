namespace BT;

/// <summary>A node of a behaviour tree. It remembers its last answer until the pass ends and the tree is reset.</summary>
public abstract class BTNodeBase
{
    public BTNodeStatus Status { get; protected set; }

    /// <summary>For a profile's own use: the tree neither sets nor reads it.</summary>
    public BTNodeBase? ParentNode { get; set; }

    public bool IsSuccess => Status == BTNodeStatus.SUCCESS;

    public bool IsFailed => Status == BTNodeStatus.FAILURE;

    public bool IsRunning => Status == BTNodeStatus.RUNNING;

    public bool IsTerminated => IsSuccess || IsFailed;

    public bool IsSuccessOrRunning => IsSuccess || IsRunning;

    public bool IsFailedOrRunning => IsFailed || IsRunning;

    /// <summary>
    /// Whether a terminal answer stands for the rest of the pass. A node that says no is asked afresh at every tick,
    /// and so can cut a running branch short.
    /// </summary>
    protected virtual bool KeepsResult => true;

    public virtual BTNodeStatus Update() => KeepsResult && IsTerminated ? Status : Status = Evaluate();

    public virtual void Reset() => Status = BTNodeStatus.NONE;

    public virtual void PrintDebugInfo() { }

    protected abstract BTNodeStatus Evaluate();
}
