/*
 * Uses the shop as a player does, tapping slots, videos and tabs, and checks the saved record, the
 * labels and the textures worn in a match. Reach finds the slot of a wanted row in the open tab
 * and scrolls it into view, and Part picks a button in that slot; the tests of saving and of video
 * offers use both too. The restart test needs two runs on one Installation, since the record
 * passes from the first to the second that way.
 */
namespace Whirlbug.Game.Tests;

public class ShopTests
{
    [Fact]
    public void Skins_bought_with_gold_and_with_videos_are_worn_in_the_match_after_a_restart()
    {
        using var installation = new Installation();
        // Declared outside the runs, so that the second can look for the skins that the first one
        // chose.
        var (body, face) = (0, 0);
        installation.Run(stage =>
        {
            stage.StartGame(record => record.Gold = 100_000);
            stage.Tap("Shop_Button");
            stage.UntilIn(Scene.Shop);
            var forGold = Reach(stage, row => row is { BuyMethodType: ShopBuyMethodType.Gold, GoldCost: > 0, AchievementId: <= 0 });
            // This is a point on the screen, not an amount. It is taken before the purchase,
            // because the second tap must land on the same spot when the buy button may have gone:
            // it puts the skin on and must not charge again.
            var price = Part(forGold, "UnlockByGold_Button").Transform.Position.XY();
            stage.Tap(price);
            stage.Tap(price);
            Assert.Equal(100_000 - forGold.Info!.GoldCost, stage.Record.Gold);

            stage.Tap("FaceShopMenu_Button");
            // More than one video is needed, so the caption is also checked between the first and
            // the last.
            var forVideos = Reach(stage, row => row is { BuyMethodType: ShopBuyMethodType.AdView, AdViewCount: > 1, AchievementId: <= 0 });
            for (var views = 0; views < forVideos.Info!.AdViewCount; views++)
            {
                var caption = forVideos.SceneObject.GetInChildren<Label>("UnlockByAd_Text")!;
                Assert.Equal($"GET ({views}/{forVideos.Info.AdViewCount})", caption.Text);
                stage.Tap(Part(forVideos, "UnlockByAd_Button"));
                stage.FinishVideo();
            }

            // Select_Button can be tapped only now that the last video has unlocked the skin.
            stage.Tap(Part(forVideos, "Select_Button"));
            (body, face) = (forGold.Info.TextureId, forVideos.Info.TextureId);
            Assert.Same(Manager.Data.GetFaceTexture(face), stage.Find<Image>("PreviewFace_Image").Sprite);
        });

        installation.Run(stage =>
        {
            stage.Boot();
            stage.Tap("Play_Button");
            stage.UntilIn(Scene.InfinityMode);
            var player = Client.Instance.Player!;
            Assert.Same(Manager.Data.GetBodyTexture(body), player.GetBodyTexture());
            Assert.Same(Manager.Data.GetFaceTexture(face), player.SceneObject.GetInChildren<SpriteRenderer>("face")!.Sprite);
        });
    }

    [Fact]
    public void A_player_who_is_short_of_gold_is_offered_more_for_a_video() => Installation.RunOnce(stage =>
    {
        stage.StartGame(_ => stage.SetRemoteConfig("SHOP_MONEY", "100000"));
        stage.Enter(Scene.Shop);
        var slot = Reach(stage, row => row is { BuyMethodType: ShopBuyMethodType.Gold, GoldCost: > 0, AchievementId: <= 0 });

        stage.Tap(Part(slot, "UnlockByGold_Button"));
        stage.TapWhenReady("BTN_TryGet");
        // The dimmed background has to cover the whole screen, not only the safe area.
        Assert.Equal(new(0, 0, Screen.Width, Screen.Height), stage.Find<RectTransform>("Dimd").ScreenRect);
        // A video cut short pays nothing and leaves the offer open for the next try.
        stage.FinishVideo(toTheEnd: false);
        Assert.Equal(0, stage.Record.Gold);
        stage.WatchVideo("BTN_TryGet");
        stage.Until(() => !stage.IsShowing("MoreCoinPopupView"));

        Assert.Equal("100K", stage.TextOf("Gold_Text"));
        // With 100,000 gold the price is within reach, so the slot loses its dimmed picture; the
        // skin itself must still be unbought.
        Assert.Null(slot.SceneObject.GetInChildren<Image>("dimedGoldButton_Image"));
        Assert.DoesNotContain(slot.Info!.TextureId, stage.Record.unlockedBodyIdList);
    });

    [Fact]
    public void A_locked_skin_shows_its_condition_and_no_button_and_a_won_one_comes_first() => Installation.RunOnce(stage =>
    {
        stage.StartGame();
        var row = Manager.Data.BodyShopDataList.First(candidate => candidate.AchievementId > 0);
        var achievement = Manager.Data.GetAchievementInfo(row.AchievementId)!;
        var won = Manager.Data.seasonMissionInfoList.First(mission => mission.RewardItemType == ItemType.Body).ItemId;
        // One short of the condition, so the slider below stands at (n - 1) / n; for a condition
        // of 10 that would be 0.9.
        stage.Record.AchievementRecord[achievement.ConditionType] = achievement.ConditionValue - 1;
        stage.Record.RewardBodyIds.Add(won);
        stage.Enter(Scene.Shop);

        // Several slots may have a button of this name. That the won skin ends up equipped shows
        // that its slot was found first.
        stage.Tap("Select_Button");
        var locked = Reach(stage, candidate => candidate == row).SceneObject;

        Assert.Equal(won, stage.Record.equippedBodyId);
        Assert.Empty(locked.GetAllInChildren<Button>());
        Assert.Equal(achievement.ConditionDesc, locked.GetInChildren<Label>()!.Text);
        Assert.Equal(1 - 1f / achievement.ConditionValue, locked.GetInChildren<Slider>()!.Value, 1e-4f);
    });

    [Fact]
    public void A_video_counts_once_even_when_its_answer_comes_after_the_shop_was_left() => Installation.RunOnce(stage =>
    {
        stage.StartGame();
        stage.Enter(Scene.Shop);
        var slot = Reach(stage, row => row is { BuyMethodType: ShopBuyMethodType.AdView, AchievementId: <= 0 });
        var (id, needed) = (slot.Info!.TextureId, slot.Info.AdViewCount);
        // One video short of the price, so a single one unlocks the skin and a double count would
        // show as needed + 1.
        stage.Record.ViewAdCount[(ItemType.Body, id)] = needed - 1;

        // Two clicks with no frame between them, so the second arrives before the shop can have
        // reacted on screen.
        Part(slot, "UnlockByAd_Button").OnPointerClick(default!);
        Part(slot, "UnlockByAd_Button").OnPointerClick(default!);
        stage.Seconds(5.2f);
        stage.Tap("CloseAd_Button");
        stage.TapWhenReady("Home_Button");
        stage.Until(() => !slot.Exists());
        // The skin is still locked when the slot is gone, which proves that the answer comes only
        // after the shop was left.
        Assert.DoesNotContain(id, stage.Record.unlockedBodyIdList);

        stage.Seconds(1);
        Assert.Equal(needed, stage.Record.ViewAdCount[(ItemType.Body, id)]);
        Assert.Single(stage.Record.unlockedBodyIdList, id);
    });

    /// <summary>Scrolls the open tab until the first such skin is wholly in view.</summary>
    internal static UI_ShopItemSlot Reach(Stage stage, Func<ShopItemInfo, bool> wanted)
    {
        stage.Frames();
        // Throws if no row in the open tab is wanted, so the right tab has to be open first.
        var slot = SceneObject.FindAll<UI_ShopItemSlot>().First(candidate => wanted(candidate.Info!));
        var shelf = stage.Find<ScrollView>().RectTransform.ScreenRect;
        // Runs while the slot's lower edge is below the shelf's. After 50 turns it gives up and
        // returns the slot anyway, and the tap that follows may then miss.
        for (var turns = 0; turns < 50 && slot.RectTransform.ScreenRect.Y < shelf.Y; turns++)
        {
            stage.Wheel(shelf.Center, -1);
            // Gives the scrolling time to settle before the position is read again.
            stage.Seconds(0.5f);
        }

        return slot;
    }

    /// <summary>
    /// A missing button comes back as null despite the signature, and fails only where it is used.
    /// </summary>
    internal static Button Part(UI_ShopItemSlot slot, string name) => slot.SceneObject.GetInChildren<Button>(name)!;
}
