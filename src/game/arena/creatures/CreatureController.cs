using System.Diagnostics.CodeAnalysis;
using Define;

namespace Whirlbug.Arena;

/// <summary>
/// What every bug in the arena has in common. Its <see cref="Size"/> is the one number the game turns on:
/// it grows by eating and draining, decides scale and speed, and at 0 the creature dies.
/// </summary>
public abstract partial class CreatureController : Component, IUniqueObject
{
    private const float AbsorbRange = 1;
    private const float ShakeSeconds = 0.3f;
    private const float CircleDamageTick = 0.1f;

    /// <summary>The bushes that the creature reaches into, by the instance ids of their objects.</summary>
    private readonly HashSet<int> _bushes = [];

    private SpriteRenderer? _crown;
    private WorldText? _bodySizeText;
    private Nameplate? _namePlate;
    private Transform? _rootBody;
    private Tween? _scaleTween;
    private float _circleStayTime;

    /// <summary>The last step of the creature's death.</summary>
    public event Action? OnDeadEvent;

    public long UniqueId { get; private set; }

    public int Size
    {
        get;
        protected set
        {
            field = value;
            Scale = Setting.SizeToScale(value);
            _bodySizeText?.Number = value;
        }
    } = 1;

    /// <summary>How many units across the size makes the creature. Its transform follows only at <see cref="UpdateScale"/>.</summary>
    public float Scale { get; private set; } = Setting.SizeToScale(1);

    public string CharacterName { get; set; } = "";

    public bool IsDead { get; private set; }

    public bool IsPause { get; private set; }

    public bool IsOnBush { get; private set; }

    /// <summary>An invincible creature can't be latched onto, but may latch onto others.</summary>
    public bool IsInvincible { get; set; }

    public int KillCount { get; private set; }

    public float AdditionalMagnetRange { get; set; }

    public SceneObject? FollowTarget { get; set; }

    public MoveController MoveCont { get; protected set; } = null!;

    /// <summary>The size that floats above the creature; null once it is gone, or if it could not be made.</summary>
    protected Nameplate? NamePlate => _namePlate.Exists() ? _namePlate : null;

    /// <summary>None on a lobby creature.</summary>
    public ActionController? ActionCont { get; private set; }

    /// <summary>Set on every creature of a match; a lobby creature goes without.</summary>
    public AbnormalityController AbnormalityCont { get; private set; } = null!;

    /// <summary>The colour of the lip, limbs, wake and spray.</summary>
    public Color MyColor => Skin.Color;

    public Vector3 Pos => Transform.Position;

    public Vector3 Forward => Transform.Up.Normalized();

    /// <summary>None outside a match.</summary>
    internal GameManager? Match { get; private set; }

    protected bool IsRoundMode => Match is RoundModeManager;

    protected CreatureSkin Skin { get; private set; } = null!;

    /// <summary>The largest size reached by growing; a size that was set does not count.</summary>
    protected int BestBodySize { get; private set; }

    public void SetUniqueId(long id) => UniqueId = id;

    /// <summary>Like every change of size, this leaves <see cref="UpdateScale"/> to the caller.</summary>
    public void SetSize(int size)
    {
        Size = size;
        ShakeScale();
    }

    public virtual void SizeUp(ObjectType byType, int bonus)
    {
        Size += bonus;
        BestBodySize = Math.Max(BestBodySize, Size);
    }

    public virtual void SizeDown(int damage, ObjectType byType)
    {
        if (IsDead)
            return;

        Size = Math.Max(0, Size - damage);
        if (Size == 0)
            OnDead();
    }

    public void UpdateScale() => Transform.LocalScale = new Vector3(Scale);

    /// <summary>Wobbles the body, unless it is wobbling already.</summary>
    public void ShakeScale()
    {
        if (_scaleTween == null)
            _scaleTween = _rootBody?.ShakeScale(ShakeSeconds, new(0.1f, 0.1f, 0), 10, 45, fadeOut: false).Eased(Easing.BackIn);
        else if (!_scaleTween.IsPlaying)
            _scaleTween.Restart();
    }

    /// <summary>Starts pulling every free pellet within reach.</summary>
    public void GatherFeed()
    {
        var range = Scale * 0.5f + AbsorbRange + AdditionalMagnetRange;
        var count = Physics.OverlapCircle(Pos.XY(), range, Utils.Colliders, Utils.FeedLayerMask);
        for (var i = 0; i < count; i++)
        {
            if (Utils.Colliders[i].Get<FeedController>() is { } feed && feed.IsFree())
                feed.AbsorbedToTarget(Transform);
        }
    }

    /// <summary>Called at every physics step spent outside the damage circle. Time adds up across visits.</summary>
    public virtual void OnStayDamageCircle(int damage)
    {
        _circleStayTime += Clock.Step;
        if (_circleStayTime <= CircleDamageTick)
            return;

        _circleStayTime = 0;
        SizeDown(damage, ObjectType.DamageCircle);
        UpdateScale();
    }

    /// <summary>A big creature can reach into more than one bush, and is hidden until it has left them all.</summary>
    public void OnHideBush(SceneObject bush)
    {
        _bushes.Add(bush.InstanceId);
        IsOnBush = true;
        _namePlate?.Hide();
    }

    public void OnRevealBush(SceneObject bush)
    {
        if (_bushes.Remove(bush.InstanceId) && _bushes.Count == 0)
            OnRevealBush();
    }

    /// <summary>Out in the open, whatever bushes it reached into.</summary>
    public void OnRevealBush()
    {
        _bushes.Clear();
        IsOnBush = false;
        _namePlate?.Show();
    }

    /// <summary>Stops the creature. A drain that is under way waits, on either end of the straw.</summary>
    public virtual void Pause()
    {
        StopMove();
        IsPause = true;
    }

    public virtual void Resume() => IsPause = false;

    public Sprite? GetBodyTexture() => Skin.Body?.Sprite;

    public Vector3 GetBodySizeTextPos() => _bodySizeText?.Transform.Position ?? Pos;

    /// <summary>Kills the creature; only the first call counts.</summary>
    public virtual void OnDead()
    {
        if (IsDead)
            return;

        IsDead = true;
        CancelAttack();
        CreditAttackers();
        _scaleTween?.Kill();
        _chaserDic.Clear();

        ShowEffect(PathString.Dead_vfx, Pos, Setting.SizeToScale(BestBodySize));
        Manager.Object.SpawnFeedAroundDeadWhirlbug(Pos, BestBodySize, GetBodyTexture(), MyColor);
        ChaseTarget?.RemoveChaser(this);
        OnDeadEvent?.Invoke();
    }

    protected static void ShowEffect(string path, Vector3 position, float scale) =>
        Manager.Resource.Instantiate(path, position, Quaternion.Identity)?.Transform.LocalScale = new Vector3(scale);

    protected override void OnCreate()
    {
        SceneObject.GetOrAdd<Body>();
        ActionCont = SceneObject.GetOrAdd<ActionController>();
        AbnormalityCont = SceneObject.GetOrAdd<AbnormalityController>();
        MoveCont = SceneObject.GetOrAdd<MoveController>();

        FindSkin();
        _rootBody = SceneObject.GetInChildren<Transform>("Root");
        _crown = SceneObject.GetInChildren<SpriteRenderer>("crown");
        _crown?.Enabled = false;
        _bodySizeText = SceneObject.GetInChildren<WorldText>("Body_Size_Text");
        _bodySizeText?.Number = Size;

        Match = (Manager.Scene.CurrentScene as GameModeSceneBase)?.GameManager;
        if (IsRoundMode)
            BaseMoveSpeed = 8;

        InitBodyTexture();
        UpdateScale();
        Init();
    }

    protected override void OnStart()
    {
        InitNamePlate();
        UpdateScale();
    }

    /// <summary>A paused creature pulls nothing in: sizes stand still with the match.</summary>
    protected override void OnFrame()
    {
        if (!IsPause)
            GatherFeed();
    }

    protected override void OnLateFrame() => _crown?.Enabled = Manager.Ranking.KingInstanceId == SceneObject.InstanceId;

    protected abstract void InitBodyTexture();

    /// <summary>The last step of creation.</summary>
    protected virtual void Init() { }

    protected virtual void InitNamePlate()
    {
        _namePlate = Manager.Resource.Instantiate("Objects/Nameplate")?.Get<Nameplate>();
        if (_namePlate == null)
            return;

        _namePlate.SetTarget(this);
        _namePlate.UpdatePos();
    }

    protected void FindSkin() => Skin = new CreatureSkin(SceneObject);

    /// <summary>A random offset that stays within the shell.</summary>
    protected Vector3 SomewhereOnShell() => Rng.InsideUnitSphere * (Scale * 0.5f);
}

/// <summary>What may be asked of a creature that is gone.</summary>
public static class CreatureExtensions
{
    /// <summary>Still in the scene, and not dead.</summary>
    public static bool IsAlive([NotNullWhen(true)] this CreatureController? creature) => creature.Exists() && !creature.IsDead;
}
