/*
 * Checks what red zones and bushes do to a bug that stands in them, leaves them or dies there.
 * Hazards are put into an open round by hand, so their place, scale, damage and lifetime are
 * known. A red zone first warns for about five seconds and then sprays, hitting at once and again
 * each half second, and the expected sizes and losses are counted from that timetable. The bush
 * tests move the player about and read its hidden state after a frame or two.
 */
namespace Whirlbug.Game.Tests;

public class HazardTests
{
    /// <summary>
    /// Puts the prefab at the origin with the same scale on each axis. A red zone also needs
    /// SetRedZoneInfo from the caller, which gives it its damage and lifetime.
    /// </summary>
    private static SceneObject Place(string path, float size)
    {
        var placed = Manager.Resource.Instantiate(path, Vector3.Zero, Quaternion.Identity)!;
        placed.Transform.LocalScale = new(size);
        return placed;
    }

    [Fact]
    public void A_red_zone_warns_then_hurts_twice_a_second_and_stops_when_it_goes() => Installation.RunOnce(stage =>
    {
        stage.Open(Scene.RoundMode);
        stage.StandAt(0, 0, size: 100);
        var zone = Place(PathString.RedZone, 10);
        zone.Get<Redzone>()!.SetRedZoneInfo(damage: 7, lifeTime: 1.8f);

        // Just short of the five seconds of warning: the player already counts as inside, yet has
        // lost nothing.
        stage.Seconds(4.9f);
        Assert.Equal((true, 100), (stage.Me.ActionCont!.InRedZone(), stage.Me.Size));

        stage.Seconds(5);
        // Four hits of 7 take 100 down to 72. They fall at 0, 0.5, 1 and 1.5 seconds of spray, and
        // the next, at 2, would come after the lifetime of 1.8.
        Assert.Equal((false, 72, false), (stage.Me.ActionCont!.InRedZone(), stage.Me.Size, zone.Exists()));
    });

    [Fact]
    public void A_warning_fills_on_match_time_and_is_full_when_the_spray_comes_down_after_a_pause() => Installation.RunOnce(stage =>
    {
        stage.Open(Scene.RoundMode);
        stage.StandAt(30, 30);
        var zone = Place(PathString.RedZone, 10);
        zone.Get<Redzone>()!.SetRedZoneInfo(damage: 7, lifeTime: 60);
        var disc = zone.GetInChildren<Transform>("Countdown")!;
        // The spray is inactive during the warning, so the search has to include inactive objects
        // to find it beforehand.
        var spray = zone.GetInChildren<Transform>("RedZone", includeInactive: true)!.SceneObject;

        stage.Seconds(2);
        var filled = disc.LocalScale.X;
        // Two of the five seconds of warning have passed, hence 0.4.
        Assert.Equal(0.4f, filled, 0.02f);
        stage.Match.PauseGame();
        stage.Seconds(2);
        Assert.Equal(filled, disc.LocalScale.X);
        stage.Match.ResumeGame();

        // Three seconds of warning remain if the pause did not count. Had it counted, the spray
        // would come after one and the disc would not match it.
        stage.Until(() => spray.IsActive, within: 3.1f);
        Assert.Equal(1, disc.LocalScale.X, 0.01f);
    });

    /// <summary>
    /// Started together, both zones hit in the same frames and the losses add up to 7 + 2 = 9.
    /// Started four seconds apart, the first deals its four hits and is gone before the second
    /// begins at nine seconds.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 9, 9, 9 })]
    [InlineData(4, new[] { 7, 7, 7, 7, 2, 2, 2 })]
    public void Only_a_live_zone_hurts_and_each_at_its_own_amount(float later, int[] hits) => Installation.RunOnce(stage =>
    {
        stage.Open(Scene.RoundMode);
        stage.StandAt(0, 0, size: 1000);
        var losses = new List<int>();
        var size = stage.Me.Size;
        // Notes the total lost in a frame, so hits that land together appear as one number. The
        // size is carried forward on growth too, which keeps a gain from distorting the next loss.
        stage.FrameEnded += () => (losses, size) = (size > stage.Me.Size ? [.. losses, size - stage.Me.Size] : losses, stage.Me.Size);

        Place(PathString.RedZone, 10).Get<Redzone>()!.SetRedZoneInfo(damage: 7, lifeTime: 1.8f);
        stage.Seconds(later);
        var second = Place(PathString.RedZone, 10);
        second.Get<Redzone>()!.SetRedZoneInfo(damage: 2, lifeTime: 60);

        stage.Until(() => second.GetInChildren<Transform>("RedZone") != null, within: 5.1f);
        // Covers the hits at 0, 0.5 and 1 second of the second spray and stops before the one at
        // 1.5.
        stage.Seconds(1.2f);
        Assert.Equal(hits, losses);
    });

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 7)]
    public void Stepping_out_and_back_gives_no_hit_sooner_unless_the_timetable_was_let_go(bool letGo, int loss) =>
        Installation.RunOnce(stage =>
        {
            stage.Open(Scene.RoundMode);
            stage.StandAt(0, 0, size: 1000);
            var zone = Place(PathString.RedZone, 10);
            zone.Get<Redzone>()!.SetRedZoneInfo(damage: 7, lifeTime: 60);
            // The first hit has just landed, so the next is due in half a second. The trip out and
            // back has to be shorter than that for the loss of 0 to mean anything.
            stage.Until(() => stage.Me.Size < 1000, within: 6);

            stage.StandAt(100, 0, size: stage.Me.Size);
            stage.Frames(2);
            Assert.False(stage.Me.ActionCont!.InRedZone());
            // Letting go drops the pending time of the next hit, so the return counts as a first
            // entry and costs 7 at once.
            if (letGo)
                stage.Me.ActionCont!.EscapeRedzoneHit();

            var size = stage.Me.Size;
            stage.StandAt(0, 0, size: size);
            stage.Frames(3);
            Assert.Equal(loss, size - stage.Me.Size);
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shield_or_a_pause_puts_off_the_first_hit_and_a_straw_in_the_spray_takes_none(bool paused) => Installation.RunOnce(stage =>
    {
        stage.Open(Scene.RoundMode);
        // Far enough out that the body stays clear of the spray while the straw reaches in. The
        // size of 100 checked further down therefore covers this stretch as well.
        stage.StandAt(0, -6.6f, size: 100);
        Place(PathString.RedZone, 10).Get<Redzone>()!.SetRedZoneInfo(damage: 7, lifeTime: 60);
        stage.Seconds(6);

        stage.StandAt(0, 0, stage.Me.Size);
        if (paused)
            stage.Match.PauseGame();
        else
            stage.Me.IsInvincible = true;
        stage.Seconds(1);
        Assert.Equal(100, stage.Me.Size);

        if (paused)
            stage.Match.ResumeGame();
        else
            stage.Me.IsInvincible = false;
        stage.Frames();
        // The hit that was put off lands in the very next frame, and only once: those that would
        // have fallen during the wait are not made up, or the size would be below 93.
        Assert.Equal(93, stage.Me.Size);
    });

    [Fact]
    public void A_bug_under_two_bushes_stays_hidden_until_it_has_left_both() => Installation.RunOnce(stage =>
    {
        stage.Open(Scene.RoundMode);
        var (left, right) = (Place("Maps/Bush1", 8), Place("Maps/Bush1", 8));
        (left.Transform.Position, right.Transform.Position) = (new(-6, 0, 0), new(6, 0, 0));
        stage.StandAt(0, 0, size: 3000);

        // The order matters, since the hidden state carries over from one step to the next.
        // Leaning to one side and back would expose a state that a single exit clears while the
        // other bush still covers the bug.
        foreach (var (x, isHidden) in new[] { (0, true), (3, true), (0, true), (-3, true), (0, true), (30, false) })
        {
            stage.Me.Transform.Position = new(x, 0, 0);
            stage.Frames(2);
            Assert.True(isHidden == stage.Me.IsOnBush, $"At {x} the bug is {(stage.Me.IsOnBush ? "hidden" : "in the open")}.");
        }
    });

    [Fact]
    public void A_bush_hides_the_player_and_its_size_and_is_see_through_until_the_player_leaves_or_dies() => Installation.RunOnce(stage =>
    {
        stage.Open(Scene.RoundMode);
        var leaves = Place("Maps/Bush1", 8).Get<SpriteRenderer>()!;
        // The nameplate nearest to the player is taken as its own.
        var label = SceneObject.FindAll<Nameplate>().MinBy(plate => Vector2.Distance(plate.Transform.Position.XY(), stage.Me.Pos.XY()))!
            .SceneObject.GetInChildren<WorldText>()!;

        // Ends inside the bush, so the death below happens under the leaves and they have to turn
        // opaque without the player walking out.
        foreach (var (x, isHidden) in new[] { (0, true), (10, false), (2, true) })
        {
            stage.StandAt(x, 0);
            stage.Frames();
            Assert.Equal((isHidden, isHidden ? 0.3f : 1, !isHidden), (stage.Me.IsOnBush, leaves.Color.A, label.Enabled));
        }

        stage.Slay(stage.Me);
        stage.Frames(2);
        Assert.Equal(1, leaves.Color.A);
    });
}
