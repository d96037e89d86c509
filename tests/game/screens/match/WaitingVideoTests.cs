/*
 * Follows a rewarded video that was asked for but has not loaded yet, while the player dies,
 * starts a match or collects the reward, and also checks that a match still ends when one of its
 * popups fails. SlowDown takes away the ad on hand, so that the next request has to wait for as
 * long as the test says. It is called once the stage is running and the button in question has
 * come up. Where a video must not appear, a handler on FrameEnded watches for it through the whole
 * wait.
 */
using Quillmark.LaunchOps;
using Whirlbug.Platform;

namespace Whirlbug.Game.Tests;

/// <summary>What becomes of a video's purpose while its request waits for an ad, and the player does something else.</summary>
public class WaitingVideoTests
{
    /// <summary>
    /// Infinity is a load time that never runs out, so the request has to give up by itself. It
    /// equals itself, which lets the test pick its branch with a plain comparison.
    /// </summary>
    private const float NeverLoads = float.PositiveInfinity;

    /// <summary>
    /// Looked up at each use instead of being kept, so a test gets the supply that HouseAds holds
    /// at that moment.
    /// </summary>
    private static AdSupply Videos => HouseAds.SupplyOf(HouseAdFormat.Rewarded);

    [Theory]
    [InlineData(3f)]
    [InlineData(NeverLoads)]
    public void A_video_asked_for_by_the_item_offer_never_costs_the_revive(float loadSeconds) => Installation.RunOnce(stage =>
    {
        Open(stage, Scene.InfinityMode);
        stage.Until(() => stage.CanTap("RewardedItem_Button"));
        // The offer has to be tappable before the ad is taken away. From here on its request
        // waits, and the death comes while it is still waiting.
        SlowDown(loadSeconds);
        stage.Tap("RewardedItem_Button");
        stage.Slay(stage.Me);
        stage.TapWhenReady("Revive_Button");

        if (loadSeconds == NeverLoads)
        {
            // Without an ad the revive's request ends in a message within 6 s. The popup must then
            // stay open with both buttons usable, so that the second try below can succeed once an
            // ad has loaded.
            stage.Until(() => stage.TextOf("Message_Text").Contains("didn't play", StringComparison.Ordinal), within: 6);
            Assert.All(["Revive_Button", "Cancel_Button"], name => Assert.True(stage.Find<Button>(name).Interactable));
            stage.Seconds(1);
            Assert.True(stage.IsOpen<UI_RevivePopup>());
            Videos.LoadSeconds = 0.1f;
            stage.Until(() => AdsHelper.RewardedVideo.IsAdReady);
            stage.Tap("Revive_Button");
        }

        stage.FinishVideo();
        Assert.NotNull(Client.Instance.Player);
        // A paid revive leaves a living player in a running match, with neither the offer nor the
        // result left on screen.
        Assert.False(stage.IsOpen<UI_RevivePopup>() || stage.IsOpen<UI_InfinityModeResultPopup>());
        Assert.Equal(GameStatus.Ing, stage.Match.Status);
    });

    [Fact]
    public void The_item_offer_does_not_come_back_once_the_match_is_over() => Installation.RunOnce(stage =>
    {
        Open(stage, Scene.InfinityMode);
        stage.WatchVideo("RewardedItem_Button");
        stage.Slay(stage.Me);
        stage.TapWhenReady("Cancel_Button");
        stage.Until(stage.IsOpen<UI_InfinityModeResultPopup>);

        stage.Seconds(31);
        Assert.False(stage.IsShowing("RewardedItem"));
    });

    [Fact]
    public void A_bigger_start_still_waiting_for_its_video_is_called_off_by_playing_and_one_bought_reaches_the_next_match() =>
        Installation.RunOnce(stage =>
    {
        stage.StartGame(_ => stage.SetRemoteConfig("IS_ON", "0"));
        Videos.LoadSeconds = 3;
        // Watching the coin video uses up the ad on hand. The next takes 3 s to load, so the
        // bigger start is still waiting for it when Play is tapped.
        stage.WatchVideo("AdsCoin_Button");
        stage.Tap("UI_Play_Bigger_Button");
        stage.Tap("Play_Button");
        stage.UntilIn(Scene.InfinityMode);

        var seen = false;
        // The flag stays set once an ad has shown, so one that opens and closes again during the
        // wait is caught too. The 5 s outlast the 3 s of loading.
        stage.FrameEnded += () => seen |= FullScreenAdView.IsShowing;
        stage.Seconds(5);
        Assert.False(seen);
        Assert.Equal(0, RecordData.Instance.SizeUpBonus);

        // Had it been watched by now, it would be too late for this match, but not for the next.
        RecordData.Instance.SizeUpBonus = Setting.SizeUpAdBonus;
        stage.Slay(stage.Me);
        stage.TapWhenReady("Cancel_Button");
        stage.TapWhenReady("Button_Reward");
        stage.TapWhenReady("Button_NoThanks");
        stage.UntilIn(Scene.Lobby);
        stage.Tap("Play_Button");
        stage.UntilIn(Scene.InfinityMode);
        // The bonus was set while the first match was already running, so it must be kept through
        // that match and applied at the start of the second.
        Assert.True(stage.Me.Size >= Setting.SizeUpAdBonus);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Collecting_while_the_doubling_video_waits_pays_once_and_calls_the_video_off(bool isRound) =>
        Installation.RunOnce(stage =>
        {
            stage.StartGame(_ => stage.SetRemoteConfig("IS_ON", "0"));
            stage.ShowLoss(isRound, surviveTime: 60);
            SlowDown(3);
            stage.Tap("Button_MultipleReward");
            stage.Tap("Button_Reward");

            var seen = false;
            stage.FrameEnded += () => seen |= FullScreenAdView.IsShowing;
            stage.Seconds(5);
            Assert.False(seen);
            // The reward was paid once and not doubled: 3000 would mean a second payment or a
            // video that still counted.
            Assert.Equal(1500, stage.Record.Gold);
            Assert.True(stage.IsOpen<UI_PlayRewardPopup>());
        });

    [Theory]
    [InlineData("the revive's callback throws")]
    [InlineData("the revive popup can't open")]
    [InlineData("the result popup can't open")]
    public void Whatever_fails_in_a_popup_the_match_ends_and_leads_to_the_lobby(string fault) => Installation.RunOnce(stage =>
    {
        // Both exceptions thrown below carry this word as their message, which marks them as
        // expected.
        stage.Allow("Clumsy");
        Open(stage, Scene.InfinityMode);
        if (fault.EndsWith("can't open", StringComparison.Ordinal))
        {
            // The path picks the popup that the fault names. Registering a template that throws
            // there makes the popup fail at the moment it is opened.
            var path = $"Prefabs/UI/Popup/{(fault.Contains("revive") ? nameof(UI_RevivePopup) : nameof(UI_InfinityModeResultPopup))}";
            Engine.Templates.Register(path, () => throw new InvalidOperationException("Clumsy"));
        }

        stage.Slay(stage.Me);
        if (fault == "the revive's callback throws")
        {
            stage.Until(stage.IsOpen<UI_RevivePopup>);
            // The callback can be added only once the popup exists. Although it throws, the revive
            // must go through and the match run on, so a second death is needed to reach the end.
            Manager.UI.GetPopupUI<UI_RevivePopup>()!.OnShowReviveAdsEvent += () => throw new InvalidOperationException("Clumsy");
            stage.WatchVideo("Revive_Button");
            stage.Until(() => !stage.IsOpen<UI_RevivePopup>());
            Assert.Equal(GameStatus.Ing, stage.Match.Status);
            stage.Slay(stage.Me);
        }
        else if (fault == "the result popup can't open")
        {
            stage.TapWhenReady("Cancel_Button");
        }

        // Either way out will do, because the match has to lead straight to the lobby when its
        // result can't be shown.
        stage.Until(() => stage.IsOpen<UI_InfinityModeResultPopup>() || Scenes.CurrentName == nameof(Scene.Lobby), within: 5);
        if (stage.IsOpen<UI_InfinityModeResultPopup>())
        {
            stage.TapWhenReady("Button_Reward");
            stage.TapWhenReady("Button_NoThanks");
        }

        stage.UntilIn(Scene.Lobby);
    });

    private static void Open(Stage stage, Scene mode) => stage.Open(mode, prepare: _ => stage.SetRemoteConfig("IS_ON", "0"));

    /// <summary>The ad on hand is gone, and the next takes that long to load.</summary>
    private static void SlowDown(float loadSeconds)
    {
        // The load time is set before the ad expires, so that the load which follows already takes
        // that long.
        Videos.LoadSeconds = loadSeconds;
        Videos.Expire();
    }
}
