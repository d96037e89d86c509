using Define;

namespace Whirlbug.Arena;

// What the joystick and the behaviour trees steer with, and what the trees keep on their creature between passes.
public abstract partial class CreatureController
{
    private static readonly int s_wallMask = Utils.GetLayerMask(Layer.Background);

    private readonly Dictionary<long, CreatureController> _chaserDic = [];

    /// <summary>Units a second, before effects and size.</summary>
    public float BaseMoveSpeed { get; set; } = 5;

    /// <summary>Degrees a second, in the steering style that swims along its heading.</summary>
    public float BaseRotateSpeed { get; set; } = 180;

    public FeedController? TargetFeed { get; set; }

    /// <summary>Reads as none once the target has left the scene.</summary>
    public CreatureController? ChaseTarget { get => field.Exists() ? field : null; set; }

    /// <summary>The game time at which a chase last ran its full course.</summary>
    public float LastChaseTime { get; set; }

    /// <summary>The creatures that chase this one, by unique id.</summary>
    public IReadOnlyDictionary<long, CreatureController> ChaserDic => _chaserDic;

    /// <summary>The creature keeps going that way until it is stopped or latched.</summary>
    public virtual void StartMove(Vector3 moveVec)
    {
        if (!IsLatched)
            MoveCont.StartMove(moveVec);
    }

    public virtual void StopMove() => MoveCont.StopMove();

    public virtual void OnMoveDash(Vector3 dir)
    {
        if (TryStartDash())
            StartMove(dir);
    }

    public virtual void OnStopDash()
    {
        AbnormalityCont.Remove(AbnormalityCategory.AB_DashSpeed);
        MoveCont.StopDash();
    }

    public virtual void OnBounceOff(Vector3 force) => MoveCont.BounceOff(force.XY());

    public bool CanDash() => Setting.DashCost < Size;

    /// <summary>A dash has no cool-down beyond its own duration.</summary>
    public bool IsInCoolTime() => false;

    /// <summary>Changes nothing: <see cref="MoveController"/> works the speed out from the scale at every step.</summary>
    public void ScaleToSpeed(ObjectType byType) { }

    public bool IsAtCorner() => Utils.IsInObject(Pos, 1.65f * Scale, s_wallMask);

    /// <summary>The nearest other creature, dead or alive. Only a bot looks.</summary>
    public virtual CreatureController? FindEnemy(float radius, bool exceptMe) => null;

    /// <summary>The nearest pellet ahead. Only a bot looks.</summary>
    public virtual FeedController? FindFeed(float radius) => null;

    public virtual void SetAIAction(string actionNodeName) { }

    public void AddChaser(CreatureController? chaser)
    {
        if (chaser.IsAlive())
            _chaserDic.TryAdd(chaser.UniqueId, chaser);
    }

    public void RemoveChaser(CreatureController chaser) => _chaserDic.Remove(chaser.UniqueId);

    /// <summary>
    /// Only a living chaser counts. A bot that turned to the player stays on its old target's list, and its death takes it off only
    /// the player's, so a dead one may linger here.
    /// </summary>
    public bool IsInChased()
    {
        foreach (var chaser in _chaserDic.Values)
        {
            if (chaser.IsAlive())
                return true;
        }

        return false;
    }

    public CreatureController? GetNearbyChaser()
    {
        CreatureController? nearest = null;
        var least = float.MaxValue;
        foreach (var chaser in _chaserDic.Values)
        {
            if (chaser.IsAlive() && Vector2.DistanceSquared(Pos.XY(), chaser.Pos.XY()) is var distance && distance < least)
                (nearest, least) = (chaser, distance);
        }

        return nearest;
    }

    /// <summary>Refused while latched or dashing, and throughout the round mode.</summary>
    protected bool TryStartDash()
    {
        if (IsLatched || IsRoundMode || AbnormalityCont == null || AbnormalityCont.IsApply(AbnormalityCategory.AB_DashSpeed))
            return false;

        AbnormalityCont.Apply(AbnormalityIds.Dash, null);
        return true;
    }
}
