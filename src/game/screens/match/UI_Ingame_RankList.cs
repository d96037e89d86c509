namespace Whirlbug.Screens;

/// <summary>The three largest creatures of the match, and below them the player when not among them.</summary>
public sealed class UI_Ingame_RankList : UI_Base
{
    private const int RankCount = 3;

    private readonly List<UI_Ingame_RankBar> _rankBars = [];

    private enum Texts { My_Rank_Text, My_Name_Text, My_Score_Text }

    private enum Objects { UI_Ingame_RankBar_1, UI_Ingame_RankBar_2, UI_Ingame_RankBar_3, My_RankBar }

    public override void Init()
    {
        Bind<Label>(typeof(Texts));
        Bind<SceneObject>(typeof(Objects));

        for (var row = Objects.UI_Ingame_RankBar_1; row <= Objects.UI_Ingame_RankBar_3; row++)
            _rankBars.Add(GetObject(row).GetOrAdd<UI_Ingame_RankBar>());
        GetText(Texts.My_Name_Text).Text = Record.name;
        _init = true;
        RefreshUI();
    }

    /// <summary>Also brings the match's ranking up to date. A row without an entry keeps what it showed last.</summary>
    public override void RefreshUI()
    {
        if (!_init)
            return;

        var leaders = Manager.Ranking.GetRanking(RankCount);
        for (var i = 0; i < leaders.Count; i++)
            _rankBars[i].SetRank(i + 1, leaders[i]);

        var rank = Manager.Ranking.PlayerRank;
        if (rank == int.MaxValue)
            GetText(Texts.My_Rank_Text).Text = "-";
        else
            GetText(Texts.My_Rank_Text).SetNumber(rank);

        if (Client.Instance.Player is { } player)
            GetText(Texts.My_Score_Text).SetNumber(player.Size);
        GetObject(Objects.My_RankBar).SetActive(rank > RankCount);
    }
}
