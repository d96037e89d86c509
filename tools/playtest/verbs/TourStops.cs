/*
 * Maps the name of each picture to an action that brings a game to the state to be shown; TourVerb
 * runs the action and takes the shot. Most actions build on a few shared starts: Lobby fills in a
 * player's record, Shop, Pond and Match go on from there, and Guide has a newcomer play up to a
 * certain popup. Show, Place and the other helpers then put something on top. They work through
 * statics such as Manager, Client and Clock, so a stop has to run inside the game that its stage
 * belongs to.
 */
using Quillmark.Ads;
using Quillmark.Core;
using Quillmark.Core.AppUpdateNotify;

namespace Whirlbug.Playtest;

/// <summary>What the tour pictures: each stop brings a freshly installed game to the screen that it is named after.</summary>
internal static class TourStops
{
    /// <summary>
    /// The keys double as file names of the pictures and as what TourVerb filters by. The index
    /// initializer assigns rather than adds, so a repeated key would silently replace the earlier
    /// stop.
    /// </summary>
    public static readonly Dictionary<string, Action<Stage>> All = new()
    {
        ["ConsentForm"] = stage =>
        {
            Runtime.Launch(WhirlbugGame.Assembly);
            // Waits for the button but leaves it untapped, because accepting would take the form
            // away.
            stage.Until(() => stage.CanTap("Accept_Button"));
        },
        [nameof(Loader)] = stage =>
        {
            Runtime.Launch(WhirlbugGame.Assembly);
            stage.TapWhenReady("Accept_Button");
            stage.Until(() => stage.IsShowing("Bar"));
        },
        [nameof(AppUpdateNotifyPopupView)] = stage => OverLobby(stage, () => AppUpdateNotifyManager.ShowPopup(null)),
        ["RewardedAd"] = stage => OverLobby(stage, () => AdManager.ShowRewardedVideo(null, "")),
        ["InterstitialAd"] = stage => OverLobby(stage, () => AdManager.ShowInterstitial(null, "")),
        ["RectangleAd"] = stage => OverLobby(stage, (Action)AdManager.HideBanner + AdManager.ShowMREC),
        [nameof(AdTestUI)] = stage => OverLobby(stage, AdTestUI.Create),
        [nameof(UI_InitScene)] = stage => Lobby(stage).Enter(Scene.Init),
        [nameof(UI_LobbyScene)] = stage => Lobby(stage).Seconds(2),
        [nameof(UI_SettingPopup)] = stage => Lobby(stage).Tap("Set_Button"),
        [nameof(UI_SeasonMissionPopup)] = stage => Lobby(stage).Tap("Pass_Button"),
        [nameof(UI_GlobalRanking_Popup)] = stage => Lobby(stage).Tap("Ranking_Button"),
        ["EmojiName"] = stage => Lobby(stage, "Bug\U0001F41E\U0001F469\u200D\U0001F680\U0001F44D\U0001F3FD\U0001F1EF\U0001F1F5\u2764\uFE0F")
            .Tap("Ranking_Button"),
        [nameof(UI_RecieveRewardPopup)] = stage =>
            Lobby(stage).Show<UI_RecieveRewardPopup>().Find<UI_RecieveRewardPopup>().SetRewardInfo(ItemType.Face, 8),
        [nameof(UI_ShopScene)] = stage => Shop(stage),
        [nameof(UI_FaceShop)] = stage => Shop(stage).Tap("FaceShopMenu_Button"),
        [nameof(UI_MouseShop)] = stage => Shop(stage).Find<UI_ShopScene>().OnClickShopMenu(ItemType.Mouse),
        ["MoreCoinPopupView"] = stage => Shop(stage).Find<UI_ShopScene>().OnShowMoreMoneyPopupView(),
        [nameof(UI_InfinityModeScene)] = stage => Match(stage, Scene.InfinityMode),
        [nameof(UI_RoundModeScene)] = stage => Match(stage, Scene.RoundMode),
        [nameof(UI_BattleRoyaleModeScene)] = stage => Match(stage, Scene.BattleRoyaleMode),
        [nameof(UI_RevivePopup)] = stage =>
        {
            // Ends the match with a defeat instead of calling Show, so the popup comes up by the
            // game's own path; the wait below gives it time to do so.
            Match(stage).Match.StopGame(GameEndReason.Defeat);
            stage.Seconds(2.5f);
        },
        [nameof(UI_InfinityModeResultPopup)] = stage =>
            ShowResult(Match(stage).Show<UI_InfinityModeResultPopup>().Find<UI_InfinityModeResultPopup>()),
        [nameof(UI_GameResultPopup)] = stage =>
            ShowResult(Match(stage, Scene.RoundMode).Show<UI_GameResultPopup>().Find<UI_GameResultPopup>()),
        [nameof(UI_GameResultPopup) + "Won"] = stage =>
            ShowResult(Match(stage, Scene.RoundMode).Show<UI_GameResultPopup>().Find<UI_GameResultPopup>(), GameEndReason.Win),
        [nameof(UI_Sub_RewardEffect)] = stage => Lobby(stage).WatchVideo("AdsCoin_Button"),
        [nameof(UI_PlayRewardPopup)] = stage => Match(stage).Show<UI_PlayRewardPopup>().Seconds(3),
        [nameof(UI_RecievePlayRewardPopup)] = stage =>
        {
            var popup = Match(stage).Show<UI_RecievePlayRewardPopup>().Find<UI_RecievePlayRewardPopup>();
            // First throws if no row rewards a body, so this stop depends on the game data holding
            // one.
            var reward = Manager.Data.PlayRewardData.PlayRewardItems.First(row => row.RewardType == ItemType.Body);
            popup.SetRewardInfo(reward, Manager.Data.GetBodyTexturePath(reward.ItemId));
            stage.Seconds(2);
        },
        [nameof(UI_HalfTimePopup)] = stage => Match(stage).Show<UI_HalfTimePopup>().Seconds(11),
        [nameof(UI_NoTouchPopup)] = stage => Match(stage).Show<UI_NoTouchPopup>(),
        [nameof(UI_TransitionClosePopup)] = stage => Lobby(stage).Show<UI_TransitionClosePopup>().FreezeHalfway(),
        [nameof(UI_TransitionOpenPopup)] = stage => Lobby(stage).Show<UI_TransitionOpenPopup>().FreezeHalfway(),
        ["KitEffects"] = KitPages.Effects,
        ["KitWidgets"] = KitPages.Widgets,
        ["KitLoadingOverlay"] = KitPages.Loading,
        [nameof(UI_TutorialScene)] = stage =>
        {
            Guide<UI_EatGuidePopup>(stage, 0).Place<UI_TutorialScene>(0, 0);
            // The guide was only the way to reach this point; closing it leaves the tutorial's own
            // interface uncovered.
            Manager.UI.ClosePopupUI<UI_EatGuidePopup>();
        },
        [nameof(UI_MoveGuidPopup)] = stage => Guide<UI_MoveGuidPopup>(stage, 0.4f),
        [nameof(UI_DashGuidePopup)] = stage => Guide<UI_DashGuidePopup>(stage, 1),
        [nameof(UI_EatGuidePopup)] = stage => Guide<UI_EatGuidePopup>(stage, 1),
        [nameof(UI_AttackGuidePopup)] = stage => Guide<UI_AttackGuidePopup>(stage, 1.3f),
        [nameof(UI_AvoidGuidePopup)] = stage => Guide<UI_AvoidGuidePopup>(stage, 0.7f),
        [nameof(UI_TutorialCompletePopup)] = stage => Guide<UI_TutorialCompletePopup>(stage, 0),
        [nameof(UI_TutorialPlayGuidePopup)] = stage => Guide<UI_TutorialPlayGuidePopup>(stage, 0),
        [nameof(UI_ShopMenuGuidePopup)] = stage => Lobby(stage).Show<UI_ShopMenuGuidePopup>(),
        [nameof(UI_ShowMissionGuidePopup)] = stage => Lobby(stage).Show<UI_ShowMissionGuidePopup>(),
        [nameof(UI_ModeSelectPopup)] = stage => Lobby(stage).Show<UI_ModeSelectPopup>(),
        [nameof(UI_CountDownPopup)] = stage =>
        {
            var popup = Pond(stage).Show<UI_CountDownPopup>().Find<UI_CountDownPopup>();
            // Text and number are set by hand, so the picture does not depend on how far the match
            // has got.
            popup.SetCountdownInfo("Boss arrives in");
            popup.UpdateCountDown(10);
        },
        [nameof(UI_InterstitalCountDown)] = stage => Pond(stage).Show<UI_InterstitalCountDown>().Seconds(2),
        [nameof(UI_BlinkEffect)] = stage => Lobby(stage).Place<UI_BlinkEffect>(-176, 236),
        [nameof(UI_CoinEffect)] = stage => Lobby(stage).Place<UI_CoinEffect>(-150, 200).StartMove(),
        [nameof(UI_CoolTime_Button)] = stage => Lobby(stage).Place<UI_CoolTime_Button>(288, -84).StartCoolTime(2400),
        [nameof(UI_InhouseAd)] = stage => Pond(stage).Place<UI_InhouseAd>(208, -340),
        [nameof(UI_NamePlate)] = stage =>
        {
            // The exclamation mark checks nothing at run time: this relies on Pond having run the
            // match long enough for a player to exist.
            Pond(stage).Place<UI_NamePlate>(0, 0).SetTarget(Client.Instance.Player!, stage.Record.name);
            // Hides the plates that the match made for itself, so that only the one placed above
            // is seen.
            SceneObject.FindAll<Nameplate>().ForEach(usual => usual.SetVisible(false));
        },
        [nameof(DevTestMode)] = stage =>
        {
            stage.StartGame(_ => PlayVerb.IsDevelopmentBuild(Quillmark.BuildTools.BuildSetting.singleton) = true);
            stage.Tap("DevTest_Button");
            // Gives the menu time to open before one of its entries is tapped.
            stage.Seconds(0.4f);
            stage.Tap("Arrow distances");
        },
    };

    /// <summary>A first match, so many seconds after a guide has come up.</summary>
    private static Stage Guide<T>(Stage stage, float seconds) where T : UI_Popup
    {
        // Boot is used here as in TutorialVerb, and not Lobby, because the newcomer needs a game
        // with the tutorial still ahead.
        stage.Boot();
        new Newcomer(stage).Reach<T>();
        stage.Seconds(seconds);
        return stage;
    }

    /// <summary>The first moments of a match.</summary>
    private static Stage Pond(Stage stage)
    {
        Lobby(stage).Enter(Scene.InfinityMode);
        // Unlike Match, nobody steers and the player can be caught, so this suits stops that need
        // only a running match and its player.
        stage.Seconds(1);
        return stage;
    }

    /// <summary>
    /// Makes a T through the UI manager and moves it to the given anchored position. It returns the
    /// item, not the stage, so that callers can go on to set it up, as with StartMove or SetTarget;
    /// the stage is there only to let the call follow Lobby or Pond in a chain.
    /// </summary>
    private static T Place<T>(this Stage _, float x, float y) where T : UI_Base, new()
    {
        var item = Manager.UI.MakeSubItem<T>()!;
        ((RectTransform)item.Transform).AnchoredPosition = new(x, y);
        return item;
    }

    /// <summary>The lobby of someone who has played for a week, under a name of the greatest length.</summary>
    private static Stage Lobby(Stage stage, string name = "Wigglesworth")
    {
        stage.StartGame(record =>
        {
            (record.name, record.Gold, record.TryCount, record.BestScore) = (name, 2450, 23, 18_640);
            stage.SetRemoteConfig("IS_ON", "0");
            (record.ShowReview, record.UpgradeStatus) = (true, new() { [UpgradeCategory.Speed] = 4, [UpgradeCategory.Size] = 31 });
            // The list holds the TextureId of each body, not the position of its row in the shop.
            record.unlockedBodyIdList.AddRange(Manager.Data.BodyShopDataList.Take(3).Select(row => row.TextureId));
            var missions = Manager.Data.seasonMissionInfoList;
            foreach (var (index, mission) in missions.Take(5).Index())
                record.SeasonMissionRecord[mission.AchievementConditionType] = (int)(mission.ConditionValue * (index < 2 ? 1 : 0.6f));
            // Above, the first two missions get their full condition value and the next three 0.6
            // of it, cut to a whole number: 50 gives 30. Progress is stored by condition type, so
            // of two missions that share a type the later one wins. Only the first mission is also
            // listed as completed, which leaves the second with its condition met but not yet in
            // that list.
            record.CompletedSeasonMissionList.Add(missions[0].Id);
        });
        return stage;
    }

    /// <summary>
    /// Goes by way of the lobby, so the shop opens with the gold and the unlocked bodies of Lobby's
    /// record.
    /// </summary>
    private static Stage Shop(Stage stage)
    {
        Lobby(stage).Enter(Scene.Shop);
        return stage;
    }

    /// <summary>Some way into a match, with a player who can't be caught on the way there.</summary>
    private static Stage Match(Stage stage, Scene mode = Scene.InfinityMode)
    {
        Lobby(stage).Enter(mode);
        var pilot = new Autopilot();
        // Plays 20 seconds of game time, one frame per round, so the pilot can react to each
        // frame.
        for (var frame = 0; frame < 20 * Clock.FramesPerSecond; frame++)
        {
            // There may be no player yet in the first frames, so the flag is set again in each
            // round rather than once before the loop. It comes ahead of the frame that could do
            // harm.
            if (Client.Instance.Player is { } player)
                player.IsInvincible = true;
            pilot.Step();
            stage.Frames();
        }

        return stage;
    }

    /// <summary>
    /// Opens the popup directly, whether or not the game would bring it up at this point, and hands
    /// back the stage so that Find, Seconds or FreezeHalfway can follow.
    /// </summary>
    private static Stage Show<T>(this Stage stage) where T : UI_Popup
    {
        Manager.UI.ShowPopupUI<T>();
        return stage;
    }

    private static void OverLobby(Stage stage, Action open)
    {
        Lobby(stage);
        // RectangleAd passes two methods joined into one delegate, which run in order: the banner
        // is hidden before the MREC is shown.
        open();
    }

    private static void FreezeHalfway(this Stage stage)
    {
        stage.Frames(10);
        // TourVerb lets more time pass before its shot; with the scale at zero the transition does
        // not run to its end meanwhile.
        Clock.Scale = 0;
    }

    /// <summary>
    /// Fills a result popup with fixed figures, so the picture is the same however the match went;
    /// callers vary only the reason. RefreshUI comes after SetInfo, so that it works with the new
    /// figures.
    /// </summary>
    private static void ShowResult(ResultPopupBase popup, GameEndReason reason = GameEndReason.Defeat)
    {
        popup.SetInfo(reason, surviveTime: 187, bodySize: 2864, killCount: 9, score: 3764, rewardGold: 1882);
        popup.RefreshUI();
    }
}
