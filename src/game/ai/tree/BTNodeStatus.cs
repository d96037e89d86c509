namespace BT;

/// <summary>A node's answer. <see cref="SUCCESS"/> and <see cref="FAILURE"/> are terminal.</summary>
public enum BTNodeStatus
{
    /// <summary>Not yet evaluated in this pass.</summary>
    NONE,
    SUCCESS,
    FAILURE,
    RUNNING,
}
