/*
 * Builds the game's own ads in four layouts: interstitial, rewarded, banner and rectangle. The
 * first two go through FullScreen, which has one group of pieces for the countdown and another for
 * afterwards; the last two go through Inline, which makes the whole frame one button. Both helpers
 * call Bind to connect the parts that the views have in common, then fill in their own fields. The
 * lookups go by node name, so a name changed in a helper such as Timer or Backing must be changed
 * in the lookup as well.
 */
using static Whirlbug.Templates.Ui;

namespace Whirlbug.Templates;

internal static class HouseAdViews
{
    private const string CloseName = "CloseAd_Button";

    /// <summary>
    /// Supplies the picture that a layout is built with. The catalog must have at least one entry,
    /// or the index fails.
    /// </summary>
    private static Sprite FirstHero => Resources.Require<Sprite>(HouseAds.Catalog[0].Hero);

    /// <summary>
    /// One layout serves two paths. The close button springs in at the top right corner, where the
    /// timer was until then.
    /// </summary>
    [Template("Platform/Ads/Interstitial", "Platform/Ads/AppOpen")]
    private static Node Interstitial() =>
        FullScreen(seconds: 2, "A word from the pond's sponsors",
            whileCounting: [Timer().Docked(Anchor.TopRight, Space.L, Space.L)],
            afterwards: [Close().SpringingIn()]);

    /// <summary>
    /// Close is passed as an extra piece outside both groups, so the player can leave during the
    /// countdown, as the plate warns. The collect button takes the plate's place at the bottom once
    /// the time is up; the footer would lie there too, so it is empty.
    /// </summary>
    [Template("Platform/Ads/Rewarded")]
    private static Node Rewarded() =>
        FullScreen(seconds: 5, "",
            whileCounting:
            [
                Plate("Rounded", 600, 124,
                    Timer().Docked(Anchor.Left, Space.L),
                    Words("Your reward is on its way", TextStyle.Heading, 450).At(50, 18),
                    Words("Close now and you lose it", TextStyle.Small, 450).At(50, -24).Tinted(Theme.Pale))
                    .Tinted(Theme.Smoke).At(Anchor.Bottom, 0, 130),
            ],
            afterwards: [MainButton("CollectReward_Button", "Collect reward").At(Anchor.Bottom, 0, 130).Pulsing()],
            Close());

    [Template("Platform/Ads/Banner")]
    private static Node Banner() =>
        Inline(Screen.Width, Theme.BannerHeight,
            Picture("Icon_Image", FirstHero).Sized(80).At(Anchor.Left, 64).Swaying(5),
            Text("Name_Text", "", TextStyle.Heading, 480).Aligned(Anchor.Left).Docked(Anchor.TopLeft, 124, 6),
            Text("Slogan_Text", "", TextStyle.Small, 480).Aligned(Anchor.Left).Docked(Anchor.BottomLeft, 124, 14),
            AdTag().Docked(Anchor.Right, Space.L));

    /// <summary>
    /// This layout has a hero but no icon, and the banner has an icon but no hero.
    /// </summary>
    [Template("Platform/Ads/Rectangle")]
    private static Node Rectangle() =>
        Inline(600, 500,
            Sunburst(640, Color.White.WithAlpha(0.2f)).At(0, 70),
            Hero(320).At(0, 70).Bobbing(6),
            Text("Name_Text", "", TextStyle.Title).At(0, -136),
            Text("Slogan_Text", "", TextStyle.Body).At(0, -194),
            AdTag().Docked(Anchor.TopLeft, Space.M, Space.M));

    /// <summary>
    /// The view gets both groups as objects; the second starts hidden. The pieces in "always" are
    /// added last and so lie above both groups.
    /// </summary>
    private static Node FullScreen(int seconds, string footer, Node[] whileCounting, Node[] afterwards, params ReadOnlySpan<Node> always)
    {
        var counting = Group("WhileCounting", whileCounting).Filling();
        var done = Group("Afterwards", afterwards).Filling().Hidden();
        var root = ShellLayer.FullScreenAd.Holding(
            Backing().Add(Picture("Vignette").Tinted(Theme.Navy.WithAlpha(0.45f)).Filling()),
            Sunburst(1300, Color.White.WithAlpha(0.22f)).At(0, 70),
            Group("Name", Text("Name_Text", "", TextStyle.Huge, 640).Swaying(2, 3)).At(0, 420).SpringingIn(),
            Group("Product", Hero(520).Named("Hero_Image").Pressable().Bobbing(12).Swaying(3, 3.1f)).At(0, 70).SpringingIn(),
            Text("Slogan_Text", "", TextStyle.Title, 640).At(0, -270),
            Text("SmallPrint_Text", "", TextStyle.Small).At(0, -330),
            Words(footer, TextStyle.Body).At(Anchor.Bottom, 0, 130),
            AdTag().Docked(Anchor.TopLeft, Space.L, Space.XL),
            counting,
            done).Add(always);

        return root.With<FullScreenAdView>(view =>
        {
            // The hero is the product button here, so a press elsewhere on the ad does not count
            // as one on the product.
            Bind(view, root, root.Get<Button>("Hero_Image"));
            (view.Seconds, view.WhileCounting, view.Afterwards) = (seconds, counting.SceneObject, done.SceneObject);
            (view.Countdown, view.Dial) = (root.Get<Label>("Countdown_Text"), root.Get<Image>("Countdown_Image"));
            // Inactive buttons must be included because the Afterwards group is hidden at this
            // point. The search also finds the hero, which is taken out again and must have been
            // bound before. A rewarded ad is left with CollectReward_Button and CloseAd_Button, an
            // interstitial with CloseAd_Button.
            view.CloseButtons = root.SceneObject.GetAllInChildren<Button>(includeInactive: true);
            view.CloseButtons.Remove(view.Product);
        });
    }

    private static Node Inline(float width, float height, params ReadOnlySpan<Node> pieces)
    {
        // The frame is a white picture, and the backing leaves 4 units of it uncovered along one
        // side as an edge. The mask cuts off what is larger than the ad, such as the 640 sunburst
        // in a rectangle 600 wide.
        var frame = Picture("Ad", Sprite.White).Sized(width, height).Docked(Anchor.Bottom).Pressable()
            .Set<Button>(button => button.PressedScale = 1)
            .Add(Backing().Filling(0, 4, 0, 0).With<RectMask>().Add(pieces));
        return ShellLayer.InlineAd.Holding(frame).With<InlineAdView>(view =>
        {
            Bind(view, frame, frame.Get<Button>());
            view.Frame = frame.Get<Image>();
        });
    }

    /// <summary>
    /// The root must contain Backdrop_Image, Name_Text and Slogan_Text, as the layouts here do. The
    /// product button is passed in because its place differs: the hero in a full-screen ad, the
    /// frame in an inline one.
    /// </summary>
    private static void Bind(HouseAdView view, Node root, Button product)
    {
        (view.Backdrop, view.Product) = (root.Get<Image>("Backdrop_Image"), product);
        (view.ProductName, view.Slogan) = (root.Get<Label>("Name_Text"), root.Get<Label>("Slogan_Text"));
        // These three are optional, so they are read with a lookup that can come back empty: small
        // print exists in full-screen ads alone, the banner has no hero, and the icon belongs to
        // the banner.
        view.SmallPrint = root.SceneObject.GetInChildren<Label>("SmallPrint_Text");
        view.Hero = root.SceneObject.GetInChildren<Image>("Hero_Image");
        view.Icon = root.SceneObject.GetInChildren<Image>("Icon_Image");
    }

    /// <summary>
    /// Blocks the pointer, so that presses do not pass through the ad to the game beneath.
    /// </summary>
    private static Node Backing() =>
        Wash("Backdrop_Image", Theme.Blue).Blocking().Add(Picture("Pattern").Set<Image>(image => image.Mode = ImageMode.Tiled).Filling());

    /// <summary>
    /// The aspect is kept so that art that is not square fits inside the square without being
    /// stretched.
    /// </summary>
    private static Node Hero(float size) => Picture("Hero_Image", FirstHero).Sized(size).Set<Image>(image => image.KeepAspect = true);

    private static Node AdTag() => Plate("Pill", 68, 40, Words("Ad", TextStyle.Small, 56)).Tinted(Theme.Smoke);

    private static Node Timer() => Dial("Countdown_Image", Text("Countdown_Text", "", TextStyle.Heading, 48)).Sized(Theme.TouchSize);

    /// <summary>
    /// Placed by its centre, hence the half of TouchSize: a button of that size stays Space.L away
    /// from both edges.
    /// </summary>
    private static Node Close() =>
        IconButton(CloseName, "Close", ButtonLook.Navy).At(Anchor.TopRight, -Space.L - Theme.TouchSize / 2, -Space.L - Theme.TouchSize / 2);
}
