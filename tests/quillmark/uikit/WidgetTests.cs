/*
 * Checks widgets whose behaviour depends on time, by spawning them, moving the clock through the
 * stage and comparing the result with figures worked out by hand. Curves and durations are chosen
 * to keep that arithmetic simple, and tolerances absorb the rounding to whole frames. Changes to
 * class-wide state such as Clock.Scale need no undoing, since a run has its own copy of that
 * state.
 */
using Quillmark.UI.Popup;
using Quillmark.UI.Util;
using Quillmark.Util;
using static Quillmark.UI.Tests.KitSteps;

namespace Quillmark.UI.Tests;

public class WidgetTests
{
    /// <summary>
    /// The second press comes either inside the half-second limit (0.3) or just past it (0.52), so
    /// it is dropped or counted.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 1)]
    [InlineData(0.52f, 2)]
    public void A_fast_button_clicks_on_the_press_at_most_twice_a_second(float apart, int expected) => Installation.RunOnce(stage =>
    {
        var clicks = 0;
        Page(Solid("Fast").With<FastButton>()).Spawn<FastButton>().Clicked += () => clicks++;
        stage.Seconds(1);

        stage.Press(Screen.Size / 2);
        // Checked before the release, which proves that the press alone makes the click.
        Assert.Equal(1, clicks);
        stage.Release();
        // Two clock steps come off the wait to allow for the frames spent on input, so that the
        // presses lie about the given time apart.
        stage.Seconds(apart - 2 * Clock.Step);
        stage.Tap("Fast");

        Assert.Equal(expected, clicks);
    });

    /// <summary>
    /// The last argument is how many seconds of motion the decorations should show after one second
    /// on the stage: a stopped game clock gives none, unless they are unscaled.
    /// </summary>
    [Theory]
    [InlineData(1, false, 1)]
    [InlineData(0, false, 0)]
    [InlineData(0, true, 1)]
    public void Decorations_run_on_game_time_unless_unscaled(float clockScale, bool isUnscaled, float seconds) =>
        Installation.RunOnce(stage =>
        {
            Clock.Scale = clockScale;
            var image = Node.Element("Decoration").Scaled(2).With<RawImage>()
                .With<UISimpleRotation>(spin => spin.RotationSpeed = -90)
                .With<UISimpleScaler>(pulse =>
                    (pulse.ScaleCurve, pulse.MinScale, pulse.MaxScale, pulse.ScalingDuration) = (Even, 1, 3, 0.8f))
                .With<FlowingRawImage>(flow => flow.RawImage = flow.Get<RawImage>()).Spawn<RawImage>();
            image.SceneObject.GetAllInChildren<UIMotion>().ForEach(motion => motion.IsUnscaled = isUnscaled);

            stage.Seconds(1);
            // Turning at -90 degrees a second reads as 270 after one second, because the angle is
            // reported between 0 and 360.
            Assert.Equal(270 * seconds, image.Transform.LocalEulerAngles.Z, 0.1f);
            AssertNear(new Vector2(-0.1f, 0.1f) * seconds, image.UvRect.Min, 1e-4f);

            // The pulse shows a time before it adds to it. A second is a quarter into its second round.
            stage.Frames();
            // A quarter of the way from 1 to 3 is 1.5, which multiplies the node's own scale of 2
            // to give 3. With no motion it is 1 times 2.
            Assert.Equal(2 + seconds, image.Transform.LocalScale.X, 0.01f);
        });

    /// <summary>
    /// A period is the 0.5 s of scaling plus the pause, so pauses of 0.5 to 1.5 give 1 to 2 s. A
    /// minimum of 0 means no pause at all, whatever the maximum, which leaves 0.5 s.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1.5f, 1, 2)]
    [InlineData(0, 1.5f, 0.5f, 0.5f)]
    public void A_pulse_with_pauses_draws_each_pause_anew(float min, float max, float shortest, float longest) =>
        Installation.RunOnce(stage =>
        {
            var pulse = Node.Element("Heart").With<UISimpleScalerWithInterval>(heart =>
                (heart.ScaleCurve, heart.ScalingDuration, heart.IntervalMin, heart.IntervalMax) = (Even, 0.5f, min, max))
                .Spawn<Transform>();
            stage.Frames();

            // Waiting for the scale to rise past one half and then to drop below it again spans
            // one scaling and one pause.
            float[] periods = [.. Enumerable.Range(0, 8).Select(_ =>
                stage.Until(() => pulse.LocalScale.X > 0.5f) + stage.Until(() => pulse.LocalScale.X < 0.5f))];

            Assert.All(periods, period => Assert.InRange(period, shortest - 0.04f, longest + 0.04f));
            // Pauses drawn anew must spread the eight periods by more than 0.2 s; a single pause
            // drawn once and reused would not.
            Assert.Equal(min > 0, periods.Max() - periods.Min() > 0.2f);
        });

    [Fact]
    public void A_director_ignores_a_repeat_and_starts_a_reversal_from_the_far_end() => Installation.RunOnce(stage =>
    {
        var director = Solid("Popup").With<RawImage>().With<CanvasGroup>().With<ShowHideDirector>(own =>
        {
            own.CanvasGroupList = [own.Get<CanvasGroup>()!];
            (own.ImageList, own.RawImageList) = ([own.Get<Image>()!], [own.Get<RawImage>()!]);
            (own.Transforms, own.CurveForShow, own.CurveForHide) = ([own.Transform], Curve.Linear(0, 0, 1, 2), Even);
            own.SetDuration(1);
        }).Spawn<ShowHideDirector>();
        List<string> calls = [];

        // The first call must take effect even though nothing was shown or hidden before, and an
        // immediate one calls back without a frame passing.
        director.Hide(() => calls.Add("undecided"), isImmediately: true);
        AssertLook(alpha: 0, scale: 0);
        director.Show(() => calls.Add("show"));
        stage.Seconds(0.25f);
        director.Show(() => calls.Add("repeat"));
        // A quarter of the way, alpha is 0.25 while the show curve, which climbs to 2, gives a
        // scale of 0.5. The repeated Show changes neither, and its callback is never called.
        AssertLook(alpha: 0.25f, scale: 0.5f);

        director.Hide(() => calls.Add("hide"));
        // Hiding midway calls the interrupted show's callback at once. The look then jumps to the
        // start of the hide, 1 for both, instead of going on from 0.25 and 0.5.
        Assert.Equal(["undecided", "show"], calls);
        AssertLook(alpha: 1, scale: 1);
        stage.Seconds(0.9f);
        AssertLook(alpha: 0.1f, scale: 0.1f);
        // This brings the hide to 1.1 s, past its duration of 1, so the values must stop at 0 and
        // the callback must come once.
        stage.Seconds(0.2f);
        AssertLook(alpha: 0, scale: 0);
        Assert.Equal(["undecided", "show", "hide"], calls);

        void AssertLook(float alpha, float scale)
        {
            Assert.Equal(alpha, director.CanvasGroupList[0].Alpha, 0.01f);
            AssertNear(new(alpha), new Vector2(director.ImageList[0].Color.A, director.RawImageList[0].Color.A));
            AssertNear(new(scale), director.Transform.LocalScale);
        }
    });

    [Fact]
    public void Followers_show_a_frame_late_and_hide_at_once() => Installation.RunOnce(stage =>
    {
        var companion = Node.Object("Companion").Hidden().Spawn();
        // The null entry must be skipped without keeping the companion after it from being
        // followed.
        var leader = Node.Object("Leader").With<VisibleFollower>(own => own.Followers = [null, companion]).Spawn<VisibleFollower>();
        // Switched off before a frame has passed, so the show still pending from the spawn must be
        // dropped.
        leader.Enabled = false;
        stage.Frames(2);
        Assert.False(companion.IsActive);

        leader.Enabled = true;
        Assert.False(companion.IsActive);
        stage.Frames();
        Assert.True(companion.IsActive);

        leader.SceneObject.SetActive(false);
        Assert.False(companion.IsActive);
    });
}
