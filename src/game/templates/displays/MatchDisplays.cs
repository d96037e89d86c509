/*
 * Builds the node trees of three match pages, each registered under its prefab path by a Template
 * attribute. Each page passes its own pieces to Display, which puts them beside the rank list in a
 * safe area, after the warning edge and the joystick that all three share. Nothing here counts or
 * updates: texts start blank or with a first value such as "00:00", and the page component given
 * as the type argument goes on the page.
 */
using static Whirlbug.Templates.Ui;

namespace Whirlbug.Templates;

/// <summary>The three heads-up displays: counters down the left, the rank list on the right, and the middle left to the match.</summary>
internal static class MatchDisplays
{
    private const float CounterWidth = 176;
    private const float CounterHeight = 52;
    /// <summary>
    /// The trimmings of a banner reach about 550 to each side of its centre, since the 550 plate is
    /// doubled, so at -1000 their right edge lies near -450. A wider trimming needs a larger
    /// offset.
    /// </summary>
    private const float OffScreen = -1000;

    [Template("Prefabs/UI/Scene/UI_InfinityModeScene")]
    private static Node Infinity() =>
        Display<UI_InfinityModeScene>(
            Counters(Time(), Kills()),
            Text("AlivePlayer_Text", "", TextStyle.Small),
            ItemOffer().Docked(Anchor.TopLeft, Space.L, 176));

    /// <summary>
    /// The countdown shrinks from 1.8 to full size in 0.35 seconds, and BackOut carries it slightly
    /// past 1 before it settles. The transition wash is added to the finished page, so the safe
    /// area does not confine it, and it starts with no opacity.
    /// </summary>
    [Template("Prefabs/UI/Scene/UI_RoundModeScene")]
    private static Node Round() =>
        Display<UI_RoundModeScene>(
            Counters(Time(), Kills(), Counter("BossStatus", "Boss", "BossSize_Text", "0").Tinted(Theme.Red.WithAlpha(0.85f))),
            Text("CountDown_Text", "", new TextStyle(150, 12)).Gilded().At(Anchor.Top, 0, -340)
                .Playing(new Motion(0.35f).Scale(Motion.Between(1.8f, 1, Easing.BackOut))),
            Banner("TimeOver_Text", "TIME OVER", ButtonLook.Blue, Icon("Clock", 210).At(0, 180).Swaying(10, 0.4f)),
            Banner("Fight_Text", "FIGHT!", ButtonLook.Red))
            .Add(Wash("Transition_Image", Theme.Navy.WithAlpha(0)));

    [Template("Prefabs/UI/Scene/UI_BattleRoyaleModeScene")]
    private static Node BattleRoyale() =>
        Display<UI_BattleRoyaleModeScene>(Counters(Counter("AliveLog", "Bug", "AlivePlayer_Text", "0"), Kills()));

    /// <summary>
    /// The touch surface of the joystick fills its own layer and blocks, so it comes before the
    /// safe area, which holds the buttons and counters.
    /// </summary>
    private static Node Display<T>(params ReadOnlySpan<Node> pieces) where T : MatchDisplay, new() =>
        Page<T>(UnderAttack(), Joystick(), SafeArea([RankList.Build().Docked(Anchor.TopRight, Space.L, Space.L), .. pieces]));

    /// <summary>
    /// Only the alpha is replaced on each step, so the red tint survives the pulse.
    /// </summary>
    private static Node UnderAttack() =>
        Picture("Vignette").Named("Warning_Image").Tinted(Theme.Red).Filling()
            .Playing(new Motion(0.6f, loops: true)
                .Track<Image>((edge, alpha) => edge.Color = edge.Color.WithAlpha(alpha), Motion.Wave(0.7f, 0.3f)));

    private static Node Joystick() =>
        Wash("UI_JoyStickController", Color.Clear).Blocking().With<UI_JoyStickController>().Add(
            Group("JoyStick",
                Picture("JoystickRing").Named("JoyStick_Bg_Image").Sized(220),
                Picture("JoystickKnob").Named("JoyStick_Point_Image").Sized(96)).Sized(150).FadingIn());

    private static Node Counters(params ReadOnlySpan<Node> counters) =>
        Column(Space.M, counters).Docked(Anchor.TopLeft, Space.L + Space.S, Space.L);

    private static Node Time() => Counter("SurviveTimeLog", "Clock", "SurvivalTime_Text", "00:00");

    private static Node Kills() => Counter("KillLog", "Skull", "KillCount_Text", "0");

    /// <summary>
    /// The text gets 108 of the 176 width, which leaves the left end to the icon. At 64 the icon is
    /// taller than the 52 pill and stands out above and below.
    /// </summary>
    private static Node Counter(string name, string icon, string textName, string text) =>
        Plate("Pill", CounterWidth, CounterHeight,
            Text(textName, text, TextStyle.Heading, CounterWidth - 68).At(Space.L - 4, 0),
            Icon(icon, 64).At(Anchor.Left, Space.M + 4)).Named(name).Tinted(Theme.Smoke);

    private static Node ItemOffer() =>
        Group("RewardedItem",
            PushButton("RewardedItem_Button", ButtonLook.Blue, 112, 112,
                Icon("Gift", 92).Named("Item_Image"),
                Icon("Video", 52).At(Anchor.BottomRight, -Space.S, Space.S)).Pulsing()).Sized(112);

    /// <summary>Waits beside the screen. Its trimmings travel with the words, and have a canvas of their own to lie behind them.</summary>
    private static Node Banner(string name, string words, ButtonLook look, params ReadOnlySpan<Node> above) =>
        Text(name, words, new TextStyle(108, 10), 640).At(OffScreen, 0).Turned(6).With<Canvas>(canvas => canvas.Order = 1).Add(
            Group("Trimmings", [Sunburst(1100, Theme.Gold), Plate($"Button{look}", 550, 112).Scaled(2).At(0, -10), .. above])
                .With<Canvas>());
}
