/*
 * Checks the single conditions and actions that bots are steered by, each built for a bot in an
 * EmptyPond where the test places whatever the bot may meet. Conditions are updated once through
 * Holds or Fails, while timed actions are updated until they end, and then their duration and
 * heading are compared. Leaves share state through the bot, such as its chase target, chasers and
 * attackers, so the order of the steps within a test matters.
 */
using BT;
using Whirlbug.AI;
using static BT.BTNodeStatus;
using static Whirlbug.Game.Tests.EmptyPond;

namespace Whirlbug.Game.Tests;

public class LeafTests
{
    [Fact]
    public void Conditions_read_the_bot_and_its_target() => Installation.RunOnce(stage =>
    {
        var pond = new EmptyPond(stage);
        var bot = pond.Bot(0, 0, Up, size: 1000);
        // The bot has no target yet, which leaves IsEnemyNotInFront true and IsEnemyInFront false.
        // The limits 100 and 0 take the chance out of RandomCheck.
        Holds(new IsEnemyNotInFront(bot), new IsInPease(bot), new RandomCheck(bot, 100), new IsNotFeedInSight(bot));
        Fails(new IsEnemyInFront(bot), new IsEnemyBiggerThenMe(bot), new IsEnemySmallerThenMe(bot), new IsEnemyNotInvincible(bot));
        Fails(new IsAtCorner(bot), new IsInRedZone(bot), new IsOutOfDamageCircle(bot), new IsUnderAttack(bot), new RandomCheck(bot, 0));

        // Three times the scale is 14.9, which beats a sight of 10.
        var other = pond.Bot(0, 14, Down, size: 5);
        // SetChaseTarget has to come before IsInChansed and the checks below, which depend on the
        // target it sets.
        Holds(new IsEnemyInSight(bot, 10), new SetChaseTarget(bot, 10, alwaysCheck: false), new IsInChansed(other));
        Holds(new IsEnemyInFront(bot), new IsEnemySmallerThenMe(bot), new IsEnemyNotInvincible(bot));
        // The target is exactly 14 away: a range of 14 is enough and 13.9 is not, so this check
        // takes its range as given, without regard to the scale.
        Holds(new IsChaseTargetInSight(bot, 14, false));
        Fails(new IsEnemyTurnBack(bot), new IsEnemyInEvadeRange(bot), new IsPlayer(bot), new IsChaseTargetInSight(bot, 13.9f, false));
        Fails(new IsEnemyInSight(other, 10), new IsInPease(other));

        // At a distance of 6 the player is nearer than the other bot at 14, so the next
        // SetChaseTarget turns to it and the other bot is no longer chased.
        Place(pond.Player, 0, -6, Up, size: 1001);
        Holds(new SetChaseTarget(bot, 10, alwaysCheck: false), new IsPlayer(bot), new IsInPease(other));
        Holds(new IsEnemyNotInFront(bot), new IsEnemyBiggerThenMe(bot), new IsEnemyTurnBack(bot), new IsEnemyInEvadeRange(bot));

        Fails(new PreCheck(bot));
        bot.MoveCont.MoveDash(Vector3.UnitY);
        Holds(new PreCheck(bot));
    });

    [Fact]
    public void A_bot_sees_the_nearest_pellet_within_sixty_degrees_of_its_heading() => Installation.RunOnce(stage =>
    {
        var bot = new EmptyPond(stage).Bot(0, 0, Right);
        FeedController At(float degrees, float distance) =>
            Pellet(Maths.Direction(degrees).X * distance, Maths.Direction(degrees).Y * distance);
        // The two pellets at distance 4 are nearest but lie outside the sixty degrees, at 180 and
        // 61. Of the two inside, the one at 6 wins over the one at 7.
        FeedController[] pellets = [At(180, 4), At(61, 4), At(-59, 6), At(0, 7)];
        stage.Seconds(0.2f);

        Fails(new IsFeedInSight(bot, 3));
        Holds(new IsFeedInSight(bot, 9));
        Assert.Same(pellets[2], bot.TargetFeed);

        var fetch = new BT_MoveToFeed(bot);
        Assert.Equal(RUNNING, fetch.Update());
        // The pellet vanishes without the bot having reached it, and the fetch still has to end in
        // SUCCESS.
        Manager.Object.DespawnObject(pellets[2].SceneObject);
        Assert.Equal(SUCCESS, fetch.Update());
    });

    [Fact]
    public void Timed_actions_steer_the_right_way_for_the_right_time() => Installation.RunOnce(stage =>
    {
        var pond = new EmptyPond(stage);

        // The bot is right of the centre and points up; the player, its target and chaser, is below it.
        (Func<CreatureController, BTNodeBase> Make, float Degrees, float Spread, float Least, float Most)[] cases =
        [
            (bot => new BT_RandomMove(bot, 2), 90, 90, 1.5f, 2),
            (bot => new BT_RandomDash(bot, 2), 90, 90, 1, 2),
            (bot => new BT_SimpleRandomMove(bot), 0, 180, 1, 2),
            (bot => new BT_RandomMoveToCenter(bot, 3), 180, 46, 1, 3),
            (bot => new BT_MoveToNearPlayer(bot, 3), -90, 46, 1, 3),
            (bot => new BT_MoveToTarget(bot, 3), -90, 1, 2, 3),
            (bot => new BT_EvadeTarget(bot, 3), 90, 1, 1, 3),
            (bot => new BT_SimpleEvadeTarget(bot), 90, 45, 1, 2),
            (bot => new BT_EvadeChaserOpposite(bot, 3), 90, 1, 1.5f, 3),
            (bot => new BT_EvadeNearEnemy(bot, 3, range: 12), 90, 1, 1, 3),
            (bot => new BT_EscapeDamageCircle(bot), 180, 45, 1, 1),
        ];
        // Degrees is the expected heading, Spread the widest angle off it that is allowed, and
        // Least and Most bound the duration in seconds.
        foreach (var (make, degrees, spread, least, most) in cases)
        {
            pond.Clear();
            var bot = pond.Bot(20, 0);
            bot.Pause();
            bot.ChaseTarget = Place(pond.Player, 20, -10);
            bot.AddChaser(pond.Player);
            var action = make(bot);

            var seconds = stage.Until(() => action.Update() != RUNNING);
            var alignment = Vector2.Dot(bot.MoveCont.MoveVec.XY(), Maths.Direction(degrees));
            // The margins leave room for whole frames: an action listed with 1 and 1 may take from
            // 0.98 to 1.04 s.
            Assert.True(action.IsSuccess && seconds >= least - 0.02f && seconds <= most + 0.04f, $"{action} took {seconds} s");
            // Direction(spread).X is the cosine of the spread: 90 gives 0, the half plane around
            // the heading, and 180 gives -1, any direction. A bot standing still has an alignment
            // of 0 and would pass both, hence the second condition.
            Assert.True(alignment >= Maths.Direction(spread).X && bot.MoveCont.MoveVec != default, $"{action} went {bot.MoveCont.MoveVec}");
        }
    });

    [Fact]
    public void Only_a_chase_that_runs_its_time_is_followed_by_a_rest() => Installation.RunOnce(stage =>
    {
        var pond = new EmptyPond(stage);
        var bot = pond.Bot(0, 0);
        bot.Pause();
        bot.ChaseTarget = pond.Bot(0, 10);
        BTNodeBase[] chases = [new BT_MoveToTarget(bot, 2), new BT_DashToTarget(bot)];
        Assert.All(chases, chase => Assert.Equal(RUNNING, chase.Update()));
        // The target dies before the chases are over, so both fail, and CanChase holds at once,
        // without a rest.
        bot.ChaseTarget.OnDead();
        Fails(chases);
        Holds(new CanChase(bot), new BT_LockOnTargetPlayer(bot));

        var full = new BT_MoveToTarget(bot, 2);
        stage.Until(() => full.Update() == SUCCESS);
        var rested = new CanChase(bot);
        // The chase before this ran its full two seconds, and that costs one second until CanChase
        // holds again.
        Assert.Equal(1, stage.Until(() => rested.Update() == SUCCESS), 0.04f);

        // A bot that dies in a chase must also stop counting as a chaser of its target.
        bot.OnDead();
        Assert.False(pond.Player.IsInChased());
    });

    [Fact]
    public void Escapes_lead_out_of_a_red_zone_and_a_hold() => Installation.RunOnce(stage =>
    {
        var pond = new EmptyPond(stage);
        var bot = pond.Bot(1, 0);
        Fails(new BT_EvadeRedZone(bot));

        // The zone is centred on the origin and the bot is at x = 1, so the way out is straight to
        // the right.
        Manager.Resource.Instantiate(PathString.RedZone, Vector3.Zero, Quaternion.Identity)!.Transform.LocalScale = new(6);
        stage.Frames(2);
        Holds(new IsInRedZone(bot));
        // A tuple is evaluated from left to right, so MoveVec is read after Update has steered.
        Assert.Equal((RUNNING, Vector3.UnitX), (new BT_EvadeRedZone(bot).Update(), bot.MoveCont.MoveVec));

        bot.AddAttacker(pond.Player);
        var struggle = new BT_EscapeAttack(bot);
        // An attacker's hold makes these moves fail, even the escape from the red zone that worked
        // just before.
        Fails(new BT_EvadeRedZone(bot), new BT_RandomMove(bot, 2), new BT_EscapeCorner(bot));
        Assert.InRange(stage.Until(() => struggle.Update() == SUCCESS), 0.7f, 1.04f);
        Assert.True(bot.IsInvincible && !bot.IsUnderAttack() && !bot.IsInDashCoolTime());
    });

    /// <summary>
    /// Updates each leaf once in the order of the arguments, so a leaf may rely on what an earlier
    /// one has set. Assert.All goes on after a failure and reports them together.
    /// </summary>
    private static void Holds(params BTNodeBase[] leaves) => Assert.All(leaves, leaf => Assert.Equal(SUCCESS, leaf.Update()));

    private static void Fails(params BTNodeBase[] leaves) => Assert.All(leaves, leaf => Assert.Equal(FAILURE, leaf.Update()));
}
