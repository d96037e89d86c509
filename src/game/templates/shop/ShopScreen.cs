/*
 * Builds the shop: its scene, the main interface, one item slot and the popup that offers more
 * gold. The interface stacks a bug preview, three tabs and three shelves, with the popup as its
 * last and topmost piece. The shelves are empty grids, and the slot is a template of its own whose
 * size the grids share through s_slot. A slot holds the looks for its different states on top of
 * one another, so its view has to hide those that do not apply.
 */
using Whirlbug.Shop.UI;
using static Whirlbug.Templates.Ui;

namespace Whirlbug.Templates;

internal static class ShopScreen
{
    /// <summary>
    /// Three slots of 204 take 612. With two gaps and two paddings of Space.S they must fit within
    /// this width less Space.XL, so a change here has to be weighed against s_slot.
    /// </summary>
    private const float ShelfWidth = 688;
    private const float ShelfHeight = 664;

    /// <summary>
    /// Used for both the card and the grid's cells; if they differed, cards would overlap or leave
    /// holes.
    /// </summary>
    private static readonly Vector2 s_slot = new(204, 268);

    [Scene("Shop", 3)]
    private static Node[] Scene() => [Node.Object("@Scene").With<ShopScene>()];

    /// <summary>
    /// The shelf panel starts above BannerHeight, so a banner at the bottom of the screen does not
    /// cover it. The tabs' offset adds up the same distances plus the shelf's height, and so
    /// follows if any of them changes. The three shelves lie in the same place and are meant to be
    /// seen one at a time.
    /// </summary>
    [Template("Prefabs/UI/Scene/UI_ShopScene")]
    private static Node Interface() =>
        Page<UI_ShopScene>(
            Backdrop(),
            Sunburst(560, Color.White.WithAlpha(0.25f)).At(Anchor.Top, 0, -260),
            BugPreview("Preview", 196).At(Anchor.Top, 0, -270).Bobbing(),
            SafeArea(GoldCounter(), IconButton("Home_Button", "Home").Docked(Anchor.TopRight, Space.M, Space.M)),
            Row(Space.M,
                Tab("BodyShopMenu_Button", "Bug", "Shells"),
                Tab("FaceShopMenu_Button", "Face", "Faces"),
                Tab("MouseShopMenu_Button", "Straw", "Straws"))
                .At(Anchor.Bottom, 0, Theme.BannerHeight + Space.S + ShelfHeight + Space.XL + Space.S),
            Plate("Panel", ShelfWidth, ShelfHeight, Shelf("BodyShop"), Shelf("FaceShop"), Shelf("MouseShop"))
                .Docked(Anchor.Bottom, 0, Theme.BannerHeight + Space.S),
            MoreCoins());

    /// <summary>
    /// Select_Button covers the whole slot, and the unlock buttons come after it so that they get
    /// their own presses. Its "Wear" foot would catch the pointer, as Foot makes its plate
    /// blocking, so BlocksPointer is turned off to let a press there reach the slot-wide button.
    /// The prices exist twice, in the normal and the dimmed face, and the texts of both have to be
    /// kept alike.
    /// </summary>
    [Template("Prefabs/UI/SubItem/UI_ShopItemSlot")]
    private static Node Slot() =>
        Plate("Card", s_slot.X, s_slot.Y,
            Group("Skin",
                PlainShell(140),
                Picture("Item_Image_body", Sprite.White).Sized(144),
                Picture("Item_Image_face", Sprite.White).Sized(144)).At(0, 42),
            Plate("Rounded", 0, 0).Named("dimed_Item_Image").Tinted(Theme.Navy.WithAlpha(0.1f)).Filling(6),
            Wash("Select_Button", Color.Clear).Pressable()
                .Add(Foot("Wear", ButtonLook.Blue, Words("Wear", TextStyle.Body, 150)).Set<Image>(image => image.BlocksPointer = false)),
            Foot("UnlockByGold_Button", ButtonLook.Gold, Price(Coin(44), "UnlockGold_Text")).With<Button>()
                .Add(Dimmed("dimedGoldButton_Image", Price(Coin(44), "UnlockGold_Text2"))),
            Foot("UnlockByAd_Button", ButtonLook.Green, Price(Icon("Video", 44), "UnlockByAd_Text")).With<Button>()
                .Add(Dimmed("dimedAdButton_Image", Price(Icon("Video", 44), "UnlockByAd_Text2"))),
            Group("UnlockCondition",
                Icon("Lock", 64).At(Anchor.TopRight, -38, -42),
                Text("ConditionDescText", "", TextStyle.Small, 184).Lines(2).Docked(Anchor.Bottom, 0, 44),
                Gauge("ConditionSlider", 168, 24, Theme.Gold).Docked(Anchor.Bottom, 0, 20)).Filling(),
            Plate("Outline", 0, 0, Foot("Worn", ButtonLook.Navy, Row(Space.S, Icon("Check", 44), Words("Worn", TextStyle.Body, 80))))
                .Named("Selected_Slot_Image").Tinted(Theme.Green).Filling())
            .Tinted(Theme.DeepBlue).With<UI_ShopItemSlot>();

    private static Node Tab(string name, string icon, string caption) =>
        Plate("Card", 260, Theme.TouchSize, Icon(icon, 56).At(-76, 4), Words(caption, TextStyle.Heading, 140).At(32, 4))
            .Named(name).Pressable();

    /// <summary>
    /// The grid is named after the shelf: "BodyShop" gives "BodyShopItemList". FitContent makes the
    /// grid grow with its rows, which gives the list something to scroll.
    /// </summary>
    private static Node Shelf(string name) =>
        ScrollList(name, ShelfWidth - Space.XL, ShelfHeight - 44, Group($"{name}ItemList").With<GridLayout>(grid =>
            (grid.CellSize, grid.Spacing, grid.Columns, grid.Padding, grid.FitContent) = (s_slot, new(Space.S), 3, new(Space.S), true)))
            .At(0, 4);

    /// <summary>The button across the foot of a slot.</summary>
    private static Node Foot(string name, ButtonLook look, Node face) =>
        Plate($"Button{look}", 188, Theme.TouchSize, face.At(0, 5)).Named(name).Blocking().Docked(Anchor.Bottom, 0, Space.S);

    /// <summary>
    /// Filling comes after Foot and replaces its docking, so the grey face covers exactly the
    /// button that it is added to.
    /// </summary>
    private static Node Dimmed(string name, Node face) => Foot(name, ButtonLook.Grey, face).Filling();

    /// <summary>
    /// The icon is expected to be 44 wide: with the text's 116 that makes 160 of the 162.
    /// </summary>
    private static Node Price(Node icon, string name) =>
        Group("Price", icon.Docked(Anchor.Left), Text(name, "GET", TextStyle.Body, 116).Docked(Anchor.Right)).Sized(162, 44);

    /// <summary>
    /// Closable gives the close button the name under which it is looked up below, so the two must
    /// match.
    /// </summary>
    private static Node MoreCoins()
    {
        var page = Popup<MoreCoinPopupView>("Need gold?",
            Showcase(Icon("MoneyPile", 220).Swaying(4)),
            Text("Amount", "", TextStyle.Huge).Gilded(),
            VideoButton("BTN_TryGet", "Get it free")).Closable("BTN_Close").Named("MoreCoinPopupView");
        // The view is filled in after the popup is complete, because its parts are found by
        // searching the finished tree.
        return page.Set<MoreCoinPopupView>(view =>
        {
            (view.BTN_Close, view.BTN_TryGet) = (page.Get<Button>("BTN_Close"), page.Get<Button>("BTN_TryGet"));
            (view.TMP_Title, view.TMP_IncreaseCoin) = (page.Get<Label>("Title_Text"), page.Get<Label>("Amount"));
            // The caption has no name of its own here, so it is searched for from its button; from
            // the page, another label could be found first.
            view.TMP_TryGet = view.BTN_TryGet.SceneObject.GetInChildren<Label>()!;
        });
    }
}
