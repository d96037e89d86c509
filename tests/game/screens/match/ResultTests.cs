/*
 * Plays through what follows a match: the result with its doubling video, the revive offer, the
 * play reward popups and the half-time popup. Each test drives a stage, moves time on with calls
 * such as Seconds and Until, and then reads the record, the texts on screen and the open popups.
 * Tests about quitting or lasting effects hold one Installation and call Run twice, so that the
 * second run boots on what the first one recorded. Popups come up over time, so a step that taps a
 * button has to come after the wait that makes it tappable.
 */
namespace Whirlbug.Game.Tests;

public class ResultTests
{
    /// <summary>
    /// Only the round mode pays the plain 1500 for a video cut short; the other mode pays nothing
    /// until the reward is collected. A watched video pays 3000 in both.
    /// </summary>
    [Theory]
    [InlineData(false, true, 3000)]
    [InlineData(false, false, 0)]
    [InlineData(true, true, 3000)]
    [InlineData(true, false, 1500)]
    public void The_doubling_video_pays_by_the_modes_rule_and_once(bool isRound, bool watched, int gold) => Installation.RunOnce(stage =>
    {
        stage.StartGame();
        stage.ShowLoss(isRound, surviveTime: 3725);
        Assert.Equal(("1.5K", "3K"), (stage.TextOf("Result_Reward_Gold_Text"), stage.TextOf("Twice_Reward_Gold_Text")));
        // 3725 s is 3600 + 120 + 5, which gives 01:02:05. The text is checked only outside the
        // round mode.
        if (!isRound)
            Assert.Equal("01:02:05", stage.TextOf("Current_Time_Text"));

        stage.Seconds(1);
        var button = stage.Find<Button>("Button_MultipleReward");
        // Both presses reach the button directly with no frame between them, so the second arrives
        // before anything on screen can react to the first. The gold checked below shows that only
        // one of them counted.
        button.OnPointerClick(default!);
        button.OnPointerClick(default!);
        stage.FinishVideo(watched);
        Assert.Equal(gold, stage.Record.Gold);

        stage.Tap("Button_Reward");
        stage.Until(stage.IsOpen<UI_PlayRewardPopup>);
        // Collecting pays the 1500 only if the video paid nothing: 0 becomes 1500, while 1500 and
        // 3000 stay as they are.
        Assert.Equal(Math.Max(gold, 1500), stage.Record.Gold);
    });

    /// <summary>
    /// "shown" has no case in the switch, so that run ends with the result on screen and untouched.
    /// Only a video watched to the end may change the sum from 1500 to 3000.
    /// </summary>
    [Theory]
    [InlineData(false, "shown", 1500)]
    [InlineData(false, "collecting", 1500)]
    [InlineData(false, "collected", 1500)]
    [InlineData(false, "video on screen", 1500)]
    [InlineData(false, "video cut short", 1500)]
    [InlineData(false, "video watched", 3000)]
    [InlineData(true, "shown", 1500)]
    [InlineData(true, "collecting", 1500)]
    [InlineData(true, "collected", 1500)]
    [InlineData(true, "video on screen", 1500)]
    [InlineData(true, "video cut short", 1500)]
    [InlineData(true, "video watched", 3000)]
    public void A_quit_at_any_moment_of_the_result_keeps_its_gold_paid_once(bool isRound, string quitWhen, int gold)
    {
        using var installation = new Installation();
        installation.Run(stage =>
        {
            stage.StartGame();
            stage.ShowLoss(isRound, surviveTime: 60);
            stage.Until(() => stage.CanTap("Button_MultipleReward"));
            switch (quitWhen)
            {
                case "collecting":
                    stage.Tap("Button_Reward");
                    break;
                case "collected":
                    stage.Tap("Button_Reward");
                    stage.Until(stage.IsOpen<UI_PlayRewardPopup>);
                    break;
                case "video on screen":
                    stage.Tap("Button_MultipleReward");
                    // A close button that can be tapped proves that the video is on screen. The
                    // run then ends without closing it.
                    stage.Until(() => stage.CanTap("CloseAd_Button"));
                    break;
                case "video cut short" or "video watched":
                    stage.WatchVideo("Button_MultipleReward", toTheEnd: quitWhen == "video watched");
                    break;
            }

            stage.Frames();
        });

        // The second run on the same installation stands for the next start of the game. The gold
        // is read right after the boot, so it must have been recorded or made good by then.
        installation.Run(stage =>
        {
            stage.Boot();
            Assert.Equal(gold, stage.Record.Gold);
        });
    }

    [Theory]
    [InlineData("time runs out")]
    [InlineData("video is cut short")]
    public void A_revive_that_is_not_earned_gives_up_once(string how) => Installation.RunOnce(stage =>
    {
        stage.StartGame();
        // Both answers go into one list, so comparing it with a single "give up" catches a revive,
        // a missing answer and a repeated one alike.
        var (popup, answers) = (Manager.UI.ShowPopupUI<UI_RevivePopup>()!, new List<string>());
        popup.OnShowReviveAdsEvent += () => answers.Add("revive");
        popup.OnCancelPopupEvent += () => answers.Add("give up");

        // The text still reads 1 after 9.5 s, so the offer is in its last second when the video
        // starts. The 2 s further down leave time for a second answer to turn up.
        stage.Seconds(9.5f);
        Assert.Equal("1", stage.TextOf("RemainSec_Text"));
        if (how != "time runs out")
            stage.WatchVideo("Revive_Button", toTheEnd: false);
        stage.Seconds(2);

        Assert.Equal(["give up"], answers);
        Assert.False(popup.Exists());
    });

    [Fact]
    public void A_play_reward_fills_over_matches_and_videos_and_is_then_worn_for_good()
    {
        using var installation = new Installation();
        // Declared outside the runs, because the second run compares what is worn with the reward
        // that the first one picked.
        var (kind, id) = (ItemType.None, 0);
        installation.Run(stage =>
        {
            stage.StartGame();
            var reward = Manager.Data.PlayRewardData.PlayRewardItems[0];
            (kind, id) = (reward.RewardType, reward.ItemId);
            stage.Enter(Scene.InfinityMode);
            // Showing the popup stands for a match played. The loop stops one short of the
            // interval: with an interval of 5 it shows the popup 4 times, so the receive button is
            // still hidden and the video has to supply the last share.
            for (var match = 1; match < reward.PlayCountInterval; match++)
            {
                Manager.UI.ClosePopupUI<UI_PlayRewardPopup>();
                stage.Frames();
                Manager.UI.ShowPopupUI<UI_PlayRewardPopup>();
            }

            stage.Match.PauseGame();
            Assert.False(stage.IsShowing("Button_Recieve"));
            stage.WatchVideo("Button_IncreasePercent");
            stage.Until(() => stage.TextOf("Progress_Percent_Text") == "100 %");
            stage.WatchVideo("Button_Recieve");
            stage.TapWhenReady("Button_Continue");
        });

        installation.Run(stage =>
        {
            stage.Boot();
            // The kind of reward decides which field of the record holds it: the body for
            // ItemType.Body, the face otherwise.
            Assert.Equal(id, kind == ItemType.Body ? stage.Record.equippedBodyId : stage.Record.equippedFaceId);

            Manager.UI.ShowPopupUI<UI_PlayRewardPopup>();
            // Showing the popup again moves the record on to the second row, so the reward just
            // received is not offered twice.
            Assert.Equal(Manager.Data.PlayRewardData.PlayRewardItems[1].Id, stage.Record.PlayRewardId);
        });
    }

    [Fact]
    public void A_video_cut_short_does_not_send_a_player_who_has_left_to_the_lobby_again() => Installation.RunOnce(stage =>
    {
        stage.StartGame();
        stage.Enter(Scene.InfinityMode);
        Manager.UI.ShowPopupUI<UI_PlayRewardPopup>();
        stage.Match.PauseGame();
        stage.Until(() => stage.CanTap("Button_NoThanks"));

        stage.Tap("Button_IncreasePercent");
        stage.TapWhenReady("CloseAd_Button");
        stage.TapWhenReady("Button_NoThanks");
        // Listening starts only after the player has chosen to leave. The one load expected is the
        // one that tap began; if the cut-short video also led to the lobby, a second entry would
        // appear within the 3 s.
        var loaded = new List<string>();
        Scenes.Loaded += loaded.Add;
        stage.Seconds(3);

        Assert.Equal(["Lobby"], loaded);
    });

    [Fact]
    public void With_every_play_reward_received_the_popup_leads_to_the_lobby() => Installation.RunOnce(stage =>
    {
        // Each reward's id is marked as received before the game starts, so the popup has nothing
        // to offer and must go to the lobby without a tap.
        stage.StartGame(record => record.ReceivedPlayRewardIds.AddRange(Manager.Data.PlayRewardData.PlayRewardItems.Select(row => row.Id)));
        stage.Enter(Scene.InfinityMode);

        Manager.UI.ShowPopupUI<UI_PlayRewardPopup>();

        Assert.False(stage.IsShowing("Button_IncreasePercent"));
        stage.UntilIn(Scene.Lobby);
    });

    [Theory]
    [InlineData("Button_Continue", true)]
    [InlineData("Button_GoToLobby", true)]
    [InlineData("Button_GoToLobby", false)]
    public void A_received_play_reward_is_worn_when_ticked_whichever_way_the_player_leaves(string leaveBy, bool isTicked) =>
        Installation.RunOnce(stage =>
        {
            stage.StartGame();
            var reward = Manager.Data.PlayRewardData.PlayRewardItems.First(row => row.RewardType == ItemType.Body);
            stage.Enter(Scene.InfinityMode);
            stage.Match.PauseGame();
            Manager.UI.ShowPopupUI<UI_RecievePlayRewardPopup>()!
                .SetRewardInfo(reward, Manager.Data.GetBodyTextureInfo(reward.ItemId)!.TexturePath);

            // The toggle is ticked when the popup opens, so only the unticked case taps it.
            if (!isTicked)
                stage.TapWhenReady("EquipToggle");
            stage.TapWhenReady(leaveBy);
            stage.UntilIn(leaveBy == "Button_Continue" ? Scene.InfinityMode : Scene.Lobby);

            // Comparing two truth values checks both directions: ticked must wear the item, and
            // unticked must not.
            Assert.Equal(isTicked, stage.Record.equippedBodyId == reward.ItemId);
        });

    [Fact]
    public void Half_time_counts_down_and_then_sells_a_boost_for_a_video() => Installation.RunOnce(stage =>
    {
        stage.StartGame();
        stage.Enter(Scene.InfinityMode);
        var offers = Manager.Data.HalfTimeRewardInfoList;
        // The list is cut down in place to one offer that lasts a while, since an effect without
        // duration could not be found afterwards. The added row with the id -1 must not show up as
        // Item2.
        var offer = offers.First(row => Manager.Data.AbnormalityDict[row.AbnormalityId].Duration > 0);
        offers.RemoveAll(row => row != offer);
        offers.Add(new() { AbnormalityId = -1 });
        var (popup, events) = (Manager.UI.ShowPopupUI<UI_HalfTimePopup>()!, new List<string>());
        popup.OnStopCountDownEvent += stage.Match.PauseGame;
        popup.OnDestroyEvent += () => events.Add("gone");
        // Set again after each frame, so that the player can't die while the match runs on behind
        // the countdown.
        stage.FrameEnded += () => Client.Instance.Player!.IsInvincible = true;

        // Until returns the seconds it waited, so this checks the length of the countdown to
        // within 0.1 s.
        Assert.Equal(10, stage.Until(() => stage.CanTap("Item1"), within: 11), 0.1f);
        Assert.Equal((offer.InfoText, false), (stage.TextOf("Item1_Text"), stage.IsShowing("Item2")));
        // Clearing the effects first means that the one found at the end can only come from the
        // video.
        stage.Me.AbnormalityCont.ClearAllAbnormality();
        stage.Seconds(0.5f);
        stage.WatchVideo("Item1");

        Assert.True(stage.Me.AbnormalityCont.IsApply(Manager.Data.AbnormalityDict[offer.AbnormalityId].Category));
        Assert.Equal(["gone"], events);
        Assert.False(stage.IsOpen<UI_NoTouchPopup>());
    });

    [Fact]
    public void Half_time_lasts_until_its_interstitial_has_closed_however_often_it_is_left() => Installation.RunOnce(stage =>
    {
        // The test depends on an interstitial coming up on the way out, and starts from a TryCount
        // of 9 to get it.
        stage.StartGame(record => record.TryCount = 9);
        var popup = Manager.UI.ShowPopupUI<UI_HalfTimePopup>()!;
        stage.Until(() => stage.CanTap("Continue_Button"), within: 12);

        var button = stage.Find<Button>("Continue_Button");
        // Two presses with no frame between them must neither close the popup early nor leave it
        // standing after the ad.
        button.OnPointerClick(default!);
        button.OnPointerClick(default!);
        stage.Until(() => stage.CanTap(ShellSteps.CloseAd));
        Assert.True(popup.Exists());

        stage.FinishInterstitial();
        Assert.False(popup.Exists());
    });
}
