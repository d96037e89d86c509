using Quillmark.Util;
using static Whirlbug.Templates.Ui;

namespace Whirlbug.Templates;

internal static class LoadingOverlay
{
    [Template("SimpleLoadingView")]
    private static Node View()
    {
        var (full, parts) = (Veil("Full", 200), Veil("Parts", 128));

        // The kit puts the root at the origin, so the canvas, which must stay in the middle of the screen, lies under it.
        return Node.Object("View", Group("Canvas", full, parts).Filling().With<Canvas>(canvas => canvas.Order = 15))
            .With<SimpleLoadingView>(view => (view.Full, view.Parts) = (PiecesOf(full), PiecesOf(parts)));
    }

    private static Node Veil(string name, float iconSize) =>
        Group(name, Wash("Dimd", Theme.Dim).Blocking(), Icon("Spinner", iconSize)).Filling().With<CanvasGroup>();

    private static SimpleLoadingView.ScreenInfo PiecesOf(Node veil) =>
        new() { CanvasGroup = veil.Get<CanvasGroup>(), Dimd = veil.Get<Image>("Dimd"), Thumbnail = veil.Get<Image>("Icon") };
}
