/*
 * Assembles small interface parts and two countdown popups from the shared Ui pieces, and attaches
 * to each the component that drives it. Those components bring the parts to life; here they only
 * get their starting look, and in some cases direct references. The names given to child nodes
 * should be changed only together with whatever looks them up.
 */
using static Whirlbug.Templates.Ui;

namespace Whirlbug.Templates;

/// <summary>Ready-made pieces that no screen uses at present.</summary>
internal static class Widgets
{
    /// <summary>
    /// The advert's picture is a square of this side, and the green plate and the outer frame take
    /// their widths from it.
    /// </summary>
    private const float ClipSize = 208;

    /// <summary>
    /// Both badges lie on the same spot, with the gold one hidden at first.
    /// </summary>
    [Template("Prefabs/UI/SubItem/UI_BlinkEffect")]
    private static Node Blink() => Group("Blink", NewBadge(ButtonLook.Red), NewBadge(ButtonLook.Gold).Hidden()).With<UI_BlinkEffect>();

    /// <summary>
    /// The first coin is the root itself, so the other three move and scale with it.
    /// </summary>
    [Template("Prefabs/UI/SubItem/UI_CoinEffect")]
    private static Node Coins() => Coin(84).Add(Coin(84).At(-44, -26), Coin(84).At(42, -32), Coin(84).At(-2, -60)).With<UI_CoinEffect>();

    [Template("Prefabs/UI/SubItem/UI_CoolTime_Button")]
    private static Node CoolTime()
    {
        // Add and With work on this same node, so the component lands on the button and can be
        // given the button's own Button.
        var button = MenuButton("Button", "Gift", Words("Free", TextStyle.Small, 104), ButtonLook.Gold);
        return button.Add(
            Picture("Button_CoolTime_Image", Art("Circle")).Sized(88).At(0, Space.S).Tinted(Theme.Smoke)
                .Set<Image>(shade => (shade.Mode, shade.FillMethod) = (ImageMode.Filled, FillMethod.Radial)),
            Icon("Spinner", 56).Named("Button_Loading_Image").At(0, Space.S),
            Icon("Video", 48).At(Anchor.TopLeft, Space.S, -Space.S))
            .With<UI_CoolTime_Button>(coolTime => coolTime.SetButton(button.Get<Button>(), Define.AdType.normal));
    }

    [Template("Prefabs/UI/SubItem/UI_InhouseAd")]
    private static Node InhouseAd()
    {
        // Made first because it is needed twice: as a part of the frame and as the target the
        // video player draws to.
        var screen = Group("Ad_View_Screen").Sized(ClipSize).Docked(Anchor.Top, 0, Space.L).With<RawImage>();
        // The clear wash takes the press, and the green plate is only a picture on it, so a press
        // needn't hit the plate.
        return Group("InhouseAd",
            Plate("Panel", 0, 0).Named("Background").Filling(),
            screen,
            Text("ad_Text", "AD", TextStyle.Small, 48).Docked(Anchor.TopLeft, Space.L, Space.L + 4),
            Wash("UI_InHouseAd_Button", Color.Clear).Pressable()
                .Add(Plate("ButtonGreen", ClipSize, 72, Words("Get it", TextStyle.Body, 160).At(0, 5))
                    .Docked(Anchor.Bottom, 0, Space.L + 4)),
            Group("UI_Ad_VideoPlayer").With<VideoPlayer>(player => player.Target = screen.Get<RawImage>()))
            .Sized(ClipSize + 2 * Space.L, ClipSize + 136).With<UI_InhouseAd>();
    }

    [Template("Prefabs/UI/Popup/UI_CountDownPopup")]
    private static Node CountDown() => Page<UI_CountDownPopup>(Notice(Icon("Clock", 104).Swaying(6, 1), ""));

    [Template("Prefabs/UI/Popup/UI_InterstitalCountDown")]
    private static Node AdCountDown() => Page<UI_InterstitalCountDown>(Notice(Icon("Clock", 104).Named("Clock_Image"), "Ad break in"));

    /// <summary>
    /// The look's name becomes part of the picture's name, so each look used needs art called
    /// Button plus that name.
    /// </summary>
    private static Node NewBadge(ButtonLook look) => Plate($"Button{look}", 132, 68, Words("NEW!", TextStyle.Body, 104).At(0, 5)).Turned(8);

    /// <summary>
    /// The number starts empty. The size is changed on a copy of the title style, which leaves the
    /// shared style as it was.
    /// </summary>
    private static Node Notice(Node clock, string caption) =>
        Plate("Pill", 460, 88,
            clock.At(Anchor.Left, 32),
            Text("TimeName_Text", caption, TextStyle.Heading, 260).At(-4, 0),
            Text("CountDown_Text", "", TextStyle.Title with { Size = 60 }, 84).Tinted(Theme.Gold).Docked(Anchor.Right, Space.M))
            .Tinted(Theme.Smoke).At(Anchor.Top, 0, -380).SpringingIn();
}
