/*
 * Takes each place that offers a video through one request that goes well, fails or is overtaken
 * by something else, and checks how often the place paid. Cases lists the combinations with the
 * expected payments, and Places tells how to open a place, tap its offer, count its reward and
 * disturb it. The test opens the place, sets the ad supply, taps, disturbs or watches, and then
 * looks for six seconds for stray ads and for a game left paused, muted or blocked. It ends with a
 * second video that must pay, at the same place or through a plain request.
 */
using Quillmark.Ads;
using Quillmark.LaunchOps;
using Quillmark.Util;
using Whirlbug.Platform;
using static Whirlbug.Game.Tests.ShopTests;

namespace Whirlbug.Game.Tests;

/// <summary>Every place that offers a video, with a video that waits, fails or is cut short while the player does something else.</summary>
public class VideoOfferTests
{
    /// <summary>
    /// The gold a result popup is given. The record's gold divided by it tells the payments apart:
    /// 1500 is 1, the plain reward, and 3000 is 2, the doubled one.
    /// </summary>
    private const int Gold = 1500;
    /// <summary>
    /// What the shop's offer pays, so the record's gold divided by it counts the payments.
    /// </summary>
    private const int ShopMoney = 100_000;
    /// <summary>
    /// The key under which the player's current magnet is looked up.
    /// </summary>
    private const AbnormalityCategory Magnet = (AbnormalityCategory)10000;
    /// <summary>
    /// The only row left in the lists that offers are drawn from, so the item on offer is known;
    /// HasMagnet looks for this id.
    /// </summary>
    private const int OfferedMagnet = 101;

    /// <summary>
    /// Only Waits and NeverLoads take away the ad on hand before the tap. The others meet an ad
    /// that is ready.
    /// </summary>
    public enum Video
    {
        /// <summary>Ready at the tap, and watched to its end.</summary>
        Watched,

        /// <summary>Its ad takes three seconds to load, and is then watched to its end unless the player did something else.</summary>
        Waits,

        /// <summary>No ad ever loads, and the request runs out of time.</summary>
        NeverLoads,

        /// <summary>
        /// An ad is on hand, but showing it fails, so there is nothing to close.
        /// </summary>
        FailsToShow,
        /// <summary>
        /// The ad shows and is closed before its end, which must earn nothing.
        /// </summary>
        ClosedEarly,
    }

    /// <summary>What the player does while the video waits; <see cref="Goes"/> is the place taken away from under the player.</summary>
    public enum Meanwhile { Nothing, Dies, TapsOther, Leaves, StartsAnother, Goes }

    /// <summary>
    /// After the place, the video and the disturbance come the payment expected from the first
    /// request and that from a second one at the same place. Null means that the place is not tried
    /// again. For example, a result whose video is closed early pays 0 and then 2 in infinity mode,
    /// but in round mode it pays the plain 1 at once and is finished.
    /// </summary>
    public static TheoryData<string, Video, Meanwhile, int, int?> Cases => new()
    {
        { "revive", Video.Waits, Meanwhile.Nothing, 1, null },
        { "revive", Video.NeverLoads, Meanwhile.Nothing, 0, 1 },
        { "revive", Video.ClosedEarly, Meanwhile.Nothing, 0, 1 },
        { "revive", Video.Waits, Meanwhile.Goes, 0, null },
        { "double, infinity", Video.Waits, Meanwhile.Nothing, 2, null },
        { "double, infinity", Video.Waits, Meanwhile.TapsOther, 1, null },
        { "double, infinity", Video.FailsToShow, Meanwhile.Nothing, 0, 2 },
        { "double, infinity", Video.ClosedEarly, Meanwhile.Nothing, 0, 2 },
        { "double, round", Video.Waits, Meanwhile.Nothing, 2, null },
        { "double, round", Video.Waits, Meanwhile.TapsOther, 1, null },
        { "double, round", Video.NeverLoads, Meanwhile.Nothing, 1, null },
        { "double, round", Video.ClosedEarly, Meanwhile.Nothing, 1, null },
        { "item offer", Video.Waits, Meanwhile.Nothing, 1, 1 },
        { "item offer", Video.Waits, Meanwhile.Dies, 0, 1 },
        { "item offer", Video.NeverLoads, Meanwhile.Nothing, 0, 1 },
        { "item offer", Video.ClosedEarly, Meanwhile.Nothing, 0, 1 },
        { "half-time", Video.Waits, Meanwhile.Nothing, 1, null },
        { "half-time", Video.NeverLoads, Meanwhile.Nothing, 0, null },
        { "half-time", Video.ClosedEarly, Meanwhile.Nothing, 0, null },
        { "half-time", Video.Waits, Meanwhile.Goes, 0, null },
        { "play reward", Video.Watched, Meanwhile.Nothing, 1, null },
        { "play reward", Video.FailsToShow, Meanwhile.Nothing, 0, null },
        { "play reward", Video.ClosedEarly, Meanwhile.Nothing, 0, null },
        { "skin by videos", Video.Watched, Meanwhile.Nothing, 1, 1 },
        { "skin by videos", Video.FailsToShow, Meanwhile.Nothing, 0, 1 },
        { "skin by videos", Video.ClosedEarly, Meanwhile.Nothing, 0, 1 },
        { "more coins", Video.Waits, Meanwhile.Nothing, 1, null },
        { "more coins", Video.NeverLoads, Meanwhile.Nothing, 0, 1 },
        { "more coins", Video.ClosedEarly, Meanwhile.Nothing, 0, 1 },
        { "more coins", Video.Waits, Meanwhile.Goes, 0, null },
        { "bigger start", Video.Waits, Meanwhile.Nothing, 1, null },
        { "bigger start", Video.Waits, Meanwhile.TapsOther, 0, null },
        { "bigger start", Video.Waits, Meanwhile.Leaves, 0, null },
        { "bigger start", Video.Waits, Meanwhile.StartsAnother, 0, 1 },
        { "bigger start", Video.ClosedEarly, Meanwhile.Nothing, 0, 1 },
        { "lobby coins", Video.Waits, Meanwhile.Nothing, 1, null },
        { "lobby coins", Video.Waits, Meanwhile.Leaves, 0, null },
        { "lobby coins", Video.Waits, Meanwhile.StartsAnother, 0, null },
        { "lobby coins", Video.NeverLoads, Meanwhile.Nothing, 0, null },
        { "upgrade", Video.Waits, Meanwhile.Leaves, 0, null },
        { "upgrade", Video.Waits, Meanwhile.StartsAnother, 0, 1 },
        { "upgrade", Video.NeverLoads, Meanwhile.Nothing, 0, 1 },
    };

    // The slot that the shop's row taps: found when the shop opens.
    private static UI_ShopItemSlot? s_slot;

    /// <summary>
    /// Looked up at every use, so that it is the supply of the installation now running.
    /// </summary>
    private static AdSupply Videos => HouseAds.SupplyOf(HouseAdFormat.Rewarded);

    /// <summary>
    /// Builds a new table at every access, so the entries share no state except s_slot. Open has to
    /// leave the offer ready to tap. Reward returns a count where it can, so that a double payment
    /// shows as 2 and not just as paid. An action that is left out is one that no case may ask of
    /// that place.
    /// </summary>
    private static Dictionary<string, Place> Places => new()
    {
        ["revive"] = new(
            stage =>
            {
                OpenMatch(stage);
                // The offer to revive appears only after a death.
                stage.Slay(stage.Me);
                stage.Until(stage.IsOpen<UI_RevivePopup>);
            },
            Tap("Revive_Button"),
            stage => stage.Match.PlayerReviveCount,
            Goes: _ => Manager.UI.ClosePopupUI<UI_RevivePopup>()),
        ["double, infinity"] = new(
            stage => OpenResult<UI_InfinityModeResultPopup>(stage),
            Tap("Button_MultipleReward"),
            stage => (int)(stage.Record.Gold / Gold),
            Other: stage => stage.Tap("Button_Reward")),
        ["double, round"] = new(
            stage => OpenResult<UI_GameResultPopup>(stage),
            Tap("Button_MultipleReward"),
            stage => (int)(stage.Record.Gold / Gold),
            Other: stage => stage.Tap("Button_Reward")),
        ["item offer"] = new(
            stage =>
            {
                // The list is cut to one row before the match opens, so nothing else can be
                // offered.
                OpenMatch(stage, data => data.RewardedAbnormalityList.RemoveAll(row => row.AbnormalityId != OfferedMagnet));
                stage.Rivals.ForEach(rival => Manager.Object.DespawnObject(rival.SceneObject));
                stage.Until(() => stage.CanTap("RewardedItem_Button"));
            },
            Tap("RewardedItem_Button"),
            HasMagnet,
            Back: stage =>
            {
                // After the case in which the player dies, they must be revived first, as the item
                // is offered only to a living player. The pattern also matches when there is no
                // player at all.
                if (Client.Instance.Player is not { IsDead: false })
                    stage.WatchVideo("Revive_Button");
                UntilVideoIsReady(stage);
                // Forty seconds leave room for the item's cool-down of about half a minute.
                stage.Until(() => stage.CanTap("RewardedItem_Button"), within: 40);
            }),
        ["half-time"] = new(
            stage =>
            {
                OpenMatch(stage, data => data.HalfTimeRewardInfoList.RemoveAll(row => row.AbnormalityId != OfferedMagnet));
                // The popup is shown directly, so the test has to tie the pause to the end of its
                // countdown itself.
                Manager.UI.ShowPopupUI<UI_HalfTimePopup>()!.OnStopCountDownEvent += stage.Match.PauseGame;
                stage.Until(() => stage.CanTap("Item1"), within: 11);
            },
            Tap("Item1"),
            HasMagnet,
            Goes: _ => Manager.UI.ClosePopupUI<UI_HalfTimePopup>()),
        ["play reward"] = new(
            stage =>
            {
                StartGame(stage);
                stage.Enter(Scene.InfinityMode);
                Manager.UI.ShowPopupUI<UI_PlayRewardPopup>();
                stage.Match.PauseGame();
                // The button to decline can be tapped only once the popup is fully there, so this
                // shows that the offer is ready. Progress divided by the size of one step then
                // counts the steps paid.
                stage.Until(() => stage.CanTap("Button_NoThanks"));
            },
            Tap("Button_IncreasePercent"),
            stage => stage.Record.PlayRewardProgress / (100 / Manager.Data.GetPlayRewardInterval(stage.Record.PlayRewardId))),
        ["skin by videos"] = new(
            stage =>
            {
                StartGame(stage);
                stage.Enter(Scene.Shop);
                stage.Tap("FaceShopMenu_Button");
                // Kept in a static field because the tap is a separate delegate and has no other
                // way to reach the slot found here.
                s_slot = Reach(stage, row => row is { BuyMethodType: ShopBuyMethodType.AdView, AdViewCount: > 1, AchievementId: <= 0 });
            },
            stage => stage.Tap(Part(s_slot!, "UnlockByAd_Button")),
            stage => stage.Record.ViewAdCount.Values.Sum()),
        ["more coins"] = new(
            stage =>
            {
                StartGame(stage, () => stage.SetRemoteConfig("SHOP_MONEY", $"{ShopMoney}"));
                stage.Enter(Scene.Shop);
                // A new player can't pay the price, so this tap opens the offer of more coins.
                stage.Tap(Part(Reach(stage, row => row is { BuyMethodType: ShopBuyMethodType.Gold, GoldCost: > 0, AchievementId: <= 0 }),
                    "UnlockByGold_Button"));
                stage.Until(() => stage.CanTap("BTN_TryGet"));
            },
            Tap("BTN_TryGet"),
            stage => (int)(stage.Record.Gold / ShopMoney),
            Goes: stage =>
            {
                // Leaving through the scene manager takes the shop and its popup away while the
                // request is still waiting.
                Manager.Scene.LoadScene(Scene.Lobby);
                stage.UntilIn(Scene.Lobby);
            }),
        ["bigger start"] = new(
            stage =>
            {
                StartGame(stage);
                // The reward is looked for in two forms, as a bonus still stored for the next
                // match or as a player who already has the larger size, because the payment may
                // have been turned into the start of a match by the time it is read.
                stage.Until(() => stage.CanTap("UI_Play_Bigger_Button"));
            },
            Tap("UI_Play_Bigger_Button"),
            stage => RecordData.Instance.SizeUpBonus > 0 || Client.Instance.Player?.Size >= Setting.SizeUpAdBonus ? 1 : 0,
            Other: stage => stage.Tap("Play_Button"),
            Leave: stage => stage.Tap("Shop_Button"),
            Another: stage => WatchAnother(stage, "AdsCoin_Button", () => stage.Record.CoinRewardReceivedCount == 1)),
        ["lobby coins"] = new(
            stage => StartGame(stage),
            Tap("AdsCoin_Button"),
            stage => stage.Record.CoinRewardReceivedCount,
            Leave: stage => stage.Tap("Shop_Button"),
            Another: stage => WatchAnother(stage, "UI_Play_Bigger_Button", () => Client.Instance.Player?.Size >= Setting.SizeUpAdBonus)),
        ["upgrade"] = new(
            stage => StartGame(stage),
            Tap("UI_UpgradeSlot2"),
            _ => Manager.StatUpgrade.GetLevel(UpgradeCategory.Magnet),
            Leave: stage => stage.Tap("Shop_Button"),
            Another: stage => WatchAnother(stage, "UI_UpgradeSlot3", () => Manager.StatUpgrade.GetLevel(UpgradeCategory.Size) == 1)),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_place_that_offers_a_video_pays_once_for_one_watched_to_its_end_and_never_for_another(
        string name, Video video, Meanwhile meanwhile, int paid, int? paidAgain) => Installation.RunOnce(stage =>
    {
        // Held in a local, since every access to Places builds the table anew.
        var place = Places[name];
        place.Open(stage);
        // Read after the place is open, so that anything gained on the way there isn't counted as
        // a payment.
        var before = place.Reward(stage);
        if (video == Video.FailsToShow)
            Videos.FailsToDisplay = true;
        else if (video is Video.Waits or Video.NeverLoads)
            SlowDown(video == Video.Waits ? 3 : float.PositiveInfinity);

        place.Tap(stage);
        // The supply was set before the tap, so for Waits the request is still loading while this
        // runs. A place without the chosen action gives null, and the case then fails with an
        // exception rather than passing with nothing done.
        Action<Stage>? act = meanwhile switch
        {
            Meanwhile.Dies => stage => stage.Slay(stage.Me),
            Meanwhile.TapsOther => place.Other,
            Meanwhile.Leaves => place.Leave,
            Meanwhile.StartsAnother => place.Another,
            Meanwhile.Goes => place.Goes,
            _ => stage => { }
            ,
        };
        (act ?? throw new InvalidOperationException($"The {name} has no way to do that."))(stage);
        // An ad is watched only if nothing disturbed the request and one can appear at all.
        // NeverLoads and FailsToShow have none to close, and after a disturbance none may come.
        if (meanwhile == Meanwhile.Nothing && video is Video.Watched or Video.Waits or Video.ClosedEarly)
            stage.FinishVideo(toTheEnd: video != Video.ClosedEarly);

        var seen = false;
        stage.FrameEnded += Look;
        // Twice the three seconds that a slow ad takes to load, so an abandoned request would show
        // its ad within this time. A request that never loads must also have given up by the end
        // of it.
        stage.Seconds(6);
        stage.FrameEnded -= Look;
        Assert.False(seen, "An ad showed that nobody had asked for any more.");
        Assert.Equal(paid, place.Reward(stage) - before);
        // The game must be left playable: time at normal speed, sound on, and neither the touch
        // blocker nor the loading cover on screen.
        Assert.Equal((1, false, false, false),
            (Clock.Scale, AudioSource.AreAllPaused, stage.IsOpen<UI_NoTouchPopup>(), SimpleLoading.IsVisiblePartsOfScreen));

        // And the next video plays and pays: at the same place, unless that has gone or rightly offers no more.
        (Videos.LoadSeconds, Videos.FailsToDisplay) = (0.1f, false);
        // Zero would be a valid expectation here; only null sends the test to the plain request
        // below.
        if (paidAgain is { } again)
        {
            (place.Back ?? UntilVideoIsReady)(stage);
            // Measured afresh, because bringing the offer back may itself have changed the reward.
            before = place.Reward(stage);
            place.Tap(stage);
            stage.FinishVideo();
            Assert.Equal(again, place.Reward(stage) - before);
            return;
        }

        UntilVideoIsReady(stage);
        // The answers are collected in next and compared only after the video has ended. Exactly
        // one may arrive, so a leftover callback from the first request fails the test.
        var next = ShellSteps.AskForVideo();
        stage.FinishVideo();
        Assert.Equal([AdManager.Code.REWARED], next);

        // Once true it stays true, so an ad that shows for a single frame is still caught.
        void Look() => seen |= FullScreenAdView.IsShowing;
    });

    private static void StartGame(Stage stage, Action? prepare = null) => stage.StartGame(_ =>
    {
        // Set before the extra preparation and inside the callback that StartGame runs, so both
        // are in place for the game that follows.
        stage.SetRemoteConfig("IS_ON", "0");
        prepare?.Invoke();
    });

    private static void OpenMatch(Stage stage, Action<DataManager>? prepare = null)
    {
        stage.Open(Scene.InfinityMode, prepare: _ =>
        {
            stage.SetRemoteConfig("IS_ON", "0");
            // The game data is changed in the preparation, before the scene opens and can draw an
            // offer from it.
            prepare?.Invoke(Manager.Data);
        });
        stage.StandAt(0, 0);
    }

    private static void OpenResult<T>(Stage stage) where T : ResultPopupBase
    {
        StartGame(stage);
        var popup = Manager.UI.ShowPopupUI<T>()!;
        // Only the gold matters to the reward counted here. The popup is filled first and
        // refreshed afterwards, so that it shows these figures.
        popup.SetInfo(GameEndReason.Defeat, 60, 10, 2, 3000, Gold);
        popup.RefreshUI();
    }

    /// <summary>
    /// Returns the tap as a delegate without performing it, so that the table can hold it for
    /// later.
    /// </summary>
    private static Action<Stage> Tap(string button) => stage => stage.Tap(button);

    private static void UntilVideoIsReady(Stage stage) => stage.Until(() => AdsHelper.RewardedVideo.IsAdReady, within: 12);

    /// <summary>The magnet that the offers here give, which a revive's shorter one doesn't count as.</summary>
    private static int HasMagnet(Stage stage) =>
        Client.Instance.Player?.AbnormalityCont.AbnormalityDict.GetValueOrDefault(Magnet)?.Info.Id == OfferedMagnet ? 1 : 0;

    /// <summary>Asks for the other place's video while the first still waits, and sits through it; the other place pays.</summary>
    private static void WatchAnother(Stage stage, string button, Func<bool> paid)
    {
        stage.Tap(button);
        // The tap above has replaced the request of the first place, so this is the second place's
        // video. Its own payment is awaited here; that of the first place is checked by the test.
        stage.FinishVideo();
        stage.Until(paid, within: 3);
    }

    /// <summary>The ad on hand is gone, and the next takes that long to load.</summary>
    private static void SlowDown(float loadSeconds)
    {
        // The time is set before the ad expires, so that it applies to the one loaded in its
        // place. With infinity, that one never arrives.
        Videos.LoadSeconds = loadSeconds;
        Videos.Expire();
    }

    /// <param name="Back">Brings the offer back once its first request is over; without it, a video that is ready is enough.</param>
    private sealed record Place(
        Action<Stage> Open,
        Action<Stage> Tap,
        Func<Stage, int> Reward,
        Action<Stage>? Other = null,
        Action<Stage>? Leave = null,
        Action<Stage>? Another = null,
        Action<Stage>? Back = null,
        Action<Stage>? Goes = null);
}
