/*
 * Checks the time helpers: the pausable stopwatch, the step chains that hang on a scene component,
 * the wall clock's conversions and the coroutine runner. Most tests run inside an installation
 * whose stage advances time by hand, so exact frame numbers can be expected. The coroutine runner
 * is driven directly through its own Update instead and needs no stage.
 */
using System.Collections;
using Core;

namespace Whirlbug.Game.Tests;

public class TimingTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(2.5)]
    public void A_stopwatch_does_not_count_its_pause(float pausedAt) => Installation.RunOnce(stage =>
    {
        // The ten seconds before Start must not show up in Elapsed.
        var watch = new StopWatch();
        stage.Seconds(10);
        watch.Start();
        stage.Seconds(pausedAt);
        // The second round calls Pause on a watch that is already paused, and the reading must not
        // move.
        for (var pause = 0; pause < 2; pause++)
        {
            watch.Pause();
            stage.Seconds(3);
            Assert.Equal(pausedAt, watch.Elapsed());
        }

        watch.Resume();
        stage.Seconds(1);
        // Resuming a running watch must change nothing: the second before this call still counts.
        watch.Resume();
        Assert.Equal(pausedAt + 1, watch.Elapsed());
    });

    [Fact]
    public void A_chain_runs_its_steps_in_turn_until_its_owner_goes() => Installation.RunOnce(stage =>
    {
        var owner = new SceneObject("Owner").Add<Rotate>();
        var frames = new List<long>();
        void Note() => frames.Add(Clock.Frame);

        owner.Delay(1).Do(Note).Do(Note).DoFuture(Note, 0.5f).DoFuture(Note, 1).Start();
        stage.Seconds(2);
        owner.SceneObject.Destroy();
        stage.Seconds(2);
        owner.Do(Note).Start();
        // The delay ends at frame 60 and the second step follows a frame later. The half second is
        // 30 frames, and its step lands at 92. The last step would need another second, but its
        // owner is destroyed after two seconds, near frame 120, and a chain started on the
        // destroyed owner adds nothing either.
        Assert.Equal([60, 61, 92], frames);
    });

    [Fact]
    public void A_chain_started_twice_runs_twice() => Installation.RunOnce(stage =>
    {
        var frames = new List<long>();
        var chain = new SceneObject("Owner").Add<Rotate>().Delay(1).Do(() => frames.Add(Clock.Frame));
        chain.Start();
        stage.Seconds(0.5f);
        chain.Start();
        stage.Seconds(2);
        // The runs do not share their progress: the second starts at frame 30 and ends its own
        // delay at 90.
        Assert.Equal([60, 90], frames);
    });

    [Fact]
    public void The_wall_clock_reads_as_milliseconds_and_as_text() => Installation.RunOnce(stage =>
    {
        var moment = TimeUtils.GetUTCDateTIme(1970, 1, 2, 13, 4, 5);
        stage.Time.SetWallClock(moment.AddMicroseconds(500));

        // One day, 13 hours, 4 minutes and 5 seconds make 133,445 seconds, and the 500
        // microseconds are the half millisecond.
        Assert.Equal(133_445_000.5, TimeUtils.GetCurrentMilliSeconds());
        Assert.Equal(moment, TimeUtils.GetMilliSecondsToDateTime(133_445_000));
        Assert.Equal("1970-01-02 13:04:05 PM", TimeUtils.GetCurrentDate());
        Assert.Equal(("1970", "1970-01-02"), (TimeUtils.GetCurrentYear(), TimeUtils.GetCurrentDateString()));
    });

    [Fact]
    public void A_hand_driven_routine_sleeps_nests_and_stops()
    {
        var (runner, update, seen) = (new CoroutineHelper(), 0, new List<int>());
        // Outer records the shared update counter, which is why the loop below counts in that
        // variable and not in one of its own.
        var handle = runner.Run(0.5f, Outer());
        for (update = 1; update <= 9; update++)
            runner.Update(0.25f);

        Assert.True(handle.Stop());
        Assert.Equal((false, 1), (handle.IsRunning, runner.Count));
        // Stop leaves the entry in Count, so the first Update afterwards still returns true and
        // only the next returns false.
        Assert.Equal((true, false), (runner.Update(0.25f), runner.Update(0.25f)));
        Assert.Equal([3, 9], seen);

        IEnumerator Outer()
        {
            while (true)
            {
                seen.Add(update);
                yield return Sleep();
            }
        }

        static IEnumerator Sleep()
        {
            yield return 1f;
        }
    }
}
