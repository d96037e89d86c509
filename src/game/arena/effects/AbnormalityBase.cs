namespace Whirlbug.Arena;

/// <summary>A timed effect on a creature, carrying out one row of the effect sheet.</summary>
public abstract class AbnormalityBase
{
    public CreatureController Owner { get; internal set; } = null!;

    public CreatureController? Applier { get; internal set; }

    public AbnormalityInfo Info { get; internal set; } = null!;

    /// <summary>On the match clock, so that an effect lasts out a pause.</summary>
    public float endTime { get; private set; }

    public bool IsExpired() => MatchClock.Time > endTime;

    public void Expire() => endTime = 0;

    public virtual void Init() => endTime = MatchClock.Time + Info.Duration;

    public virtual void OnBegin() { }

    public virtual void OnTick() { }

    /// <summary>Runs once however the effect ends, except when its creature is destroyed.</summary>
    public virtual void OnEnd() { }
}
