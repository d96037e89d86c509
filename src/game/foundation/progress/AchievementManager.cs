using System.Globalization;
using Define;
using static Define.AchievementConditionType;

namespace Whirlbug.Foundation;

/// <summary>Counts progress in the player's record: for life, for the day and for the season.</summary>
public sealed class AchievementManager : ManagerBase
{
    private static PlayerData Record => Manager.PlayerData.Data;

    /// <summary>Records one report; <see cref="Save"/> writes it to the file.</summary>
    public void CompleteAchievement(AchievementConditionType achievementType, int value)
    {
        switch (achievementType)
        {
            case PlayCount:
                Record.AchievementRecord[achievementType] = value;
                break;
            case KillCount or EatCount or ReviveCount:
                Add(Record.AchievementRecord, achievementType, value);
                break;
            case BestBodySize or BestKillCount or BestSurvivalTime or BestScore:
                KeepBest(Record.AchievementRecord, achievementType, value);
                break;
            case PlayCountForDay or ContinusPlayDay or KillCountForDay or EatCountForDay or ReviveCountForDay or EarnMoney:
                Add(Record.DailyAchievementRecord, achievementType, value);
                break;
            case BestScoreForDay:
                KeepBest(Record.DailyAchievementRecord, achievementType, value);
                break;
            case SeasonMission_PlayCount or SeasonMission_KillCount or SeasonMission_EatCount or SeasonMission_ReviveCount:
                Add(Record.SeasonMissionRecord, achievementType, value);
                break;
            case SeasonMission_BestBodySize or SeasonMission_BestKillCount or SeasonMission_BestSurvivalTime or SeasonMission_BestScore:
                KeepBest(Record.SeasonMissionRecord, achievementType, value);
                break;
        }
    }

    public void Save() => Record.Store();

    public int GetAchievementProgress(AchievementConditionType condition) => Record.AchievementRecord.GetValueOrDefault(condition);

    public int GetAchivementSeasonMissionProgress(AchievementConditionType condition) =>
        Record.SeasonMissionRecord.GetValueOrDefault(condition);

    /// <summary>Only the lifetime counts can earn an achievement.</summary>
    public bool IsAchieved(int id) =>
        Manager.Data.GetAchievementInfo(id) is { } info
        && Record.AchievementRecord.TryGetValue(info.ConditionType, out var progress)
        && progress >= info.ConditionValue;

    /// <summary>The next reset always falls on the following calendar day in UTC, whatever the hour of this one.</summary>
    public void CheckResetDailyAchievement()
    {
        if (!TimeUtils.IsDailyResetDue(Record.DailyAchievementResetDate, Setting.DailyAchievementRefreshHour))
            return;

        Record.DailyAchievementResetDate = TimeUtils.NextDailyReset(Setting.DailyAchievementRefreshHour);
        Record.DailyAchievementRecord.Clear();
        Save();
    }

    /// <summary>Past the season's due date this clears its progress at every call, until a sheet with a later date ships.</summary>
    public void CheckResetSeasonMissionAchievement()
    {
        var dueDate = Manager.Data.SeasonInfo.DueDate;
        if (DateTime.TryParseExact(dueDate, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var due)
            && Clock.UtcNow > due)
        {
            Record.SeasonMissionRecord.Clear();
            Save();
        }
    }

    private static void Add(Dictionary<AchievementConditionType, int> counter, AchievementConditionType type, int value) =>
        counter[type] = int.CreateSaturating((long)counter.GetValueOrDefault(type) + value);

    private static void KeepBest(Dictionary<AchievementConditionType, int> counter, AchievementConditionType type, int value) =>
        counter[type] = Math.Max(counter.GetValueOrDefault(type, value), value);
}
