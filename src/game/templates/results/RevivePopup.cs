/*
 * Builds the popup that offers a revive in return for a video, or a way to decline, with the
 * remaining seconds written inside a dial.
 */
using static Whirlbug.Templates.Ui;

namespace Whirlbug.Templates;

internal static class RevivePopup
{
    [Template("Prefabs/UI/Popup/UI_RevivePopup")]
    private static Node Revive() =>
        Popup<UI_RevivePopup>("Keep going?",
            Dial("Clock_Image", Text("RemainSec_Text", "10", TextStyle.Huge, 150)),
            Text("Message_Text", "Come back bigger than ever!", TextStyle.Body),
            VideoButton("Revive_Button", "Revive").Pulsing(),
            QuietButton("Cancel_Button", "No thanks"));
}
