// The numbers are stored in the data sheets and the saved record: never renumber a member.

namespace Define;

/// <summary>The rarity of a shop item.</summary>
public enum ItemGrade
{
    GRADE_START = 0,
    Common = 1,
    Rare = 2,
    Legend = 3,
    GRADE_END = 4,
}

/// <summary>The offer behind an ad button.</summary>
public enum AdType
{
    none = 0,
    banner = 1,
    normal = 2,
    multiple = 3,
    sizeup = 4,
    revive = 5,
    interstitial = 6,
}

/// <summary>The currency of a reward.</summary>
public enum CurrencyType
{
    None = 0,
    Gold = 1,
}

/// <summary>How a skin is paid for.</summary>
public enum ShopBuyMethodType
{
    None = 0,
    Gold = 1,
    AdView = 2,
}

/// <summary>The kinds of shop item and reward; Mouse is the mouth skin.</summary>
public enum ItemType
{
    None = 0,
    Body = 1,
    Face = 2,
    Mouse = 3,
    Gold = 4,
}

/// <summary>The price tiers of cash purchases.</summary>
public enum CashCostType
{
    None = 0,
    Cash1500 = 1,
    Cash3000 = 2,
    Cash4500 = 3,
    Cash6000 = 4,
    Cash7500 = 5,
    Cash9000 = 6,
    Cash10000 = 7,
}

/// <summary>What an achievement or a season mission counts.</summary>
public enum AchievementConditionType
{
    None = 0,
    PlayCount = 1,
    PlayCountForDay = 2,
    ContinusPlayDay = 3,
    KillCount = 4,
    KillCountForDay = 5,
    EatCount = 6,
    EatCountForDay = 7,
    ReviveCount = 8,
    ReviveCountForDay = 9,
    BestBodySize = 10,
    BestKillCount = 11,
    BestSurvivalTime = 12,
    BestScore = 13,
    BestEatCount = 14,
    EarnMoney = 15,
    BestScoreForDay = 16,
    SeasonMission_PlayCount = 17,
    SeasonMission_KillCount = 18,
    SeasonMission_EatCount = 19,
    SeasonMission_ReviveCount = 20,
    SeasonMission_BestBodySize = 21,
    SeasonMission_BestKillCount = 22,
    SeasonMission_BestSurvivalTime = 23,
    SeasonMission_BestScore = 24,
}

/// <summary>The stats that can be upgraded.</summary>
public enum UpgradeCategory
{
    None = 0,
    Speed = 1,
    Magnet = 2,
    Size = 3,
}
