/*
 * Checks the service that steps enumerator jobs once a frame and calls back when they finish. Jobs
 * come from Steps, which reports each step it takes, so the order and the frame of the steps can
 * be compared. AddJob takes the first step itself; the later ones need the stage to run frames.
 */
using System.Collections;

namespace Quillmark.Util.Tests;

public class UpdateServiceTests
{
    private static IEnumerator Steps(int count, Action<int>? step = null)
    {
        for (var i = 1; i <= count; i++)
        {
            step?.Invoke(i);
            // The long wait is never sat out: the service steps a job each frame whatever it
            // yields.
            yield return Wait.Seconds(100);
        }
    }

    [Fact]
    public void Jobs_may_end_fail_remove_and_add_each_other_in_one_pass() => Installation.RunOnce(stage =>
    {
        stage.Expect("second step");
        List<string> events = [];
        var victim = 0;
        Add("empty", 0, key => events.Add("empty done"));
        UpdateService.AddJob(Steps(5, i => _ = i < 2 ? 0 : throw new("second step")), _ => events.Add("never"));
        // This callback runs in the middle of frame 1's pass. The victim gets no second step, and
        // late takes its first step inside AddJob, hence before last@1. Neither a failed nor a
        // removed job calls back.
        Add("short", 1, key =>
        {
            Assert.False(UpdateService.ContainsJob(key));
            Assert.True(UpdateService.RemoveJob(victim));
            Add("late", 2);
        });
        victim = Add("victim", 5, _ => events.Add("never"));
        Add("last", 2);
        stage.Frames(5);

        Assert.Equal("empty done, short@0, victim@0, last@0, late@1, last@1, late@2", string.Join(", ", events));

        int Add(string name, int count, Action<int>? done = null) =>
            UpdateService.AddJob(Steps(count, _ => events.Add($"{name}@{Clock.Frame}")), done);
    });

    // Among this many objects some all but certainly share an identity hash.
    [Fact]
    public void No_job_pushes_out_another() => Installation.RunOnce(stage =>
    {
        var done = 0;
        for (var i = 0; i < 50_000; i++)
            UpdateService.AddJob(Steps(1), _ => done++);
        var twice = Steps(2);
        // Adding the same enumerator again returns the same key and replaces the callback, so done
        // must not become -1.
        Assert.Equal(UpdateService.AddJob(twice, _ => done = -1), UpdateService.AddJob(twice));

        stage.Frames(2);

        Assert.Equal(50_000, done);
    });

    [Fact]
    public void Jobs_outlive_the_service_and_a_second_service_does_not_hurry_them() => Installation.RunOnce(stage =>
    {
        var steps = 0;
        UpdateService.AddJob(Steps(100, i => steps = i));
        var second = new SceneObject("Second").Add<UpdateService>();
        stage.Frames();
        Assert.Equal((2, false), (steps, second.Exists()));

        SceneObject.Find("UpdateService")!.Destroy();
        stage.Frames(10);
        UpdateService.AddJob(Steps(0));
        stage.Frames();
        // The destroyed service still makes step 3 in its last frame; step 4 waits until a new job
        // brings the service back.
        Assert.Equal(4, steps);
    });
}
