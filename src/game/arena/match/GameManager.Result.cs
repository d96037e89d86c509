using Define;
using static Define.AchievementConditionType;

namespace Whirlbug.Arena;

public abstract partial class GameManager
{
    private const int ScorePerKill = 100;
    private const int LeastGold = 100;
    private const int MostGold = 10_000;

    /// <summary>Works out the score and the gold, and stores any new bests. The gold itself is paid by the result popup.</summary>
    public void CalcResult()
    {
        var (match, saved) = (RecordData.Instance, Saved);
        saved.BestBodySize = Math.Max(saved.BestBodySize, match.BestBodySize);
        saved.BestKillCount = Math.Max(saved.BestKillCount, match.KillCount);
        saved.BestRank = Math.Min(saved.BestRank, Manager.Ranking.PlayerRank);

        // A stored best that is no length of time (not a number, or endless) would win or lose every comparison for ever.
        saved.BestSurviveTime = float.IsFinite(saved.BestSurviveTime)
            ? Math.Max(saved.BestSurviveTime, match.SurviveTime)
            : match.SurviveTime;

        match.Score = Math.Max(1, match.BestBodySize) + Math.Max(1, ScorePerKill * match.KillCount);
        match.RewardGold = Math.Clamp(match.Score / 2, LeastGold, MostGold);

        saved.BestScore = Math.Max(saved.BestScore, match.Score);
        saved.AccumulatedScore += match.Score;
        saved.Store();
    }

    /// <summary>
    /// Hands the match's record to the popup, which keeps its own copy, and clears it for the next match. Without a popup the single
    /// gold is paid here and the player goes to the lobby.
    /// </summary>
    protected static void ShowResult<T>(GameEndReason reason) where T : ResultPopupBase
    {
        var match = RecordData.Instance;
        if (TryShowPopup<T>() is { } popup)
        {
            popup.SetInfo(reason, match.SurviveTime, match.BestBodySize, match.KillCount, match.Score, match.RewardGold);
            popup.RefreshUI();
        }
        else if (Manager.UI.GetPopupUI<T>() == null)
        {
            PaySingleGold();
            Manager.Scene.LoadScene(Scene.Lobby);
        }

        match.Clear();
    }

    /// <summary>The match's gold, once and single, as a Collect without the video pays it.</summary>
    private static void PaySingleGold()
    {
        Saved.Gold += RecordData.Instance.RewardGold;
        Saved.Store();
    }

    /// <summary>Null when it can't open, whatever the reason; the match then goes on without it.</summary>
    private static T? TryShowPopup<T>() where T : UI_Popup
    {
        try
        {
            return Manager.UI.ShowPopupUI<T>();
        }
        catch (Exception exception)
        {
            Guard.Report(exception);
            return null;
        }
    }

    private static void ReportAchievements()
    {
        var (match, saved) = (RecordData.Instance, Saved);
        Report(
            (PlayCount, saved.TryCount),
            (PlayCountForDay, 1),
            (BestSurvivalTime, (int)saved.BestSurviveTime),
            (BestKillCount, saved.BestKillCount),
            (BestBodySize, saved.BestBodySize),
            (BestScore, saved.BestScore),
            (BestScoreForDay, match.Score),
            (EatCount, match.EatCount),
            (EatCountForDay, match.EatCount),
            (KillCount, match.KillCount),
            (KillCountForDay, match.KillCount),
            (SeasonMission_PlayCount, 1),
            (SeasonMission_KillCount, match.KillCount),
            (SeasonMission_EatCount, match.EatCount),
            (SeasonMission_BestBodySize, match.BestBodySize),
            (SeasonMission_BestKillCount, match.KillCount),
            (SeasonMission_BestSurvivalTime, (int)match.SurviveTime),
            (SeasonMission_BestScore, match.Score));
    }

    private static void Report(params ReadOnlySpan<(AchievementConditionType Condition, int Value)> reports)
    {
        foreach (var (condition, value) in reports)
            Manager.Achievement.CompleteAchievement(condition, value);
        Manager.Achievement.Save();
    }

    private void ReportRevive() =>
        Report((SeasonMission_ReviveCount, PlayerReviveCount), (ReviveCount, PlayerReviveCount), (ReviveCountForDay, PlayerReviveCount));
}
