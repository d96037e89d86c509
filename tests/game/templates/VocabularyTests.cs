/*
 * Checks interface building blocks on a running stage: motions must not depend on the game clock,
 * and docked pieces must respect the safe area.
 */
using Whirlbug.Templates;
using static Whirlbug.Templates.Ui;

namespace Whirlbug.Game.Tests;

public class VocabularyTests
{
    [Fact]
    public void Motions_go_on_while_game_time_stands_still_and_an_entrance_plays_each_time() => Installation.RunOnce(stage =>
    {
        Clock.Scale = 0;
        var popup = Group("Popup", Group("Rays").Spinning(90).Pulsing(0.1f, 2)).SpringingIn().FadingIn().Spawn();
        for (var round = 0; round < 2; round++)
        {
            Assert.Equal((0.6f, 0), (popup.Transform.LocalScale.X, popup.Get<CanvasGroup>()!.Alpha));
            stage.Seconds(0.35f);
            Assert.Equal((1, 1), (popup.Transform.LocalScale.X, popup.Get<CanvasGroup>()!.Alpha));
            // Switching off and on restarts the entrance, so the second round must begin at 0.6
            // and 0 again.
            popup.SetActive(false);
            popup.SetActive(true);
        }

        // Two rounds of 0.35 s at 90 degrees a second give 0.7 * 90 = 63: unlike the entrance, the
        // spin carries on across the restart.
        Assert.Equal(63, stage.Find<Transform>("Rays").LocalEulerAngles.Z, 0.1f);
        Assert.InRange(stage.Find<Transform>("Rays").LocalScale.X, 1.05f, 1.1f);
    });

    [Theory]
    [InlineData(Scene.Lobby, "Set_Button")]
    [InlineData(Scene.Shop, "Home_Button")]
    [InlineData(Scene.RoundMode, "SurviveTimeLog")]
    public void What_is_docked_to_the_top_keeps_clear_of_a_notch(Scene scene, string piece) => Installation.RunOnce(stage =>
    {
        Screen.SafeArea = new(0, 0, Screen.Width, Screen.Height - 80);
        stage.StartGame();
        stage.Enter(scene);
        Assert.InRange(Screen.SafeArea.Max.Y - stage.Find<RectTransform>(piece).ScreenRect.Max.Y, 0, Space.XL);
    });
}
