/*
 * Plays through the lobby as a player would: upgrades, settings, videos, season missions, the name
 * field and the leaderboard. A test boots the game on a stage, often with a prepared record, taps
 * named controls and then compares the labels on screen with the stored record. Tests about saving
 * run the same installation twice, and the second run sees only what the first one stored. Several
 * tests tap two controls in one frame, where the first tap must settle what the second may still
 * do.
 */
using Quillmark.LaunchOps;
using Whirlbug.Platform;

namespace Whirlbug.Game.Tests;

public class LobbyTests
{
    [Fact]
    public void Upgrades_are_bought_with_gold_or_a_video_and_settings_are_kept()
    {
        using var installation = new Installation();
        installation.Run(stage =>
        {
            // The gold covers exactly the first two upgrades, so the third slot can only be had
            // for a video.
            stage.StartGame(record => record.Gold = Manager.Data.UpgradeInfoDict.Values.Take(2).Sum(row => row.Cost));
            stage.Tap("UI_UpgradeSlot1");
            stage.Tap("UI_UpgradeSlot2");
            Assert.Equal(("0", "FREE"), (stage.TextOf("Gold_Text"), stage.TextOf("price_Text")));
            // A video broken off must not upgrade. The expected level 1 for the third stat comes
            // from the second, completed video alone.
            stage.WatchVideo("UI_UpgradeSlot3", toTheEnd: false);
            stage.WatchVideo("UI_UpgradeSlot3");

            stage.Tap("Set_Button");
            stage.TapWhenReady("SetSoundOff_Button");
            // The buttons on show name what a tap would do: with the sound now off its On button
            // appears, while vibration is still on and offers Off.
            Assert.True(stage.IsShowing("SetSoundOn_Button") && stage.IsShowing("SetVibOff_Button"));
        });

        installation.Run(stage =>
        {
            stage.Boot();
            Assert.Equal([1, 1, 1], stage.Record.UpgradeStatus.Values);
            Assert.Equal((0, false, true), (stage.Record.Gold, stage.Record.isOnSound, stage.Record.IsOnVibration));
        });
    }

    /// <summary>
    /// The order of the taps decides. Closing first makes the sound tap void, so the sound stays
    /// on; tapping the sound first switches it off before the popup closes.
    /// </summary>
    [Theory]
    [InlineData("Close_Button", "SetSoundOff_Button", true)]
    [InlineData("SetSoundOff_Button", "Close_Button", false)]
    public void Of_two_taps_in_one_frame_none_reaches_the_settings_after_they_close(string first, string second, bool soundStaysOn) =>
        Installation.RunOnce(stage =>
        {
            stage.StartGame();
            stage.Tap("Set_Button");
            stage.Until(() => stage.CanTap(first) && stage.CanTap(second));

            stage.TapTogether(first, second);
            stage.Frames();

            Assert.False(stage.IsOpen<UI_SettingPopup>());
            Assert.Equal(soundStaysOn, stage.Record.isOnSound);
        });

    [Theory]
    [InlineData("Play_Button", "AdsCoin_Button", "InfinityMode")]
    [InlineData("AdsCoin_Button", "Play_Button", "Lobby")]
    [InlineData("Shop_Button", "AdsCoin_Button", "Shop")]
    public void Of_a_scene_change_and_a_video_tapped_in_one_frame_only_the_first_begins(string first, string second, string scene) =>
        Installation.RunOnce(stage =>
        {
            stage.StartGame();
            // Without a loaded video the advert button could not start one, and the rows that
            // expect none would pass for the wrong reason.
            stage.Until(() => AdsHelper.RewardedVideo.IsAdReady);
            var loaded = new List<string>();
            Scenes.Loaded += loaded.Add;
            var hasShownVideo = false;
            // The view is sampled at the end of every frame, so a video that is gone again before
            // the checks is still noticed.
            stage.FrameEnded += () => hasShownVideo |= FullScreenAdView.IsShowing;

            stage.TapTogether(first, second);
            stage.Seconds(2);

            Assert.Equal(scene, Scenes.CurrentName);
            Assert.Equal(scene == "Lobby", hasShownVideo);
            // The list also catches a scene loaded twice or left again, which the current scene's
            // name alone would not show.
            Assert.Equal(scene == "Lobby" ? [] : [scene], loaded);
        });

    [Fact]
    public void Two_priced_upgrades_tapped_together_with_gold_for_one_buy_one_and_start_no_video() => Installation.RunOnce(stage =>
    {
        stage.StartGame();
        var slots = new[] { "UI_UpgradeSlot1", "UI_UpgradeSlot2" }.Select(name => stage.Find<UI_StatUpgradeSlot>(name)).ToArray();
        // The gold pays for the first slot's next level only. After that purchase the second slot
        // turns free, and the tap already made on its price must not be taken as consent to a
        // video.
        stage.Record.Gold = Manager.StatUpgrade.GetNextLevelData(slots[0].Category)!.Cost;
        // The record was changed behind the screen's back, so the slots must be redrawn to show
        // prices before the taps.
        stage.Find<UI_LobbyScene>().RefreshUI();
        stage.Until(() => AdsHelper.RewardedVideo.IsAdReady);
        var videos = 0;
        stage.FrameEnded += () => videos += stage.CanTap("CloseAd_Button") ? 1 : 0;

        stage.TapTogether("UI_UpgradeSlot1", "UI_UpgradeSlot2");
        stage.Seconds(1);

        Assert.Equal((0, 0L), (videos, stage.Record.Gold));
        Assert.Equal([1, 0], slots.Select(slot => Manager.StatUpgrade.GetLevel(slot.Category)));
        Assert.Equal("FREE", slots[1].SceneObject.GetInChildren<Label>("price_Text")!.Text);
    });

    [Fact]
    public void An_upgrade_shown_free_while_a_missions_gold_flies_in_takes_no_gold_for_a_tap() => Installation.RunOnce(stage =>
    {
        stage.StartGame();
        var slot = stage.Find<UI_StatUpgradeSlot>("UI_UpgradeSlot1");
        var cost = Manager.StatUpgrade.GetNextLevelData(slot.Category)!.Cost;
        // The missions are replaced by a single one that pays exactly the upgrade's price, so the
        // claim alone makes the slot affordable.
        Manager.Data.seasonMissionInfoList.Clear();
        Manager.Data.seasonMissionInfoList.Add(new()
        {
            Id = 1,
            AchievementConditionType = AchievementConditionType.SeasonMission_KillCount,
            ConditionValue = 1,
            RewardItemType = ItemType.Gold,
            RewardAmount = cost,
        });
        Manager.Achievement.CompleteAchievement(AchievementConditionType.SeasonMission_KillCount, 1);
        stage.Tap("Pass_Button");
        stage.Seconds(0.5f);
        stage.Tap(stage.Find<UI_RewardSeasonMissionElement>().SceneObject.GetInChildren<Button>()!);
        stage.Tap("Close_Button");
        // The record already holds the gold here, but the label waits for the coins to arrive, so
        // the slot still offers the upgrade for free.
        Assert.Equal(("0", "FREE"), (stage.TextOf("Gold_Text"), slot.SceneObject.GetInChildren<Label>("price_Text")!.Text));

        stage.Tap("UI_UpgradeSlot1");

        // The tap answers an offer that no longer holds: it neither spends the gold nor raises the
        // level, but only brings the slot's price up to date.
        Assert.Equal((cost, 0), (stage.Record.Gold, Manager.StatUpgrade.GetLevel(slot.Category)));
        Assert.Equal(cost.ToKMB(), slot.SceneObject.GetInChildren<Label>("price_Text")!.Text);
    });

    [Fact]
    public void A_stat_at_its_greatest_level_is_not_for_sale() => Installation.RunOnce(stage =>
    {
        // Level 100 is the last one. The price stays empty, and a tap leaves the gold as it was
        // even though there is plenty of it.
        stage.StartGame(record => (record.Gold, record.UpgradeStatus[UpgradeCategory.Speed]) = (1_000_000, 100));

        stage.Tap("UI_UpgradeSlot1");

        Assert.Equal(("Lv100", "", 1_000_000), (stage.TextOf("level_Text"), stage.TextOf("price_Text"), stage.Record.Gold));
    });

    [Fact]
    public void The_lobbys_videos_pay_gold_once_a_visit_and_a_bigger_start() => Installation.RunOnce(stage =>
    {
        stage.StartGame();

        stage.WatchVideo("AdsCoin_Button");
        // The first video pays 5000 and CalCoinReward has then moved on to 6000, but the button is
        // hidden, so the larger sum cannot be collected in the same visit.
        Assert.Equal((5000, 6000), (stage.Record.Gold, UI_LobbyScene.CalCoinReward()));
        Assert.False(stage.IsShowing("AdsCoin_Button"));

        stage.WatchVideo("UI_Play_Bigger_Button");
        stage.UntilIn(Scene.InfinityMode);
        Assert.True(Client.Instance.Player!.Size >= 1000);
    });

    [Fact]
    public void Missions_are_claimed_once_and_a_skin_also_while_the_reward_popup_is_open()
    {
        using var installation = new Installation();
        // Both values are set in the first run and compared in the second, so they live outside
        // the two.
        var (gold, skin) = (0, 0);
        installation.Run(stage =>
        {
            stage.StartGame();
            var missions = Manager.Data.seasonMissionInfoList;
            var forGold = missions.First(row => row.RewardItemType == ItemType.Gold);
            var forSkin = missions.First(row => row.RewardItemType == ItemType.Body);
            (gold, skin) = (forGold.RewardAmount, forSkin.ItemId);
            foreach (var mission in new[] { forGold, forSkin })
                Manager.Achievement.CompleteAchievement(mission.AchievementConditionType, (int)mission.ConditionValue);
            stage.Tap("Pass_Button");
            stage.Seconds(0.5f);
            Assert.True(stage.Find<UI_RewardSeasonMissionElement>().IsClaimable);

            stage.Tap(ClaimButton(forGold));
            // The second tap goes to the bare position, as the claimed button need not accept taps
            // any more. The gold compared in the next run shows that it paid nothing.
            stage.Tap(ClaimButton(forGold).Transform.Position.XY());
            Manager.UI.ShowPopupUI<UI_RecieveRewardPopup>();
            // The click handler is called directly because the reward popup lies over the list,
            // and the claim must still go through.
            ClaimButton(forSkin).OnPointerClick(default!);
        });

        installation.Run(stage =>
        {
            stage.Boot();
            Assert.Equal((gold, 2), (stage.Record.Gold, stage.Record.CompletedSeasonMissionList.Count));
            Assert.Equal([skin], stage.Record.RewardBodyIds);
        });

        // Finds the row on screen that shows the given mission. Single throws when there is no
        // such row or more than one, so the mission list must be open.
        static Button ClaimButton(SeasonMissionInfo mission) => SceneObject.FindAll<UI_RewardSeasonMissionElement>()
            .Single(row => row.SeasonMissionInfo == mission).SceneObject.GetInChildren<Button>()!;
    }

    [Fact]
    public void Missions_that_can_be_claimed_come_first_and_none_is_paid_after_a_season_reset() => Installation.RunOnce(stage =>
    {
        stage.StartGame();
        var missions = Manager.Data.seasonMissionInfoList;
        missions.Clear();
        // The targets 50, 1, 0 and 2 get the ids 1 to 4. With three kills recorded, the targets 1
        // and 2 are reached, and the target 0 stands for a row that must not be claimable although
        // 3 is more than 0.
        missions.AddRange(new[] { 50, 1, 0, 2 }.Select((target, index) => new SeasonMissionInfo
        {
            Id = index + 1,
            AchievementConditionType = AchievementConditionType.SeasonMission_KillCount,
            ConditionValue = target,
            RewardItemType = ItemType.Gold,
            RewardAmount = 1500,
        }));
        Manager.Achievement.CompleteAchievement(AchievementConditionType.SeasonMission_KillCount, 3);
        stage.Tap("Pass_Button");
        stage.Seconds(0.5f);

        var rows = stage.Find<Transform>("PassInfoList").SceneObject.GetAllInChildren<UI_RewardSeasonMissionElement>();
        // Claimable rows lead, and within both groups the greater target comes first: 2 before 1,
        // then 50 before 0.
        Assert.Equal([(4, true), (2, true), (1, false), (3, false)], rows.Select(row => (row.SeasonMissionInfo!.Id, row.IsClaimable)));
        Assert.Equal(["$1.5K", "Kill 2 Enemies", "3 / 2"], rows[0].SceneObject.GetAllInChildren<Label>().Take(3).Select(text => text.Text));

        // The row was claimable when it was drawn. With the season's record emptied, the claim
        // must be judged by the record and not by what the row still shows.
        stage.Record.SeasonMissionRecord.Clear();
        stage.Tap(rows[0].SceneObject.GetInChildren<Button>()!);
        Assert.Equal((0, 0), (stage.Record.Gold, stage.Record.CompletedSeasonMissionList.Count));
    });

    [Fact]
    public void A_name_is_kept_as_typed_unless_it_is_blank() => Installation.RunOnce(stage =>
    {
        stage.StartGame();
        // The outer spaces of the first name are kept. The second one is blank, so the earlier
        // name must survive it.
        foreach (var typed in new[] { " Zip ", "  " })
        {
            stage.Tap("Name_Field");
            stage.Type(typed);
            stage.Tap("Play_Button");
            Assert.Equal(" Zip ", stage.Record.name);
            stage.Enter(Scene.Lobby);
        }
    });

    [Theory]
    [InlineData("Bee", "Enter", "Bee")]
    [InlineData("<b>Bee</b>", "a tap beside", "<b>Bee</b>")]
    [InlineData("Bee", "Skins", "Bee")]
    [InlineData("Bee", "quitting", "Bee")]
    [InlineData("  ", "Enter", "Zip")]
    public void A_name_is_kept_once_its_edit_ends(string typed, string endedBy, string kept)
    {
        using var installation = new Installation();
        installation.Run(stage =>
        {
            stage.StartGame(record => record.name = "Zip");
            stage.Tap("Name_Field");
            stage.Type(typed);
            if (endedBy == "Enter")
                stage.Type(EditKey.Enter);
            else if (endedBy == "a tap beside")
                stage.Tap(new Vector2(360, 1000));
            // Leaves the run with the field still being edited, so the name can only have been
            // stored by the shutdown. The second run checks it.
            if (endedBy == "quitting")
                return;
            // In the Skins row the edit is still open at this point and ends with the tap on the
            // shop button below, so there is nothing to compare yet.
            if (endedBy != "Skins")
                Assert.Equal(kept, stage.Record.name);

            stage.Tap("Shop_Button");
            stage.UntilIn(Scene.Shop);
            stage.TapWhenReady("Home_Button");
            stage.UntilIn(Scene.Lobby);
            Assert.Equal(kept, stage.TextOf("UI_Holder_Name_Text"));
        });

        installation.Run(stage =>
        {
            stage.Boot();
            Assert.Equal(kept, stage.Record.name);
        });
    }

    [Fact]
    public void The_leaderboard_follows_the_player_through_a_rename_a_new_best_a_night_left_open_and_a_date_set_back() => Installation.RunOnce(stage =>
    {
        stage.StartGame();
        stage.Time.SetWallClock(new(2027, 3, 11, 0, 29, 30, TimeSpan.Zero));
        Reopen(stage);
        Assert.True(stage.IsShowing("Nodata_Text"));
        // The board is next due at 05:00 on the following day, even if today's 05:00 is still
        // ahead. From 00:29:30 that is 28 hours, 30 minutes and 30 seconds, and the seconds are
        // cut off.
        Assert.Equal("28h 30m", stage.TextOf("ResetTime_Text"));

        // The fourth entry is the player's own. Without a score it holds a rank somewhere from
        // 1000 to 4999, far below the other three.
        var (rival, last) = (stage.Record.Ranking[1], stage.Record.Ranking[3]);
        Assert.InRange(last.Rank, 1000, 4999);
        (last.Rank, stage.Record.BestScore) = (5, 900);
        Reopen(stage);
        Assert.True(last is { IsPlayer: true, Rank: 4 or 5, Score: 900 } && !stage.IsShowing("Nodata_Text"));

        (stage.Record.name, stage.Record.BestScore) = (rival.PlayerName, 50_000);
        Reopen(stage);
        var own = stage.Find<UI_Sub_Ranking>("MyRank").SceneObject.GetAllInChildren<Label>();
        // The player now bears the rival's name, so the own row cannot be found by name alone. A
        // best of 50,000 also puts it first.
        Assert.Equal(["1st", rival.PlayerName, "50000"], own.Select(label => label.Text));

        stage.Time.Advance(TimeSpan.FromDays(2));
        // The popup stays open across the two days, and this second gives it time to notice the
        // date and rebuild the board.
        stage.Seconds(1);
        Assert.DoesNotContain(rival, stage.Record.Ranking);
        Assert.Equal(new DateTime(2027, 3, 14, 5, 0, 0).Ticks, stage.Record.NextRankingRefreshTimestamp);
        Assert.StartsWith("28h ", stage.TextOf("ResetTime_Text"));

        stage.Time.SetWallClock(new(2027, 3, 1, 12, 0, 0, TimeSpan.Zero));
        stage.Seconds(1);
        // The stored stamp lay almost two weeks ahead after the clock went back. It must be drawn
        // in to the next day's 05:00 instead of holding the board until then.
        Assert.Equal(new DateTime(2027, 3, 2, 5, 0, 0).Ticks, stage.Record.NextRankingRefreshTimestamp);
        Assert.Equal("16h 59m", stage.TextOf("ResetTime_Text"));

        static void Reopen(Stage stage)
        {
            if (stage.IsOpen<UI_GlobalRanking_Popup>())
                stage.TapWhenReady("Close_Button");
            stage.TapWhenReady("Ranking_Button");
            stage.Seconds(0.5f);
        }
    });

    // 2027-03-11 05:00 UTC: the first rebuild after the start of an installation's clock.
    private const long NextRebuild = 639_403_380_000_000_000;

    /// <summary>
    /// A stamp is due when it is no valid date or lies in the past, as the one a day early does.
    /// The last row is still ahead of the clock, so the seeded board must be left alone.
    /// </summary>
    [Theory]
    [InlineData(-1L, true)]
    [InlineData(long.MinValue, true)]
    [InlineData(3_155_378_976_000_000_000, true)] // a tick after the last date there is
    [InlineData(long.MaxValue, true)]
    [InlineData(NextRebuild - TimeSpan.TicksPerDay, true)]
    [InlineData(NextRebuild, false)]
    public void A_leaderboard_stamp_that_is_no_date_is_due_and_is_stored_afresh(long stamp, bool isRebuilt)
    {
        const string keeper = "Stamp Keeper";
        using var installation = new Installation();
        installation.Run(stage =>
        {
            stage.StartGame(record => (record.Ranking, record.NextRankingRefreshTimestamp) = (
                [new(1, keeper, 40_000, false, 0), new(2, "B", 30_000, false, 0), new(3, "C", 20_000, false, 0),
                    new(1200, record.name, 0, true, 0)],
                stamp));
            stage.TapWhenReady("Ranking_Button");
            stage.Seconds(0.5f);

            // The keeper is in the seeded list only, so finding the name tells that the board was
            // not rebuilt.
            Assert.Equal(!isRebuilt, stage.Record.Ranking.Exists(entry => entry.PlayerName == keeper));
            Assert.Equal(4, stage.Record.Ranking.Count);
            Assert.Matches(@"^\d+h \d+m$", stage.TextOf("ResetTime_Text"));
        });

        installation.Run(stage =>
        {
            stage.Boot();
            // Both outcomes end on the same stamp: a rebuild stores it, and the valid row had it
            // from the start.
            Assert.Equal(NextRebuild, stage.Record.NextRankingRefreshTimestamp);
        });
    }

    /// <summary>
    /// The endings 11, 12 and 13 take "th" whatever their last digit, as in 112th, while 1002 ends
    /// in 02 and follows the plain rule.
    /// </summary>
    [Fact]
    public void Ranks_read_as_English_ordinals() => Assert.Equal(
        ["1st", "2nd", "3rd", "4th", "11th", "13th", "21st", "112th", "1002nd"],
        new[] { 1, 2, 3, 4, 11, 13, 21, 112, 1002 }.Select(UI_Sub_Ranking.Ordinal));
}
