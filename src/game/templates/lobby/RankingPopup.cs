/*
 * Builds the ranking popup: a row for the time until the next board, three ranked entries and the
 * player's own entry. The four entries come from one helper and differ in name, icon and colour.
 * Their texts start empty, apart from the line shown for missing data.
 */
using static Whirlbug.Templates.Ui;

namespace Whirlbug.Templates;

internal static class RankingPopup
{
    [Template("Prefabs/UI/Popup/UI_GlobalRanking_Popup")]
    private static Node Ranking() =>
        Popup<UI_GlobalRanking_Popup>("Top bugs",
            Row(Space.S,
                Icon("Clock", 44),
                Words("New board in", TextStyle.Body, 190).Tinted(Theme.Pale),
                Text("ResetTime_Text", "", TextStyle.Body, 130).Aligned(Anchor.Left)).Named("ResetTime"),
            Column(Space.S,
                Entry("Rank1", "Medal1", Theme.DeepBlue),
                Entry("Rank2", "Medal2", Theme.DeepBlue),
                Entry("Rank3", "Medal3", Theme.DeepBlue)),
            Entry("MyRank", "Bug", Theme.Blue)).Closable();

    /// <summary>
    /// The children have the same names in each entry, so a search for Score_Text has to start from
    /// Rank1, Rank2, Rank3 or MyRank and not from the popup. Score_Text and Nodata_Text dock at the
    /// same spot and would overlap if both were visible.
    /// </summary>
    private static Node Entry(string name, string icon, Color color) =>
        Group(name,
            Plate("Card", Theme.ContentWidth, 120).Named("UI_Sub_Ranking").Tinted(color),
            Icon(icon, 80).Docked(Anchor.Left, Space.M, 4),
            Text("Rank_Text", "", TextStyle.Small, 240).Aligned(Anchor.Left).Docked(Anchor.TopLeft, 108, Space.M),
            Text("Name_Text", "", TextStyle.Heading, 256).Aligned(Anchor.Left).Docked(Anchor.TopLeft, 108, 44),
            Text("Score_Text", "", TextStyle.Heading, 140).Aligned(Anchor.Right).Tinted(Theme.Gold).Docked(Anchor.Right, Space.L, 4),
            Text("Nodata_Text", "Play a match to join in!", TextStyle.Body, 400).Docked(Anchor.Right, Space.L, 4))
            .Sized(Theme.ContentWidth, 120);
}
