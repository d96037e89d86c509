using Define;

namespace Whirlbug.Arena;

// Combat. A creature's mouth is a trigger on a child object and its shell a collider on the root,
// so of two creatures that meet, the one whose mouth touches the other's shell latches on.
public abstract partial class CreatureController
{
    /// <summary>How many seconds a drain takes to empty its victim, whatever the size.</summary>
    protected const float DrainTime = 0.5f;

    private const float BossDrainTime = 1;
    private const float LatchRecoil = 0.1f;

    private readonly List<CreatureController> _attackerList = [];
    private Routine? _drain;

    /// <summary>The creature that this one drains.</summary>
    public CreatureController? AttackTarget { get; private set; }

    /// <summary>The creatures that drain this one, in the order they latched on.</summary>
    public IReadOnlyList<CreatureController> AttackerList => _attackerList;

    /// <summary>On either end of a straw, and so unable to steer, dash, eat or latch on.</summary>
    public bool IsLatched => IsAttacking() || IsUnderAttack();

    public int AdditionalAttackDamage { get; private set; }

    /// <summary>The creature's own size when it last latched on.</summary>
    protected int SizeBeforeDrain { get; set; }

    /// <summary>What the position's difference is multiplied by when the creature bounces off a bigger one.</summary>
    protected virtual float Bounciness => 10;

    public bool IsAttacking() => AttackTarget.Exists();

    public bool IsUnderAttack() => _attackerList.Count > 0;

    public virtual bool CanAttack() => IsAttacking() && !IsPause;

    public void SetAdditionalAttackDamage(int damage) => AdditionalAttackDamage += damage;

    public virtual void SetAttackTarget(CreatureController creature) => AttackTarget = creature;

    public virtual void AddAttacker(CreatureController creature)
    {
        _attackerList.Add(creature);
        OnUnderAttack();
    }

    public virtual void RemoveAttacker(CreatureController creature)
    {
        _attackerList.Remove(creature);
        if (!IsUnderAttack())
            OnSpreadEffect(false);
    }

    public virtual void CancelAttack()
    {
        if (AttackTarget.Exists())
            AttackTarget.RemoveAttacker(this);
        AttackTarget = null;
        Skin.ShowDraining(null);
    }

    /// <summary>Breaks every hold on the creature, its own included, and shields it for a moment.</summary>
    public virtual void OnFreedom()
    {
        foreach (var attacker in _attackerList.ToArray())
        {
            if (attacker.Exists())
                attacker.CancelAttack();
        }

        _attackerList.Clear();
        if (IsAttacking())
            CancelAttack();
        OnSpreadEffect(false);
        ForceInvincible();
    }

    /// <summary>Credits a kill. Everyone who was draining a creature when it died gets one.</summary>
    public virtual void KillTarget() => KillCount++;

    public void ForceInvincible() => AbnormalityCont.Apply(AbnormalityIds.Invincible, this);

    public void OnSpreadEffect(bool turnOn) => Skin.SetSpraying(turnOn);

    protected virtual void OnUnderAttack() => OnSpreadEffect(true);

    /// <summary>The feel of a drain that is about to last that long: at the latch, and again when a held drain goes on.</summary>
    /// <param name="left">The drain time not yet spent.</param>
    protected virtual void OnDrainBegin(float left) { }

    /// <summary>The drain stands still, and will begin again where it stopped.</summary>
    protected virtual void OnDrainHeld() { }

    /// <summary>
    /// Only a fresh touch counts: a mouth that came to rest on a shield has to come again. Nor does a paused creature latch on,
    /// since it could not start its drain and would hold its victim for ever.
    /// </summary>
    protected override void OnContactBegin(Collider other)
    {
        if (IsDead || IsPause || IsLatched || other.Get<CreatureController>() is not { IsDead: false, IsInvincible: false } target)
            return;

        if (!IsRoundMode || Size >= target.Size)
            LatchOnto(target);
        else if (target is not BossController)
            OnBounceOff((Pos - target.Pos) * Bounciness);
    }

    /// <summary>
    /// At least 1, but nothing while game time stands still, as it does under a full-screen ad. A victim that grows meanwhile, from
    /// a drain of its own, is still emptied by the end of the drain time: the last frame takes what is left.
    /// </summary>
    /// <param name="left">The drain time not yet spent.</param>
    protected static float DrainPerFrame(float rate, CreatureController victim, float left)
    {
        if (Clock.Delta <= 0)
            return 0;

        var toEmptyInTime = left > Clock.Delta ? victim.Size * Clock.Delta / left : victim.Size;
        return MathF.Max(1, MathF.Max(rate * Clock.Delta, toEmptyInTime));
    }

    /// <summary>Takes one frame's worth from the victim, and lets go once nothing is left.</summary>
    protected void DrainFrom(CreatureController victim, float amount)
    {
        victim.SizeDown((int)amount, ObjectType.User);
        if (victim.IsAlive())
        {
            victim.UpdateScale();
            return;
        }

        CancelAttack();
        ShakeScale();
    }

    private void LatchOnto(CreatureController target)
    {
        OnStopDash();
        target.OnStopDash();
        MoveCont.StopMove();
        target.MoveCont.StopMove();
        SetAttackTarget(target);
        target.AddAttacker(this);
        SizeBeforeDrain = Size;
        Transform.Position -= Forward * LatchRecoil;

        // A drain that was cancelled earlier in this frame has not noticed yet, and would go on beside the new one.
        _drain?.Stop();
        _drain = StartRoutine(Suck_v1(target is BossController ? BossDrainTime : DrainTime));
    }

    private IEnumerator<Wait> Suck_v1(float drainTime)
    {
        var rate = AttackTarget!.Size / drainTime;
        var left = drainTime;
        var isHeld = true;
        while (AttackTarget.Exists())
        {
            // A paused match holds every straw where it is, so that nobody is emptied under a banner or a popup; so does game time
            // that stands still, as under a full-screen ad.
            if (IsPause || AttackTarget.IsPause || Clock.Delta <= 0)
            {
                if (!isHeld)
                    OnDrainHeld();
                isHeld = true;
                yield return Wait.NextFrame;
                continue;
            }

            if (isHeld)
                OnDrainBegin(left);
            isHeld = false;
            var amount = DrainPerFrame(rate, AttackTarget, left);
            left -= Clock.Delta;
            if (amount > 0)
                SizeUp(ObjectType.User, (int)MathF.Max(1, amount * 0.5f));
            UpdateScale();
            Transform.Position += Forward * Clock.Delta;
            Skin.ShowDraining(AttackTarget);
            DrainFrom(AttackTarget, amount);
            yield return Wait.NextFrame;
        }

        // The victim was taken out of the scene without dying.
        if (AttackTarget != null)
            CancelAttack();
    }

    private void CreditAttackers()
    {
        foreach (var attacker in _attackerList.ToArray())
        {
            if (!attacker.IsAlive())
                continue;

            attacker.CancelAttack();
            attacker.KillTarget();
        }

        _attackerList.Clear();
    }
}
