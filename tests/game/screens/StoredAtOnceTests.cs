/*
 * Checks that a change to the saved record survives a quit right after it. Every entry of s_cases
 * pairs an action with a condition on the record, and the theory runs them by name. The first run
 * prepares the record, acts, waits until the condition holds in memory and ends after the next
 * frame; a second run on the same Installation boots afresh and checks the condition on the loaded
 * record. The helpers below the test lead from the lobby to the button that a case needs.
 */
using Quillmark.LaunchOps;
using Quillmark.Statics;
using static Whirlbug.Game.Tests.ShopTests;

namespace Whirlbug.Game.Tests;

/// <summary>Whatever the player does that changes the saved record is on file by the next frame, and so outlives a quit there.</summary>
public class StoredAtOnceTests
{
    /// <summary>
    /// Serves both as the gold a buyer starts with and as the amount that SHOP_MONEY pays for a
    /// video.
    /// </summary>
    private const int Rich = 100_000;

    /// <summary>
    /// Worked out when asked for, not when the class is initialised, so it doesn't matter that
    /// s_cases is declared after it.
    /// </summary>
    public static TheoryData<string> Actions => [.. s_cases.Keys];

    /// <summary>
    /// Kept must be false after Prepare and true only after Act, or the case proves nothing. The
    /// rows of game data are read inside the lambdas, so they are looked up while a stage is
    /// running and not when this table is built.
    /// </summary>
    private static readonly Dictionary<string, Case> s_cases = new()
    {
        ["a skin bought with gold"] = new(
            record => record.Gold = Rich,
            stage => stage.Tap(Part(InShop(stage, ItemType.Body, ForGold), "UnlockByGold_Button")),
            record => record.unlockedBodyIdList.Contains(ForGold.TextureId) && record.Gold == Rich - ForGold.GoldCost),
        ["a video towards a skin"] = new(
            null,
            stage => Watch(stage, Part(InShop(stage, ItemType.Face, ForVideos), "UnlockByAd_Button")),
            record => record.ViewAdCount.GetValueOrDefault((ItemType.Face, ForVideos.TextureId)) == 1),
        ["a skin's last video"] = new(
            record => record.ViewAdCount[(ItemType.Face, ForVideos.TextureId)] = ForVideos.AdViewCount - 1,
            stage => Watch(stage, Part(InShop(stage, ItemType.Face, ForVideos), "UnlockByAd_Button")),
            record => record.unlockedFaceIdList.Contains(ForVideos.TextureId)),
        ["a skin put on"] = new(
            record => record.unlockedBodyIdList.Add(ForGold.TextureId),
            stage => stage.Tap(Part(InShop(stage, ItemType.Body, ForGold), "Select_Button")),
            record => record.equippedBodyId == ForGold.TextureId),
        ["an upgrade bought with gold"] = new(
            record => record.Gold = Manager.StatUpgrade.GetNextLevelData(UpgradeCategory.Speed)!.Cost,
            stage => stage.Tap("UI_UpgradeSlot1"),
            record => record.UpgradeStatus.GetValueOrDefault(UpgradeCategory.Speed) == 1 && record.Gold == 0),
        ["an upgrade for a video"] = new(
            null,
            stage => Watch(stage, "UI_UpgradeSlot3"),
            record => record.UpgradeStatus.Values.Sum() == 1),
        ["the lobby's coins for a video"] = new(
            null,
            stage => Watch(stage, "AdsCoin_Button"),
            record => record.Gold > 0 && record.CoinRewardReceivedCount == 1),
        ["more coins for a video in the shop"] = new(
            _ => SetMoney(),
            stage =>
            {
                // The player has no gold here, so the tap on the price opens the offer of more
                // coins instead of buying.
                stage.Tap(Part(InShop(stage, ItemType.Body, ForGold), "UnlockByGold_Button"));
                Watch(stage, "BTN_TryGet");
            },
            record => record.Gold == Rich),
        ["a mission's skin claimed"] = new(
            null,
            stage =>
            {
                // Meets the mission's condition directly; the claim itself still goes through the
                // button, as that is what has to be saved.
                Manager.Achievement.CompleteAchievement(SkinMission.AchievementConditionType, (int)SkinMission.ConditionValue);
                stage.Tap("Pass_Button");
                stage.Seconds(0.5f);
                // Single fails if the mission has no row or more than one, so the tap can't claim
                // another mission's skin.
                stage.Tap(SceneObject.FindAll<UI_RewardSeasonMissionElement>().Single(row => row.SeasonMissionInfo == SkinMission)
                    .SceneObject.GetInChildren<Button>()!);
            },
            record => record.CompletedSeasonMissionList.Contains(SkinMission.Id) && record.RewardBodyIds.Contains(SkinMission.ItemId)),
        ["the sound switched off"] = new(null, stage => Setting(stage, "SetSoundOff_Button"), record => !record.isOnSound),
        ["the vibration switched off"] = new(null, stage => Setting(stage, "SetVibOff_Button"), record => !record.IsOnVibration),
        ["a name typed"] = new(
            null,
            stage =>
            {
                // The field has to be tapped before it takes any typing, and Enter finishes the
                // name.
                stage.Tap("Name_Field");
                stage.Type("Bee");
                stage.Type(EditKey.Enter);
            },
            record => record.name == "Bee"),
        ["a play reward's step for a match"] = new(
            record => (record.PlayRewardId, record.PlayRewardProgress) = (Track.Id, 0),
            stage => OpenPlayReward(stage),
            record => (record.PlayRewardId, record.PlayRewardProgress) == (Track.Id, Step)),
        ["a play reward's step for a video"] = new(
            record => (record.PlayRewardId, record.PlayRewardProgress) = (Track.Id, -Step),
            stage =>
            {
                // Opening the popup adds the match's step, and the video adds another. Progress
                // therefore starts at -Step: for an interval of 4 it goes from -25 to 0 and then
                // to 25. From zero, the match's step alone would already satisfy the condition.
                OpenPlayReward(stage);
                Watch(stage, "Button_IncreasePercent");
            },
            record => (record.PlayRewardId, record.PlayRewardProgress) == (Track.Id, Step)),
        ["a play reward received"] = new(
            record => (record.PlayRewardId, record.PlayRewardProgress) = (Track.Id, 100 - Step),
            stage =>
            {
                // The match's step fills the track exactly: with an interval of 3 it goes from 67
                // to 100, although 3 times 33 is only 99.
                OpenPlayReward(stage);
                Watch(stage, "Button_Recieve");
            },
            record => record.ReceivedPlayRewardIds.SequenceEqual([Track.Id]) && record.unlockedFaceIdList.Contains(Track.ItemId)),
        ["a lesson learnt"] = new(
            Prepare: null,
            Newcomer: true,
            Act: stage => new Newcomer(stage).Complete(1),
            Kept: record => record.CompletedTutorialStep >= 1),
        ["the lessons' gold collected"] = AtTheGuide<UI_TutorialCompletePopup>("Button_Reward", record => record.Gold > 0),
        ["the lessons ended"] = AtTheGuide<UI_TutorialPlayGuidePopup>("Play_Button", record => record.CompletedTutorial),
    };

    /// <summary>
    /// The first skin that costs gold and hangs on no achievement. It is looked up at every use and
    /// gives the same row as long as the list doesn't change.
    /// </summary>
    private static ShopItemInfo ForGold =>
        Manager.Data.BodyShopDataList.First(row => row is { BuyMethodType: ShopBuyMethodType.Gold, GoldCost: > 0, AchievementId: <= 0 });

    /// <summary>
    /// Takes more than one video, so that the first one counts without unlocking the skin.
    /// </summary>
    private static ShopItemInfo ForVideos =>
        Manager.Data.FaceShopDataList.First(row => row is { BuyMethodType: ShopBuyMethodType.AdView, AdViewCount: > 1, AchievementId: <= 0 });

    private static SeasonMissionInfo SkinMission => Manager.Data.seasonMissionInfoList.First(row => row.RewardItemType == ItemType.Body);

    /// <summary>A face, on a track long enough for two steps short of the end.</summary>
    private static PlayRewardInfo Track =>
        Manager.Data.PlayRewardData.PlayRewardItems.First(row => row is { RewardType: ItemType.Face, PlayCountInterval: >= 3 });

    /// <summary>
    /// Whole-number division: an interval of 3 gives 33, so two steps reach 66 and stay short of
    /// 100.
    /// </summary>
    private static int Step => 100 / Track.PlayCountInterval;

    /// <summary>
    /// A case fails here if its change reaches the record in memory but isn't written by the end of
    /// the next frame.
    /// </summary>
    [Theory]
    [MemberData(nameof(Actions))]
    public void What_the_player_does_outlives_a_quit_in_the_next_frame(string action)
    {
        using var installation = new Installation();
        installation.Run(stage =>
        {
            // A newcomer only boots, so Prepare is not used for them.
            var (prepare, act, kept, isNewcomer) = s_cases[action];
            if (isNewcomer)
                stage.Boot();
            else
                stage.StartGame(prepare);
            // Guards the case itself: a condition that already holds would pass without the action
            // doing anything.
            Assert.False(kept(stage.Record), "Kept before the player did anything.");

            act(stage);
            // Waits for the change in memory only. The run then ends a frame later, which leaves
            // no time for a save that is put off.
            stage.Until(() => kept(stage.Record));
            stage.Frames();
        });

        installation.Run(stage =>
        {
            stage.Boot();
            // This record was loaded by the second boot, so the condition can hold only if the
            // change was on file.
            Assert.True(s_cases[action].Kept(stage.Record));
        });
    }

    /// <summary>A newcomer plays the lessons up to the guide, and taps its button.</summary>
    private static Case AtTheGuide<T>(string button, Func<PlayerData, bool> kept) where T : UI_Popup => new(
        Prepare: null,
        Newcomer: true,
        Act: stage =>
        {
            // Plays the lessons until the popup of this type is open, since its button exists only
            // there.
            new Newcomer(stage).Reach<T>();
            stage.Tap(button);
        },
        Kept: kept);

    /// <summary>
    /// Given a name, it waits until the button can be tapped; the overload for a component taps at
    /// once, as its caller has already brought the button into view.
    /// </summary>
    private static void Watch(Stage stage, string button) => Watch(stage, () => stage.TapWhenReady(button));

    private static void Watch(Stage stage, Component button) => Watch(stage, () => stage.Tap(button));

    /// <summary>Sits through the video to its end and closes it, but does not wait for the game to hear of that.</summary>
    private static void Watch(Stage stage, Action tap)
    {
        // An ad has to be ready before the tap, so that the video starts at once and the case
        // tests the saving, not the loading.
        stage.Until(() => AdsHelper.RewardedVideo.IsAdReady);
        tap();
        stage.Until(() => stage.CanTap("CloseAd_Button"));
        // The close button can be tapped before the video is over, and closing it then would earn
        // nothing.
        stage.Seconds(5.1f);
        stage.Tap("CloseAd_Button");
    }

    private static UI_ShopItemSlot InShop(Stage stage, ItemType kind, ShopItemInfo row)
    {
        stage.Tap("Shop_Button");
        stage.UntilIn(Scene.Shop);
        // The shop opens on the body skins, so only faces need the tab changed.
        if (kind == ItemType.Face)
            stage.Tap("FaceShopMenu_Button");
        return Reach(stage, candidate => candidate == row);
    }

    private static void Setting(Stage stage, string button)
    {
        stage.Tap("Set_Button");
        // The settings take a moment to open, hence the wait for the button.
        stage.TapWhenReady(button);
    }

    /// <summary>
    /// Changes the value in the loaded table, and throws a clear error if the row is missing, so
    /// that a case can't run on with another amount.
    /// </summary>
    private static void SetMoney() =>
        (DataBase.Get<RemoteConfig>("SHOP_MONEY") ?? throw new StageException("No SHOP_MONEY")).value = $"{Rich}";

    private static void OpenPlayReward(Stage stage)
    {
        // The popup is opened directly over a paused match, which spares the case from playing one
        // to its end.
        stage.Enter(Scene.InfinityMode);
        stage.Match.PauseGame();
        Manager.UI.ShowPopupUI<UI_PlayRewardPopup>();
    }

    /// <summary>
    /// Kept is asked of both the live record and the reloaded one, so it may look at nothing but
    /// the record it is given. A null Prepare leaves the new record as it is.
    /// </summary>
    private sealed record Case(Action<PlayerData>? Prepare, Action<Stage> Act, Func<PlayerData, bool> Kept, bool Newcomer = false);
}
