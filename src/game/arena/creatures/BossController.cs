namespace Whirlbug.Arena;

/// <summary>The round mode's last opponent. It stays where it is, and bites a smaller player once.</summary>
public sealed class BossController : CreatureController
{
    private static readonly Wait s_windUp = MatchClock.Seconds(0.2f);

    private Animator? _animator;
    private Motion? _idle;
    private bool _hasBitten;

    /// <summary>The point that the boss camera follows.</summary>
    public Transform? look { get; set; }

    /// <summary>What the animator plays during the bite, in place of the motion it was made with.</summary>
    public Motion? AttackMotion { get; set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        _animator = SceneObject.GetInChildren<Animator>();
        _idle = _animator?.Motion;
    }

    /// <summary>A boss keeps its template's look.</summary>
    protected override void InitBodyTexture() { }

    protected override void OnContactBegin(Collider other)
    {
        if (IsDead || _hasBitten || other.Get<PlayerController>() is not { } player || player.Size >= Size)
            return;

        _hasBitten = true;
        player.StopMove();
        SetAttackTarget(player);
        StartRoutine(Bite());
    }

    private IEnumerator<Wait> Bite()
    {
        Play(AttackMotion);
        yield return s_windUp;
        yield return Wait.For(Suck_v2(DrainTime));
        Play(_idle);
    }

    /// <summary>Unlike a latch, the bite neither holds the player nor feeds the boss, and a pause ends it.</summary>
    private IEnumerator<Wait> Suck_v2(float drainTime)
    {
        var rate = AttackTarget?.Size / drainTime ?? 0;
        for (var left = drainTime; CanAttack(); left -= Clock.Delta)
        {
            DrainFrom(AttackTarget!, DrainPerFrame(rate, AttackTarget!, left));
            yield return Wait.NextFrame;
        }
    }

    private void Play(Motion? motion)
    {
        _animator?.Motion = motion;
        _animator?.Restart();
    }
}
