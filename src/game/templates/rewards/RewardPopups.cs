/*
 * Builds the popups around skin rewards, the half-time boosts and an invisible input blocker.
 * PlayReward shows progress towards a skin, while the two received popups show it through WonSkin,
 * which is Skin with confetti. Buttons that appear late or replace one another sit in a Place of
 * fixed height. Nothing here decides which button shows; the trees hold the alternatives together.
 */
using static Whirlbug.Templates.Ui;

namespace Whirlbug.Templates;

internal static class RewardPopups
{
    /// <summary>
    /// The three main buttons share one Place and would overlap if shown together. The home button
    /// is a child of Button_Continue, so it comes and goes with it. The pair is centred:
    /// Button_Continue, 380 wide and moved 62 right, spans -128 to 252, and the home button spans
    /// -252 to -140. The label of Button_IncreasePercent is renamed so that it can be found by its
    /// own name.
    /// </summary>
    [Template("Prefabs/UI/Popup/UI_PlayRewardPopup")]
    private static Node PlayReward() =>
        Popup<UI_PlayRewardPopup>("Next skin",
            Skin(),
            Gauge("AchievementGage_Slider", 480, 56, Theme.Gold, Text("Progress_Percent_Text", "", TextStyle.Heading, 200)),
            Place(112,
                VideoButton("Button_Recieve", "Claim it!").Pulsing(),
                VideoButton("Button_IncreasePercent", "").Set<Label>(label => label.SceneObject.Name = "Text_IncreasePercent").Pulsing(),
                TextButton("Button_Continue", "Play again", ButtonLook.Green, 380).At(62, 0)
                    .Add(IconButton("Button_GoToLobby2", "Home", size: 112).At(Anchor.Left, -68))),
            Place(Theme.TouchSize, QuietButton("Button_NoThanks", "No thanks").FadingIn())).Closable("Button_GoToLobby1");

    [Template("Prefabs/UI/Popup/UI_RecievePlayRewardPopup")]
    private static Node PlayRewardReceived() =>
        Popup<UI_RecievePlayRewardPopup>("It's yours!",
            WonSkin(),
            Checkbox("EquipToggle", "Wear it now"),
            MainButton("Button_Continue", "Play again"),
            Place(Theme.TouchSize, QuietButton("Button_GoToLobby", "Home").FadingIn()));

    [Template("Prefabs/UI/Popup/UI_RecieveRewardPopup")]
    private static Node MissionRewardReceived() =>
        Popup<UI_RecieveRewardPopup>("New skin!",
            WonSkin(),
            Checkbox("EquipToggle", "Wear it now"),
            MainButton("Button_Continue", "Lovely!"));

    /// <summary>
    /// Panel and pill are two separate pieces of one overlay, named Popup and AlertPopup, so the
    /// countdown can show without the panel.
    /// </summary>
    [Template("Prefabs/UI/Popup/UI_HalfTimePopup")]
    private static Node HalfTime() =>
        Overlay<UI_HalfTimePopup>(
            Panel("Half time!",
                Words("Pick a boost for the second half", TextStyle.Body),
                Row(Space.M, Boost("Item1"), Boost("Item2"), Boost("Item3")),
                Place(Theme.TouchSize, QuietButton("Continue_Button", "Play on").FadingIn())).Named("Popup"),
            Plate("Pill", 400, 80,
                Words("Half time in", TextStyle.Heading, 250).At(-44, 0),
                Text("CountDown_Text", "", TextStyle.Title, 80).Tinted(Theme.Gold).At(128, 0))
                .Named("AlertPopup").Tinted(Theme.Smoke).At(Anchor.Top, 0, -300));

    /// <summary>
    /// The wash is clear, so nothing is seen, yet it blocks the pointer from reaching what lies
    /// beneath.
    /// </summary>
    [Template("Prefabs/UI/Popup/UI_NoTouchPopup")]
    private static Node NoTouch() => Page<UI_NoTouchPopup>(Wash("Blocker", Color.Clear).Blocking());

    /// <summary>A row of its own for buttons that come and go, so that the panel keeps its size.</summary>
    private static Node Place(float height, params ReadOnlySpan<Node> buttons) => Group("Place", buttons).Sized(Theme.ContentWidth, height);

    /// <summary>
    /// Holds two ways to show a reward: a picture on a plain shell, or a whole bug. PreviewBody's
    /// own white sprite is tinted clear, so that it serves merely as a holder for the bug.
    /// </summary>
    private static Node Skin() =>
        Showcase(Group("Skin",
            PlainShell(240).Named("BacgroundBody").Add(Picture("Reward_Item_Image", Sprite.White).Sized(244)),
            Picture("PreviewBody", Sprite.White).Tinted(Color.Clear).Add(BugPreview("Bug", 200)).At(0, -Space.XL)).Sized(320).Swaying(5));

    /// <summary>
    /// The confetti is added to the showcase and not to the Skin group inside it, so it does not
    /// sway with the skin.
    /// </summary>
    private static Node WonSkin() => Skin().Add(Confetti(Theme.Gold, Theme.Green, Theme.Red, Theme.Blue));

    /// <summary>
    /// The children take their names from the button: "Item2" gives Item2_Image and Item2_Text,
    /// which keeps the three boosts apart in a search by name.
    /// </summary>
    private static Node Boost(string name) =>
        PushButton(name, ButtonLook.Blue, 169, 250,
            Picture($"{name}_Image", Sprite.White).Sized(104).Docked(Anchor.Top, 0, Space.M),
            Text($"{name}_Text", "", TextStyle.Small, 150).Lines(2).At(0, -30),
            Icon("Video", 48).Docked(Anchor.Bottom, 0, Space.S));
}
