/*
 * Guards one child node with one condition. Setters are chained while the tree is built, and the
 * first child and first condition win. Each tick asks the condition before the child, until a
 * terminal answer is stored for the rest of the pass.
 */
namespace BT;

/// <summary>Ticks its one child while its one condition, a node or a callback, succeeds.</summary>
public sealed class BTDecorationTask : BTNodeBase
{
    private BTNodeBase? _childNode;
    private BTCondition? _condition;
    private Func<BTNodeStatus>? _condFunc;

    private bool HasCondition => _condition != null || _condFunc != null;

    public BTNodeBase? GetChild() => _childNode;

    public BTDecorationTask SetChild(BTNodeBase node)
    {
        if (_childNode != null)
            Log.Info("이미 decorationTask에 child가 셋팅되어 있습니다.");
        _childNode ??= node;
        return this;
    }

    public BTDecorationTask SetCondition(BTCondition condition) => SetCondition(condition, null);

    public BTDecorationTask SetCondition(Func<BTNodeStatus> condition) => SetCondition(null, condition);

    public override void Reset()
    {
        base.Reset();
        // A callback has no stored answer to clear, unlike a condition node.
        _condition?.Reset();
        _childNode?.Reset();
    }

    protected override BTNodeStatus Evaluate()
    {
        if (!HasCondition || _childNode == null)
        {
            Log.Info(HasCondition
                ? "child가 설정되어 있지 않은 decoration task가 실행되었습니다."
                : "condition이 설정되어 있지 않은 decoration task가 실행되었습니다.");
            // NONE is not terminal, so the message is logged again at each tick, and a parent
            // composite moves on to its next child.
            return BTNodeStatus.NONE;
        }

        // The callback is reached only when there is no condition node. Even RUNNING from it
        // counts as a failure.
        return (_condition?.Update() ?? _condFunc!()) == BTNodeStatus.SUCCESS ? _childNode.Update() : BTNodeStatus.FAILURE;
    }

    private BTDecorationTask SetCondition(BTCondition? node, Func<BTNodeStatus>? callback)
    {
        if (HasCondition)
            Log.Info("이미 decorationTask에 condition이 셋팅되어 있습니다.");
        else
            (_condition, _condFunc) = (node, callback);
        return this;
    }
}
