/*
 * Builds the first scene: three objects that carry services, and the loading screen. The loading
 * screen stacks a backdrop, a hidden progress bar and two logo cards, one for the maker alone and
 * one with a partner. Loader receives direct references to these pieces, along with the tips in
 * three languages, and runs the screen from there. The pieces are therefore made first and kept in
 * locals until Loader is attached.
 */
using Quillmark.Core;
using static Whirlbug.Templates.Ui;

namespace Whirlbug.Templates;

internal static class BootScreen
{
    /// <summary>
    /// Width of the full gauge. The plates around it add Space.S on either side, which matches the
    /// inset at which the fill is docked.
    /// </summary>
    private const float GaugeWidth = 584;

    [Scene("Boot", 0)]
    private static Node[] Scene() =>
    [
        Node.Object("App").With<App>(),
        Node.Object("Reminders").With<LocalPushMsg>(),
        Node.Object("Events").With<EventDispatcher>(),
        LoadingScreen(),
    ];

    // The title and the bug lie where the next screen has them, so that nothing jumps when this one goes.
    private static Node LoadingScreen()
    {
        // Docked at its left edge, so a change of width moves the right end alone.
        var fill = Plate("Pill", GaugeWidth, 28).Named("Fill").Tinted(Theme.Gold).Docked(Anchor.Left, Space.S);
        var tip = Picture("Tip_Image", Art("Icon_Straw")).Sized(92).At(Anchor.Left, 70)
            .Add(Text("Tip_Text", "", TextStyle.Body, 430).Lines(2).Aligned(Anchor.Left).At(Anchor.Right, 235));
        // Starts hidden, and Loader gets the object to show it.
        var bar = Column(Space.L,
            Plate("Rounded", GaugeWidth + 2 * Space.S, 124, tip).Tinted(Theme.Smoke),
            Plate("Pill", GaugeWidth + 2 * Space.S, 44, fill).Tinted(Theme.Navy)).Named("Bar").At(0, -430).FadingIn().Hidden();

        // The maker's logo is made twice because the two cards are separate trees, and each needs
        // its own animator and image.
        var (maker, makerBesidePartner, partner) = (Logo("Maker"), Logo("Maker"), Logo("Partner"));
        var alone = LogoCard("MakerOnly", maker);
        var together = LogoCard("WithPartner", makerBesidePartner.At(0, 200), partner.At(0, -200)).Hidden();

        // One file feeds the three language lists, so a tip is added there as a single row.
        var tips = Resources.Require<TextAsset>("Quillmark/LoadingTips").Parse<TipRow[]>();
        return ShellLayer.BootScreen
            .Holding(
                Backdrop().Blocking(), Picture("Title").At(0, 300).Bobbing(), BugPreview("Bug", 220).At(0, -110).Swaying(10),
                bar, alone, together)
            .Named("Loader").With<Loader>(loader =>
            {
                (loader._bar, loader._loadingGauge) = (bar.SceneObject, fill.Rect);
                (loader._loadingMessage, loader._loadingMessageText) = (tip.Get<Image>(), tip.Get<Label>());
                // The three lists are built from the same rows in the same order, so an index
                // stands for the same tip, with the same picture, in any of them.
                loader._loadingMessageSprites = TipsIn(row => row.English);
                loader._loadingMessageSprites_jp = TipsIn(row => row.Japanese);
                loader._loadingMessageSprites_kr = TipsIn(row => row.Korean);
                loader._logoQuillmarkOnly = new() { _canvasGroup = alone.Get<CanvasGroup>(), _quillmark = InfoOf(maker) };
                loader._logoWithParnter = new()
                {
                    _canvasGroup = together.Get<CanvasGroup>(),
                    _quillmark = InfoOf(makerBesidePartner),
                    _partner = InfoOf(partner),
                };
            });

        // The spread builds the whole list at once, so the sprites of the tips are requested here,
        // while the screen is being built, and not when a tip comes up.
        List<Loader.Tip> TipsIn(Func<TipRow, string> language) =>
            [.. tips.Select(row => new Loader.Tip(Resources.Require<Sprite>(row.Picture), language(row)))];
    }

    /// <summary>
    /// The wash is opaque, so a card hides the bar and title beneath it. The CanvasGroup lets the
    /// card fade as one piece, glow and logos included.
    /// </summary>
    private static Node LogoCard(string name, params ReadOnlySpan<Node> logos) =>
        Wash(name, Theme.Navy).Add(Picture("Glow").Sized(1100).Tinted(Theme.DeepBlue.WithAlpha(0.45f))).Add(logos).With<CanvasGroup>();

    /// <summary>
    /// Times inside the motion are fractions of its 0.7 seconds. The logo is fully opaque at 0.4,
    /// or 0.28 seconds, and has turned from -8 to 2 degrees at 0.6, or 0.42 seconds, before it
    /// settles upright. BackOut takes the scale slightly past 1 on the way.
    /// </summary>
    private static Node Logo(string name) => Picture(name, Art("MakerLogo")).Playing(new Motion(0.7f)
        .Scale(Motion.Between(0.5f, 1, Easing.BackOut))
        .Turn(Motion.Through((0, -8), (0.6f, 2), (1, 0)))
        .Track<Image>((image, alpha) => image.Color = Color.White.WithAlpha(alpha), Motion.Through((0, 0), (0.4f, 1))));

    /// <summary>
    /// Expects a node made by Logo, since it needs both an Animator and an Image on it.
    /// </summary>
    private static Loader.LogoInfo InfoOf(Node logo) => new() { _animator = logo.Get<Animator>(), _mainLogo = logo.Get<Image>() };

    private sealed record TipRow(string Picture, string English, string Japanese, string Korean);
}
