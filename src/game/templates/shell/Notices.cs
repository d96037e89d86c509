/*
 * Builds two notices that can lie over the boot screen: the question about data sharing and the
 * hint that an update is available. Both are rooted in ShellLayer.Notice, whose order of 130 is
 * above the boot screen's 110 and below a full-screen ad's 140. The consent sheet starts hidden
 * and is handed to ConsentForm with a delay, while the update notice is built visible. Both views
 * receive their buttons as references, so they do not search for them.
 */
using Quillmark.BuildTools;
using Quillmark.Core.AppUpdateNotify;
using static Whirlbug.Templates.Ui;

namespace Whirlbug.Templates;

internal static class Notices
{
    // The boot screen's logo has all but faded by then, and its gauge has not yet begun.
    private const float LogoSeconds = 1.95f;

    [Template(LocalConsent.FormPath)]
    private static Node ConsentQuestion()
    {
        // The dimmer is inside the sheet, so the two stay hidden together until the form shows the
        // sheet.
        var sheet = Group("Sheet",
            ScreenDim(),
            Panel("Your data",
            [
                .. Facts(),
                Words("The game is the same either way.", TextStyle.Small).Tinted(Theme.Pale),
                Row(Space.L,
                    TextButton("Decline_Button", "Decline", ButtonLook.Blue, 258),
                    TextButton("Accept_Button", "Accept", ButtonLook.Green, 258)),
            ])).Filling().Hidden();

        return ShellLayer.Notice.Holding(sheet).With<ConsentForm>(form =>
        {
            (form.Sheet, form.Delay) = (sheet.SceneObject, LogoSeconds);
            (form.Accept, form.Decline) = (sheet.Get<Button>("Accept_Button"), sheet.Get<Button>("Decline_Button"));
        });
    }

    /// <summary>
    /// Yields the rows in reading order, to suit what this build sends. With neither flag set there
    /// are three rows, with one flag also three, and with both four, which is the most the panel
    /// has to hold.
    /// </summary>
    private static IEnumerable<Node> Facts()
    {
        // Must test both flags: the sentence says that nothing is sent, which is untrue as soon as
        // either is set.
        if (!DataSharing.SendsRecords && !DataSharing.SendsDevelopmentReports)
            yield return Fact("Home", "Everything stays on this computer. Nothing is sent anywhere.");

        // These two rows do not depend on the flags, as they tell what is kept, not what is sent.
        yield return Fact("Trophy", "Always kept: progress, settings, play time, ad counts, system version and a random ID.");
        yield return Fact("Missions", "If you accept, we also keep a log of matches, ads seen and errors.");

        if (DataSharing.SendsRecords)
            yield return Fact("Ranking", "If you accept, ads seen, play time, country and IDs are sent to our server.");
        // This row speaks of no choice, unlike the one above, because these reports do not wait
        // for consent.
        if (DataSharing.SendsDevelopmentReports)
            yield return Fact("Warning", "This test build always sends us errors, screenshots, play time and the computer's name.");
    }

    /// <summary>
    /// The height of 136 leaves room for three lines; a longer text needs a taller plate.
    /// </summary>
    private static Node Fact(string icon, string text) =>
        Plate("PanelInset", Theme.ContentWidth, 136,
            Icon(icon, 80).At(Anchor.Left, 60),
            Words(text, TextStyle.Body, 404).Lines(3).Aligned(Anchor.Left).Docked(Anchor.Right, Space.M));

    [Template(AppUpdateNotifyManager.ViewPath)]
    private static Node UpdateNotice()
    {
        var (update, notNow) = (MainButton("BTN_Update", "UPDATE"), QuietButton("BTN_NotNow", "Not now"));
        var message = Text("TXT_Message", "", TextStyle.Heading).Lines(2);
        var panel = Panel("Notice", Icon("Gift", 170).Swaying(6), message, update, notNow);
        return ShellLayer.Notice.Holding(ScreenDim(), panel).With<AppUpdateNotifyPopupView>(view =>
        {
            (view.BTN_Update, view.BTN_NotNow, view.TXT_Message) = (update.Get<Button>(), notNow.Get<Button>(), message.Get<Label>());
            // The panel contains the message label too, so the label reached here has to be the
            // title.
            view.TXT_Title = CaptionOf(panel, "TXT_Title");
            view.TXT_UpdateCaption = CaptionOf(update, "TXT_UpdateCaption");
            view.TXT_NotNowCaption = CaptionOf(notNow, "TXT_NotNowCaption");
        });

        // Renames the label that Set reaches inside the piece and returns it, since the shared
        // builders choose the names of captions themselves.
        static Label CaptionOf(Node piece, string name) => piece.Set<Label>(label => label.SceneObject.Name = name).Get<Label>();
    }
}
