using static Define.AchievementConditionType;

namespace Whirlbug.Game.Tests;

/// <summary>Two ways to the end of a match that meet in one frame or close by: the first settles it, and the second does nothing.</summary>
public class MatchEndTests
{
    private static readonly Dictionary<string, Action<Stage>> s_pairs = new()
    {
        ["a death in the frame of the revive"] = stage =>
        {
            stage.Slay(stage.Me);
            stage.Until(stage.IsOpen<UI_RevivePopup>);
            Manager.UI.GetPopupUI<UI_RevivePopup>()!.OnShowReviveAdsEvent += () => stage.Slay(stage.Me);
            stage.WatchVideo("Revive_Button");
        },
        ["a death in the frame the clock runs out"] = stage =>
        {
            var isSlain = false;
            stage.FrameEnded += () =>
            {
                if (isSlain || stage.Match.Status != GameStatus.Boss)
                    return;

                isSlain = true;
                stage.Slay(stage.Me);
            };
            stage.Until(() => isSlain);
        },
        ["a death in the frame of the boss's"] = stage =>
        {
            stage.Until(() => SceneObject.FindAll<BossController>() is [{ IsPause: false }]);
            stage.Slay(SceneObject.FindAll<BossController>()[0]);
            stage.Slay(stage.Me);
        },
        ["a death in the frame of the last bot's"] = stage =>
        {
            stage.Until(() => stage.Match.SurviveWatch.Elapsed() > 5.5f);
            stage.Slay(stage.Rivals[0]);
            stage.Slay(stage.Me);
        },
        ["a death in the second before the win's end"] = stage =>
        {
            stage.Until(() => stage.Match.SurviveWatch.Elapsed() > 5.5f);
            stage.Slay(stage.Rivals[0]);
            stage.Seconds(0.5f);
            stage.Slay(stage.Me);
        },
    };

    [Theory]
    [InlineData("a death in the frame of the revive", Scene.InfinityMode)]
    [InlineData("a death in the frame of the revive", Scene.RoundMode)]
    [InlineData("a death in the frame of the revive", Scene.BattleRoyaleMode)]
    [InlineData("a death in the frame the clock runs out", Scene.RoundMode)]
    [InlineData("a death in the frame of the boss's", Scene.RoundMode)]
    [InlineData("a death in the frame of the last bot's", Scene.BattleRoyaleMode)]
    [InlineData("a death in the second before the win's end", Scene.BattleRoyaleMode)]
    public void A_match_ends_once_whatever_way_comes_second(string pair, Scene mode) => Installation.RunOnce(stage =>
    {
        var isTimed = pair.Contains("clock") || pair.Contains("boss");
        stage.Open(mode, map => map with { BotCount = 1, GameTime = isTimed ? 3 : 600 });
        stage.StandAt(0, 0, size: 50);
        Assert.Equal((0, 0), (stage.Record.BestScore, stage.Record.AccumulatedScore));
        HashSet<ResultPopupBase> results = [];
        var (hasEnded, offeredAfterEnd) = (false, false);
        stage.FrameEnded += () =>
        {
            results.UnionWith(SceneObject.FindAll<ResultPopupBase>());
            offeredAfterEnd |= hasEnded && stage.IsOpen<UI_RevivePopup>();
            hasEnded |= Manager.Scene.CurrentScene is GameModeSceneBase { GameManager.Status: GameStatus.End };
        };

        s_pairs[pair](stage);
        stage.Until(() => hasEnded, within: 20);
        stage.Seconds(5);

        var record = stage.Record;
        Assert.Equal(1, record.DailyAchievementRecord.GetValueOrDefault(PlayCountForDay));
        Assert.Equal(1, record.SeasonMissionRecord.GetValueOrDefault(SeasonMission_PlayCount));
        Assert.Equal(record.BestScore, record.AccumulatedScore);
        Assert.Equal(mode == Scene.BattleRoyaleMode ? 0 : 1, results.Count);
        Assert.False(offeredAfterEnd);
        Assert.Single(stage.Log, entry => entry.Message.Contains("SendFinishGameEvent] playTime", StringComparison.Ordinal));
    });
}
