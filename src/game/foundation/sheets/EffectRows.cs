namespace Whirlbug.Foundation;

/// <summary>A timed effect. What its values mean is up to the class of its category.</summary>
public sealed class AbnormalityInfo
{
    public int Id { get; init; }
    public Define.AbnormalityCategory Category { get; init; }
    public int Priority { get; init; }

    /// <summary>Seconds.</summary>
    public float Duration { get; init; }

    public float Value1 { get; init; }
    public float Value2 { get; init; }
    public float Value3 { get; init; }
    public float Value4 { get; init; }
}

/// <summary>A pick-up and the effect that it applies.</summary>
public sealed class ItemInfo
{
    public int Id { get; init; }
    public string Path { get; init; } = "";
    public string IconPath { get; init; } = "";
    public int AbnormalityId { get; init; }
    public float Weight { get; init; }
}

/// <summary>An effect on offer at half-time.</summary>
public sealed class HalfTimeRewardInfo
{
    public int AbnormalityId { get; init; }
    public string IconPath { get; init; } = "";
    public string InfoText { get; init; } = "";
}

/// <summary>An effect on offer, during a match, for watching a video.</summary>
public sealed class RewardedAbnormalityInfo
{
    public int Id { get; init; }
    public string IconPath { get; init; } = "";
    public int AbnormalityId { get; init; }
}
