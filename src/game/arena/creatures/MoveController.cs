using Quillmark.Statics;
using Quillmark.Util;

namespace Whirlbug.Arena;

/// <summary>Whether a creature has been given a direction, and how.</summary>
public enum MoveStatus
{
    None,
    Move,
    Dash,
}

/// <summary>Turns and moves a creature at each physics step, at a speed that falls as it grows.</summary>
public class MoveController : Component
{
    private const float QuickTurnSpeed = 720;

    private static readonly Wait s_bounceTime = MatchClock.Seconds(0.3f);
    private static EMovementStyle s_movementStyle;

    private CreatureController _creature = null!;
    private Body? _body;
    private MoveStatus _status;
    private Action _rotationProc = null!;
    private Action _moveProc = null!;
    private bool _isBouncing;

    public enum EMovementStyle
    {
        Unknown,

        /// <summary>Swims where it points, and turns slowly toward the wanted direction.</summary>
        TypeA,

        /// <summary>Swims in the wanted direction at once, and turns quickly to face it.</summary>
        TypeB,
    }

    /// <summary>The wanted direction. It stays set between steps.</summary>
    public Vector3 MoveVec { get; set => field = value with { Z = 0 }; }

    /// <summary>Units a second added by timed effects.</summary>
    public float Abnormality_Speed { get; set; }

    /// <summary>The rotation at which a bug points that way.</summary>
    public static Quaternion Facing(Vector2 direction) => Maths.Turn(MathF.Atan2(-direction.X, direction.Y) * Maths.RadiansToDegrees);

    public MoveStatus GetStatus() => _status;

    public bool IsMovable() => _status == MoveStatus.Move && _creature is { IsLatched: false };

    public void StartMove(Vector3 moveVec) => (MoveVec, _status) = (moveVec, MoveStatus.Move);

    public void MoveDash(Vector3 moveVec) => (MoveVec, _status) = (moveVec, MoveStatus.Dash);

    public void StopDash() => _status = MoveStatus.Move;

    public void StopMove()
    {
        (MoveVec, _status) = (Vector3.Zero, MoveStatus.None);
        _body?.Velocity = Vector2.Zero;
    }

    /// <summary>Knocks the creature back. Steering takes over again after a moment, in the direction it had.</summary>
    public void BounceOff(Vector2 force)
    {
        StopAllRoutines();
        StartRoutine(Bounce(force));
    }

    /// <summary>One step's turn.</summary>
    public void Rotate() => _rotationProc();

    /// <summary>One step's move.</summary>
    public void Move() => _moveProc();

    protected override void OnCreate()
    {
        _creature = Get<CreatureController>()!;
        _body = Get<Body>();
        if (ChooseStyle() == EMovementStyle.TypeA)
            (_rotationProc, _moveProc) = (Rotation_StyleA, Move_StyleA);
        else
            (_rotationProc, _moveProc) = (Rotation_StyleB, Move_StyleB);
    }

    protected override void OnPhysicsStep()
    {
        if (_creature is not { IsPause: false, IsLatched: false } || _isBouncing || MoveVec.LengthSquared() < 1e-10f)
            return;

        Rotate();
        Move();
    }

    /// <summary>The first valid remote value holds for the rest of the run.</summary>
    private static EMovementStyle ChooseStyle()
    {
        if (s_movementStyle != EMovementStyle.Unknown)
            return s_movementStyle;

        var remote = (EMovementStyle)RemoteConfig.MC_TYPE.GetRemoteConfigValue().IntValue();
        if (remote is EMovementStyle.TypeA or EMovementStyle.TypeB)
            return s_movementStyle = remote;

        Log.Error($"[MoveController.Awake] 지원하지 않는 이동 스타일 입니다. style: {s_movementStyle}.  TypeB 를 사용합니다.");
        return EMovementStyle.TypeB;
    }

    private void Rotation_StyleA() => TurnAt(_creature.BaseRotateSpeed);

    private void Rotation_StyleB() => TurnAt(QuickTurnSpeed);

    private void Move_StyleA() => Swim(_creature.Forward);

    private void Move_StyleB() => Swim(MoveVec);

    private void TurnAt(float degreesPerSecond) =>
        Transform.Rotation = Maths.RotateTowards(Transform.Rotation, Facing(MoveVec.XY()), degreesPerSecond * Clock.Step);

    private void Swim(Vector3 direction)
    {
        var speed = MathF.Max(1, (_creature.BaseMoveSpeed + Abnormality_Speed) * (1 - 0.02f * _creature.Scale));
        _body?.MovePosition((Transform.Position + direction * (speed * Clock.Step)).XY());
    }

    private IEnumerator<Wait> Bounce(Vector2 force)
    {
        _isBouncing = true;
        _body?.Velocity = Vector2.Zero;
        _body?.AddImpulse(force);
        yield return s_bounceTime;
        _isBouncing = false;
    }
}
