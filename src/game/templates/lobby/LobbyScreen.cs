/*
 * Builds the lobby: a scene with camera, pond, wandering bugs and the player's bug, and the page
 * and settings popup that are registered as templates of their own. The page is put together from
 * small helpers for menus, offers, the name field and the upgrade slots. MainMenu is public so
 * that a guide can build the same menu again at the same place. Texts that depend on saved data
 * start blank or with a plain first value.
 */
using Define;
using static Whirlbug.Templates.Ui;

namespace Whirlbug.Templates;

internal static class LobbyScreen
{
    private const int LongestName = 12;
    /// <summary>
    /// Shared by the left and the right menu, which keeps their first buttons level, and by a
    /// guide's copy of the left one.
    /// </summary>
    private const float MenuTop = 396;

    /// <summary>The menu down the left. A guide lays its own copy over it, each button passed through <paramref name="show"/>.</summary>
    public static Node MainMenu(Func<Node, Node> show) =>
        SideMenu(
            show(MenuButton("Shop_Button", "Shop", Caption("Skins"))),
            show(MenuButton("Pass_Button", "Missions", Caption("Missions"))),
            show(MenuButton("Ranking_Button", "Ranking", Caption("Ranking"))))
            .Named("UI_SideMenu").Docked(Anchor.TopLeft, Space.M, MenuTop);

    /// <summary>
    /// An orthographic size of 11 is half the view's height, so the pond is scaled to 22 units high
    /// and as wide as the screen's proportions ask. The eight bots stand in two columns at x -5 and
    /// 5 and four rows from y -7 to 6.5; the row uses whole-number division. For i = 5 that gives x
    /// = 5, y = 2 * 4.5 - 7 = 2 and a turn of 675 degrees, which looks like 315.
    /// </summary>
    [Scene("Lobby", 2)]
    private static Node[] Scene() =>
    [
        Node.Object("Main Camera").With<Camera>(camera => camera.OrthographicSize = 11),
        Node.Object("Pond").With<SpriteRenderer>(pond =>
            (pond.Sprite, pond.Size, pond.Order) = (Art("Backdrop"), Screen.Size * 22 / Screen.Height, -100)),
        .. Enumerable.Range(0, 8).Select(i => CreatureTemplates.LobbyBot().At(i % 2 * 10 - 5, i / 2 * 4.5f - 7).Turned(i * 135)),
        CreatureTemplates.LobbyPlayer().At(0, 0.75f).Scaled(3.7f),
        DevTestPanel.Canvas(),
        Node.Object("@Scene").With<LobbyScene>(),
    ];

    /// <summary>
    /// The menu is passed through unchanged here, unlike in a guide. Each upgrade slot pairs a node
    /// name with a category, so both must change together. The play button is lifted by the
    /// banner's height and 80 more, which keeps it clear of a banner at the bottom edge.
    /// </summary>
    [Template("Prefabs/UI/Scene/UI_LobbyScene")]
    private static Node Interface() =>
        Page<UI_LobbyScene>(SafeArea(
            Picture("Title").Scaled(0.9f).At(Anchor.Top, 0, -236).Bobbing(5, 3),
            GoldCounter(),
            BestScore().Docked(Anchor.TopLeft, 316, Space.L + Space.S),
            IconButton("Set_Button", "Settings").Docked(Anchor.TopRight, Space.M, Space.M),
            MainMenu(button => button),
            SideMenu(
                Offer("AdsCoin_Button", "MoneyPile", Text("AdsCoinReward_Text", "5K", TextStyle.Body, 104)),
                Offer("UI_Play_Bigger_Button", "Size", Caption("Start big"))).Docked(Anchor.TopRight, Space.M, MenuTop),
            NameField().At(0, -160),
            Row(Space.M,
                UpgradeSlot("UI_UpgradeSlot1", UpgradeCategory.Speed),
                UpgradeSlot("UI_UpgradeSlot2", UpgradeCategory.Magnet),
                UpgradeSlot("UI_UpgradeSlot3", UpgradeCategory.Size)).At(0, -298),
            PushButton("Play_Button", ButtonLook.Green, 440, 128,
                Icon("Play", 64).At(-108, 0),
                Words("PLAY", TextStyle.Title with { Size = 64, Outline = 6 }, 220).At(40, 0))
                .At(Anchor.Bottom, 0, Theme.BannerHeight + 80).Pulsing(0.025f)));

    [Template("Prefabs/UI/Popup/UI_SettingPopup")]
    private static Node Settings() =>
        Popup<UI_SettingPopup>("Settings",
            Switch("Sound", "SetSoundOn_Button", "SetSoundOff_Button"),
            Switch("Vibration", "SetVibOn_Button", "SetVibOff_Button")).Closable();

    /// <summary>Each button shows the state that it ends.</summary>
    private static Node Switch(string setting, string turnOn, string turnOff) =>
        Plate("PanelInset", Theme.ContentWidth, 128,
            Icon(setting, 72).Docked(Anchor.Left, Space.L),
            Words(setting, TextStyle.Heading, 220).Aligned(Anchor.Left).Docked(Anchor.Left, 116),
            PushButton(turnOn, ButtonLook.Grey, 160, Theme.TouchSize, Words("OFF", TextStyle.Heading, 120)).Docked(Anchor.Right, Space.L),
            PushButton(turnOff, ButtonLook.Green, 160, Theme.TouchSize, Words("ON", TextStyle.Heading, 120)).Docked(Anchor.Right, Space.L));

    private static Node SideMenu(params ReadOnlySpan<Node> buttons) => Column(Space.L, buttons);

    private static Node Caption(string text) => Words(text, TextStyle.Small, 116);

    /// <summary>
    /// A menu button in gold with a pulsing video badge on its top left corner, added last so that
    /// it lies over the button.
    /// </summary>
    private static Node Offer(string name, string icon, Node caption) =>
        MenuButton(name, icon, caption, ButtonLook.Gold).Add(Icon("Video", 48).At(Anchor.TopLeft, Space.S, -Space.S).Pulsing(0.08f));

    /// <summary>
    /// The trophy is 76 high on a 56 pill, so it stands out above and below.
    /// </summary>
    private static Node BestScore() =>
        Plate("Pill", 220, 56,
            Text("BestScore_Text", "0", TextStyle.Heading, 140).At(Anchor.Right, -86),
            Icon("Trophy", 76).At(Anchor.Left, 18)).Tinted(Theme.Smoke);

    /// <summary>
    /// The typed text and the placeholder share one place and size, so that the first letter
    /// appears where the hint stood. Both are kept in variables because the input field must be
    /// given their labels.
    /// </summary>
    private static Node NameField()
    {
        var typed = Text("UI_Input_Name_Text", "", TextStyle.Heading, 250).At(Space.M, 0);
        var placeholder = Text("UI_Holder_Name_Text", "", TextStyle.Heading, 250).At(Space.M, 0);
        // The plate blocks touches because it is the whole field, not the text alone, that is to
        // be pressed. Input stops at 12 characters.
        return Plate("Pill", 420, Theme.TouchSize - Space.M,
                BugPreview("Avatar", 44).At(Anchor.Left, 48, -6),
                placeholder,
                typed,
                Icon("Pencil", 44).Docked(Anchor.Right, Space.M))
            .Named("Name_Field").Tinted(Theme.Smoke).Blocking()
            .With<InputField>(input =>
                (input.TextLabel, input.Placeholder, input.CharacterLimit) = (typed.Get<Label>(), placeholder.Get<Label>(), LongestName));
    }

    /// <summary>
    /// The category does two jobs: its name picks the icon, so renaming an enum member needs art of
    /// the same name, and the slot component receives it to know which upgrade it sells. The coin
    /// and the video icon lie at the same spot in the price pill, as two ways to pay, so only one
    /// should show at a time. The level and value texts share a line, one from each side: 92 to 156
    /// on the left, and 52 wide on the right.
    /// </summary>
    private static Node UpgradeSlot(string name, UpgradeCategory category) =>
        PushButton(name, ButtonLook.Navy, 218, 168,
            Text("name_Text", "", TextStyle.Body, 116).Aligned(Anchor.Left).Docked(Anchor.TopLeft, 92, 14),
            Text("level_Text", "", TextStyle.Small, 64).Aligned(Anchor.Left).Tinted(Theme.Pale).Docked(Anchor.TopLeft, 92, 52),
            Text("value_Text", "", TextStyle.Small, 52).Aligned(Anchor.Right).Tinted(Theme.Green).Docked(Anchor.TopRight, Space.M, 52),
            Icon(category.ToString(), 72).Named("icon_Image").Docked(Anchor.TopLeft, 14, 14),
            Picture("arrow_Image", Art("Arrow")).Sized(34).Turned(90).Tinted(Theme.Green).At(Anchor.TopRight, -14, -6).Bobbing(3, 1),
            Plate("Pill", 186, 52,
                Coin(44).Named("coin_Image").Docked(Anchor.Left, Space.S),
                Icon("Video", 44).Named("ads_Image").Docked(Anchor.Left, Space.S),
                Text("price_Text", "", TextStyle.Body, 112).Docked(Anchor.Right, Space.M)).Tinted(Theme.Smoke).Docked(Anchor.Bottom, 0, 12))
            .With<UI_StatUpgradeSlot>(slot => slot.Category = category);
}
