/*
 * Builds the popups shown once the lessons are over: the reward, the invitation to play and the
 * two lobby pointers. Complete and Play fill a Popup, while Shop and Missions go through Pointer,
 * which draws the lobby menu again with one button kept and lit. Tapping supplies the pressing
 * hand to three of these layouts. Tapping and the idle motions run on unscaled time, so they go on
 * while the game is paused.
 */
using static Whirlbug.Templates.Ui;

namespace Whirlbug.Templates;

/// <summary>What follows the lessons: the gold, the send-off, and later two pointers in the lobby.</summary>
internal static class Graduation
{
    /// <summary>
    /// The reward text starts empty and is found by name. The counter is added to what Popup
    /// returns, not passed as content.
    /// </summary>
    [Template("Prefabs/UI/Popup/UI_TutorialCompletePopup")]
    private static Node Complete() =>
        Popup<UI_TutorialCompletePopup>("Well done!",
            Words("You're a natural. Have some gold!", TextStyle.Body),
            Showcase(Icon("MoneyPile", 240).Swaying(4)),
            Row(Space.S, Coin(84), Text("Result_Reward_Gold_Text", "", TextStyle.Huge, 190).Tinted(Theme.Gold)),
            Group("Place", MainButton("Button_Reward", "Collect").Pulsing().Add(Tapping(170, -10))).Sized(Theme.ContentWidth, 112))
            .Add(GoldCounter());

    /// <summary>
    /// Showcase sizes its rays and glints by the prize's height, so the group needs its 280: the
    /// rays come to 420. The crown is placed before Bobbing, which reads the height it finds and
    /// floats about it, here 72 give or take 8.
    /// </summary>
    [Template("Prefabs/UI/Popup/UI_TutorialPlayGuidePopup")]
    private static Node Play() =>
        Popup<UI_TutorialPlayGuidePopup>("Dive in!",
            Showcase(Group("Champion", BugPreview("Bug", 170).At(0, -Space.XL), Icon("Crown", 96).At(104, 72).Turned(-20).Bobbing())
                .Sized(280).Swaying(6)),
            Words("Eat, slurp and become the biggest bug in the pond!", TextStyle.Heading).Lines(2),
            MainButton("Play_Button", "Let's go!").Pulsing().Add(Tapping(170, -10)));

    [Template("Prefabs/UI/Popup/UI_ShopMenuGuidePopup")]
    private static Node Shop() =>
        Pointer<UI_ShopMenuGuidePopup>("Shop_Button", "Dress up!", "New shells and faces are waiting for you.", Demonstration.Rival(6, 11));

    [Template("Prefabs/UI/Popup/UI_ShowMissionGuidePopup")]
    private static Node Missions() =>
        Pointer<UI_ShowMissionGuidePopup>("Pass_Button", "Missions!", "Finish them for gold and rare skins.", Icon("Gift", 72));

    /// <summary>The lobby's menu again, above the dimming, with only one of its buttons left.</summary>
    private static Node Pointer<T>(string button, string title, string advice, Node picture) where T : UI_Popup, new()
    {
        // Other buttons become empty groups of the same size, so the kept one holds its place in a
        // layout that goes by size. The name must match the lobby's exactly; otherwise the whole
        // menu comes out empty.
        return Overlay<T>(LobbyScreen.MainMenu(item => Group("Place", item.SceneObject.Name == button ? Spotlight(item) : [])
            .Sized(item.Rect.SizeDelta.X, item.Rect.SizeDelta.Y)));

        Node[] Spotlight(Node item) =>
        [
            Sunburst(320, Theme.Gold),
            Plate("Panel", 520, 196,
                Group("Picture", picture.Swaying(8)).Scaled(1.5f).At(Anchor.Left, 92, -4),
                Words(title, TextStyle.Title, 320).Tinted(Theme.Gold).Docked(Anchor.TopRight, Space.L, Space.L),
                Words(advice, TextStyle.Body, 320).Lines(2).Docked(Anchor.BottomRight, Space.L, Space.XL - 4))
                .Pivoted(Anchor.BottomLeft).At(Anchor.Right, Space.XL, Space.S).SpringingIn(),
            item.Pulsing(),
            Tapping(40, 0),
        ];
    }

    /// <summary>A hand that keeps pressing a point, and the ripple of each press.</summary>
    private static Node Tapping(float x, float y)
    {
        // The hand starts 22 right of and 26 below the point, arrives at 0.35 of the loop, rests
        // until 0.5 and withdraws. The ring starts at 0.35 too, and has faded out by 0.9, so its
        // jump back to nothing is not seen.
        var (lift, ripple) = (Motion.Through((0, 1), (0.35f, 0), (0.5f, 0), (1, 1)), Demonstration.Rise(0.35f, 0.9f));
        return Group("Tapping", Picture("Ring").Sized(110), Demonstration.PointingHand()).At(x, y).Playing(
            new Motion(1.1f, loops: true)
                .X(t => 22 * lift(t), "Hand").Y(t => -26 * lift(t), "Hand").Scale(t => 0.85f + 0.15f * lift(t), "Hand")
                .Scale(t => Easing.QuadOut(ripple(t)), "Ring")
                .Track<Image>((ring, alpha) => ring.Color = Color.White.WithAlpha(alpha), t => 1 - ripple(t), "Ring"),
            unscaled: true);
    }
}
