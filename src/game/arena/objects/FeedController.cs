using Define;
using Quillmark.Statics;

namespace Whirlbug.Arena;

/// <summary>A pellet. It has no per-frame hook: thousands lie about, and only a touch or a magnet wakes one.</summary>
public sealed class FeedController : Component, IUniqueObject
{
    private const float PullStep = 5;
    private const float ArrivedDistanceSquared = 0.2f;

    /// <summary>How long a new pellet lies before it can be eaten, in match time.</summary>
    private static readonly Wait s_settle = MatchClock.Seconds(0.1f);

    private Collider _collider = null!;
    private Body? _rb;
    private SpriteRenderer? _spriteRender;
    private Sprite? _originalSprite;
    private Vector3 _originScale;
    private bool _isAbsorbed;

    public long UniqueId { get; private set; }

    /// <summary>Stays set while the pellet waits in its pool, and until it can be eaten again.</summary>
    public bool IsEat { get; private set; }

    public FeedInfo? Info { get; set; }

    /// <summary>The creature that is pulling it, and the only one that may eat it meanwhile.</summary>
    public Transform? Target { get; private set; }

    public void SetUniqueId(long id) => UniqueId = id;

    public bool IsFree() => !_isAbsorbed && Target == null;

    /// <summary>A pellet is pulled only once in its life.</summary>
    public void AbsorbedToTarget(Transform targetTr)
    {
        if (_isAbsorbed)
            return;

        _isAbsorbed = true;
        Target = targetTr;
        StartRoutine(Absorb());
    }

    /// <summary>Throws the pellet away from a point.</summary>
    public void AddImpact(Vector3 origin)
    {
        var impulse = (Transform.Position - origin).XY().Normalized() * Rng.Range(10, 20);
        _rb?.Kind = BodyKind.Dynamic;
        _rb?.AddImpulse(impulse);
    }

    /// <summary>Shows the sprite, untinted, until the pellet returns to its pool.</summary>
    public void SetTexture(Sprite? sprite)
    {
        if (sprite != null)
            Show(sprite, Color.White);
    }

    public void OnDespawn()
    {
        IsEat = true;
        Manager.Object.DespawnObject(SceneObject);
    }

    protected override void OnCreate()
    {
        _spriteRender = SceneObject.GetInChildren<SpriteRenderer>();
        _originalSprite = _spriteRender?.Sprite;
        _originScale = Transform.LocalScale;
        _rb = Get<Body>();
        _collider = Get<Collider>()!;
        _collider.Enabled = false;
    }

    protected override void OnEnable()
    {
        Show(_originalSprite, Manager.Data.GetPresetRandomColor());
        Transform.LocalScale = _originScale;
        StartRoutine(Activate());
    }

    protected override void OnDisable()
    {
        _collider.Enabled = false;
        Target = null;
    }

    protected override void OnContactBegin(Collider other) => TryFeed(other);

    // A creature that is latched or paused can't eat, and takes the pellet the moment it is free.
    protected override void OnContactStay(Collider other) => TryFeed(other);

    private static float PullCurve(float seconds)
    {
        var t = MathF.Min(seconds, 1);
        return 0.5f * t * t * (3 - 2 * t);
    }

    private static void Vibrate(FeedSize size)
    {
        switch (size)
        {
            case FeedSize.Small or FeedSize.Light: Manager.Vibration.Haptic(HapticPreset.LightImpact); break;
            case FeedSize.Medium or FeedSize.Heavy: Manager.Vibration.Haptic(HapticPreset.MediumImpact); break;
            case FeedSize.Big: Manager.Vibration.Haptic(HapticPreset.HeavyImpact); break;
        }
    }

    private void Show(Sprite? sprite, Color color)
    {
        _spriteRender?.Sprite = sprite;
        _spriteRender?.Color = color;
    }

    private void TryFeed(Collider other)
    {
        if (IsEat || Info == null || !other.IsOn(Layer.Characters) || (Target.Exists() && other.Transform != Target))
            return;
        if (other.Get<CreatureController>() is not { IsDead: false, IsPause: false } creature || creature.IsLatched)
            return;

        creature.SizeUp(ObjectType.Feed, Info.bonus);
        creature.UpdateScale();
        creature.ShakeScale();
        if (creature is PlayerController)
            Vibrate((FeedSize)Info.size);
        OnDespawn();
    }

    private IEnumerator<Wait> Activate()
    {
        yield return s_settle;
        IsEat = _isAbsorbed = false;
        _collider.Enabled = true;
        Target = null;
        Info ??= Manager.Data.FeedSpawnInfos.FirstOrDefault();
    }

    // The flight waits out a pause of its puller, clock and all, so nothing lands on a match that stands still.
    // Only a pellet in flight runs this; the ones at rest still cost nothing.
    private IEnumerator<Wait> Absorb()
    {
        var puller = Target?.Get<CreatureController>();
        var time = 0f;
        while (DevTestMode.IsClicked_FeedMagnetic && Target.Exists())
        {
            if (puller is not { IsPause: true })
            {
                var (from, to) = (Transform.Position.XY(), Target.Position.XY());
                if (Vector2.DistanceSquared(from, to) < ArrivedDistanceSquared)
                    break;

                time += Clock.Step;
                _rb?.MovePosition(Maths.MoveTowards(from, to, PullStep * PullCurve(time)));
            }

            yield return Wait.PhysicsStep;
        }

        Target = null;
    }
}
