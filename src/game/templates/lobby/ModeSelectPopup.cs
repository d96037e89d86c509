/*
 * Builds the popup in which the player picks one of two game modes, both laid out by the same
 * helper, Mode.
 */
using static Whirlbug.Templates.Ui;

namespace Whirlbug.Templates;

internal static class ModeSelectPopup
{
    [Template("Prefabs/UI/Popup/UI_ModeSelectPopup")]
    private static Node ModeSelect() =>
        Popup<UI_ModeSelectPopup>("Pick a pond",
            Mode("Button_InfinityMode", ButtonLook.Green, "Crown", "Endless", "Grow for as long as you can stay alive"),
            Mode("Button_RoundMode", ButtonLook.Blue, "Boss", "Boss round", "Beat the clock, then slurp the boss"));

    /// <summary>
    /// The icon is placed by its centre, so at 94 with a size of 132 it reaches from 28 to 160. The
    /// texts dock to the right edge instead, 330 wide, and must stay clear of that span.
    /// </summary>
    private static Node Mode(string name, ButtonLook look, string icon, string title, string pitch) =>
        PushButton(name, look, Theme.ContentWidth, 196,
            Icon(icon, 132).At(Anchor.Left, 94).Swaying(4),
            Words(title, TextStyle.Title, 330).Aligned(Anchor.Left).Docked(Anchor.TopRight, Space.L, Space.L - 4),
            Words(pitch, TextStyle.Body, 330).Lines(2).Aligned(Anchor.Left).Docked(Anchor.BottomRight, Space.L, Space.L));
}
