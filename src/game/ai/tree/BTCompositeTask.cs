namespace BT;

/// <summary>A node that ticks its children in order, from the first on every frame.</summary>
public abstract class BTCompositeTask : BTNodeBase
{
    private readonly List<BTNodeBase> _childList = [];

    public BTCompositeTask AddChild(BTNodeBase node)
    {
        _childList.Add(node);
        return this;
    }

    public IReadOnlyList<BTNodeBase> GetChildren() => _childList;

    public override void Reset()
    {
        base.Reset();
        foreach (var child in _childList)
            child.Reset();
    }

    /// <summary>Stops at the first child that is running or gives the decisive answer.</summary>
    protected BTNodeStatus TickUntil(BTNodeStatus decisive, BTNodeStatus otherwise)
    {
        foreach (var child in _childList)
        {
            var answer = child.Update();
            if (answer == decisive || answer == BTNodeStatus.RUNNING)
                return answer;
        }

        return otherwise;
    }
}

/// <summary>Takes the first child that does not fail.</summary>
public sealed class BTSelector : BTCompositeTask
{
    protected override BTNodeStatus Evaluate() => TickUntil(BTNodeStatus.SUCCESS, otherwise: BTNodeStatus.FAILURE);
}

/// <summary>Goes through its children until one fails.</summary>
public sealed class BTSequencer : BTCompositeTask
{
    protected override BTNodeStatus Evaluate() => TickUntil(BTNodeStatus.FAILURE, otherwise: BTNodeStatus.SUCCESS);
}
