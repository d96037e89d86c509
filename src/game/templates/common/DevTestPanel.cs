/*
 * Builds a developer's panel of four switches and the button that opens it, then hands them to
 * DevTestMode, which owns their behaviour. The canvas is drawn below the scene transitions and the
 * loading veil.
 */
using static Whirlbug.Templates.Ui;

namespace Whirlbug.Templates;

internal static class DevTestPanel
{
    [Template("Prefabs/UI/Common/DevTestCanvas")]
    public static Node Canvas()
    {
        // Raised by the banner's height, so that an advert doesn't cover it.
        var opener = PushButton("DevTest_Button", ButtonLook.Grey, Theme.TouchSize, Theme.TouchSize, Words("DEV", TextStyle.Small, 70))
            .Docked(Anchor.BottomLeft, Space.M, Theme.BannerHeight + Space.M);
        // The order matters: the buttons are handed over by index below, so a switch moved here
        // would trigger another one's action.
        Node[] switches = [Switch("Spawn out of view"), Switch("Arrow distances"), Switch("Speed out of view"), Switch("Feed magnet")];
        var panel = Panel("Test panel", switches).Hidden();
        return Group("DevTestCanvas", Group("DevTestMode", opener, panel).Filling().With<DevTestMode>(mode =>
        {
            (mode.Panel, mode.PopupOpenButton) = (panel.SceneObject, opener.Get<Button>());
            (mode.EnemySpawnConditionButton, mode.EnemyDistanceUIButton) = (switches[0].Get<Button>(), switches[1].Get<Button>());
            (mode.EnemySpeedOutScreenButton, mode.FeedMagneticButton) = (switches[2].Get<Button>(), switches[3].Get<Button>());
        })).Filling().With<Canvas>(canvas => canvas.Order = 5);
    }

    private static Node Switch(string caption) =>
        Plate("Card", 440, Theme.TouchSize, Words(caption, TextStyle.Body, 400).At(0, 4)).Named(caption).Tinted(new(0, 0, 1)).Pressable();
}
