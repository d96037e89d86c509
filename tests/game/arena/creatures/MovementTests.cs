/*
 * Checks how creatures move: steering style, speed by size, the arena's bounds and the timing of
 * dashes. Speeds are measured as distance covered in game time, and bounds are checked frame by
 * frame. Apart from the steering test, which has to set its remote value while the game starts,
 * the tests work in an EmptyPond.
 */
using static Whirlbug.Game.Tests.EmptyPond;

namespace Whirlbug.Game.Tests;

public class MovementTests
{
    /// <summary>
    /// Style 3 is not supported: it logs the expected message and then moves as style 2 does.
    /// </summary>
    [Theory]
    [InlineData("1", true)]
    [InlineData("2", false)]
    [InlineData("3", false)]
    public void The_style_decides_whether_a_bug_swims_where_it_points(string style, bool alongHeading) => Installation.RunOnce(stage =>
    {
        // Set before the lobby's bugs read it: the first valid value holds for the run.
        if (style == "3")
            stage.Expect("지원하지 않는 이동 스타일 입니다. style: Unknown.  TypeB");
        stage.StartGame(_ => stage.SetRemoteConfig("MC_TYPE", style));
        stage.Enter(Scene.InfinityMode);
        var player = Place(Client.Instance.Player!, 0, 0, Up);

        player.StartMove(Vector3.UnitX);
        stage.Frames(10);
        Assert.Equal(alongHeading, player.Pos.Y > 0.5f);
        // The player starts out heading up and steers right. Under style 1 ten frames turn it by
        // 30 degrees, and the sine of 30 is 0.5; the other styles already face right.
        Assert.Equal(alongHeading ? 0.5f : 1, player.Forward.X, 0.01f);
    });

    [Fact]
    public void Speed_falls_with_size_and_never_below_one() => Installation.RunOnce(stage =>
    {
        var pond = new EmptyPond(stage);
        // Starting at height 0 and swimming for one second makes the height equal to the speed. A
        // boost of 5 doubles 4.85 to 9.7, so it is scaled along with the base speed. A boost of -9
        // would push the speed below zero, and the floor of 1 catches it.
        foreach (var (size, boost, speed) in new[] { (1, 0, 4.85f), (1000, 0, 4.5f), (10_000, 0, 3.67f), (1, 5, 9.7f), (1, -9, 1) })
        {
            Place(pond.Player, 0, 0, size: size).StartMove(Vector3.UnitY);
            pond.Player.MoveCont.Abnormality_Speed = boost;
            stage.Seconds(1);
            Assert.Equal(speed, pond.Player.Pos.Y, 0.01f);
        }
    });

    [Fact]
    public void No_speed_size_or_shove_takes_a_creature_out_of_the_arena() => Installation.RunOnce(stage =>
    {
        var pond = new EmptyPond(stage);
        var edge = stage.Match.MaxX;
        CreatureController[] creatures = [pond.Player, pond.Bot(edge - 2, edge - 2), pond.Bot(-edge + 2, 0)];
        // Invincibility keeps the three from draining each other while they are thrown about.
        foreach (var creature in creatures)
            creature.IsInvincible = true;

        for (var turn = 0; turn < 48; turn++)
        {
            foreach (var creature in creatures)
            {
                // Placing a creature where it already is changes only its size, so one at the wall
                // may suddenly become huge there.
                Place(creature, creature.Pos.X, creature.Pos.Y, size: Rng.Value < 0.5f ? 1 : 1_000_000);
                creature.MoveCont.Abnormality_Speed = Rng.Range(0, 2000);
                creature.StartMove(Maths.Direction(turn * 45).WithZ());
            }

            creatures[turn % 3].OnBounceOff(Rng.InsideUnitCircle.WithZ() * 5000);
            for (var frame = 0; frame < 10; frame++)
            {
                stage.Frames();
                // The bound applies to the outer rim, the centre plus half of Scale, and to the
                // larger of the two axes, because the arena is square.
                Assert.All(creatures, c => Assert.True(MathF.Max(MathF.Abs(c.Pos.X), MathF.Abs(c.Pos.Y)) + c.Scale / 2 <= edge + 0.6f));
            }
        }
    });

    [Fact]
    public void A_dash_is_not_prolonged_by_another_and_a_bot_rests_five_seconds_between_its_own() => Installation.RunOnce(stage =>
    {
        var pond = new EmptyPond(stage);
        var duration = Manager.Data.AbnormalityDict[AbnormalityIds.Dash].Duration;
        Place(pond.Player, 0, -10).OnMoveDash(Vector3.UnitY);
        stage.Seconds(duration / 2);
        pond.Player.OnMoveDash(Vector3.UnitX);
        Assert.Equal(Vector3.UnitY, pond.Player.MoveCont.MoveVec);
        // Only half of the first dash is left. Had the second one renewed it, the boost would last
        // a whole duration.
        Assert.InRange(stage.Until(() => pond.Player.MoveCont.Abnormality_Speed == 0), 0, duration / 2 + 0.05f);

        pond.Clear();
        var bot = pond.Bot(0, 0);
        stage.FrameEnded += () => bot.StartMove(Maths.Direction(Clock.Time * 180).WithZ());
        stage.Until(() => bot.MoveCont.Abnormality_Speed > 0);
        // The left wait runs first: the rest of the dash, then the gap up to the next. Their sum
        // is the time from one start to the next.
        var period = stage.Until(() => bot.MoveCont.Abnormality_Speed == 0) + stage.Until(() => bot.MoveCont.Abnormality_Speed > 0);
        Assert.Equal(5, period, 0.05f);
    });
}
