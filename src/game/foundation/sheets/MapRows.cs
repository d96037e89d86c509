namespace Whirlbug.Foundation;

/// <summary>The arena of one play level in one mode.</summary>
public sealed record MapInfo
{
    public int PlayLevel { get; init; }
    public int MapSize { get; init; }
    public float CircleShrinkSpeed { get; init; }

    /// <summary>Seconds.</summary>
    public float GameTime { get; init; }

    public List<AITimetableInfo> AITimetable { get; init; } = [];
    public List<FeedTimetableInfo> FeedTimetable { get; init; } = [];
    public int AIGroupId { get; init; }
    public int BotCount { get; init; }
    public string BotPrefab { get; init; } = "";
    public bool Respawnable { get; init; }
    public int ItemCount { get; init; }
    public List<int> ItemIdList { get; init; } = [];
    public int BushCount { get; init; }
    public int FeedCount { get; init; }
    public string BackgroundPrefab { get; init; } = "";
    public bool HalfTime { get; init; }
    public bool RedZone { get; init; }

    /// <summary>Whether the damage circle closes in.</summary>
    public bool MagneticField { get; init; }

    public int MagneticFieldDamage { get; init; }
    public int MinBotSize { get; init; }
    public int MaxBotSize { get; init; }

    /// <summary>No bots come until a tutorial step asks for them.</summary>
    public bool ManualStartSpawnBot { get; init; }

    /// <summary>No feed comes until a tutorial step asks for it.</summary>
    public bool ManualStartSpawnFeed { get; init; }
}

/// <summary>The group that new bots are drawn from at a survival time.</summary>
public sealed class AITimetableInfo
{
    public float SurvivalTimeSec { get; init; }
    public int AIGroupId { get; init; }
}

/// <summary>How much feed an arena holds at a survival time.</summary>
public sealed class FeedTimetableInfo
{
    public float SurvivalTimeSec { get; init; }
    public int FeedCount { get; init; }
}

/// <summary>A weighted mix of bot profiles.</summary>
public sealed class AIGroupInfo
{
    public int Id { get; init; }
    public List<AIWeightInfo> Groups { get; init; } = [];
}

/// <summary>One profile's share of a group.</summary>
public sealed class AIWeightInfo
{
    public Define.AIType AITypeId { get; init; }
    public float Weight { get; init; }
}

/// <summary>The waves of red zones from a survival time on.</summary>
public sealed class RedZoneConfig
{
    public float SurvivalTimeSec { get; init; }
    public int RedZoneMinCount { get; init; }
    public int RedZoneMaxCount { get; init; }
    public float RedZoneMinSize { get; init; }
    public float RedZoneMaxSize { get; init; }
    public int RedZoneDamage { get; init; }
    public float RedZoneLifeTimeSec { get; init; }
}

/// <summary>A level as the bots see it.</summary>
public sealed class AILevelData
{
    public MapInfo MapInfo { get; init; } = new();
}
