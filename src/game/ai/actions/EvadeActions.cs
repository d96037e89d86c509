using BT;
using static BT.BTNodeStatus;

namespace Whirlbug.AI;

/// <summary>Flees straight from a threat, for as long as the bot is free and someone chases it.</summary>
public abstract class FleeAction(CreatureController owner, float minSeconds, float maxSeconds) : TimedAction(owner)
{
    protected abstract CreatureController? FindThreat();

    protected override void Init() => RunFor(Rng.Range(minSeconds, maxSeconds));

    protected override BTNodeStatus Tick()
    {
        if (Owner.IsLatched || !Owner.IsInChased() || FindThreat() is not { IsDead: false } threat)
            return FAILURE;

        return IsOverdue || Owner.IsAtCorner() ? SUCCESS : MoveAlong(AwayFrom(threat.Pos));
    }
}

/// <summary>Flees from the nearest chaser.</summary>
public sealed class BT_EvadeChaserOpposite(CreatureController owner, float maxEvadeSec) : FleeAction(owner, 1.5f, maxEvadeSec)
{
    protected override CreatureController? FindThreat() => Owner.GetNearbyChaser();
}

/// <summary>Flees from the nearest creature in range, whether or not that is the one chasing.</summary>
public sealed class BT_EvadeNearEnemy(CreatureController owner, float maxEvadeSec, float range) : FleeAction(owner, 1, maxEvadeSec)
{
    protected override CreatureController? FindThreat() => Owner.FindEnemy(range, exceptMe: true);
}

/// <summary>Keeps its back to the chase target until the time is up or a wall is near.</summary>
public sealed class BT_EvadeTarget(CreatureController owner, float evadeSec) : TimedAction(owner, evadeSec)
{
    protected override bool KeepsResult => false;

    protected override void Init() => RunForLessThanLastTime();

    protected override BTNodeStatus Tick() =>
        Owner.ChaseTarget.IsAlive() && !IsOverdue && !Owner.IsAtCorner() ? MoveAlong(AwayFrom(Owner.ChaseTarget.Pos)) : SUCCESS;
}

/// <summary>Picks one direction roughly away from the chase target and holds it for a second or two.</summary>
public sealed class BT_SimpleEvadeTarget(CreatureController owner) : TimedAction(owner)
{
    private Vector2 _evadeDir;

    protected override void Init()
    {
        RunFor(Rng.Range(1f, 2f));
        if (Owner.ChaseTarget is { } target)
            _evadeDir = Veer(AwayFrom(target.Pos), 45);
    }

    protected override BTNodeStatus Tick() => Owner.ChaseTarget.IsAlive() && !IsOverdue ? MoveAlong(_evadeDir) : SUCCESS;
}
