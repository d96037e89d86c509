/*
 * Builds the panel for trying out ads by hand: buttons to show and hide the banner and to open the
 * other ad kinds, above a log window.
 */
using Quillmark.Ads;
using static Whirlbug.Templates.Ui;

namespace Whirlbug.Templates;

internal static class AdTestPanel
{
    [Template(nameof(AdTestUI))]
    private static Node Create()
    {
        // The newest line is at the bottom; older ones leave at the top.
        var log = Text("Log_Text", "", TextStyle.Small).Set<Label>(label => (label.Wrap, label.ShrinkToFit) = (true, false))
            .Aligned(Anchor.BottomLeft).Filling();
        // With ShrinkToFit off, a long log keeps its text size and grows past the top of the
        // window, where the RectMask cuts it off.
        var panel = Panel("Ad test",
            Row(Space.M, Action("ShowBanner_Button", "Show banner"), Action("HideBanner_Button", "Hide banner")),
            Row(Space.M, Action("Interstitial_Button", "Interstitial"), Action("Rewarded_Button", "Rewarded")),
            Plate("PanelInset", Theme.ContentWidth, 360, Group("Window", log).Filling(Space.M).With<RectMask>()),
            QuietButton("ClearLog_Button", "Clear log")).Closable("ClosePanel_Button");
        // The view gets the label itself, so it needs no search by name for the log.
        return ShellLayer.AdTestPanel.Holding(panel).With<AdTestUI>(view => view._log = log.Get<Label>());

        static Node Action(string name, string caption) =>
            PushButton(name, ButtonLook.Blue, 262, Theme.TouchSize, Words(caption, TextStyle.Body, 230));
    }
}
