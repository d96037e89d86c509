/*
 * Checks the two transformers, which move, turn and scale a target toward named anchors along
 * named curves. Rig builds the newer one with two anchors and some deliberately awkward entries,
 * and a target at the origin; Look packs x, angle and scale into one vector, so that one assertion
 * covers the three channels. The tests start changes, let time pass and compare. They cover
 * interpolation, callbacks, rejected requests, shaking, curved flight and, last, the older
 * transformer, which differs in delays and in how it treats its end.
 */
using Quillmark.Util.SimpleTF;
using static Quillmark.UI.Tests.KitSteps;
using static Quillmark.Util.SimpleTF.SimpleTransformer2;

namespace Quillmark.UI.Tests;

public class TransformerTests
{
    /// <summary>
    /// The end is x 100, angle 90, scale 3. "wild" gives 1.5 halfway, hence x 150 and scale 1 + 2 ×
    /// 1.5 = 4; clamping cuts that to 1, the end itself. The unknown bit 8 is ignored when it comes
    /// with a known one.
    /// </summary>
    [Theory]
    [InlineData(EOption.Position | EOption.Rotation, "even", false, 50, 45, 1)]
    [InlineData(EOption.Scale | (EOption)8, "even", false, 0, 0, 2)]
    [InlineData(EOption.Position | EOption.Scale, "wild", false, 150, 0, 4)]
    [InlineData(EOption.Position | EOption.Rotation, "wild", true, 100, 90, 1)]
    public void Halfway_the_chosen_channels_are_where_the_curve_says(
        EOption option, string curve, bool isClamped, float x, float angle, float scale) =>
        Installation.RunOnce(stage =>
        {
            var (transformer, target) = Rig();
            transformer.Change(target, option, 1, "end", curve, null, isClamped);
            stage.Seconds(0.5f);
            AssertNear(new(x, angle, scale), Look(target));
        });

    [Fact]
    public void A_change_starts_from_its_begin_anchor_follows_its_end_and_calls_back_unless_stopped() => Installation.RunOnce(stage =>
    {
        var (transformer, target) = Rig();
        List<string> calls = [];
        // A duration of zero finishes inside the call, callback included, while a stopped change
        // never calls back and leaves the angle at 0.
        transformer.Change(target, EOption.Scale, 0, "end", "even", () => calls.Add("at once"), false);
        transformer.Change(target, EOption.Rotation, 1, "end", "even", () => calls.Add("stopped"), false)!.Stop();
        transformer.Change(target, EOption.Position, 1, "top", "end", "even", () => calls.Add("arrived"), false);
        Assert.Equal(["at once"], calls);
        AssertNear(new(0, 200, 0), target.Position);

        // The end anchor moves during the flight and the target must arrive at its new place, so
        // the end is read as the change runs and not fixed at its start.
        transformer.GetTransform("end")!.Position = new(-40, 0, 0);
        stage.Seconds(1.1f);

        AssertNear(new(-40, 0, 3), Look(target));
        Assert.Equal(["at once", "arrived"], calls);
    });

    /// <summary>
    /// Missing keys are looked for before unknown ones: in the second row "nowhere" does not exist,
    /// yet the empty end key is what gets reported. Within either check the order is first key,
    /// end, curve.
    /// </summary>
    [Theory]
    [InlineData("", "nowhere", "", "{0} 정보의 키가 없습니다.")]
    [InlineData("nowhere", "", "", "끝 정보의 키가 없습니다.")]
    [InlineData("nowhere", "end", null, "커브 정보의 키가 없습니다.")]
    [InlineData("a", "b", "c", "{0} 정보를 찾을 수 없습니다. key: a")]
    [InlineData("top", "b", "c", "끝 정보를 찾을 수 없습니다. key: b")]
    [InlineData("top", "end", "c", "커브 정보를 찾을 수 없습니다. key: c")]
    public void A_request_with_bad_keys_names_the_first_and_calls_back(string first, string end, string? curve, string error) =>
        Installation.RunOnce(stage =>
        {
            stage.Expect("[SimpleTransformer2.Change] " + string.Format(error, "시작"));
            stage.Expect("[SimpleTransformer2.ChangeBezier] " + string.Format(error, "중간"));
            var ((transformer, target), calls) = (Rig(), 0);

            Assert.Null(transformer.Change(target, EOption.Position, 1, first, end, curve, () => calls++, false));
            Assert.Null(transformer.ChangePositionBezier(target, default, 1, first, end, curve, () => calls++));
            // Both refusals return null but still run the callback, so a caller waiting for it
            // goes on.
            Assert.Equal(2, calls);
        });

    [Fact]
    public void Other_bad_requests_are_logged_and_move_nothing() => Installation.RunOnce(stage =>
    {
        var (transformer, target) = Rig();
        stage.Expect("[SimpleTransformer2.Change] 타겟을 찾을 수 없습니다.");
        // The keys are empty as well, but the target is checked first and only its message
        // appears.
        transformer.Change(null, EOption.Position, 1, "", "", null, false);
        stage.Expect("[SimpleTransformer2.Change] 해당 옵션을 실행할 수 없습니다. option: 8");
        transformer.Change(target, (EOption)8, 1, "end", "even", null, false);
        stage.Expect("[SimpleTransformer2.ChangeImmediate] 변경할 정보의 키가 없습니다.");
        transformer.ChangeImmediate(target, EOption.Position, "");
        stage.Expect("[SimpleTransformer2.ChangeImmediate] 해당 키의 정보를 찾을 수 없습니다. key: x");
        transformer.ChangeImmediate(target, EOption.Position, "x");

        transformer.ChangeImmediate(target, EOption.Rotation, "end");
        // Only the last, valid call shows: the angle is 90, while x and scale are as Rig left
        // them.
        AssertNear(new(0, 90, 1), Look(target));
    });

    /// <summary>
    /// Halving 10 gives 5 and then 2.5. Shrinking goes 10, 5 and growing 2.5, 5 before the shake
    /// ends at rest.
    /// </summary>
    [Theory]
    [InlineData(true, 10, 5)]
    [InlineData(false, 2.5f, 5)]
    public void A_shake_steps_through_its_ranges_on_the_level_and_ends_where_it_began(bool toSmall, float first, float second) =>
        Installation.RunOnce(stage =>
        {
            var (transformer, target) = Rig();
            transformer.Shake(target, 1, 2, 10, 0.5f, toSmall);
            foreach (var range in (float[])[first, second, 0])
            {
                stage.Seconds(0.5f);
                // The target started at the origin, so its length is its distance from there. The
                // second component demands that it stays level.
                AssertNear(new(range, 0), new Vector2(target.Position.Length(), target.Position.Y), within: 0.55f);
            }

            stage.Frames(4);
            Assert.Equal(default, target.Position);
        });

    /// <summary>
    /// A quadratic curve from (0, 0) past "top" (0, 200) to "end" (100, 0) is halfway at 0.5 × 200
    /// = 100 high and 0.25 × 100 = 25 across.
    /// </summary>
    [Theory]
    [InlineData(EUpdateOption.EachFrame, 0)]
    [InlineData(EUpdateOption.EachPhysicsStep, 0)]
    [InlineData(EUpdateOption.EachFrame, 20)]
    public void A_flight_bends_toward_its_middle_and_ends_within_its_range(EUpdateOption update, float range) =>
        Installation.RunOnce(stage =>
        {
            var ((transformer, target), calls) = (Rig(), 0);
            transformer.ChangeRangePositionBezier(target, update, 1, "top", default, "end", new(0, range, 0), "even", () => calls++);
            stage.Seconds(0.5f);
            // The end may stray by half the range, and it weighs a quarter at the midpoint, so the
            // height can be off by range / 8: 2.5 for a range of 20.
            AssertNear(new(25, 100, 0), target.Position, within: 0.01f + range / 8);

            stage.Seconds(0.6f);
            Assert.Equal((1, 100, range > 0), (calls, target.Position.X, target.Position.Y != 0));
            Assert.InRange(target.Position.Y, -range / 2, range / 2);
        });

    [Fact]
    public void The_older_transformer_waits_keeps_its_end_and_runs_one_request_per_channel() => Installation.RunOnce(stage =>
    {
        var (newer, target) = Rig();
        var older = newer.SceneObject.Add<SimpleTransformer>();
        (older.Infos, older.Curves) = (newer.Infos!, [new("even", Even)]);
        stage.Expect("[SimpleTF.SimpleTransformer.ChangeLocalScale] 타겟이 지정되지 않았습니다.");
        older.ChangeLocalScale("end", "even", 0, 1);
        older.Target = target;

        older.ChangePosition("top", "even", 0, 5);
        // Takes the place of the position request above, as both use one channel. After its delay
        // of 0.5 s it has run for half of its 1 s when Look is called, hence x 50.
        older.ChangeLocalPosition("end", "even", 0.5f, 1);
        older.ChangeRotation("end", "even", 0, 2);
        older.ChangeLocalScale("end", "even", 0, 2);
        // Moving the anchor now must not matter: the older transformer took the end when the
        // request was made, so x still arrives at 100.
        older.GetInfo("end")!.Transform.Position = default;
        stage.Expect("[SimpleTF.SimpleTransformer.ChangeRotationImmediate] 해당 키의 정보를 찾을 수 없습니다. key: x");
        older.ChangeRotationImmediate("x");
        stage.Expect("[SimpleTF.SimpleTransformer.ChangePosition] 해당 키의 커브를 찾을 수 없습니다. key: y");
        // A request refused for its curve must leave the running position change alone.
        older.ChangePosition("end", "y", 0, 1);
        stage.Seconds(1);
        AssertNear(new(50, 45, 2), Look(target));

        // Sets the scale to 1 and ends the running scale change, which would otherwise go on to 3.
        older.ChangeLocalScaleImmediate("top");
        stage.Seconds(1.1f);
        AssertNear(new(100, 90, 1), Look(target));
    });

    private static (SimpleTransformer2, Transform) Rig()
    {
        Node[] anchors = [Marked("top").At(0, 200), Marked("end").At(100, 0).Turned(90).Scaled(3)];
        var transformer = Node.Object("Rig", anchors).With<SimpleTransformer2>(own =>
        {
            own.Infos = [.. anchors.Select(anchor => anchor.Get<SimpleTransformInfo>()), null];
            // The repeated "even" has an empty curve first, and the tests rely on the later,
            // linear one being used. The null entries here and in Infos must be passed over by the
            // key search.
            own.Curves = [new("even", new()), new("even", Even), null, new("wild", Curve.Linear(0, 0, 1, 3))];
        }).Spawn<SimpleTransformer2>();
        return (transformer, Node.Object("Target").Spawn().Transform);

        static Node Marked(string key) => Node.Object(key).With<SimpleTransformInfo>(info => info.Key = key);
    }

    /// <summary>Its x, its angle and its scale.</summary>
    private static Vector3 Look(Transform target) => new(target.Position.X, target.LocalEulerAngles.Z, target.LocalScale.X);
}
