/*
 * Checks the coroutine waits, alone and joined with a condition, and the delayed calls by method
 * name. The waits are started on a Caller component and the frame in which each one ends is
 * compared; Caller also notes the frame of each call it receives. Frames last 1/60 second, so the
 * expected times are frame counts.
 */
using static Quillmark.Util.CoroutineUtil;

namespace Quillmark.Util.Tests;

public class WaitTests
{
    private sealed class Caller : Component
    {
        public string Calls { get; private set; } = "";

        private void Ring() => Calls += $"ring{Clock.Frame} ";

        private void Knock() => Calls += $"knock{Clock.Frame} ";
    }

    // Game time runs at half speed, and the real clock leaps just over half a second before the first frame.
    [Theory]
    [InlineData("", 120)]
    [InlineData("Unscaled", 60)]
    [InlineData("Realtime", 30)]
    public void Each_combined_wait_joins_its_clock_and_its_condition(string clock, int timeUp) => Installation.RunOnce(stage =>
    {
        Clock.Scale = 0.5f;
        var owner = new SceneObject("Owner").Add<Caller>();
        (string Form, Func<bool>? Predicate, int End)[] cases =
        [
            ("OrUntil", () => Clock.Frame >= 3, 3), ("OrUntil", () => false, timeUp),
            ("OrWhile", () => Clock.Frame < 3, 3), ("OrWhile", () => true, timeUp),
            ("AndUntil", () => Clock.Frame >= 150, 150), ("AndUntil", () => Clock.Frame >= timeUp ? true : throw new("Too early."), timeUp),
            ("AndWhile", () => Clock.Frame < 150, 150), ("AndWhile", null, timeUp), ("", null, timeUp),
        ];
        var ends = new int[cases.Length];
        foreach (var (i, (form, predicate, _)) in cases.Index())
        {
            // The method is found by its name alone, so each of these names must stay without
            // overloads. The plain form has no condition parameter and gets only the seconds.
            var wait = typeof(CoroutineUtil).GetMethod($"WaitForSeconds{clock}{form}")!.Invoke(null, form == "" ? [1.0] : [1.0, predicate]);
            owner.Invoke((IEnumerator<Wait>)wait!, () => ends[i] = (int)Clock.Frame);
        }

        // The real-time wait has 1 - 0.505 = 0.495 seconds left, or 29.7 frames, and ends in frame
        // 30. The odd 0.005 keeps it off the border between two frames. The 160 frames outlast the
        // latest end, 150.
        stage.Time.Advance(TimeSpan.FromSeconds(0.505));
        stage.Frames(160);

        Assert.Equal(cases.Select(row => row.End), ends);
    });

    [Fact]
    public void A_wait_that_is_already_over_costs_no_frame()
    {
        // A first MoveNext that returns false lets the caller go on in the same frame; a missing
        // condition counts as met.
        Assert.All([WaitForSeconds(0), WaitUntil(null), WaitUntil(() => true), WaitWhile(() => false)], w => Assert.False(w.MoveNext()));
        Assert.All([WaitUntil(() => false), WaitWhile(() => true)], wait => Assert.True(wait.MoveNext()));
    }

    [Fact]
    public void A_delayed_call_replaces_the_pending_ones() => Installation.RunOnce(stage =>
    {
        var owner = new SceneObject("Owner").Add<Caller>();
        owner.CancelAndInvoke("Ring", 0.1f);
        owner.CancelAndInvoke("Knock", 0.2f);
        // This drops only the earlier Ring, due in frame 6, and leaves Knock for frame 12.
        owner.CancelAndInvoke("Ring", 0.5f);
        stage.Seconds(1);
        owner.CancelAndInvoke("Ring", 0.1f);
        // This also drops the Ring due in frame 66. The unknown name below only logs and leaves
        // Knock pending for frame 60 + 30 = 90.
        owner.CancelAllAndInvoke("Knock", 0.5f);
        stage.Expect("has no method Shout");
        owner.CancelAndInvoke("Shout", 0);
        stage.Seconds(1);

        Assert.Equal("knock12 ring30 knock90 ", owner.Calls);
    });
}
