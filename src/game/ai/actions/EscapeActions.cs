using BT;
using static BT.BTNodeStatus;

namespace Whirlbug.AI;

/// <summary>Swims roughly away from the nearest wall for a second.</summary>
public sealed class BT_EscapeCorner(CreatureController owner) : TimedAction(owner)
{
    private static readonly int s_cornerLayer = Utils.GetLayerMask(Define.Layer.Background);

    private Vector2 _escapeDir;

    protected override void Init()
    {
        if (Utils.GetNearestObject<Collider>(Owner.Pos, 2 * Owner.Scale, s_cornerLayer) is { } wall)
            _escapeDir = Veer(AwayFrom(wall.ClosestPoint(Owner.Pos.XY()).WithZ()), 45);
        RunFor(1);
    }

    protected override BTNodeStatus Tick() => Owner.IsLatched ? FAILURE : IsOverdue ? SUCCESS : MoveAlong(_escapeDir);
}

/// <summary>Struggles for most of a second, then breaks every hold on the bot.</summary>
public sealed class BT_EscapeAttack(CreatureController owner) : TimedAction(owner)
{
    protected override bool KeepsResult => false;

    protected override void Init() => RunFor(Rng.Range(0.7f, 1));

    protected override BTNodeStatus Tick()
    {
        if (!IsOverdue)
            return RUNNING;

        Owner.OnFreedom();
        return SUCCESS;
    }
}

/// <summary>Swims roughly toward the damage circle's centre for a second.</summary>
public sealed class BT_EscapeDamageCircle(CreatureController owner) : TimedAction(owner)
{
    private Vector2 _escapeDir;

    protected override bool KeepsResult => false;

    protected override void Init()
    {
        RunFor(1);
        _escapeDir = Veer(Toward(MagneticFieldController.GetInnerCirclePos()), 45);
    }

    protected override BTNodeStatus Tick() => IsOverdue ? SUCCESS : MoveAlong(_escapeDir);
}

/// <summary>Swims away from the red zone it touches for two seconds; fails when it touches none.</summary>
public sealed class BT_EvadeRedZone(CreatureController owner) : TimedAction(owner)
{
    private Vector2? _evadeDir;

    protected override bool KeepsResult => false;

    protected override void Init()
    {
        RunFor(2);
        var zone = Owner.ActionCont?.GetOnRedZone();
        _evadeDir = zone.Exists() ? AwayFrom(zone.Transform.Position) : null;
    }

    protected override BTNodeStatus Tick()
    {
        if (_evadeDir is not { } direction || Owner.IsUnderAttack())
            return FAILURE;

        return IsOverdue ? SUCCESS : MoveAlong(direction);
    }
}
