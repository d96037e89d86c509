/*
 * Stores the rank and entry given to SetRank and draws them in RefreshUI. SetRank may come before
 * Init: RefreshUI does nothing until the labels are bound, and Init then draws what was stored.
 */
namespace Whirlbug.Screens;

/// <summary>One row of the rank list; the player's own stands out.</summary>
public sealed class UI_Ingame_RankBar : UI_Base
{
    public static readonly Color PlayerColor = new(0.32f, 0.7f, 1);

    public Color otherColor = new(0.05f, 0.07f, 0.24f, 0.6f);
    public Color myColor = PlayerColor;

    private int _rank;
    private IngameRanking? _ranking;

    private enum Texts { Rank_Text, Player_Name_Text, Score_Text }

    private enum Images { UI_Inagame_RankBar_bg }

    public override void Init()
    {
        Bind<Image>(typeof(Images));
        Bind<Label>(typeof(Texts));
        _init = true;
        RefreshUI();
    }

    public void SetRank(int rank, IngameRanking? ranking)
    {
        (_rank, _ranking) = (rank, ranking);
        RefreshUI();
    }

    public override void RefreshUI()
    {
        if (!_init)
            return;

        // Rank 0 is also the state before the first SetRank, so Init can draw a row that has no
        // entry yet.
        if (_rank == 0 || _ranking is not { } entry)
        {
            GetText(Texts.Player_Name_Text).Text = "";
            GetText(Texts.Rank_Text).Text = "";
            return;
        }

        GetText(Texts.Rank_Text).SetNumber(_rank);
        GetText(Texts.Player_Name_Text).Text = entry.PlayerName;
        GetText(Texts.Score_Text).SetNumber(entry.Size);
        // Matched by instance id, so a rival with the player's name is not highlighted; without a
        // player the colour stays.
        if (Client.Instance.Player is { } player)
            GetImage(Images.UI_Inagame_RankBar_bg).Color = entry.InstanceId == player.SceneObject.InstanceId ? myColor : otherColor;
    }
}
