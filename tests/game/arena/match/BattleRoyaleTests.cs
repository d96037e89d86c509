/*
 * Checks the battle royale match: how it is won or lost, how the closing circle behaves, and how
 * the feed is laid out. Tests open the scene with a map altered by Murky, then slay rivals or move
 * the player and wait for the match to end. Radius and survival time are read together: the circle
 * shrinks to 10 by second 16, holds until 26 and then closes. A map without circle damage is used
 * where the murk must not decide the result.
 */
namespace Whirlbug.Game.Tests;

public class BattleRoyaleTests
{
    /// <summary>
    /// Builds a changed copy, so a test can add another with clause and override these values, as
    /// with BotCount = 4.
    /// </summary>
    private static MapInfo Murky(MapInfo map) =>
        map with { BotCount = 1, GameTime = 30, MagneticField = true, MagneticFieldDamage = 7 };

    [Fact]
    public void The_last_bug_wins_after_the_first_seconds_and_goes_home_with_a_clean_record() => Installation.RunOnce(stage =>
    {
        stage.Open(Scene.BattleRoyaleMode, map => Murky(map) with { BotCount = 4, MagneticFieldDamage = 0 });
        Assert.Equal(4, stage.Rivals.Count);
        // The count is set by hand because Slay does not credit the player: the best count is
        // still 4 at the end.
        RecordData.Instance.KillCount = 4;

        stage.Rivals.ForEach(stage.Slay);
        stage.Until(() => stage.Match.Status == GameStatus.Pause);
        // All rivals die at once at the start, but the win is held back until the fifth second.
        Assert.Equal(5, RecordData.Instance.SurviveTime, 0.05f);
        stage.UntilEndWithoutOffer(within: 1.1f);
        stage.UntilIn(Scene.Lobby);

        Assert.Equal((MatchSteps.Level + 1, 4, 0), (stage.Record.PlayLevel, stage.Record.BestKillCount, RecordData.Instance.KillCount));
        Assert.True(MagneticFieldController.IsInCircle_Static(new(999), 0));
    });

    [Fact]
    public void A_player_alive_when_the_last_bot_dies_wins_whatever_the_next_step_brings() => Installation.RunOnce(stage =>
    {
        stage.Open(Scene.BattleRoyaleMode, map => Murky(map) with { MagneticFieldDamage = 0 });
        stage.StandAt(0, 0, size: 5);
        // The zone's damage of 5 equals the player's size, so a single hit would be fatal.
        var spray = Manager.Resource.Instantiate(PathString.RedZone, new(20, 20, 0), Quaternion.Identity)!;
        spray.Transform.LocalScale = new(10);
        spray.Get<Redzone>()!.SetRedZoneInfo(damage: 5, lifeTime: 60);
        // Waits past the fifth second, so the last bot's death decides the match at once.
        stage.Seconds(5.5f);

        stage.Slay(stage.Rivals[0]);
        // The player enters the deadly zone only after the last bot has died, and the win must
        // stand.
        stage.Me.Transform.Position = new(20, 20, 0);
        stage.UntilEndWithoutOffer(within: 1.5f);
        Assert.Equal(MatchSteps.Level + 1, stage.Record.PlayLevel);
    });

    [Fact]
    public void The_murk_waits_for_a_revive_and_the_second_death_loses() => Installation.RunOnce(stage =>
    {
        stage.Open(Scene.BattleRoyaleMode, Murky);
        var radius = MagneticFieldController.GetCircleRadius_Static();

        stage.DieAndRevive();
        // The circle may go on shrinking after the revive, but only by the little that a running
        // match allows, not by the time spent dead.
        Assert.InRange(MagneticFieldController.GetCircleRadius_Static(), radius - 2.5f, radius);

        // The corner lies far outside the circle, where the murk empties a player of size 30.
        stage.StandAt(45, 45, size: 30);
        stage.UntilEndWithoutOffer();
        stage.UntilIn(Scene.Lobby);
        Assert.Equal(MatchSteps.Level, stage.Record.PlayLevel);
    });

    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 3)]
    public void The_circles_hold_stands_still_from_a_death_to_the_revive(float into, float offerHeldFor) => Installation.RunOnce(stage =>
    {
        stage.Open(Scene.BattleRoyaleMode, map => Murky(map) with { MagneticFieldDamage = 0 });
        stage.Until(() => MagneticFieldController.GetCircleRadius_Static() == 10, within: 20);
        stage.Seconds(into);

        // The survival time stands still from the death to the revive too: by it, the hold lasts its ten seconds from 16 to 26.
        stage.DieAndRevive(offerHeldFor);
        stage.Until(() => MagneticFieldController.GetCircleRadius_Static() < 10, within: 11);
        Assert.Equal(26, stage.Match.SurviveWatch.Elapsed(), 0.05f);
    });

    [Fact]
    public void The_circle_shrinks_holds_and_closes_and_hurts_exactly_where_it_is_drawn() => Installation.RunOnce(stage =>
    {
        stage.Open(Scene.BattleRoyaleMode, map => Murky(map) with { FeedCount = 101 });
        // The match would end if the only rival died, so it is made huge. With its behaviour and
        // collider off it cannot get in the way either.
        stage.Rivals[0].SetSize(1_000_000);
        stage.Rivals[0].Enabled = false;
        stage.Rivals[0].Get<Collider>()!.Enabled = false;
        Assert.InRange(Manager.Object.CurrentFeedNum, 50, 101);

        stage.Until(() => MagneticFieldController.GetCircleRadius_Static() == 10, within: 20);
        Assert.Equal(16, stage.Match.SurviveWatch.Elapsed(), 0.1f);
        stage.Frames(10);
        Assert.All(SceneObject.FindAll<FeedController>().Where(pellet => !pellet.IsEat),
            pellet => Assert.InRange(pellet.Transform.Position.Length(), 0, 10));

        // On the diagonal, where a square would still be safe.
        Assert.False(IsHurtAt(6.2f, 6.2f));
        // The distances are 6.2 × √2 = 8.8 and 6.4 × √2 = 9.1, so a bug of size 30 is hurt from
        // about 9 outwards, before its centre reaches 10.
        Assert.True(IsHurtAt(6.4f, 6.4f));
        // The drawn edge is tested closer to the radius itself: 6.8 × √2 = 9.6 is still clear and
        // 7.4 × √2 = 10.5 is murky.
        Assert.Equal((false, true), (IsMurkyAt(6.8f, -6.8f), IsMurkyAt(7.4f, -7.4f)));

        // A player this large outlasts the murk while the circle closes over it.
        stage.StandAt(0, 0, size: 9000);
        stage.Until(() => MagneticFieldController.GetCircleRadius_Static() < 10);
        Assert.Equal(26, stage.Match.SurviveWatch.Elapsed(), 0.1f);
        stage.Seconds(5);
        Assert.Equal(0.5f, MagneticFieldController.GetCircleRadius_Static());

        bool IsHurtAt(float x, float y)
        {
            stage.StandAt(x, y, size: 30);
            // With the magnet turned off and the pellets gone, nothing can add size and hide the
            // damage.
            stage.Me.AdditionalMagnetRange = -99;
            SceneObject.FindAll<FeedController>().ForEach(pellet => pellet.OnDespawn());
            stage.Seconds(0.2f);
            return stage.Me.Size < 30;
        }

        bool IsMurkyAt(float x, float y)
        {
            stage.StandAt(0, 0);
            // Hiding the feed keeps a pellet from covering the pixel that is sampled.
            Manager.Object.FeedHolder.SceneObject.SetActive(false);
            stage.Seconds(1);
            var at = Camera.Main!.WorldToScreen(new(x, y, 0));
            var pixel = Renderer.Screenshot().GetPixel((int)at.X, (int)at.Y);
            // More red than green in the rendered pixel is taken as murk.
            return pixel.R > pixel.G;
        }
    });

    [Fact]
    public void Half_the_feed_comes_at_once_unless_there_is_none_to_be_had() => Installation.RunOnce(stage =>
    {
        stage.Open(Scene.BattleRoyaleMode, map => Murky(map) with { FeedCount = 101, ManualStartSpawnFeed = true });
        // ToList copies the kinds, because Clear empties the shared list and they are put back for
        // the second half.
        var kinds = Manager.Data.FeedSpawnInfos.ToList();

        Manager.Data.FeedSpawnInfos.Clear();
        stage.Match.SpawnFeeds();
        Assert.Equal(0, Manager.Object.CurrentFeedNum);

        Manager.Data.FeedSpawnInfos.AddRange(kinds);
        stage.Match.SpawnFeeds();
        // Half of 101 in whole numbers is 50.
        Assert.Equal(50, Manager.Object.CurrentFeedNum);
    });
}
