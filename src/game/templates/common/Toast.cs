/*
 * Builds the plate for short messages and gives the view its parts directly. The plate starts
 * fully transparent and takes its height from the wrapped text plus padding. Its curve leaves 0 at
 * a slope of 2 and ends at 1, so it moves fast first and then settles.
 */
using Quillmark.Util.STM;
using static Whirlbug.Templates.Ui;

namespace Whirlbug.Templates;

internal static class Toast
{
    [Template("SimpleToastMessageView")]
    private static Node View()
    {
        // Kept in a variable because it is both placed in the tree and asked for its view
        // afterwards.
        var item = Item();
        // Lifts the message 80 above the banner's space.
        var align = Group("Align", item).At(Anchor.Bottom, 0, Theme.BannerHeight + 80);
        return Node.Object("Toast", align).With<Canvas>()
            .With<SimpleToastMessageView>(view => (view.RtfAlign, view.ItemView) = (align.Rect, item.Get<SimpleToastMessageItemView>()));
    }

    /// <summary>As tall as its message needs.</summary>
    private static Node Item() =>
        Plate("Rounded", Theme.PopupWidth, 0,
                Text("Message_Text", "", TextStyle.Body)
                    .Set<Label>(text => (text.Wrap, text.ShrinkToFit, text.FitContent) = (true, false, true)))
            .With<StackLayout>(stack => (stack.Padding, stack.FitContent) = (new(Space.L), true))
            .With<CanvasGroup>(group => group.Alpha = 0)
            .With<SimpleToastMessageItemView>(item =>
            {
                (item.ImageBg, item.CanvasGroup) = (item.Get<Image>()!, item.Get<CanvasGroup>()!);
                (item.TmpMessage, item.Curve) = (item.SceneObject.GetInChildren<Label>()!, new(new(0, 0, OutTangent: 2), new(1, 1)));
            });
}
