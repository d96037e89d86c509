using BT;
using Define;

namespace Whirlbug.Arena;

/// <summary>A rival with a random name and skin, steered by a behaviour tree. It dashes by itself whenever it is rested.</summary>
public class BotController : CreatureController
{
    private const float DashCoolTime = 5;

    /// <summary>The cosine of 60 degrees, which is how far to either side a bot notices pellets.</summary>
    private const float FeedSightCosine = 0.5f;

    private static readonly int s_enemyMask = Utils.GetLayerMask(Layer.Characters);

    private float _startDashTime;

    public AIType AIType { get; private set; }

    /// <summary>The name last given to <see cref="SetAIAction"/>, for a look in the debugger.</summary>
    public string DebugAIInfo { get; private set; } = "";

    protected BehaviorTree? Tree { get; set; }

    /// <summary>A type that names no profile changes nothing.</summary>
    public void SetAI(AIType aiType)
    {
        if (BotProfile.AddTo(SceneObject, aiType) is { } profile)
            (Tree, AIType) = (profile, aiType);
    }

    public override void SetAIAction(string actionNodeName) => DebugAIInfo = actionNodeName;

    public bool IsInDashCoolTime() => MatchClock.Time - _startDashTime < DashCoolTime;

    /// <summary>A bot never finds itself, whatever <paramref name="exceptMe"/> says.</summary>
    public override CreatureController? FindEnemy(float radius, bool exceptMe) =>
        Utils.GetNearestObject<CreatureController>(Pos, radius, s_enemyMask, null, SceneObject);

    public override FeedController? FindFeed(float radius)
    {
        var (position, heading) = (Pos.XY(), Forward.XY());
        var count = Physics.OverlapCircle(position, radius, Utils.Colliders, Utils.FeedLayerMask);
        FeedController? nearest = null;
        var least = float.MaxValue;
        for (var i = 0; i < count; i++)
        {
            var collider = Utils.Colliders[i];
            var offset = collider.Transform.Position.XY() - position;
            var distance = offset.Length();
            var isAhead = Vector2.Dot(heading, offset) >= FeedSightCosine * distance;
            if (isAhead && distance < least && collider.Get<FeedController>() is { } feed)
                (nearest, least) = (feed, distance);
        }

        return nearest;
    }

    public override void StartMove(Vector3 moveVec)
    {
        base.StartMove(moveVec);
        if (!IsInDashCoolTime() && TryStartDash())
            _startDashTime = MatchClock.Time;
    }

    public override void OnFreedom()
    {
        base.OnFreedom();
        _startDashTime = float.NegativeInfinity;
    }

    public override void Pause()
    {
        base.Pause();
        Tree?.StopBehaviourTree();
    }

    public override void Resume()
    {
        base.Resume();
        if (!IsDead)
            Tree?.StartBehaviorTree();
    }

    public override void KillTarget()
    {
        base.KillTarget();
        ShowEffect(PathString.EmojiKill_vfxes.GetRandom(), Pos + SomewhereOnShell(), Transform.LocalScale.X * 0.8f);
    }

    public override void OnDead()
    {
        if (IsDead)
            return;

        base.OnDead();
        Tree?.StopBehaviourTree();
        ShowEffect(PathString.EmojiDead_vfxes.GetRandom(), Pos + Vector3.UnitY * (Scale * 0.6f), Setting.SizeToScale(BestBodySize));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CharacterName = Manager.Data.GetRandomBotName();
        if (IsRoundMode)
            BaseMoveSpeed = 7;
    }

    protected override void InitBodyTexture() => Skin.WearRandom();
}
