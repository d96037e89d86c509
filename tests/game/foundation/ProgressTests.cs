/*
 * Covers what a player gathers over time: achievement counters with their daily and seasonal
 * resets, upgrades, gold and the standing within a match. Values go in through the managers and
 * are then read either from the live record or through Manager.PlayerData.Load, which brings back
 * what was stored and so proves that a change was saved. Reset tests save first, then move the
 * wall clock and call the check themselves.
 */
using static Define.AchievementConditionType;

namespace Whirlbug.Game.Tests;

public class ProgressTests
{
    [Fact]
    public void Each_condition_adds_keeps_the_best_or_is_set_in_its_own_counter() => Installation.RunOnce(stage =>
    {
        foreach (var condition in Enum.GetValues<AchievementConditionType>())
        {
            // The sequence tells the three rules apart: adding gives 3 + 8 + 2 = 13, keeping the
            // best gives 8, and setting leaves the last value, 2.
            foreach (var value in new[] { 3, 8, 2 })
                Manager.Achievement.CompleteAchievement(condition, value);
        }

        var record = stage.Record;
        Assert.Equal([2, 13, 13, 13, 8, 8, 8, 8], record.AchievementRecord.Values);
        Assert.Equal([13, 13, 13, 13, 13, 13, 8], record.DailyAchievementRecord.Values);
        Assert.Equal([13, 13, 13, 13, 8, 8, 8, 8], record.SeasonMissionRecord.Values);
    });

    [Fact]
    public void An_achievement_is_earned_on_reaching_its_target() => Installation.RunOnce(_ =>
    {
        var goal = Manager.Data.AchievementList.First(row => row.ConditionType == KillCount);
        // Stops one short of the target, so that the next single step lands exactly on it and
        // shows that equality is enough.
        Manager.Achievement.CompleteAchievement(KillCount, goal.ConditionValue - 1);
        Assert.False(Manager.Achievement.IsAchieved(goal.Id));
        Manager.Achievement.CompleteAchievement(KillCount, 1);
        Assert.True(Manager.Achievement.IsAchieved(goal.Id));
        // An id without a row counts as not achieved and does not throw.
        Assert.False(Manager.Achievement.IsAchieved(999));
    });

    /// <summary>
    /// The stored reset is 1 March 05:00. At that very moment it is due, a millisecond earlier it
    /// is not. The next one falls on the day after the current UTC date, so 9 March 04:00 leads to
    /// 10 March and not to an hour later. A stored moment further ahead than that is reset too: on
    /// 27 February the furthest acceptable one is 28 February 05:00.
    /// </summary>
    [Theory]
    [InlineData("2027-03-01T04:59:59.999Z", false, "2027-03-01T05:00Z")]
    [InlineData("2027-03-01T05:00Z", true, "2027-03-02T05:00Z")]
    [InlineData("2027-03-09T04:00Z", true, "2027-03-10T05:00Z")]
    [InlineData("2027-02-28T00:00Z", false, "2027-03-01T05:00Z")]
    [InlineData("2027-02-27T23:59Z", true, "2027-02-28T05:00Z")]
    public void The_day_turns_at_five_in_UTC(string now, bool isReset, string next) => Installation.RunOnce(stage =>
    {
        stage.Record.DailyAchievementResetDate = new(2027, 3, 1, 5, 0, 0, DateTimeKind.Utc);
        Manager.Achievement.CompleteAchievement(KillCountForDay, 1);
        Manager.Achievement.Save();
        stage.Time.SetWallClock(DateTimeOffset.Parse(now));
        Manager.Achievement.CheckResetDailyAchievement();

        // Loading afresh shows that the check stored its result by itself, without another Save.
        var stored = Manager.PlayerData.Load();
        Assert.Equal(isReset, stored.DailyAchievementRecord.Count == 0);
        Assert.Equal(DateTimeOffset.Parse(next).UtcDateTime, stored.DailyAchievementResetDate);
    });

    /// <summary>
    /// The due date means its first instant in UTC: at midnight the season still counts, a
    /// millisecond later it is over. A date in another notation ends nothing, even years later.
    /// </summary>
    [Theory]
    [InlineData("2027-05-31", "2027-05-31T00:00Z", false)]
    [InlineData("2027-05-31", "2027-05-31T00:00:00.001Z", true)]
    [InlineData("31.5.2027", "2030-01-01T00:00Z", false)]
    public void The_season_ends_as_its_due_date_begins(string dueDate, string now, bool isReset) => Installation.RunOnce(stage =>
    {
        stage.ReplaceContent(
            "Datasheet/SeasonMissionData.json", $$"""{"SeasonInfo": {"DueDate": "{{dueDate}}"}, "SeasonMissionInfos": []}""");
        stage.Record.CompletedSeasonMissionList.Add(1);
        Manager.Achievement.CompleteAchievement(SeasonMission_KillCount, 1);
        Manager.Achievement.Save();
        stage.Time.SetWallClock(DateTimeOffset.Parse(now));
        Manager.Achievement.CheckResetSeasonMissionAchievement();

        var stored = Manager.PlayerData.Load();
        Assert.Equal(isReset, stored.SeasonMissionRecord.Count == 0);
        // Only the counters start again; the list of completed missions outlives the reset.
        Assert.Equal([1], stored.CompletedSeasonMissionList);
    });

    [Fact]
    public void Upgrades_grow_with_their_level_up_to_the_last() => Installation.RunOnce(stage =>
    {
        var (upgrades, row) = (Manager.StatUpgrade, Manager.Data.UpgradeInfoDict[UpgradeCategory.Speed]);
        Assert.Equal(0, upgrades.GetValue(UpgradeCategory.Speed));
        // One below the last level. Cost and value are the row's figure times the level, so the
        // step to level 100 costs 100 times the base.
        stage.Record.UpgradeStatus[UpgradeCategory.Speed] = 99;
        Assert.Equal(row.Cost * 100, upgrades.GetNextLevelData(UpgradeCategory.Speed)!.Cost);

        Assert.True(upgrades.Upgrade(UpgradeCategory.Speed));
        // Level 100 is the last, so a further upgrade is refused, as is one for the category None.
        Assert.False(upgrades.Upgrade(UpgradeCategory.Speed));
        Assert.False(upgrades.Upgrade(UpgradeCategory.None));
        // Replaces the record in memory with the stored one, so the value below also proves that
        // the upgrade was saved.
        Manager.PlayerData.Load();
        Assert.Equal(row.Value * 100, upgrades.GetValue(UpgradeCategory.Speed));
    });

    [Fact]
    public void Gold_is_stored_at_once_and_the_callback_waits_for_the_coins() => Installation.RunOnce(stage =>
    {
        stage.StartGame();
        var arrivals = 0;
        Manager.Reward.AddReward(CurrencyType.Gold, 500, spawnIconCount: 5, () => arrivals++);
        // The gold is in the stored record before any coin has landed, so leaving during the
        // animation loses nothing.
        Assert.Equal((500, 0), (Manager.PlayerData.Load().Gold, arrivals));
        stage.Seconds(4);
        // Five icons fly, yet the callback comes once for the whole reward.
        Assert.Equal((1, "500"), (arrivals, stage.TextOf("Gold_Text")));
    });

    [Fact]
    public void The_ranking_follows_size() => Installation.RunOnce(stage =>
    {
        stage.StartGame();
        stage.Enter(Scene.BattleRoyaleMode);
        var (ranking, player) = (Manager.Ranking, Client.Instance.Player!);
        var rival = Manager.Object.CreatureDict.Values.First(creature => creature != player);
        player.SetSize(5000);
        ranking.CalcRanking();
        // Grown after the calculation, yet the rows below show 6000: sizes and order are up to
        // date when they are asked for.
        rival.SetSize(6000);

        Assert.Equal([6000, 5000], ranking.GetRanking(2).Select(row => row.Size));
        // The player now stands second, but the best rank keeps the 1 reached when the ranking was
        // calculated.
        Assert.Equal((2, 1), (ranking.PlayerRank, ranking.PlayerTopRank));
        Assert.Same(rival, ranking.GetKing());

        // Taking away the whole size ends the player. The rows drop the player, while the rank
        // held last stays readable.
        player.SizeDown(5000, ObjectType.Redzone);
        Assert.DoesNotContain(ranking.GetRanking(99), row => row.InstanceId == player.SceneObject.InstanceId);
        Assert.Equal(2, ranking.PlayerRank);
    });
}
