using BT;

namespace Whirlbug.AI;

// Questions about what is around the bot. A bigger bot sees further.

/// <summary>A pellet lies ahead; it becomes the bot's <see cref="CreatureController.TargetFeed"/>.</summary>
public sealed class IsFeedInSight(CreatureController owner, float findRadius) : BTCondition(owner)
{
    protected override bool Holds() => (Owner.TargetFeed = Owner.FindFeed(findRadius + 0.5f * Owner.Scale)) != null;
}

/// <summary>No pellet lies ahead; one that does becomes the bot's <see cref="CreatureController.TargetFeed"/>.</summary>
public sealed class IsNotFeedInSight(CreatureController owner, float findRadius = 5) : FreshCondition(owner)
{
    protected override bool Holds() => (Owner.TargetFeed = Owner.FindFeed(MathF.Max(findRadius, 2 * Owner.Scale))) == null;
}

/// <summary>The nearest creature in sight is alive.</summary>
public sealed class IsEnemyInSight(CreatureController owner, float minSightRadius) : BTCondition(owner)
{
    protected override bool Holds() => Owner.EnemyInSight(minSightRadius) != null;
}

/// <summary>The chase target is alive and no further away than the sight.</summary>
public sealed class IsChaseTargetInSight(CreatureController owner, float sight, bool alwaysCheck) : BTCondition(owner)
{
    protected override bool KeepsResult => !alwaysCheck;

    protected override bool Holds() => Owner.ChaseTarget.IsAlive() && Vector3.Distance(Owner.Pos, Owner.ChaseTarget.Pos) <= sight;
}
