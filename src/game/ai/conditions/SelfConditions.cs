using BT;

namespace Whirlbug.AI;

// Questions about the bot's own state.

/// <summary>A wall is close.</summary>
public sealed class IsAtCorner(CreatureController owner) : BTCondition(owner)
{
    protected override bool Holds() => Owner.IsAtCorner();
}

/// <summary>Neither chased nor part of a drain.</summary>
public sealed class IsInPease(CreatureController owner) : FreshCondition(owner)
{
    protected override bool Holds() => !Owner.IsInChased() && !Owner.IsLatched;
}

/// <summary>Someone has picked the bot as a chase target.</summary>
public sealed class IsInChansed(CreatureController owner) : FreshCondition(owner)
{
    protected override bool Holds() => Owner.IsInChased();
}

/// <summary>The bot has rested since its last completed chase.</summary>
public sealed class CanChase(CreatureController owner) : FreshCondition(owner)
{
    private const float ChaseCoolTime = 1;

    protected override bool Holds() => MatchClock.Time - Owner.LastChaseTime > ChaseCoolTime;
}

/// <summary>The bot is being drained.</summary>
public sealed class IsUnderAttack(CreatureController owner) : UnstoredCondition(owner)
{
    protected override bool Holds() => Owner.IsUnderAttack();
}

/// <summary>The bot touches a red zone, live or still a warning.</summary>
public sealed class IsInRedZone(CreatureController owner) : UnstoredCondition(owner)
{
    protected override bool Holds() => Owner.ActionCont?.InRedZone() ?? false;
}

/// <summary>The damage circle's edge is close, or already passed.</summary>
public sealed class IsOutOfDamageCircle(CreatureController owner) : UnstoredCondition(owner)
{
    private const float Margin = 4;

    protected override bool Holds() => !MagneticFieldController.IsInCircle_Static(Owner.Pos, 0.5f * Owner.Scale + Margin);
}

/// <summary>The bot is free and its movement is in the dash state.</summary>
public sealed class PreCheck(CreatureController owner) : BTCondition(owner)
{
    protected override bool Holds() => !Owner.IsLatched && Owner.MoveCont.GetStatus() == MoveStatus.Dash;
}

/// <summary>Succeeds in that many passes out of a hundred.</summary>
public sealed class RandomCheck(CreatureController owner, float percent) : BTCondition(owner)
{
    protected override bool Holds() => Rng.Range(0f, 100f) < percent;
}
