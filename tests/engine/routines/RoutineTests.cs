/*
 * Checks when routines resume, what ends them and which waits a halted game clock holds back. The
 * tests hand Note to StartRoutine and read the frame numbers it collects, so an expected list is a
 * timetable, in which 0.1 s takes six frames.
 */
namespace Whirlbug.Engine.Tests;

public class RoutineTests
{
    private sealed class Owner : Component;

    /// <summary>
    /// Logs the frame on entry and after each wait, so a routine that runs to its end leaves one
    /// entry more than it has waits.
    /// </summary>
    private static IEnumerator<Wait> Note(List<long> frames, params Wait[] waits)
    {
        frames.Add(Clock.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            frames.Add(Clock.Frame);
        }
    }

    [Fact]
    public void Routines_start_at_once_share_waits_and_wait_on_each_other() => Installation.RunOnce(stage =>
    {
        var owner = new SceneObject("Owner").Add<Owner>();
        var shared = Wait.Seconds(0.1f);
        List<long> first = [], second = [], inner = [];

        var routine = owner.StartRoutine(Note(first, shared, shared));
        stage.Frames(2);
        // Begins at frame 2: the shared wait counts afresh to 8, the first routine ends at 12, the
        // inner one takes until 13 and NextFrame gives 14.
        owner.StartRoutine(Note(second, shared, routine, Wait.For(Note(inner, Wait.PhysicsStep)), Wait.NextFrame));
        stage.Seconds(1);

        Assert.Equal([0, 6, 12], first);
        Assert.Equal([2, 8, 12, 13, 14], second);
        Assert.Equal([12, 13], inner);
    });

    [Theory]
    [InlineData("deactivated")]
    [InlineData("destroyed")]
    [InlineData("stopped")]
    public void A_routine_ends_with_its_owner(string fate) => Installation.RunOnce(stage =>
    {
        var owner = new SceneObject("Owner").Add<Owner>();
        List<long> frames = [];
        var routine = owner.StartRoutine(Note(frames, Wait.Seconds(0.1f)));

        if (fate == "destroyed")
            owner.SceneObject.Destroy();
        else if (fate == "stopped")
            owner.StopAllRoutines();
        else
            owner.SceneObject.SetActive(false);
        // Switching the object on again must not revive the routine; the second that follows is
        // ten times its wait.
        owner.SceneObject.SetActive(true);
        stage.Seconds(1);

        Assert.Single(frames);
        Assert.False(routine.IsRunning);
    });

    [Fact]
    public void Stopped_game_time_holds_scaled_waits_and_physics_only() => Installation.RunOnce(stage =>
    {
        var owner = new SceneObject("Owner").Add<Owner>();
        Wait[] waits = [Wait.Seconds(0.5f), Wait.PhysicsStep, Wait.UnscaledSeconds(0.5f)];
        // ToArray starts the routines here, before time is stopped, and only once; a lazy query
        // would start them at the assertion.
        var routines = waits.Select(wait => owner.StartRoutine(Note([], wait))).ToArray();

        Clock.Scale = 0;
        stage.Seconds(1);

        Assert.Equal([true, true, false], routines.Select(routine => routine.IsRunning));
        Assert.Equal(1, Clock.RealTime);
    });
}
