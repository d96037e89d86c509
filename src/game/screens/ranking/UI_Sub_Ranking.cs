/*
 * Shows one entry of the leaderboard, or a "no data" label in its place. SetRanking may come
 * before Init: the values are kept, and Init draws them once the labels are bound. SetNoData has
 * no such guard and needs the labels bound.
 */
namespace Whirlbug.Screens;

/// <summary>One row of the leaderboard.</summary>
public sealed class UI_Sub_Ranking : UI_Base
{
    private int _rank;
    private string _name = "";
    private long _score;

    private enum Images { UI_Sub_Ranking }

    private enum Texts { Rank_Text, Name_Text, Score_Text, Nodata_Text }

    public bool IsPlayer { get; private set; }

    public int BodyTextureId { get; private set; }

    /// <summary>
    /// The switch applies to the bracketed number alone, and its suffix is then joined to the rank.
    /// A tens digit of 1 counts as 0, so 11 and 112 take "th", while 22 takes "nd".
    /// </summary>
    public static string Ordinal(int rank) => rank + (rank % 100 / 10 == 1 ? 0 : rank % 10) switch
    {
        1 => "st",
        2 => "nd",
        3 => "rd",
        _ => "th",
    };

    public override void Init()
    {
        Bind<Image>(typeof(Images));
        Bind<Label>(typeof(Texts));
        SetNoData(false);
        _init = true;
        RefreshUI();
    }

    public void SetRanking(int rank, string name, long score, bool isPlayer, int bodyId)
    {
        (_rank, _name, _score, IsPlayer, BodyTextureId) = (rank, name, score, isPlayer, bodyId);
        RefreshUI();
    }

    public override void RefreshUI()
    {
        if (!_init)
            return;

        GetText(Texts.Rank_Text).Text = Ordinal(_rank);
        GetText(Texts.Name_Text).Text = _name;
        GetText(Texts.Score_Text).SetNumber(_score);
    }

    public void SetNoData(bool noData)
    {
        // Each label is visible when both sides agree: with true only Nodata_Text shows, with
        // false all the others do.
        foreach (var text in Enum.GetValues<Texts>())
            GetText(text).SetVisible(noData == (text == Texts.Nodata_Text));
    }
}
