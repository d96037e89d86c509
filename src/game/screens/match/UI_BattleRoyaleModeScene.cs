/*
 * Reaches the battle royale's labels, images and objects through its enums and hands them to
 * SetUp, which runs the parts shared with other displays; only the count of those alive is written
 * here.
 */
namespace Whirlbug.Screens;

/// <summary>The battle royale's display, which counts the rivals that are left.</summary>
public sealed class UI_BattleRoyaleModeScene : MatchDisplay
{
    private enum Texts { My_Rank_Text, My_Name_Text, My_Score_Text, KillCount_Text, AlivePlayer_Text }

    private enum Images { Warning_Image }

    private enum Objects { KillLog, IngameRank, AliveLog }

    public override void Init()
    {
        base.Init();
        Bind<Label>(typeof(Texts));
        Bind<Image>(typeof(Images));
        Bind<SceneObject>(typeof(Objects));

        // Must follow the binds, since these arguments are looked up among the bound pieces; SetUp
        // also marks the display as initialised.
        SetUp(GetObject(Objects.IngameRank), GetText(Texts.KillCount_Text), GetImage(Images.Warning_Image),
            GetText(Texts.My_Rank_Text).SceneObject, GetObject(Objects.KillLog), GetObject(Objects.AliveLog));
    }

    public override void RefreshAliveLog(int alivePlayer) => GetText(Texts.AlivePlayer_Text).SetNumber(alivePlayer);
}
