/*
 * Checks small helpers that the rest of the game leans on: shortened numbers, the size curve,
 * weighted picks, circle queries, angles, the plain singleton, child lookup and the heap. Cases
 * that need scene objects or the game's random source run inside Installation.RunOnce, whose
 * callback may use a stage to step frames, while the pure ones call the helper directly. Expected
 * values sit on the borders where a helper changes its behaviour, so a shifted limit shows up as a
 * failed row.
 */
namespace Whirlbug.Game.Tests;

public class HelperTests
{
    /// <summary>
    /// The unit is chosen before rounding: 999,999 is still in thousands, so 999.999 rounds to
    /// 1000K and is not lifted to 1M. Thousands and millions keep up to two decimals and billions
    /// three, without trailing zeros. long.MinValue has no positive counterpart in a long, so a
    /// helper that simply negated its input would break on that row.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1005, "1.01K")]
    [InlineData(-1500, "-1.5K")]
    [InlineData(999_999, "1000K")]
    [InlineData(1_234_567, "1.23M")]
    [InlineData(1_234_567_890, "1.235B")]
    [InlineData(long.MinValue, "-9223372036.855B")]
    public void Numbers_are_shortened(long value, string text) => Assert.Equal(text, value.ToKMB());

    /// <summary>
    /// Sizes up to 11 share the floor of 1.5, negative ones included. A band's border makes a real
    /// jump: one unit more, from 999 to 1000, lifts the scale from 4.291 to 4.983. The expected
    /// values are rounded to three places, hence the tolerance.
    /// </summary>
    [Theory]
    [InlineData(-5, 1.5)]
    [InlineData(11, 1.5)]
    [InlineData(12, 1.544)]
    [InlineData(999, 4.291)]
    [InlineData(1000, 4.983)]
    [InlineData(3000, 7.288)]
    [InlineData(6000, 9.494)]
    [InlineData(10000, 13.288)]
    public void Scale_jumps_at_each_band_of_size(int size, double scale) =>
        Assert.Equal(scale, Setting.SizeToScale(size), tolerance: 0.001);

    [Fact]
    public void Random_picks_follow_their_weights_and_refuse_an_empty_list() => Installation.RunOnce(_ =>
    {
        // The elements serve as their own weights, so of a total of 4 the 3 should win three
        // quarters of the 4000 draws, about 3000. The allowed 100 either way is some 3.6 standard
        // deviations, wide enough for chance and narrow enough to expose a wrong weighting.
        int[] weights = [1, 0, 3];
        var picks = Enumerable.Range(0, 4000).Select(_ => Utils.RandomElementByWeight(weights, weight => weight)).ToList();
        Assert.DoesNotContain(0, picks);
        Assert.InRange(picks.Count(pick => pick == 3), 2900, 3100);
        // With a total weight of zero there is nothing to draw by, and the first element is the
        // agreed answer.
        Assert.Equal("a", Utils.RandomElementByWeight(["a", "b"], _ => 0));
        // Asking for 9 out of 3 gives the whole list once, without repeats or an error. The order
        // is random, so it is sorted before comparing.
        Assert.Equal([0, 1, 3], weights.TakeRandom(9).Order());
        Assert.Equal("list elem count is 0", Assert.Throws<InvalidOperationException>(() => new List<int>().GetRandom()).Message);
    });

    [Fact]
    public void A_circle_query_finds_the_nearest_that_is_not_ruled_out() => Installation.RunOnce(_ =>
    {
        // All lie on the x axis around the query's centre at 0: self at distance 0, near at 2, far
        // at 4. The item at 1 is closer than near and must be kept out by the layer mask alone.
        var (self, near, far) = (Place(0, Layer.Characters), Place(2, Layer.Characters), Place(-4, Layer.Characters));
        Place(1, Layer.Item);
        var mask = Utils.GetLayerMask(Layer.Characters);

        Assert.Same(near, Utils.GetNearestObject<CircleCollider>(default, 5, mask, except: self.SceneObject));
        // The predicate names what to skip, not what to accept: returning true for near leaves far
        // as the answer.
        Assert.Same(far, Utils.GetNearestObject<CircleCollider>(default, 5, mask, found => found == near, self.SceneObject));
        // Radius 2 takes in self, the item at 1 and near at 2, but not far at 4; the mask now
        // joins two layers.
        Assert.Equal(3, Utils.GetObjects<CircleCollider>(default, 2, Utils.GetLayerMask(Layer.Characters, Layer.Item)).Count);
        Assert.False(Utils.IsInObject(new(20, 0, 0), 5, mask));

        static CircleCollider Place(float x, Layer layer) =>
            new SceneObject("Thing") { Layer = (int)layer, Transform = { Position = new(x, 0, 0) } }.Add<CircleCollider>();
    });

    [Fact]
    public void Angles_and_sight_are_measured_in_the_plane_that_each_helper_names() => Installation.RunOnce(_ =>
    {
        // The angle belongs to the step from the first point to the second, here (-3, -3). Two
        // equal points have no direction and give 0.
        Assert.Equal(-135, Utils.GetAngle2D(new(1, 1), new(-2, -2)), 0.001f);
        Assert.Equal(0, Utils.GetAngle2D(Vector2.One, Vector2.One));
        Assert.Equal(90, Utils.GetAngle(Vector3.One, new(1, 7, 4)), 0.001f);

        var own = new SceneObject("Own");
        // An unturned object looks along positive z, so sideways distance does not matter, but a
        // target at the object's own position does not count as in front.
        Assert.Equal([true, false, false], new[] { At(5, 0, 1), At(0, 0, -1), own }.Select(other => Utils.IsTargetInFront(own, other)));
        // The angle is the full width of the cone. The target stands 45 degrees off the forward
        // axis, so 91 reaches it with 45.5 on each side and 89 misses it with 44.5.
        Assert.Equal((true, false), (Utils.IsTargetInAngle3D(own, At(1, 0, 1), 91), Utils.IsTargetInAngle3D(own, At(1, 0, 1), 89)));

        // Turned a quarter, its downward axis points right.
        own.Transform.Rotation = Maths.Turn(90);
        // Same halving as above, now measured from the downward axis in the x-y plane: (1, 1) is
        // 45 degrees from the right, and the z of 9 must not widen that.
        Assert.Equal((true, false), (Utils.IsTargetInAngle2D(own, At(1, 1, 9), 91), Utils.IsTargetInAngle2D(own, At(1, 1, 9), 89)));

        static SceneObject At(float x, float y, float z) => new("Other") { Transform = { Position = new(x, y, z) } };
    });

    [Fact]
    public async Task A_plain_singleton_is_set_up_once_however_many_threads_ask()
    {
        var found = new Counted[16];
        // Parallel.For blocks its caller, so it runs in a task of its own; a deadlock in the
        // singleton then ends in a failed assertion after the delay and not in a hung test run.
        var asking = Task.Run(() => Parallel.For(0, found.Length, i => found[i] = Counted.Instance));
        var first = await Task.WhenAny(asking, Task.Delay(TimeSpan.FromSeconds(10)));
        Assert.True(first == asking, "The threads that asked for it still wait after 10 s.");
        // WhenAny does not pass on an exception from the finished task; awaiting it again does.
        await asking;
        // Two faults are told apart here: Distinct exposes a second instance, and the counter a
        // second Init on the same one.
        Assert.Equal(1, Assert.Single(found.Distinct()).SetUps);
    }

    [Fact]
    public void Searching_and_deleting_children_treat_inactive_ones_apart() => Installation.RunOnce(stage =>
    {
        var parent = new SceneObject("Parent");
        var (shown, hidden) = (new SceneObject("Shown", parent.Transform), new SceneObject("Hidden", parent.Transform));
        var grandchild = new SceneObject("Grandchild", shown.Transform);
        hidden.SetActive(false);

        Assert.Equal([shown, hidden], parent.FindAllChild());
        // The direct search lists inactive children too, while the recursive one leaves them out.
        // FindChild follows the same split, so Hidden is found only without recursion.
        Assert.Equal([shown, grandchild], parent.FindAllChild(recursive: true));
        Assert.Equal((hidden, null), (parent.FindChild("Hidden"), parent.FindChild("Hidden", recursive: true)));

        parent.DeleteChilds();
        // The children are detached at once, but the destruction needs a frame to show. The
        // grandchild goes down with its active parent, whereas the inactive child is merely
        // detached and lives on.
        Assert.Equal(0, parent.Transform.ChildCount);
        stage.Frames();
        Assert.Equal((false, true), (grandchild.Exists(), hidden.Exists()));
    });

    [Theory]
    [InlineData(PRIORITY_SORT_TYPE.ASCENDING)]
    [InlineData(PRIORITY_SORT_TYPE.DESCENDING)]
    public void A_heap_pops_in_order_whichever_element_was_removed(PRIORITY_SORT_TYPE order)
    {
        // Removing from the large branch fills the gap with an element of the small one.
        var sign = order == PRIORITY_SORT_TYPE.ASCENDING ? 1 : -1;
        // This list is already a valid heap, so adding it in order moves nothing. Removing 61 puts
        // the last element, 8, under 60, where it must climb past 60 and 50; code that only sinks
        // the replacement would pop in the wrong order. Negated values put the descending heap
        // through the same moves.
        int[] values = [1, 50, 2, 60, 70, 3, 4, 61, 62, 71, 72, 5, 6, 7, 8];
        foreach (var removed in values)
        {
            var queue = new PriorityQueue<int>(order);
            Array.ForEach(values, value => queue.Add(value * sign));
            Assert.True(queue.Remove(removed * sign));
            Assert.False(queue.Remove(removed * sign));
            // Fifteen elements are asked for while fourteen are left, so the result ends in 0, the
            // default of int.
            Assert.Equal([.. values.Except([removed]).Order(), 0], queue.Take(values.Length).Select(value => value * sign));
        }
    }

    private sealed class Counted : Core.SingletonEx<Counted>
    {
        public int SetUps { get; private set; }

        protected override void Init()
        {
            // Long enough for the other threads to arrive.
            Thread.SpinWait(100_000);
            SetUps++;
        }
    }
}
