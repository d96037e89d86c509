/*
 * Drives single widgets and pop-ups inside a running game and checks what a player would see or be
 * able to tap. Most tests hand a scenario to Installation.RunOnce and work through its stage,
 * which starts the game, lets frames or seconds pass, taps and reads texts, while Manager.UI makes
 * the widget under test. Waits add up from step to step, so changing one shifts the moment of the
 * checks after it. The stored cool-down test instead keeps one Installation over two runs, so that
 * the second can read what the first one saved.
 */
using Quillmark.LaunchOps;

namespace Whirlbug.Game.Tests;

public class WidgetTests
{
    [Fact]
    public void The_mode_choice_closes_on_its_dimming_and_loads_the_mode_tapped() => Installation.RunOnce(stage =>
    {
        stage.StartGame();
        Manager.UI.ShowPopupUI<UI_ModeSelectPopup>();
        stage.Seconds(0.5f);
        // A bare screen point rather than a named control, because the tap has to land on the
        // dimming beside the panel.
        stage.Tap(new System.Numerics.Vector2(360, 1200));
        Assert.Equal((false, false), (stage.IsOpen<UI_ModeSelectPopup>(), stage.IsOpen<UI_TransitionClosePopup>()));

        Manager.UI.ShowPopupUI<UI_ModeSelectPopup>();
        stage.TapWhenReady("Button_RoundMode");
        stage.UntilIn(Scene.RoundMode);
    });

    [Fact]
    public void The_count_downs_show_the_nearest_second() => Installation.RunOnce(stage =>
    {
        stage.StartGame();
        var popup = Manager.UI.ShowPopupUI<UI_CountDownPopup>()!;
        popup.SetCountdownInfo("Boss in");
        // 2.5 is a tie, which .NET rounds to the even 2 by default; expecting "3" pins down that
        // halves go up.
        popup.UpdateCountDown(2.5f);
        stage.Frames();
        Assert.Equal(("Boss in", "3"), (stage.TextOf("TimeName_Text"), stage.TextOf("CountDown_Text")));

        // Both count-downs have a CountDown_Text, so the first must be gone before the second is
        // read by that name.
        Manager.UI.ClosePopupUI<UI_CountDownPopup>();
        Manager.UI.ShowPopupUI<UI_InterstitalCountDown>();
        var shown = "";
        for (var i = 0; i < 7; i++)
        {
            // The samples fall at 0.9, 1.9 and so on up to 6.9 seconds. The text reads 5 at the
            // first, 1 at 4.9 and 0 at both 5.9 and 6.9, so the count stops at zero instead of
            // going negative.
            stage.Seconds(i == 0 ? 0.9f : 1);
            shown += stage.TextOf("CountDown_Text");
        }

        Assert.Equal("5432100", shown);
    });

    [Fact]
    public void Blinking_children_take_turns_and_rest_after_being_hidden() => Installation.RunOnce(stage =>
    {
        stage.StartGame();
        var blink = Manager.UI.MakeSubItem<UI_BlinkEffect>()!;
        stage.Seconds(0.25f);
        Assert.Equal([false, true], States());
        stage.Seconds(0.5f);
        Assert.Equal([true, false], States());

        blink.SetVisible(false);
        blink.SetVisible(true);
        // Half a second was enough for a swap before the widget was hidden; now the same wait must
        // leave the pair unchanged.
        stage.Seconds(0.5f);
        Assert.Equal([true, false], States());

        blink.SetBlinkSec(2);
        blink.StartBlink();
        // The second start must not upset the first: 1.75 seconds into a two-second setting, the
        // pair stands as it did 0.25 seconds after it was made.
        blink.StartBlink();
        stage.Seconds(1.75f);
        Assert.Equal([false, true], States());

        bool[] States() => [.. blink.Transform.Children.Select(child => child.SceneObject.IsActive)];
    });

    [Fact]
    public void A_coin_waits_a_second_and_vanishes_at_the_counter() => Installation.RunOnce(stage =>
    {
        stage.StartGame();
        var coin = Manager.UI.MakeSubItem<UI_CoinEffect>()!;
        var start = coin.Transform.Position;
        coin.SetSingleCoin();
        coin.StartMove();
        stage.Seconds(0.9f);
        Assert.Equal(start, coin.Transform.Position);
        Assert.Single(coin.SceneObject.GetAllInChildren<Image>());

        var last = start;
        // The condition also records the position at each poll, so last ends up as the place where
        // the coin was last seen. Exists comes first, so a coin that is gone is not asked for its
        // position.
        stage.Until(() => !coin.Exists() || (last = coin.Transform.Position) == default);
        Assert.InRange((last - stage.Find<Transform>("Gold_Icon_Image").Position).Length(), 0, 2);
    });

    [Fact]
    public void A_cool_down_holds_its_button_until_the_time_is_up() => Installation.RunOnce(stage =>
    {
        stage.StartGame();
        // Rules out a missing video as the reason for a button that stays shut.
        stage.Until(() => AdsHelper.RewardedVideo.IsAdReady);
        var widget = Manager.UI.MakeSubItem<UI_CoolTime_Button>()!;
        var taps = 0;
        widget.Get<Button>()!.Clicked += () =>
        {
            taps++;
            widget.StartCoolTime(1800);
        };

        stage.Tap(widget);
        stage.Frames(2);
        // Aimed at the position, so the press lands there whether or not the button accepts it;
        // the count must stay at 1.
        stage.Tap(widget.Transform.Position.XY());
        Assert.Equal(1, taps);
        // A full image stands for 3600 seconds, so the 1800 started by the tap fill half of it.
        Assert.Equal(0.5f, stage.Find<Image>("Button_CoolTime_Image").FillAmount, 0.01f);

        stage.Time.Advance(TimeSpan.FromMinutes(30));
        stage.Frames(2);
        Assert.True(widget.Get<Button>()!.Interactable);
        Assert.False(stage.IsShowing("Button_Loading_Image"));
        Assert.Equal(0, Manager.PlayerData.Load().availableTimeViewAd);

        // A date set back a day leaves at most a whole cool-down, not a day and more.
        stage.Tap(widget);
        stage.Time.SetWallClock(stage.Time.GetUtcNow().AddDays(-1));
        stage.Frames(2);
        Assert.Equal(1, stage.Find<Image>("Button_CoolTime_Image").FillAmount, 0.01f);
        stage.Time.Advance(TimeSpan.FromMinutes(60));
        stage.Frames(2);
        Assert.True(widget.Get<Button>()!.Interactable);
    });

    // The start of an installation's clock, in milliseconds since 1970.
    private const double Start = 1_804_680_000_000;

    /// <summary>
    /// Only the last row is a usable end, ten minutes ahead. The others are not finite, lie far
    /// beyond any date, precede 1970 or passed a second ago.
    /// </summary>
    [Theory]
    [InlineData(double.NaN, true)]
    [InlineData(double.PositiveInfinity, true)]
    [InlineData(double.NegativeInfinity, true)]
    [InlineData(1e300, true)]
    [InlineData(-1d, true)]
    [InlineData(Start - 1000, true)]
    [InlineData(Start + 600_000, false)]
    public void A_stored_cool_down_that_is_no_moment_is_over_and_is_cleared(double stored, bool isUsable)
    {
        using var installation = new Installation();
        installation.Run(stage =>
        {
            stage.StartGame(record => record.availableTimeViewAd = stored);
            stage.Until(() => AdsHelper.RewardedVideo.IsAdReady);
            var widget = Manager.UI.MakeSubItem<UI_CoolTime_Button>()!;
            stage.Frames(2);
            Assert.Equal(isUsable, widget.Get<Button>()!.Interactable);
        });

        // This run does not start the game; it only reads the record left by the first. A spent
        // value has become 0, while one still running is kept as it was.
        installation.Run(_ => Assert.Equal(isUsable ? 0 : stored, Manager.PlayerData.Data.availableTimeViewAd));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("https://store.example/fizz")]
    public void The_in_house_ad_shows_once_it_plays_and_opens_only_a_link_that_is_set(string? link) => Installation.RunOnce(stage =>
    {
        if (link != null)
        {
            // The two links differ, so the check at the end also shows that playStore is the one
            // opened.
            stage.ReplaceContent("Platform/InhouseAdLinks.json",
                Json.Write(new InhouseAdsInfo(store: "https://a.example", playStore: link)));
        }

        stage.StartGame();
        Manager.UI.MakeSubItem<UI_InhouseAd>();
        Assert.False(stage.IsShowing("Ad_View_Screen"));

        stage.Seconds(5);
        Assert.True(stage.Find<VideoPlayer>("UI_Ad_VideoPlayer").IsPlaying);
        Assert.NotNull(stage.Find<RawImage>("Ad_View_Screen").Texture);
        stage.Tap("UI_InHouseAd_Button");
        // With no link set, both sides are null. SingleOrDefault would also throw if one tap
        // opened two links.
        Assert.Equal(link, stage.OpenedLinks.SingleOrDefault()?.ToString());
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void There_is_one_test_panel_and_only_a_development_build_shows_it(bool isDevelopment) => Installation.RunOnce(stage =>
    {
        var settings = File.ReadAllText(Path.Combine(Application.ContentPath, "Quillmark/BuildSetting.json"));
        // Replace returns the text unchanged if the setting is spelled differently, and the
        // development case would then fail at CanTap.
        var development = settings.Replace("\"_dev\": false", "\"_dev\": true");
        stage.ReplaceContent("Quillmark/BuildSetting.json", isDevelopment ? development : settings);
        stage.StartGame();
        stage.Enter(Scene.Lobby);
        stage.Enter(Scene.Shop);
        // Each scene change could add another canvas. One exists in either build; only its button
        // depends on the setting.
        Assert.Single(SceneObject.FindAll<Canvas>(), canvas => canvas.Name == "DevTestCanvas");
        Assert.Equal(isDevelopment, stage.CanTap("DevTest_Button"));
        if (!isDevelopment)
            return;

        stage.Tap("DevTest_Button");
        stage.Seconds(0.5f);
        // The switch starts on, so the first tap turns it off and white, and the second turns it
        // on and blue.
        foreach (var (isOn, colour) in new[] { (false, Color.White), (true, new Color(0, 0, 1)) })
        {
            stage.Tap("Feed magnet");
            Assert.Equal((isOn, colour), (DevTestMode.IsClicked_FeedMagnetic, stage.Find<Image>("Feed magnet").Color));
        }

        stage.Tap("DevTest_Button");
        Assert.False(stage.IsShowing("Feed magnet"));
    });
}
