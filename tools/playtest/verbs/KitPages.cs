/*
 * Builds showcase pages out of nodes and brings them to a moment worth a picture. Each public
 * method takes a stage, spawns its page through Open, and then finds components on it to set them
 * moving. The private builders return nodes that are not yet spawned, and wire components to each
 * other by direct reference, by node name or by string key. Those names and keys are repeated
 * where the page is driven, so both places must change together.
 */
using Quillmark.UI;
using Quillmark.UI.Util;
using Quillmark.Util;
using Quillmark.Util.SimpleTF;
using Quillmark.Util.STM;
using Whirlbug.Templates;
using static Whirlbug.Templates.Ui;

namespace Whirlbug.Playtest;

/// <summary>The tour's pages of the kit's visible components, most of which no screen of the game uses, each caught in the act.</summary>
internal static class KitPages
{
    /// <summary>
    /// Three cells of 216 make a row of 648 before the gaps. The widgets take 680 instead, one to a
    /// row.
    /// </summary>
    private const float CellWidth = 216;
    private const float CellHeight = 252;
    private const float CardWidth = 200;

    /// <summary>
    /// Shared by the carousel's snap and all four curves of the currency effect.
    /// </summary>
    private static readonly Curve s_smooth = Curve.EaseInOut(0, 0, 1, 1);

    public static void Effects(Stage stage)
    {
        Open("Kit: effects", Column(Space.M,
            Row(Space.M,
                Cell("Gradient", Plate("Rounded", 160, 130).With<UIGradient>(gradient => gradient.Set(Theme.Green, Theme.Blue, 45))),
                Cell("Gradient on text", Words("1.2K", TextStyle.Huge, 180).Gilded()),
                Cell("Flip and lay", Column(0,
                    Row(Space.S, Hand(false, false, false), Hand(true, false, false)),
                    Row(Space.S, Hand(false, true, false), Hand(false, false, true))))),
            Row(Space.M,
                Cell("Particles", Group("Prize", Icon("Gift", 100), Sparkles(140))),
                Cell("Clipped particles", Plate("Card", 170, 150, Fountain()).Tinted(Theme.DeepBlue).With<RectMask>()),
                Cell("Flowing picture", Group("Water").Sized(170, 150)
                    .With<RawImage>(water => water.Texture = Resources.Require<Sprite>("Textures/Arena/Water1"))
                    .With<FlowingRawImage>(flow => flow.RawImage = flow.Get<RawImage>()))),
            Row(Space.M,
                Cell("Spin", Icon("Star", 120).Spinning(40)),
                Cell("Pulse with pauses", Icon("Heart", 100).With<UISimpleScalerWithInterval>(pulse =>
                    (pulse.ScaleCurve, pulse.IntervalMin, pulse.IntervalMax) = (Curve.Through((0, 1), (0.8f, 1.4f), (1, 1)), 1, 2))),
                Cell("Match the parent", Plate("Card", 150, 150,
                    Icon("Bug", 20).With<UISimpleRectMatchScaler>()).Tinted(Theme.DeepBlue))),
            Row(Space.M,
                Cell("Turn about y", Coin(120).With<SimpleRotation>(spin => (spin.EnableY, spin.SpeedY) = (true, 60))),
                Cell("Sprite animator", Icon("Medal1", 120).With<SpriteAnimator>(frames =>
                {
                    // One picture each 0.35 s, looping, so a full round of the three medals takes
                    // 1.05 s.
                    frames.m_Sprites = [Art("Icon_Medal1"), Art("Icon_Medal2"), Art("Icon_Medal3")];
                    (frames.m_Image, frames.m_Interval, frames.m_Loop, frames.playOnAwake) = (frames.Get<Image>(), 0.35f, true, true);
                })),
                Cell("Mask fill", Icon("Trophy", 130).Tinted(Theme.DeepBlue)
                    .Add(Icon("Trophy", 130).Named("Filled").With<RectMask>())))));
        // Found by name, because the clipped particles have a RectMask too. The gold-coloured copy
        // lies over a dark one of the same size, so filling its mask to 0.6 from the bottom leaves
        // the dark trophy showing in the top 40%.
        stage.Find<RectMask>("Filled").SetFill(UIBehaviourExtensions.FillOrigin.Bottom, 0.6f);
        // Gives the particles, the spins and the animator time to get going before the caller goes
        // on.
        stage.Seconds(0.5f);
    }

    public static void Widgets(Stage stage)
    {
        // Takes 30 off the top and the bottom, so that the red strips of Open have something to
        // cover. Set before the page is spawned.
        Screen.SafeArea = Rect.FromCorners(new(0, 30), new(Screen.Width, Screen.Height - 30));
        Open("Kit: widgets", Column(Space.M,
            Cell("Snap view, after a drag", Carousel(), width: 680),
            Cell("Currency counter and fly-in", Purse(), width: 680),
            Cell("Keyed transformer: arcs through an anchor", Flights(), width: 680)).At(0, 130));

        var carousel = stage.Find<SnapScrollView>();
        // The view exists only once Open has spawned the page, and it has to be set up before the
        // drag reaches it.
        carousel.Init();
        carousel.ResetItemNormals();
        var grip = carousel.RectTransform.ScreenRect.Center;
        // Pulls 260 to the left, against a card width of 200, and then leaves 1.5 s for the view
        // to snap to a card.
        stage.Drag(grip, grip - new Vector2(260, 0), frames: 50);
        stage.Seconds(1.5f);

        // The counter starts from the 1000 that Counter reports, so this is a gain of 1450.
        // Skipping is turned off to have the animation play, and the 0.45 s below catch it under
        // way, with the toast up.
        stage.Find<Counter>().Refresh(2450, useSkipAnim: false);
        SimpleToastMessage.Show("A toast grows with its message. The red strips lie outside the safe area.");
        stage.Seconds(0.45f);

        // Starts last, after the waits, so that the stars are still in flight when this method
        // returns. The anchors are children of the transformer as well, hence the filter by name.
        var transformer = stage.Find<SimpleTransformer2>();
        foreach (var (index, star) in transformer.Transform.Children.Where(child => child.Name == "Star").Index())
            transformer.ChangePositionBezier(star, default, 0.4f * 7 / (index + 1), "top", "goal", "even", null);
    }

    public static void Loading(Stage stage)
    {
        // Gives the loading display a busy page to lie over, instead of an empty one.
        Effects(stage);
        SimpleLoading.ShowPartsOfScreen();
    }

    /// <summary>
    /// Spawns a page with a title inside the safe area. The content is placed on the page itself
    /// and not in the safe area, so a caller shifts it with At where it needs to.
    /// </summary>
    private static void Open(string title, Node content)
    {
        Engine.Templates.RegisterAll(WhirlbugGame.Assembly);
        Page<Canvas>(
            Backdrop(),
            Unsafe(SafeAreaFitter.AreaType.Top),
            Unsafe(SafeAreaFitter.AreaType.Bottom),
            SafeArea(Words(title, TextStyle.Title).Docked(Anchor.Top, 0, Space.L)),
            content).With<EventDispatcher>().Spawn();
    }

    /// <summary>
    /// A red wash fitted to the outside of the safe area at one edge. It shows how far that edge is
    /// from the screen's.
    /// </summary>
    private static Node Unsafe(SafeAreaFitter.AreaType edge) =>
        Wash("Unsafe", Theme.Red).With<SafeAreaFitter>(fitter => (fitter.IsOuter, fitter.Type) = (true, edge));

    /// <summary>
    /// A captioned panel of fixed height. The exhibit is moved off centre by Space.M to leave room
    /// for the caption docked at the bottom.
    /// </summary>
    private static Node Cell(string caption, Node exhibit, float width = CellWidth) =>
        Plate("PanelInset", width, CellHeight,
            exhibit.At(0, Space.M),
            Words(caption, TextStyle.Small, width - Space.L).Tinted(Theme.Pale).Docked(Anchor.Bottom, 0, Space.M));

    /// <summary>
    /// Effects shows four of these: one untouched, and one for each flag set alone, so that each
    /// flag's result can be compared with the plain hand.
    /// </summary>
    private static Node Hand(bool horizontal, bool vertical, bool isLay) =>
        Picture("Hand").Sized(80).With<SpriteFlip>(flip => flip.Set(horizontal, vertical, isLay));

    /// <summary>
    /// Loops at 40 stars a second with speeds of 150 to 300, on a plate only 150 high, so stars
    /// reach the edge within about a second and the plate's mask has something to cut.
    /// </summary>
    private static Node Fountain() =>
        Group("Fountain").At(Anchor.Bottom).With<ParticleEmitter>(stars =>
        {
            (stars.Sprite, stars.StartColor) = (Props.Artwork("Effects/Star"), (Theme.Gold, Theme.Red));
            (stars.Looping, stars.Rate) = (true, 40);
            (stars.Spread, stars.Speed, stars.Spin, stars.StartSize) = (90, (150, 300), (-200, 200), (20, 44));
        }).With<UIParticle>();

    private static Node Carousel()
    {
        const float Width = 640;
        // The space left on either side of a centred card: (640 - 200) / 2 = 220. As padding at
        // both ends of the row, it lets the first and the last card come to the middle too.
        const float Inset = (Width - CardWidth) / 2;
        string[] icons = ["Speed", "Magnet", "Shield", "Size", "Crown"];
        Node[] cards = [.. icons.Select(icon => Plate("Card", CardWidth, 160, Icon(icon, 110)))];
        var row = Row(Space.M, cards).Docked(Anchor.Left).Set<StackLayout>(stack => stack.Padding = new(Inset, 0, Inset, 0));
        // The wash is invisible but blocking, so that a drag may also begin between the cards.
        var viewport = Wash("Viewport", Color.Clear).Blocking().With<RectMask>().Add(row);
        // The first card stands for the size of all, so the cards must stay equally wide.
        return Group("Carousel", viewport).Sized(Width, 170).With<SnapScrollView>(view =>
        {
            (view.Content, view.HLG_Contents, view.RTF_Item) = (row.Rect, row.Get<StackLayout>(), cards[0].Rect);
            (view.Curve, view.SnapLimitVelocity, view.SnapLimitDuration) = (s_smooth, 200, 0.2f);
        });
    }

    private static Node Purse()
    {
        var (pile, counter) = (Icon("MoneyPile", 120).At(-210, -10), GoldCounter().Docked(Anchor.TopRight, Space.L, Space.M));
        // The icon is looked up inside the finished counter by its node name, and serves both as
        // the coins' target and as the purse's own icon.
        var (icon, origin) = (counter.Get<Image>("Gold_Icon_Image"), Coin(60).With<CanvasGroup>().Hidden());
        // Comes after the CanvasGroup has been added, as it looks that component up on the same
        // node.
        origin.With<CurrencyParticle>(coin => (coin.Icon, coin.Group) = (coin.Get<Image>(), coin.Get<CanvasGroup>()));
        var effector = Group("Effector", origin).With<CurrencyEffector>(fx =>
        {
            // The coins spread from around the pile and are then drawn in at the counter's icon.
            fx.ParticleOrigin = origin.Get<CurrencyParticle>();
            (fx.Spread_CenterPoint, fx.Absorb_CenterPoint) = (pile.Rect, icon.RectTransform);
            fx.Spread_MoveCurve = fx.Spread_ScaleCurve = fx.Absorb_MoveCurve = fx.Absorb_ScaleCurve = s_smooth;
        });
        return Group("Purse", pile, counter, effector).Sized(680, 200).With<Counter>(purse =>
            (purse.Fx, purse.Icon, purse.ValueTMP) = (effector.Get<CurrencyEffector>(), icon, counter.Get<Label>()));
    }

    private static Node Flights()
    {
        // The stars wait at (-290, -50), left of both anchors. "top" at (0, 190) lifts the path
        // into an arc, and "goal" at (270, -40) ends it.
        Node[] anchors = [Marked(Group("Top").At(0, 190), "top"), Marked(Icon("Trophy", 90).At(270, -40), "goal")];
        return Group("Flights", [.. anchors, .. Enumerable.Range(0, 6).Select(_ => Icon("Star", 56).Named("Star").At(-290, -50))])
            .With<SimpleTransformer2>(transformer =>
            {
                // The keys and the curve's name are what Widgets passes to ChangePositionBezier.
                // The curve is linear, so equal times cover equal parts of the way.
                transformer.Infos = [.. anchors.Select(anchor => anchor.Get<SimpleTransformInfo>())];
                transformer.Curves = [new("even", Curve.Linear(0, 0, 1, 1))];
            });

        static Node Marked(Node node, string key) => node.With<SimpleTransformInfo>(info => info.Key = key);
    }

    /// <summary>A counter with no store behind it.</summary>
    private sealed class Counter : CurrencyHUDBase
    {
        /// <summary>
        /// A fixed starting amount, below the 2450 that Widgets refreshes to, so that there is a
        /// gain to show.
        /// </summary>
        protected override int GetCurrencyValue_FromUserData() => 1000;

        /// <summary>
        /// Nothing behind the counter ever changes, so the callback is dropped, and Widgets moves
        /// the value itself through Refresh.
        /// </summary>
        protected override void RegistEvent(Action<int> callback) { }

        protected override void UnregistEvent(Action<int> callback) { }

        protected override void PlayHaptic() { }

        protected override void _ApplyValue_ForUI(int amount) { }

        protected override void _OnAbsorbParticle() { }

        protected override void _OnStart() { }

        protected override void _OnDestroy() { }
    }
}
