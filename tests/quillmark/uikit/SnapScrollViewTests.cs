/*
 * Drives a snapping carousel with simulated pointer input and direct calls, then checks where it
 * rests and which events it raised. Carousel builds the page and returns the view with a list that
 * its three event handlers fill. Offsets are compared with multiples of Pitch, and the event order
 * is begin, item, end for a drag but only the item for a direct move. The waits matter: they let
 * velocity die before a release or a snap finish before the assertion.
 */
using static Quillmark.UI.Tests.KitSteps;

namespace Quillmark.UI.Tests;

public class SnapScrollViewTests
{
    /// <summary>
    /// An item's width of 200 plus the row's spacing of 20.
    /// </summary>
    private const float Pitch = 220;

    private static Vector2 Grip => Screen.Size / 2;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(5)]
    public void Every_item_has_a_place_that_centres_it_and_going_there_is_no_snap(int count) => Installation.RunOnce(stage =>
    {
        var (view, events) = Carousel(count);
        Assert.Equal(count, view.TotalItemCount);
        for (var i = 0; i < count; i++)
        {
            view.GoItemPos(i, immediate: true);
            // Indices outside 0 to count - 1 must be ignored; the wait that follows would expose a
            // move they had started.
            view.GoItemPos(-1, immediate: true);
            view.GoItemPos(count, immediate: false);
            stage.Seconds(0.5f);
            Assert.Equal(Grip.X, view.Content.GetChild(i).Position.X, 0.01f);
        }

        // Item 0 is current from the start, so going there reports nothing. Skip also copes with a
        // count of 0, where Range(1, count - 1) would throw.
        Assert.Equal(Enumerable.Range(0, count).Skip(1).Select(i => $"item {i}"), events);
    });

    /// <summary>
    /// The switch lies at half a pitch: exactly 110 falls back to item 0 and 111 goes on to item 1.
    /// A pull of -80 goes past the start and returns.
    /// </summary>
    [Theory]
    [InlineData(60, 0, "begin,end")]
    [InlineData(110, 0, "begin,end")]
    [InlineData(111, 1, "begin,item 1,end")]
    [InlineData(-80, 0, "begin,end")]
    public void A_drag_that_comes_to_rest_snaps_to_the_nearest_item(float distance, int item, string expected) =>
        Installation.RunOnce(stage =>
        {
            var (view, events) = Carousel();
            stage.Press(Grip);
            stage.MoveTo(Grip - new Vector2(distance, 0));
            // Holding still lets the velocity die, so that the distance alone decides.
            stage.Seconds(0.5f);
            stage.Release();
            stage.Seconds(1);

            Assert.Equal(item * Pitch, view.Offset, 0.01f);
            Assert.Equal(expected, string.Join(',', events));
        });

    /// <summary>
    /// The drag itself covers 160, which is nearest to item 1. Gliding on from there reaches item
    /// 2, unless a tap stops it or the speed is already below the threshold of 5000. Only the item
    /// it settles on is reported, not the one it passes.
    /// </summary>
    [Theory]
    [InlineData(10, false, 2)]
    [InlineData(10, true, 1)]
    [InlineData(5000, false, 1)]
    public void A_flick_glides_until_it_is_slow_or_tapped_unless_it_is_below_the_threshold(float threshold, bool taps, int item) =>
        Installation.RunOnce(stage =>
        {
            var (view, events) = Carousel();
            view.SnapThreshold = threshold;
            stage.Drag(Grip, Grip - new Vector2(160, 0));
            if (taps)
                stage.Tap(Grip);
            stage.Seconds(3);

            Assert.Equal(item * Pitch, view.Offset, 0.01f);
            Assert.Equal(["begin", $"item {item}", "end"], events);
        });

    [Fact]
    public void An_animated_move_arrives_undisturbed_and_then_reports_its_item() => Installation.RunOnce(stage =>
    {
        var (view, events) = Carousel();
        view.GoItemPos(3, immediate: false);
        stage.Frames(10);
        // Ten frames of the linear curve cover two thirds of the way, 440 of 660. No event may
        // come before the arrival.
        Assert.Equal(2 * Pitch, view.Offset, 0.01f);
        Assert.Empty(events);

        stage.Seconds(1);
        Assert.Equal(3 * Pitch, view.Offset, 0.01f);
        Assert.Equal(["item 3"], events);
    });

    [Fact]
    public void A_lock_keeps_new_drags_out_but_lets_one_in_progress_end() => Installation.RunOnce(stage =>
    {
        var (view, events) = Carousel();
        stage.Press(Grip);
        stage.MoveTo(Grip - new Vector2(200, 0));
        stage.Seconds(0.5f);
        view.DragLock = true;
        // The lock is on by now, so this move back must not be followed: the offset stays near 200
        // and the release snaps it to 220. Had it been followed, item 0 would win.
        stage.MoveTo(Grip);
        stage.Seconds(0.5f);
        stage.Release();
        stage.Seconds(1);

        // A new drag of 250 or the wheel would move on to another item and add events if the lock
        // let them through.
        stage.Drag(Grip, Grip - new Vector2(250, 0));
        stage.Wheel(Grip, -3);
        stage.Seconds(1);

        Assert.Equal(Pitch, view.Offset, 0.01f);
        Assert.Equal(["begin", "item 1", "end"], events);
    });

    [Theory]
    [InlineData(true, "begin,item 1,end")]
    [InlineData(false, "item 3")]
    public void A_snap_or_move_cut_off_by_hiding_the_view_has_arrived_when_it_shows_again(bool dragged, string expected) =>
        Installation.RunOnce(stage =>
        {
            var (view, events) = Carousel();
            if (dragged)
            {
                stage.Press(Grip);
                stage.MoveTo(Grip - new Vector2(150, 0));
                stage.Seconds(0.3f);
                stage.Release();
            }
            else
            {
                view.GoItemPos(3, immediate: false);
            }

            // Long enough to be under way, too short to arrive, so hiding the page interrupts the
            // snap or move. Its remaining events must still come, and once only.
            stage.Frames(5);
            var page = view.Transform.Parent!.SceneObject;
            page.SetActive(false);
            stage.Frames(30);
            page.SetActive(true);
            stage.Seconds(1);

            Assert.Equal((dragged ? 1 : 3) * Pitch, view.Offset, 0.01f);
            Assert.Equal(expected, string.Join(',', events));
        });

    private static (SnapScrollView, List<string>) Carousel(int count = 5)
    {
        var item = Node.Element("Pattern").Sized(200);
        // The padding of 200 is (600 - 200) / 2 and lets the first and last items reach the
        // centre. Five items make a row of 5 × 200 + 4 × 20 + 400 = 1480, which leaves 880 to
        // scroll: four pitches.
        var row = Node.Element("Row", [.. Enumerable.Range(0, count).Select(_ => Node.Element("Item").Sized(200))]).Docked(Anchor.Left)
            .With<StackLayout>(stack =>
                (stack.Axis, stack.Spacing, stack.Padding, stack.FitContent) = (Axis.Horizontal, 20, new(200, 0, 200, 0), true));
        var view = Page(item, Solid("Viewport").Sized(600, 200).Add(row).With<SnapScrollView>(own =>
        {
            (own.Content, own.HLG_Contents, own.RTF_Item) = (row.Rect, row.Get<StackLayout>(), item.Rect);
            (own.Curve, own.SnapLimitVelocity, own.SnapLimitDuration) = (Even, 100, 0.3f);
        })).Spawn<SnapScrollView>();
        view.Init();
        view.ResetItemNormals();

        // Handlers are attached after Init and ResetItemNormals, so nothing raised during setup
        // gets into the list.
        List<string> events = [];
        view.OnBeginScrollEvent += () => events.Add("begin");
        view.OnChangeItemIndexEvent += index => events.Add($"item {index}");
        view.OnEndedScrollEvent += () => events.Add("end");
        return (view, events);
    }
}
