namespace Whirlbug.Foundation;

/// <summary>Everything the game remembers about the player. The fields' names, types and order are the saved file's format.</summary>
public sealed class PlayerData
{
    public const string DefaultName = "Player";

    public string name = DefaultName;

    /// <summary>Matches started.</summary>
    public int TryCount;

    public long Gold;
    public bool IsOnVibration = true;
    public bool isOnSound = true;

    /// <summary>When the free gold is next on offer, in milliseconds since 1970.</summary>
    public double availableTimeViewAd;

    public int BestScore;
    public int BestRank = int.MaxValue;
    public int BestBodySize;
    public int BestKillCount;
    public float BestSurviveTime;

    public DateTime LastEnterTime = new(1970, 1, 1);
    public DateTime DailyAchievementResetDate = new(1970, 1, 1);
    public int CurContinusPlayDayCount;
    public Dictionary<Define.AchievementConditionType, int> AchievementRecord = [];
    public Dictionary<Define.AchievementConditionType, int> DailyAchievementRecord = [];
    public Dictionary<Define.AchievementConditionType, int> SeasonMissionRecord = [];

    /// <summary>The missions whose reward was claimed.</summary>
    public List<int> CompletedSeasonMissionList = [];

    public int equippedBodyId;
    public List<int> unlockedBodyIdList = [];
    public int equippedFaceId;
    public List<int> unlockedFaceIdList = [];
    public int equippedMouseId;
    public List<int> unlockedMouseIdList = [];

    /// <summary>Videos watched towards a skin, by its kind and texture id.</summary>
    public Dictionary<(Define.ItemType, int), int> ViewAdCount = [];

    /// <summary>The play reward in progress; 0 for none.</summary>
    public int PlayRewardId;

    /// <summary>In percent.</summary>
    public int PlayRewardProgress;

    public List<int> ReceivedPlayRewardIds = [];
    public List<int> RewardBodyIds = [];
    public List<int> RewardFaceIds = [];

    public int MyRank;
    public long AccumulatedScore;
    public List<GlobalRanking> Ranking = [];

    /// <summary>In UTC ticks.</summary>
    public long NextRankingRefreshTimestamp;

    public int CompletedTutorialStep;
    public bool CompletedTutorial;
    public int AvoidGuideCount;
    public bool isNoAds;
    public int PlayLevel = 1;
    public bool ShowReview;
    public Dictionary<Define.UpgradeCategory, int> UpgradeStatus = [];
    public int CoinRewardReceivedCount;
}
