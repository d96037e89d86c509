/*
 * Builds four rows of one design in a column: three leaders, then the player's own. Entry draws a
 * row from a pill, a medal disc and three blank texts, and Leader wraps it in a group that carries
 * the row component. The player's row is a bare Entry with text names of its own.
 */
using static Whirlbug.Templates.Ui;

namespace Whirlbug.Templates;

/// <summary>The live top three of a match, and the player's own row below them.</summary>
internal static class RankList
{
    private const float RowWidth = 300;
    private const float RowHeight = 40;
    /// <summary>
    /// Centre line of the place number, before a nudge of 2: the 34 wide disc at 20 covers 3 to 37,
    /// and the name starts at 46.
    /// </summary>
    private const float PlaceX = 22;

    /// <summary>
    /// Indexed by place - 1, so there must be a colour for each leader row.
    /// </summary>
    private static readonly Color[] s_medals = [Theme.Gold, Color.Hex(0xC9D6EA), Color.Hex(0xE08A4B)];

    public static Node Build() =>
        Column(6, Leader(1), Leader(2), Leader(3),
                Entry("My_RankBar", Theme.Navy, "My_Rank_Text", "My_Name_Text", "My_Score_Text").Tinted(UI_Ingame_RankBar.PlayerColor))
            .Named("IngameRank").With<UI_Ingame_RankList>();

    private static Node Leader(int place) =>
        Group($"UI_Ingame_RankBar_{place}",
                Entry("UI_Inagame_RankBar_bg", s_medals[place - 1], "Rank_Text", "Player_Name_Text", "Score_Text").Tinted(Theme.Smoke))
            .Sized(RowWidth, RowHeight).With<UI_Ingame_RankBar>();

    private static Node Entry(string name, Color medal, string place, string player, string score) =>
        Plate("Pill", RowWidth, RowHeight,
            Picture("Circle").Sized(RowHeight - 6).Tinted(medal).At(Anchor.Left, PlaceX - 2),
            Text(place, "", TextStyle.Small, 28).At(Anchor.Left, PlaceX - 2),
            Text(player, "", TextStyle.Small, 160).Aligned(Anchor.Left).Docked(Anchor.Left, 2 * PlaceX + 2),
            Text(score, "", TextStyle.Small, 72).Aligned(Anchor.Right).Docked(Anchor.Right, Space.M)).Named(name);
}
