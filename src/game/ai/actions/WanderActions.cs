using BT;
using static BT.BTNodeStatus;

namespace Whirlbug.AI;

/// <summary>Holds one direction until the time is up or a wall is near. A drain makes it fail.</summary>
public abstract class WanderAction(CreatureController owner, float duration = 0) : TimedAction(owner, duration)
{
    protected Vector2 Direction { get; set; }

    public bool TimeOver() => Elapsed >= Duration;

    protected override BTNodeStatus Tick() => TimeOver() || Owner.IsAtCorner() ? SUCCESS : Step();

    protected virtual BTNodeStatus Step() => Owner.IsLatched ? FAILURE : MoveAlong(Direction);

    protected Vector2 SomewhereAhead() => Veer(Owner.Forward.XY(), 90).Normalized();

    protected Vector2 TowardSomewhereAround(Vector3 centre, float reach) =>
        Toward(centre + new Vector3(Rng.Range(-reach, reach), Rng.Range(-reach, reach), 0));
}

/// <summary>Wanders on, at most a quarter turn off the present heading.</summary>
public sealed class BT_RandomMove(CreatureController owner, float maxDuration) : WanderAction(owner)
{
    private const float MinDuration = 1.5f;

    public void SetRandomDir() => Direction = SomewhereAhead();

    protected override void Init()
    {
        RunFor(Rng.Range(MinDuration, maxDuration));
        SetRandomDir();
    }
}

/// <summary>Dashes off, at most a quarter turn off the present heading.</summary>
public sealed class BT_RandomDash(CreatureController owner, float maxDuration) : WanderAction(owner, maxDuration)
{
    public void SetRandomDir() => Direction = SomewhereAhead();

    protected override void Init()
    {
        RunForLessThanLastTime();
        SetRandomDir();
    }

    protected override BTNodeStatus Step()
    {
        if (Owner.IsLatched)
            return FAILURE;

        Owner.OnMoveDash(Direction.WithZ());
        return RUNNING;
    }
}

/// <summary>Drifts toward the middle of the arena.</summary>
public sealed class BT_RandomMoveToCenter(CreatureController owner, float maxDuration) : WanderAction(owner, maxDuration)
{
    public void SetTargetMoveVec() => Direction = TowardSomewhereAround(Vector3.Zero, 10);

    protected override void Init()
    {
        RunForLessThanLastTime();
        SetTargetMoveVec();
    }
}

/// <summary>Drifts toward the player; without one it keeps its last direction.</summary>
public sealed class BT_MoveToNearPlayer(CreatureController owner, float maxDuration) : WanderAction(owner, maxDuration)
{
    public void SetTargetMoveVec()
    {
        if (Client.Instance.Player is var player && player.Exists())
            Direction = TowardSomewhereAround(player.Pos, 5);
    }

    protected override void Init()
    {
        RunForLessThanLastTime();
        SetTargetMoveVec();
    }
}

/// <summary>Swims in any direction for a second or two, heedless of drains.</summary>
public sealed class BT_SimpleRandomMove(CreatureController owner) : WanderAction(owner)
{
    public static float GetRandomRange() => Rng.Range(-1f, 1f);

    protected override void Init()
    {
        RunFor(Rng.Range(1f, 2f));
        Direction = new Vector2(GetRandomRange(), GetRandomRange()).Normalized();
    }

    protected override BTNodeStatus Step() => MoveAlong(Direction);
}

/// <summary>Succeeds at once.</summary>
public sealed class BT_DoNothing(CreatureController owner) : BTActionTask(owner)
{
    protected override BTNodeStatus Tick() => SUCCESS;
}
