/*
 * Builds the popups that close a match, and the coin effect for rewards. Infinity and Round choose
 * a title, a piece of art and three stats, then hand them to Result, which adds what they share:
 * the score, the doubled and the plain reward button, and the gold counter. Stat and Amount make
 * the small number blocks inside. The numbers are placeholders, under names that the helpers take
 * as arguments.
 */
using static Whirlbug.Templates.Ui;

namespace Whirlbug.Templates;

internal static class ResultPopups
{
    [Template("Prefabs/UI/Popup/UI_InfinityModeResultPopup")]
    private static Node Infinity() =>
        Result<UI_InfinityModeResultPopup>("Nice swim!", Trophy(),
            Stat("Size", "Best size", "BestSize_Text"),
            Stat("Skull", "Slurped", "Current_Kill_Text"),
            Stat("Clock", "Time", "Current_Time_Text"));

    /// <summary>The popup shows the trophy or the gloom, and its title, once it knows how the round ended.</summary>
    [Template("Prefabs/UI/Popup/UI_GameResultPopup")]
    private static Node Round() =>
        Result<UI_GameResultPopup>("Round over", Group("Outcome", Trophy().Named("Won_Art"), Gloom().Named("Lost_Art")).Sized(168),
            Stat("Ranking", "Rank", "Rank_Text"),
            Stat("Size", "Size", "Current_Size_Text"),
            Stat("Skull", "Slurped", "Current_Kill_Text"));

    /// <summary>
    /// The spring plays on the coin and not on the group around it, so the root that carries
    /// UI_Sub_RewardEffect can be moved without disturbing the animation.
    /// </summary>
    [Template("Prefabs/UI/SubItem/UI_Sub_RewardEffect")]
    private static Node RewardEffect() => Group("Effect", Coin(84).Named("Reward_Image").SpringingIn()).With<UI_Sub_RewardEffect>();

    /// <summary>
    /// The stats go into one row, so their joint width limits how many fit: three of 169 take 507
    /// plus two gaps. The gold counter is added to the finished popup instead of being passed with
    /// the pieces, which keeps it out of their layout.
    /// </summary>
    private static Node Result<T>(string title, Node art, params ReadOnlySpan<Node> stats) where T : ResultPopupBase, new() =>
        Popup<T>(title,
            art,
            Text("Current_Score_Text", "SCORE 0", TextStyle.Title with { Size = 60 }).Sized(Theme.ContentWidth, 70).Gilded(),
            Row(Space.M, stats),
            PushButton("Button_MultipleReward", ButtonLook.Green, Theme.ContentWidth, 120,
                Icon("Video", 72).At(Anchor.Left, 68),
                Words("Double!", TextStyle.Title, 190).Aligned(Anchor.Left).Docked(Anchor.Left, 116),
                Amount("Twice_Reward_Gold_Text", TextStyle.Title)).Pulsing(0.02f),
            PushButton("Button_Reward", ButtonLook.Blue, 440, 100,
                Words("Collect", TextStyle.Heading, 170).Aligned(Anchor.Left).Docked(Anchor.Left, Space.XL),
                Amount("Result_Reward_Gold_Text", TextStyle.Heading)))
            .Add(SafeArea(GoldCounter()));

    /// <summary>
    /// The icon is 168 across, as are Gloom's group and the Outcome group that holds both, so
    /// showing one in place of the other leaves the pieces below where they are.
    /// </summary>
    private static Node Trophy() => Showcase(Icon("Trophy", 168).Swaying(4));

    /// <summary>A sad bug under its own rain cloud: no rays and no sparkles, only a cold light.</summary>
    private static Node Gloom() =>
        Group("Gloom", Picture("Glow").Sized(300).Tinted(Theme.DeepBlue.WithAlpha(0.6f)), Icon("Lost", 184).Bobbing(4, 3)).Sized(168);

    /// <summary>
    /// The coin docks left and the number right: 56 and 128 fill 184 of the 192, which leaves a gap
    /// of 8. A wider text would run into the coin.
    /// </summary>
    private static Node Amount(string name, TextStyle style) =>
        Group("Amount", Coin(56).Docked(Anchor.Left), Text(name, "0", style, 128).Aligned(Anchor.Left).Docked(Anchor.Right))
            .Sized(192, 56).Docked(Anchor.Right, Space.L);

    private static Node Stat(string icon, string caption, string name) =>
        Plate("PanelInset", 169, 176,
            Icon(icon, 64).Docked(Anchor.Top, 0, Space.M),
            Text(name, "0", TextStyle.Heading, 145).At(0, -18),
            Words(caption, TextStyle.Small, 145).Tinted(Theme.Pale).Docked(Anchor.Bottom, 0, Space.M));
}
