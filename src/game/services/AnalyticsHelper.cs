using Quillmark.Core.AnalyticsV2;

namespace Quillmark.LaunchOps;

/// <summary>The game's side of analytics: matches as numbered tries of their mode, and a few milestones.</summary>
public static class AnalyticsHelper
{
    public const string KEY_TRY_COUNT = "qlo_ah_ktc";
    public const string TOKEN_TRY = "Try";

    // A finish is numbered this much higher than its start, and reports at the backends may rely on that.
    private const int FinishOffset = 38;

    private static readonly Dictionary<int, string> s_roundModeProgressEventSet =
        new() { [50] = "k7rp2x", [100] = "w3zq8c", [300] = "p9gy4b" };

    private static readonly Dictionary<int, string> s_skinEventSet = new() { [50] = "t2hx6z", [100] = "q8cw3r", [300] = "z5bk7y" };

    private static EGameMode s_lastGameMode;
    // In time the game was in front of the player, so that neither a spell in the background nor a change of the date counts.
    private static double s_lastStartAwakeTime;

    public enum EGameMode { Unknown, Infinity, BattleRoyale, Round }

    public static void SendStartGameEvent(EGameMode gameMode)
    {
        (s_lastGameMode, s_lastStartAwakeTime) = (gameMode, Clock.AwakeTime);
        var tryCount = GetTryCount(gameMode) + 1;
        SetTryCount(gameMode, tryCount);
        AnalyticsSender.StageEvent.StartStage(gameMode.ToString(), 0, TOKEN_TRY, tryCount);
    }

    /// <summary>Once for each start, and with the same mode; anything else is an error. The score is the match's milliseconds.</summary>
    public static void SendFinishGameEvent(EGameMode gameMode)
    {
        var startedMode = s_lastGameMode;
        s_lastGameMode = EGameMode.Unknown;
        if (gameMode != startedMode)
        {
            Log.Error(
                "[AnalyticsHelper.SendFinishGameEvent] Start 이벤트 때 사용한 모드와 다른 모드로 호출되었습니다. " +
                $"lastGameMode: {startedMode},  callGameMode: {gameMode}");
            return;
        }

        var playTime = (int)MathF.Floor((float)((Clock.AwakeTime - s_lastStartAwakeTime) * 1000));
        var tryCount = GetTryCount(gameMode) + FinishOffset;
        Log.Info($"[Quillmark.AnalyticsHelper.SendFinishGameEvent] playTime: {playTime},  tryCount: {tryCount},  gameMode: {gameMode}");
        AnalyticsSender.StageEvent.CompleteStage(gameMode.ToString(), 0, TOKEN_TRY, tryCount, playTime);
        SendRoundModeEvent(tryCount);
    }

    public static void SendRoundModeEvent(int count)
    {
        if (!s_roundModeProgressEventSet.TryGetValue(count, out var token))
            return;

        Log.Info($"[Quillmark.AnalyticsHelper.SendRoundModeEvent] count: {count}");
        Backends.Attribution.TrackEvent(token);
    }

    /// <param name="info">The achievement that unlocks the skin.</param>
    public static void SendPurchasedSkinEvent(AchievementInfo info)
    {
        Log.Info($"[Quillmark.AnalyticsHelper.SendPurchasedSkinEvent] condition: {info.ConditionType},  value: {info.ConditionValue}");
        if (info.ConditionType == Define.AchievementConditionType.PlayCount
            && s_skinEventSet.TryGetValue(info.ConditionValue, out var token))
        {
            Backends.Attribution.TrackEvent(token);
        }
    }

    /// <summary>The matches started in that mode on this installation.</summary>
    public static int GetTryCount(EGameMode gameMode) => Preferences.GetInt($"{KEY_TRY_COUNT}_{gameMode}");

    public static void SetTryCount(EGameMode gameMode, int count) => Preferences.SetInt($"{KEY_TRY_COUNT}_{gameMode}", count);
}
