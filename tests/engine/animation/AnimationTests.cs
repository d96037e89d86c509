/*
 * Checks tweens, sequences, shakes, animators and curves by running the stage a known time and
 * comparing values, call counts or frame numbers. The clock makes 60 frames a second, so a tween
 * of 0.2 seconds takes 12 frames. Several cases act on a tween from inside its own callbacks,
 * where the order of setting, completing and restarting shows.
 */
namespace Whirlbug.Engine.Tests;

public class AnimationTests
{
    [Fact]
    public void A_tween_ends_on_its_target_once_and_never_outlives_its_owner() => Installation.RunOnce(stage =>
    {
        var (kept, lost) = (new SceneObject("Kept"), new SceneObject("Lost"));
        // The kept tween adds 1 and the lost one would add 10, so the sum tells which of them
        // completed and how often.
        var completions = 0;
        Tween.To(kept, 0, 4, 1, x => kept.Transform.Position = new(x, 0, 0)).Eased(Easing.ElasticOut).OnComplete(() => completions++);
        Tween.To(lost, 0, 1, 1, _ => Assert.True(lost.Exists())).OnComplete(() => completions += 10);
        Tween.To(kept, 0, 1, 1, _ => throw new InvalidOperationException("boom"));
        stage.Expect("boom");

        lost.Destroy();
        stage.Seconds(2);

        Assert.Equal((new Vector3(4, 0, 0), 1), (kept.Transform.Position, completions));
        // One entry means that the setter that threw was not called again on later frames.
        Assert.Single(stage.Log);
    });

    [Fact]
    public void A_paused_sequence_replays_from_where_it_first_began() => Installation.RunOnce(stage =>
    {
        var rect = Node.Element("Banner").At(-100, 0).Spawn().Get<RectTransform>()!;
        var sequence = new Sequence(rect, rect.TweenAnchoredPosition(default, 1), rect.TweenAnchoredPosition(new(100, 0), 0.5f)).Paused();
        stage.Seconds(1);
        Assert.Equal(-100, rect.AnchoredPosition.X);

        for (var play = 0; play < 2; play++)
        {
            // The second round starts with the banner at 100, so it passes only if the sequence
            // remembers -100 and does not start from where the banner is. Restart must put it
            // there at once, as no frame runs before the check.
            sequence.Restart();
            Assert.Equal(-100, rect.AnchoredPosition.X);
            stage.Seconds(1);
            Assert.Equal(0, rect.AnchoredPosition.X, 0.1f);
            stage.Seconds(1);
            Assert.Equal(100, rect.AnchoredPosition.X);
        }
    });

    [Fact]
    public void A_shake_moves_and_comes_back() => Installation.RunOnce(stage =>
    {
        var transform = Node.Object("Bug").Scaled(2).Spawn().Transform;
        transform.ShakeScale(0.3f, new(0.1f, 0.1f, 0), 10, 45, fadeOut: false);

        // Six frames are 0.1 seconds, well inside the shake of 0.3.
        stage.Frames(6);
        Assert.InRange(Vector3.Distance(transform.LocalScale, new(2, 2, 1)), 0.05f, 0.15f);
        stage.Seconds(1);
        Assert.Equal(new(2, 2, 1), transform.LocalScale);
    });

    [Fact]
    public void An_animator_plays_each_time_it_is_enabled() => Installation.RunOnce(stage =>
    {
        var motion = new Motion(0.5f).Y(Motion.Between(1, 3, Easing.Linear), on: "Child");
        var thing = Node.Object("Thing", Node.Object("Child")).Playing(motion).Spawn();
        var (animator, child) = (thing.Get<Animator>()!, thing.Transform.GetChild(0));

        Assert.Equal(0.5f, stage.Until(() => animator.NormalizedTime >= 1), 0.02f);
        Assert.Equal(3, child.Position.Y);
        thing.SetActive(false);
        thing.SetActive(true);
        // No frame has run since the object was switched on again, so enabling alone must apply
        // the first pose.
        Assert.Equal(1, child.Position.Y);
    });

    /// <summary>
    /// Times outside the keys give the nearest key's value. At 0.25 flat tangents give 3t² - 2t³ =
    /// 0.15625, and half of that is 0.078125. With weights of zero the handles lie on the keys, the
    /// curve is a straight line, and the result is 0.25 * 0.5 = 0.125.
    /// </summary>
    [Theory]
    [InlineData(WeightedMode.None, -1, 0)]
    [InlineData(WeightedMode.None, 0.25f, 0.078125f)]
    [InlineData(WeightedMode.None, 2, 0.5f)]
    [InlineData(WeightedMode.Both, 0.25f, 0.125f)]
    public void Flat_keys_ease_in_and_out_unless_their_tangents_weigh_nothing(WeightedMode mode, float time, float expected)
    {
        var curve = new Curve(new CurveKey(0, 0) { WeightedMode = mode }, new CurveKey(1, 0.5f) { WeightedMode = mode });

        Assert.Equal(expected, curve.Evaluate(time), 1e-4f);
    }

    /// <summary>
    /// Killed at 0.5 the tween has been set 6 times, killed at 1 it has been set 12 times and still
    /// does not complete. Restarted at 1 it skips its first completion and is set 13 times more,
    /// which makes 25.
    /// </summary>
    [Theory]
    [InlineData("killed", 0.5f, 6, 0)]
    [InlineData("killed", 1f, 12, 0)]
    [InlineData("restarted", 1f, 25, 1)]
    public void A_tween_obeys_its_own_setter(string fate, float at, int sets, int completions) => Installation.RunOnce(stage =>
    {
        var (counts, hasMeddled) = ((Sets: 0, Completions: 0), false);
        Tween tween = null!;
        tween = Tween.To(new SceneObject("Owner"), 0, 1, 0.2f, value =>
        {
            counts.Sets++;
            if (hasMeddled || value < at - 0.01f)
                return;

            // Marked before the call, so that a set made from within Restart does not restart it
            // again.
            hasMeddled = true;
            (fate == "killed" ? tween.Kill : (Action)tween.Restart)();
        }).Eased(Easing.Linear).OnComplete(() => counts.Completions++);

        stage.Seconds(1);

        Assert.Equal((sets, completions), counts);
    });

    [Fact]
    public void A_tween_restarted_on_completion_plays_again_at_its_usual_speed() => Installation.RunOnce(stage =>
    {
        List<long> ends = [];
        var tween = Tween.To(new SceneObject("Owner"), 0, 1, 0.2f, _ => { });
        tween.OnComplete(() =>
        {
            ends.Add(Clock.Frame);
            tween.Restart();
        });

        // Room for three runs of 12 frames but not for a fourth, which would end at 48.
        stage.Frames(40);

        Assert.Equal([12, 24, 36], ends);
    });
}
