namespace Whirlbug.Game.Tests;

/// <summary>What the game does many times a frame makes no garbage.</summary>
[Collection(nameof(Alone))]
public class GarbageTests
{
    [Fact]
    public void A_pooled_copy_is_handed_out_and_back_without_garbage() => Installation.RunOnce(stage =>
    {
        Engine.Templates.Register("Prefabs/Mote", () => Node.Object("").With<Poolable>());

        // A frame after each, as in play: a copy that goes back leaves a gap in its hooks' lists, which the next frame closes.
        Assert.Equal(0, Garbage.Of(_ =>
        {
            Manager.Resource.Destroy(Manager.Resource.Instantiate("Mote", Vector3.One, Quaternion.Identity));
            stage.Frames();
        }));
    });

    [Fact]
    public void The_ranking_is_read_without_garbage() => Installation.RunOnce(stage =>
    {
        stage.StartGame();
        stage.Enter(Scene.BattleRoyaleMode);
        var ranking = Manager.Ranking;
        ranking.CalcRanking();

        Assert.Equal(0, Garbage.Of(_ => ranking.GetRanking(2)));
    });
}
