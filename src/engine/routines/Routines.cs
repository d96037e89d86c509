/*
 * Holds the running routines in a list and offers them each phase that the frame loop announces.
 */
namespace Whirlbug.Engine;

/// <summary>The running routines, resumed in the order they were started.</summary>
internal static class Routines
{
    private static readonly List<Routine> s_running = [];

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.SceneObject.IsActiveInHierarchy)
        {
            Log.Error($"A routine of {owner.GetType().Name} can't start, because {owner.SceneObject} is not active.");
            routine.Stop();
        }

        // Runs the first steps before Start returns, so a routine that ends at once is never
        // listed.
        routine.ResumeIfDue(Phase.Frame);
        if (routine.IsRunning)
            s_running.Add(routine);
        return routine;
    }

    public static void Resume(Phase phase)
    {
        // With the count taken beforehand, a routine started during this pass is first resumed in
        // a later one.
        for (int i = 0, count = s_running.Count; i < count; i++)
            s_running[i].ResumeIfDue(phase);

        if (phase == Phase.EndOfFrame)
            s_running.RemoveAll(static routine => !routine.IsRunning);
    }
}
