/*
 * Builds the season mission list and one mission card as two node trees, registered under separate
 * template paths. The popup holds an empty column named PassInfoList and makes no cards itself, so
 * neither method calls the other. RowWidth ties them together: it sets the width of both the list
 * and the card.
 */
using static Whirlbug.Templates.Ui;

namespace Whirlbug.Templates;

internal static class MissionsPopup
{
    private const float RowWidth = 572;

    /// <summary>
    /// PressedScale of 1 keeps the dimmer at full size while it is pressed; a smaller value would
    /// pull its edges in and bare the screen behind.
    /// </summary>
    [Template("Prefabs/UI/Popup/UI_SeasonMissionPopup")]
    private static Node Missions() =>
        Page<UI_SeasonMissionPopup>(
            ScreenDim().Named("ScreenDimed_Button").With<Button>(button => button.PressedScale = 1),
            Panel("Missions", ScrollList("Mission_ScrollRect", RowWidth, 820, Column(Space.S).Named("PassInfoList"))).Closable());

    /// <summary>
    /// Later pieces lie over earlier ones. Gold_Image is as large as its parent plate, so while it
    /// shows it covers the shell and skin. ClaimDimed_Image is added before the word "Claim", which
    /// therefore stays readable on the green and the grey face.
    /// </summary>
    [Template("Prefabs/UI/SubItem/UI_RewardSeasonMissionElement")]
    private static Node Mission() =>
        Plate("Card", RowWidth, 144,
            Plate("Outline", 0, 0).Named("Best_Images").Tinted(Theme.Gold).Filling(),
            Plate("PanelInset", 104, 104,
                PlainShell(78),
                Picture("Skin_Image", Sprite.White).Sized(82),
                Plate("PanelInset", 104, 104,
                    Icon("MoneyPile", 76).At(0, 10),
                    Text("GoldAmount_Text", "", TextStyle.Small, 92).Tinted(Theme.Gold).At(0, -32))
                    .Named("Gold_Image"),
                Plate("Rounded", 104, 104).Named("Dimed_Image").Tinted(Theme.Navy.WithAlpha(0.15f)),
                Icon("Lock", 56).Named("Locked_Image")).Named("RewardItem_Image").Docked(Anchor.Left, Space.M, 4),
            Text("Condition_Text", "", TextStyle.Small with { Size = 24 }, 280).Lines(2).Aligned(Anchor.Left)
                .Docked(Anchor.TopLeft, 134, 14),
            Gauge("Progress_Slider", 280, 36, Theme.Green, Text("Progress_Text", "", TextStyle.Small, 250))
                .Docked(Anchor.BottomLeft, 132, 26),
            PushButton("Claim_Button", ButtonLook.Green, 132, Theme.TouchSize).Docked(Anchor.Right, Space.M, 4)
                .Add(Plate("ButtonGrey", 0, 0).Named("ClaimDimed_Image").Filling(), Words("Claim", TextStyle.Body, 110).At(0, 5)),
            Picture("Claimed").Named("Check_Image").Docked(Anchor.Right, Space.M - 2, 4))
            .Tinted(Theme.DeepBlue).With<UI_RewardSeasonMissionElement>();
}
