/*
 * Checks how one creature latches onto another and drains its size: how long that takes, who wins,
 * what interrupts it and what is left behind. Each test runs inside Installation.RunOnce, builds
 * an EmptyPond on the stage it is handed, places creatures at reckoned spots and steps frames
 * until a condition holds. The time that stage.Until returns serves as the measured length of a
 * drain. Tests that loop over several cases call pond.Clear first in each pass, so that creatures
 * of one case cannot disturb the next.
 */
using static Whirlbug.Game.Tests.EmptyPond;

namespace Whirlbug.Game.Tests;

public class DrainTests
{
    /// <summary>
    /// PlaceBoss and the charge test share this value, so the rows BossSize - 1 and BossSize stay
    /// on either side of the boss's real size.
    /// </summary>
    private const int BossSize = 1200;

    /// <summary>
    /// The player starts at size 1 and keeps half of what it drains: 12,000 / 2 + 1 = 6,001, which
    /// lies inside the asserted range.
    /// </summary>
    [Fact]
    public void The_smallest_bug_empties_the_largest_in_half_a_second_and_keeps_half() => Installation.RunOnce(stage =>
    {
        var pond = new EmptyPond(stage);
        var giant = pond.Bot(0, 0, size: 12_000);
        // Half of Scale is the shell's radius, so the player's centre starts 3 units below the
        // giant's shell and swims up into it.
        Place(pond.Player, 0, -giant.Scale / 2 - 3).StartMove(Vector3.UnitY);

        // Waiting for the latch first keeps the swim out of the next measurement, which then
        // covers the drain alone.
        stage.Until(pond.Player.IsAttacking);
        Assert.Same(pond.Player, Assert.Single(giant.AttackerList));
        Assert.InRange(stage.Until(() => giant.IsDead), 0.45f, 0.52f);
        Assert.InRange(pond.Player.Size, 5_900, 6_250);
        Assert.Equal((1, 1, false), (pond.Player.KillCount, RecordData.Instance.KillCount, pond.Player.IsLatched));

        // Taking off the starting size of 1 leaves the total gain. The drain feeds the player over
        // many frames, yet one text must carry the whole sum.
        var gain = pond.Player.Size - 1;
        stage.Frames(2);
        Assert.Equal($"+{gain}", Assert.Single(SceneObject.FindAll<FloatingText>()).SceneObject.GetInChildren<WorldText>()!.Text);
        Assert.True(Manager.Object.CurrentFeedNum >= 10);
    });

    /// <summary>
    /// Two kills in quick succession must not merge into one number. With half of each victim kept,
    /// sizes 400 and 300 give texts of about +200 and +150.
    /// </summary>
    [Fact]
    public void A_drain_that_begins_in_the_frame_after_a_kill_shows_each_gain_on_its_own() => Installation.RunOnce(stage =>
    {
        var pond = new EmptyPond(stage);
        var first = pond.Bot(0, 0, size: 400);
        Place(pond.Player, 0, -first.Scale / 2 - 1.5f).StartMove(Vector3.UnitY);
        stage.Until(() => first.IsDead);

        var afterFirst = pond.Player.Size;
        // The spot has to be worked out after the first kill, because the player's scale has grown
        // by then. SizeToScale stands in for the scale of a bot that does not exist yet. The
        // player is still swimming up, so it runs straight into the new shell.
        var second = pond.Bot(0, pond.Player.Pos.Y + Setting.SizeToScale(300) / 2 + pond.Player.Scale * 0.8f, size: 300);
        stage.Until(() => second.IsDead, within: 1);
        var afterSecond = pond.Player.Size;
        stage.Frames(2);
        var texts = SceneObject.FindAll<FloatingText>().Select(text => text.SceneObject.GetInChildren<WorldText>()!.Text).ToList();
        Assert.Contains($"+{afterFirst - 1}", texts);
        Assert.Contains($"+{afterSecond - afterFirst}", texts);
    });

    /// <summary>
    /// Half of each victim passes up the chain: 20,000 gives the middle bug about 10,000, and that
    /// gives the player about 5,000. The middle bug is bitten at a size near 50 and swells while it
    /// is emptied, so a pace fixed at the moment of the bite would never finish in half a second.
    /// </summary>
    [Fact]
    public void A_victim_that_grows_from_its_own_victim_is_still_emptied_in_half_a_second() => Installation.RunOnce(stage =>
    {
        var pond = new EmptyPond(stage);
        var giant = pond.Bot(0, 0, size: 20_000);
        var middle = pond.BotBiting(giant, size: 50);
        stage.Frames();
        // The middle bug's scale is reckoned from its starting size of 50, not read from the bug,
        // which may already have grown during the frame that has passed.
        Place(pond.Player, middle.Pos.X, middle.Pos.Y - Setting.SizeToScale(50) / 2 - 1.5f).StartMove(Vector3.UnitY);
        stage.Until(pond.Player.IsAttacking);

        Assert.InRange(stage.Until(() => middle.IsDead), 0.45f, 0.52f);
        Assert.True(giant.IsDead);
        Assert.InRange(pond.Player.Size, 4_500, 5_500);
    });

    /// <summary>
    /// The three pairs lie at heights 10, 0 and -10, too far apart to touch each other. The biting
    /// pair is the control: it shows that three frames are enough for a latch, so the missing
    /// latches of the other two pairs mean something.
    /// </summary>
    [Fact]
    public void Only_a_mouth_on_a_shell_latches() => Installation.RunOnce(stage =>
    {
        var pond = new EmptyPond(stage);
        BotController[] shellToShell = [pond.Bot(0, 10), pond.Bot(1.2f, 10)];
        BotController[] mouthToMouth = [pond.Bot(0, 0, Right), pond.Bot(2.5f, 0, Left)];
        var prey = pond.Bot(0, -10, size: 50);
        var hunter = pond.BotBiting(prey);

        stage.Frames(3);
        Assert.DoesNotContain([.. shellToShell, .. mouthToMouth], (BotController bot) => bot.IsLatched);
        Assert.Same(prey, hunter.AttackTarget);
        Assert.False(prey.IsAttacking());
    });

    [Fact]
    public void Head_on_the_longer_straw_wins_and_there_is_never_a_draw() => Installation.RunOnce(stage =>
    {
        var pond = new EmptyPond(stage);
        foreach (var (left, right) in new[] { (500, 20), (20, 500), (20, 20) })
        {
            pond.Clear();
            var (a, b) = (pond.Bot(-6, 0, Right, left), pond.Bot(6, 0, Left, right));
            a.MoveCont.StartMove(Vector3.UnitX);
            b.MoveCont.StartMove(-Vector3.UnitX);

            stage.Until(() => a.IsLatched);
            // Exactly one of the two attacks, also at equal sizes, where the test leaves open
            // which one it is.
            Assert.NotEqual(a.IsAttacking(), b.IsAttacking());
            // The comparison > binds tighter than ==, so this reads as a.IsAttacking() == (left >
            // right). For 20 against 500 the right side is false, and a must be the victim.
            Assert.True(left == right || a.IsAttacking() == left > right);
        }
    });

    [Fact]
    public void A_touch_during_a_shield_or_a_pause_holds_nobody_and_the_next_one_drains() => Installation.RunOnce(stage =>
    {
        var pond = new EmptyPond(stage);
        (Action<BotController> Begin, Action<BotController> End)[] truces =
        [
            (prey => prey.ForceInvincible(), prey => prey.AbnormalityCont.ClearAllAbnormality()),
            (_ => stage.Match.PauseGame(), _ => stage.Match.ResumeGame()),
        ];
        foreach (var (begin, end) in truces)
        {
            pond.Clear();
            var prey = pond.Bot(0, 0, size: 50);
            var hunter = pond.BotBiting(prey);
            // The truce begins before any frame has run, so the first touch falls wholly inside
            // it.
            begin(prey);
            stage.Frames(5);
            end(prey);
            stage.Frames(5);
            // Five frames after the truce the two still touch, but nothing has been drained: a
            // touch that began under a truce does not turn into a bite later.
            Assert.Equal((50, false, false), (prey.Size, prey.IsLatched, hunter.IsLatched));

            // Moving the hunter away breaks the old contact, so its swim back makes a new touch,
            // and that one has to drain the prey.
            Place(hunter, 0, -5).StartMove(Vector3.UnitY);
            stage.Until(() => prey.IsDead, within: 2);
        }
    });

    /// <summary>
    /// If the pace of the 9,000 bite carried over, the prey of 600 would be empty after about 600 /
    /// 9,000 of half a second, or 0.03 seconds, far below the lower bound.
    /// </summary>
    [Fact]
    public void A_bite_straight_after_a_broken_one_goes_at_its_own_pace() => Installation.RunOnce(stage =>
    {
        var pond = new EmptyPond(stage);
        var giant = pond.Bot(0, 0, size: 9000);
        var hunter = pond.BotBiting(giant);
        stage.Frames(2);

        giant.OnFreedom();
        // The freed giant is moved out of reach, or the hunter could bite it again instead of the
        // new prey.
        Place(giant, 20, 20);
        var prey = pond.Bot(0, hunter.Pos.Y + hunter.Scale + 1, size: 600);
        // The measurement starts before the new bite has latched, hence an upper bound slightly
        // looser than the 0.52 used elsewhere.
        Assert.InRange(stage.Until(() => prey.IsDead), 0.45f, 0.55f);
    });

    [Fact]
    public void A_drain_and_the_boss_bite_stand_still_with_game_time() => Installation.RunOnce(stage =>
    {
        var pond = new EmptyPond(stage, Scene.RoundMode);
        var boss = PlaceBoss("boss_v1");
        Place(pond.Player, 0, -2, size: 50).StartMove(Vector3.UnitY);
        // Both drains must be under way before the sizes are taken, since sizes that had not begun
        // to fall would stay equal in any case.
        stage.Until(() => pond.Player.Size < 50);
        var prey = pond.Bot(20, 0, size: 50);
        var hunter = pond.BotBiting(prey, size: 50);
        stage.Until(prey.IsUnderAttack);
        var sizes = (pond.Player.Size, prey.Size, hunter.Size);

        // Frames still run while game time is stopped, so a drain counted in frames would show up
        // here as a loss.
        Clock.Scale = 0;
        stage.Frames(100);
        Assert.Equal(sizes, (pond.Player.Size, prey.Size, hunter.Size));
        Clock.Scale = 1;
        stage.Until(() => pond.Player.IsDead && prey.IsDead, within: 1);
        // The boss gains nothing from the player it has emptied.
        Assert.Equal(BossSize, boss.Size);
    });

    [Fact]
    public void A_dead_bot_that_is_left_lying_dies_once_and_no_resume_wakes_it() => Installation.RunOnce(stage =>
    {
        _ = new EmptyPond(stage);
        var bot = Manager.Object.Spawn<BotController>("Objects/Bot", default, Quaternion.Identity, Manager.Object.BotHolder)!;
        bot.SetAI(AIType.FoolAI);
        bot.OnDead();
        // The effects of the first death are counted as a baseline, and a second OnDead must not
        // add another.
        var effects = SceneObject.FindAll<Fleeting>().Count;

        bot.OnDead();
        Assert.Equal(effects, SceneObject.FindAll<Fleeting>().Count);
        // Pausing and resuming the match restarts creatures that live. The dead bot was given an
        // AI, yet it must keep a zero MoveVec.
        stage.Match.PauseGame();
        stage.Match.ResumeGame();
        stage.Frames(10);
        Assert.Equal(Vector3.Zero, bot.MoveCont.MoveVec);
    });

    [Fact]
    public void Every_way_out_of_a_drain_leaves_nobody_held() => Installation.RunOnce(stage =>
    {
        var pond = new EmptyPond(stage);
        (string How, Action<BotController, BotController> End)[] endings =
        [
            ("the attacker dies", (hunter, _) => hunter.OnDead()),
            ("the attacker is freed", (hunter, _) => { hunter.OnFreedom(); hunter.Pause(); }),
            ("the victim is freed", (_, prey) => prey.OnFreedom()),
            ("the victim is despawned", (_, prey) => Manager.Object.DespawnObject(prey.SceneObject)),
        ];
        foreach (var (how, end) in endings)
        {
            pond.Clear();
            var prey = pond.Bot(0, 0, size: 900);
            var hunter = pond.BotBiting(prey);
            var spray = prey.SceneObject.GetInChildren<ParticleEmitter>("Spread_vfx")!;
            var straw = hunter.SceneObject.GetInChildren<SpriteRenderer>("mouse")!;
            stage.Frames(5);
            // Spray and straw must be seen running first, otherwise finding them stopped later
            // would prove nothing. The case's name serves as the failure message.
            Assert.True(spray.IsPlaying && straw.TextureOffset != default, how);

            end(hunter, prey);
            stage.Frames(2);
            // The size is read twice, two frames apart and after the ending has settled. Equal
            // readings mean that the drain has really stopped.
            var size = prey.Size;
            stage.Frames(2);
            // A despawned prey can no longer be asked about its state in a meaningful way, so its
            // absence counts as release.
            Assert.True(hunter.AttackTarget == null && (!prey.IsUnderAttack() || !prey.Exists()), how);
            Assert.True(prey.Size == size && !spray.IsPlaying && straw.TextureOffset == default && hunter.KillCount == 0, how);
        }
    });

    [Fact]
    public void Two_attackers_share_the_kill_and_the_player_dies_once() => Installation.RunOnce(stage =>
    {
        var pond = new EmptyPond(stage);
        var deaths = 0;
        Place(pond.Player, 0, 0, size: 200).OnDeadEvent += () => deaths++;
        BotController[] hunters = [pond.BotBiting(pond.Player, Left), pond.BotBiting(pond.Player, Right)];

        stage.Frames(2);
        // The player is held by both straws, so the dash must leave its MoveVec at zero.
        pond.Player.OnMoveDash(Vector3.UnitY);
        Assert.Equal((2, Vector3.Zero), (pond.Player.AttackerList.Count, pond.Player.MoveCont.MoveVec));

        // The limit of 0.4 seconds lies below the 0.45 that one straw needs at least, so the two
        // must drain together.
        stage.Until(() => pond.Player.IsDead, within: 0.4f);
        // A second OnDead must raise neither another OnDeadEvent nor a second death text.
        pond.Player.OnDead();
        Assert.All(hunters, hunter => Assert.Equal((1, false), (hunter.KillCount, hunter.IsLatched)));
        Assert.Equal(1, deaths);
        Assert.Single(SceneObject.FindAll<Fleeting>(), effect => effect.Name == "DeadText_vfx");
        Assert.Null(Client.Instance.Player);
    });

    [Fact]
    public void In_the_round_mode_the_smaller_bounces_off_and_nobody_dashes() => Installation.RunOnce(stage =>
    {
        var pond = new EmptyPond(stage, Scene.RoundMode);
        var bigger = pond.Bot(0, 0, size: 11);
        Place(pond.Player, 0, -3, size: 10).OnMoveDash(Vector3.UnitY);
        Assert.Empty(pond.Player.AbnormalityCont.AbnormalityDict);

        pond.Player.StartMove(Vector3.UnitY);
        // A negative upward speed shows that the player has been thrown back from the shell.
        stage.Until(() => pond.Player.Get<Body>()!.Velocity.Y < 0);
        stage.Seconds(0.25f);
        // The player started at -3, so ending at -4 or lower means that it was pushed back past
        // its starting point.
        Assert.InRange(pond.Player.Pos.Y, -9, -4);
        Assert.Equal(11, bigger.Size);

        // Equal size is enough to bite in this mode: at 10 against 11 the player bounced, at 11
        // against 11 it drains.
        pond.Player.SetSize(11);
        stage.Until(() => bigger.IsDead, within: 2);
    });

    /// <summary>
    /// Size alone decides: 1 and 1,199 lose, while 1,200 and 60,000 win. A tie therefore goes to
    /// the player.
    /// </summary>
    [Theory]
    [InlineData("boss_v1", 1, false)]
    [InlineData("boss_v2", BossSize - 1, false)]
    [InlineData("boss_v1", BossSize, true)]
    [InlineData("boss_v2", 60_000, true)]
    public void A_charge_at_the_boss_kills_one_of_the_two(string template, int size, bool wins) => Installation.RunOnce(stage =>
    {
        var pond = new EmptyPond(stage, Scene.RoundMode);
        var boss = PlaceBoss(template);
        Place(pond.Player, 0, -14, size: size).AbnormalityCont.Apply(AbnormalityIds.BossCharge, null);
        pond.Player.StartMove(Vector3.UnitY);

        stage.Until(() => boss.IsDead || pond.Player.IsDead, within: 4);
        // The extra half second would expose a winner that dies just after the loser.
        stage.Seconds(0.5f);
        Assert.Equal((wins, !wins), (boss.IsDead, pond.Player.IsDead));
        Assert.Equal(new Vector3(0, 10, 0), boss.Pos);
    });

    /// <summary>
    /// Puts the boss at (0, 10), the spot that the charge test checks again at the end. The
    /// managers must be running, so build the EmptyPond first.
    /// </summary>
    private static BossController PlaceBoss(string template) =>
        Place(Manager.Resource.Instantiate($"Objects/{template}")!.Get<BossController>()!, 0, 10, size: BossSize);
}
