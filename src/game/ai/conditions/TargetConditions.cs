using BT;

namespace Whirlbug.AI;

// Questions about the bot's chase target. Without a target they fail, unless they say otherwise.

/// <summary>The target is nearer than the two scales together.</summary>
public sealed class IsEnemyInEvadeRange(CreatureController owner) : FreshCondition(owner)
{
    protected override bool Holds() =>
        Owner.ChaseTarget is { } target && Vector3.Distance(Owner.Pos, target.Pos) < Owner.Scale + target.Scale;
}

/// <summary>The target is in the half plane ahead.</summary>
public sealed class IsEnemyInFront(CreatureController owner) : BTCondition(owner)
{
    protected override bool Holds() => Owner.FacesChaseTarget();
}

/// <summary>There is no target, or it is not in the half plane ahead.</summary>
public sealed class IsEnemyNotInFront(CreatureController owner) : FreshCondition(owner)
{
    protected override bool Holds() => !Owner.FacesChaseTarget();
}

/// <summary>The target is bigger.</summary>
public sealed class IsEnemyBiggerThenMe(CreatureController owner) : FreshCondition(owner)
{
    protected override bool Holds() => Owner.ChaseTarget?.Size > Owner.Size;
}

/// <summary>The target is smaller.</summary>
public sealed class IsEnemySmallerThenMe(CreatureController owner) : FreshCondition(owner)
{
    protected override bool Holds() => Owner.ChaseTarget?.Size < Owner.Size;
}

/// <summary>The target can be latched onto.</summary>
public sealed class IsEnemyNotInvincible(CreatureController owner) : FreshCondition(owner)
{
    protected override bool Holds() => Owner.ChaseTarget is { IsInvincible: false };
}

/// <summary>The target is not coming head-on: the two headings are less than 120 degrees apart.</summary>
public sealed class IsEnemyTurnBack(CreatureController owner) : BTCondition(owner)
{
    protected override bool Holds() => Owner.ChaseTarget is { } target && Vector3.Dot(Owner.Forward, target.Forward) > -0.5f;
}

/// <summary>The target is the player. Asked at every tick; only a success is stored.</summary>
public sealed class IsPlayer(CreatureController owner) : BTCondition(owner)
{
    public override BTNodeStatus Update() => Holds() ? Status = BTNodeStatus.SUCCESS : BTNodeStatus.FAILURE;

    protected override bool Holds() => Owner.ChaseTarget is { } target && target == Client.Instance.Player;
}
