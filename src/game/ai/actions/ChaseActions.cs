using BT;
using static BT.BTNodeStatus;

namespace Whirlbug.AI;

/// <summary>Picks the bot's chase target, which from then on counts as chased.</summary>
public abstract class ChooseTargetAction(CreatureController owner) : BTActionTask(owner)
{
    protected BTNodeStatus SwitchTo(CreatureController? target)
    {
        if (!target.IsAlive())
            return FAILURE;

        if (Owner.ChaseTarget != target)
            Owner.ChaseTarget?.RemoveChaser(Owner);
        return LockOn(target);
    }

    protected BTNodeStatus LockOn(CreatureController target)
    {
        Owner.ChaseTarget = target;
        target.AddChaser(Owner);
        return SUCCESS;
    }
}

/// <summary>Targets the nearest creature in sight.</summary>
public sealed class SetChaseTarget(CreatureController owner, float minSightRadius, bool alwaysCheck) : ChooseTargetAction(owner)
{
    protected override bool KeepsResult => !alwaysCheck;

    protected override BTNodeStatus Tick() => SwitchTo(Owner.EnemyInSight(minSightRadius));
}

/// <summary>Turns on the nearest chaser.</summary>
public sealed class SetChaseTargetToChaser(CreatureController owner) : ChooseTargetAction(owner)
{
    protected override BTNodeStatus Tick() => SwitchTo(Owner.GetNearbyChaser());
}

/// <summary>Targets the player, however far away. The previous target goes on counting as chased.</summary>
public sealed class BT_LockOnTargetPlayer(CreatureController owner) : ChooseTargetAction(owner)
{
    protected override bool KeepsResult => false;

    protected override BTNodeStatus Tick() => Client.Instance.Player is var player && player.IsAlive() ? LockOn(player) : FAILURE;
}

/// <summary>Chases the target for two seconds or more. Only a chase that runs its full time starts the cool-down.</summary>
public sealed class BT_MoveToTarget(CreatureController owner, float maxChaseSec) : TimedAction(owner)
{
    protected override void Init() => RunFor(Rng.Range(2, maxChaseSec));

    protected override BTNodeStatus Tick()
    {
        if (Owner.IsLatched || !Owner.ChaseTarget.IsAlive())
            return FAILURE;
        if (!IsOverdue)
            return MoveAlong(Toward(Owner.ChaseTarget.Pos));

        Owner.LastChaseTime = MatchClock.Time;
        return SUCCESS;
    }
}

/// <summary>Chases the target for as long as it lives and the bot is free.</summary>
public sealed class BT_DashToTarget(CreatureController owner) : BTActionTask(owner)
{
    protected override BTNodeStatus Tick() =>
        !Owner.IsLatched && Owner.ChaseTarget.IsAlive() ? MoveAlong(Toward(Owner.ChaseTarget.Pos)) : FAILURE;
}

/// <summary>Heads for the chosen pellet until anyone has eaten it or a wall is near.</summary>
public sealed class BT_MoveToFeed(CreatureController owner) : BTActionTask(owner)
{
    protected override BTNodeStatus Tick()
    {
        if (Owner.IsAtCorner())
            return SUCCESS;
        if (Owner.IsLatched)
            return FAILURE;

        // A pellet cleared away by a hazard goes back to its pool without having been eaten.
        return Owner.TargetFeed is { IsEat: false, IsLive: true } feed ? MoveAlong(Toward(feed.Transform.Position)) : SUCCESS;
    }
}
