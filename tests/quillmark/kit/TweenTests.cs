/*
 * Drives tweens and loops frame by frame on a stage and compares what they wrote with values
 * worked out by hand. The manual starters are watched through the ratios they hand to a callback,
 * the ready-made ones through the transform or colour they move. Each test starts its tweens
 * inside Installation.RunOnce, lets the stage run, and only then reads, so the expected numbers
 * depend on how many frames have passed.
 */
using static Quillmark.Util.TweenUtil;

namespace Quillmark.Util.Tests;

public class TweenTests
{
    private const float Frame = 1f / 60;

    /// <summary>
    /// The first ratio comes at the start, before a frame has run. A length of 2.5 frames adds 1 /
    /// 2.5 = 0.4 a frame, and the third step, 1.2, is held at 1; a loop of 3.3 frames carries on
    /// instead, so 4 / 3.3 = 1.21 becomes 0.21. Yoyo goes there and back within the one length, so
    /// 0.4 gives 0.8 and 0.8 gives 0.4. A delay of two frames lets the ratio begin below zero: (1 -
    /// 2) / 2.5 = -0.4.
    /// </summary>
    [Theory]
    [InlineData(false, false, 2.5f, 0, "0 0.4 0.8 1 done")]
    [InlineData(false, true, 2.5f, 0, "0 0.8 0.4 0 done")]
    [InlineData(false, false, 0, 0, "1 done")]
    [InlineData(false, false, 2.5f, 2, "0 -0.4 0 0.4 0.8 1 done")]
    [InlineData(true, false, 3.3f, 0, "0 0.3 0.61 0.91 0.21 0.52")]
    [InlineData(true, true, 4, 0, "0 0.5 1 0.5 0 0.5")]
    [InlineData(true, false, 0, 0, "0 0 0 0 0 0")]
    public void The_ratio_follows_time(bool isLoop, bool isYoyo, float frames, float delay, string ratios) => Installation.RunOnce(stage =>
    {
        List<string> seen = [];
        var args = new Params(default(Token), delay * Frame) { isYoyo = isYoyo, secDuration = frames * Frame };
        // Adding 0.0 turns a negative zero into plain zero, which would otherwise be printed as
        // -0.
        Action<List<string>, float> note = (list, ratio) => list.Add($"{Math.Round(ratio, 2) + 0.0}");

        var token = isLoop ? LoopManual(seen, args, note, _ => seen.Add("done")) : TweenManual(seen, args, note, _ => seen.Add("done"));
        stage.Frames(5);

        // Stop tells whether there was still something to stop: after five frames a loop is
        // running and a tween has ended. The extra frame shows that a stopped loop adds neither a
        // ratio nor a done.
        Assert.Equal(isLoop, token.Stop());
        stage.Frames();
        Assert.Equal(ratios, string.Join(' ', seen));
        Assert.False(token.IsValid());
    });

    // At a quarter of the speed, the last physics step of seven frames is the one in the fourth.
    [Theory]
    [InlineData(TimeType.Scale, 1.75f)]
    [InlineData(TimeType.Unscale, 7)]
    [InlineData(TimeType.FixedScale, 1)]
    [InlineData(TimeType.FixedUnscale, 4)]
    [InlineData(TimeType.Real, 37)]
    public void Each_time_base_reads_its_own_clock(TimeType timeType, float frames) => Installation.RunOnce(stage =>
    {
        var target = new SceneObject("Target").Transform;
        Clock.Scale = 0.25f;

        // The curve reaches 60 after one second, so X counts sixtieths of a second on the chosen
        // clock. Real time gives 30 for the half-second leap plus 7 for the frames.
        TweenPosition(target, Vector3.UnitX, new Params(timeType).SetCurve(Curve.Linear(0, 0, 1, 60)));
        stage.Time.Advance(TimeSpan.FromSeconds(0.5));
        stage.Frames(7);

        Assert.Equal(frames, target.Position.X, 0.01f);
    });

    [Fact]
    public void Starters_move_their_property_from_its_present_value() => Installation.RunOnce(stage =>
    {
        var goal = new SceneObject("Goal").Transform;
        goal.Position = new(14, 0, 0);
        (Func<Transform, Token> Start, Func<Transform, Vector3> Read, Vector3 Halfway, Vector3 End)[] cases =
        [
            (t => TweenPosition(t, goal, false, 1), t => t.Position, new(12, 0, 0), new(14, 0, 0)),
            (t => TweenLocalPosition(t, new(0, 4, 0), false, 1), t => t.Position, new(8, 0, 0), new(6, 0, 0)),
            (t => TweenScale(t, new(3), true, 1), t => t.LocalScale, new(3), new(1)),
            (t => LoopScale(t, new(0), new(4), false, 2), t => t.LocalScale, new(1), new(2)),
            (t => TweenRotation(t, new Vector3(0, 0, 350), false, 1), t => t.Rotation.ToEuler(), new(0, 0, 220), new(0, 0, 350)),
            (t => TweenLocalRotation(t, Maths.Turn(350), Maths.Turn(10), false, 1), t => t.LocalEulerAngles, new(0, 0, 180), new(0, 0, 10)),
            (t => TweenLocalLookAt(t, new(1, 0, 0), false, 1), t => t.LocalEulerAngles, new(0, 45, 0), new(0, 90, 0)),
            (t => TweenLookAt(t, new Vector3(10, 3, 4), false, 0), t => t.Forward, new(0, 0.6f, 0.8f), new(0, 0.6f, 0.8f)),
        ];
        // The parent puts the targets at world (10, 0, 0) with a quarter turn, so world and local
        // starters differ: local (0, 4, 0) ends at 10 - 4 = 6 on the world's X. Angles are blended
        // as plain numbers and not the shorter way round, hence (90 + 350) / 2 = 220.
        var parent = Node.Object("Parent").At(10, 0).Turned(90).Spawn().Transform;
        // ToArray creates the targets once; a lazy query would spawn new ones at each reading.
        var targets = cases.Select(row => new SceneObject("Target", parent).Transform).ToArray();

        foreach (var (row, target) in cases.Zip(targets))
            row.Start(target);
        // The goal's position is read when the tween starts, so moving it now must leave the end
        // at 14.
        goal.Position = default;

        stage.Seconds(0.5f);
        Assert.All(cases, (row, i) => Assert.Equal(0, Vector3.Distance(row.Halfway, row.Read(targets[i])), 0.01f));
        stage.Seconds(0.5f);
        Assert.All(cases, (row, i) => Assert.Equal(0, Vector3.Distance(row.End, row.Read(targets[i])), 0.01f));
    });

    [Fact]
    public void A_colour_tween_shows_and_ends_with_its_target() => Installation.RunOnce(stage =>
    {
        new SceneObject("Camera").Add<Camera>();
        var sprite = new SceneObject("Sprite").Add<SpriteRenderer>();
        (sprite.Sprite, sprite.Material) = (Sprite.White, new());
        var doneKey = 0;

        var token = TweenColor(sprite.Material, new Color(0, 1, 1), false, 1, key => doneKey = key);
        TweenColor(sprite, new Color(1, 1, 0), false, 0.5);
        stage.Seconds(0.5f);
        // The picture multiplies both colours: after half a second (0.5, 1, 1) times (1, 1, 0) is
        // (0.5, 1, 0).
        var pixel = Renderer.Screenshot(0.1f).GetPixel(36, 64);
        sprite.Material.Destroy();
        stage.Frames(2);

        Assert.Equal(0, Vector3.Distance(new(0.5f, 1, 0), new(pixel.R, pixel.G, pixel.B)), 0.01f);
        Assert.Equal(token.Value, doneKey);
        // The destroyed material still takes one step of 1/60 in the next frame; then the job ends
        // and passes its own key to the callback.
        Assert.Equal(0.5f - Frame, sprite.Material.Color.R, 0.001f);
    });

    [Fact]
    public void A_missing_argument_throws_before_anything_starts() => Installation.RunOnce(stage =>
    {
        var (live, gone) = (new SceneObject("Live").Transform, new SceneObject("Gone").Transform);
        gone.SceneObject.Destroy();
        // The destruction has taken effect only after a frame; from then on the object must count
        // as missing, as null does.
        stage.Frames();
        (Action Start, string Missing)[] cases =
        [
            (() => TweenManual(null!, false, 1), "job"),
            (() => LoopManual<string?>(null, false, 1, null!), "to"),
            (() => TweenManual("target", false, 1, null!), "interpolate"),
            (() => TweenPosition(gone, gone, false, 1), "to"),
            (() => LoopLookAt(live, gone, false, 1), "form"),
            (() => LoopColor((Graphic)null!, Color.White, false, 1), "to"),
        ];

        Assert.All(cases, row => Assert.Equal($"TweenUtil : {row.Missing} is null", Assert.Throws<ArgumentException>(row.Start).Message));
        // The service's object appears with the first job, so its absence proves that the
        // arguments were checked earlier.
        Assert.Null(SceneObject.Find("UpdateService"));
    });
}
