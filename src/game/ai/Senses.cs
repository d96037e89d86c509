namespace Whirlbug.AI;

/// <summary>What several leaves ask of their creature.</summary>
internal static class Senses
{
    /// <summary>The nearest creature within the radius, or three times the scale if that is more; none if that one is dead.</summary>
    public static CreatureController? EnemyInSight(this CreatureController self, float minSightRadius) =>
        self.FindEnemy(MathF.Max(minSightRadius, 3 * self.Scale), exceptMe: true) is { IsDead: false } enemy ? enemy : null;

    public static bool FacesChaseTarget(this CreatureController self) =>
        self.ChaseTarget is { } target && Utils.IsTargetInFront(self.Forward, (target.Pos - self.Pos).Normalized());
}
