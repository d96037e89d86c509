namespace Whirlbug.Arena;

/// <summary>The rows of the effect sheet that the code applies by number.</summary>
public static class AbnormalityIds
{
    public const int Invincible = 1;
    public const int Dash = 5;
    public const int BossCharge = 1000000;

    /// <summary>With the lobby's size bonus, and after a revive.</summary>
    public static ReadOnlySpan<int> HeadStart => [200001, 200002];

    /// <summary>With the lobby's size bonus in the round mode.</summary>
    public static ReadOnlySpan<int> RoundHeadStart => [1000, 1001];
}
