namespace Whirlbug.Foundation;

/// <summary>A lifetime goal.</summary>
public sealed class AchievementInfo
{
    public int Id { get; init; }
    public Define.AchievementConditionType ConditionType { get; init; }
    public int ConditionValue { get; init; }
    public string ConditionDesc { get; init; } = "";
}

/// <summary>The running season.</summary>
public sealed class SeasonInfo
{
    public int Number { get; init; }

    /// <summary>As yyyy-MM-dd. The season ends as that day begins, in UTC.</summary>
    public string DueDate { get; init; } = "";
}

/// <summary>A goal of the season and its reward.</summary>
public sealed class SeasonMissionInfo
{
    public int Id { get; init; }
    public Define.AchievementConditionType AchievementConditionType { get; init; }
    public float ConditionValue { get; init; }
    public Define.ItemType RewardItemType { get; init; }
    public int ItemId { get; init; }
    public int RewardAmount { get; init; }
}

/// <summary>A reward for playing a number of matches.</summary>
public sealed class PlayRewardInfo
{
    public int Id { get; init; }
    public Define.ItemType RewardType { get; init; }
    public int ItemId { get; init; }
    public int PlayCountInterval { get; init; }
}

/// <summary>A stat upgrade. In the sheet, value and cost are those of one level.</summary>
public sealed class UpgradeInfo
{
    public Define.UpgradeCategory Category { get; init; }
    public int Level { get; init; }
    public float Value { get; init; }
    public int Cost { get; init; }
}

/// <summary>One step of the tutorial.</summary>
public sealed class TutorialStepConfig
{
    public int Step { get; init; }
    public List<Define.Scene> SceneTypes { get; init; } = [];
    public Define.TutorialShowCondition ShowCondition { get; init; }
    public int ShowConditionValueInt { get; init; }
    public Define.TutorialType TutorialType { get; init; }
    public List<Define.TutorialActionType> PreActionList { get; init; } = [];
    public Define.TutorialCompleteCondition CompleteConditionType { get; init; }

    /// <summary>How often the event must come, or for a timer its milliseconds.</summary>
    public int CompleteConditionCount { get; init; }

    public List<Define.TutorialActionType> AfterActionList { get; init; } = [];

    /// <summary>The class name of the guide popup.</summary>
    public string PopupType { get; init; } = "";
}
