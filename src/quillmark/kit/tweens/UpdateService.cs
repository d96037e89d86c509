using System.Collections;
using System.Runtime.CompilerServices;

namespace Quillmark.Util;

/// <summary>Advances every registered job by one step a frame, whatever it yields. Main thread only.</summary>
/// <remarks>The jobs outlive the service's object: should it be destroyed, they rest until the next job brings a new one.</remarks>
public sealed class UpdateService : Component
{
    public const int ArrayLimit = BufferSize.Limit;

    private static readonly Dictionary<int, (IEnumerator Job, Action<int>? Callback)> s_jobs = [];
    private static readonly ConditionalWeakTable<IEnumerator, StrongBox<int>> s_keyOfJob = [];
    private static int[] s_keys = new int[GetOptimalCapacity(0)];
    private static int s_lastKey;
    private static UpdateService? s_instance;

    /// <summary>Runs the job's first step now. The callback gets the key once the job has no more steps.</summary>
    /// <returns>The key: always the same for one job, different for any other, and never 0.</returns>
    public static int AddJob(IEnumerator job, Action<int>? callback = null)
    {
        if (job == null)
            throw new ArgumentException("UpdateService : job is null");
        if (!s_instance.Exists())
            new SceneObject(nameof(UpdateService)).Add<UpdateService>();

        var key = s_keyOfJob.GetValue(job, static _ => new(++s_lastKey)).Value;
        if (job.MoveNext())
            s_jobs[key] = (job, callback);
        else
            callback?.Invoke(key);
        return key;
    }

    public static bool ContainsJob(int key) => s_jobs.ContainsKey(key);

    /// <summary>The job's callback is not called.</summary>
    public static bool RemoveJob(int key) => s_jobs.Remove(key);

    public static int GetOptimalCapacity(int count) => BufferSize.For(count);

    /// <summary>One pass over the jobs; the service runs it every frame.</summary>
    public static void UpdateJob()
    {
        // Steps and callbacks may add and remove jobs, so the pass walks a snapshot of the keys.
        var count = s_jobs.Count;
        if (count > s_keys.Length)
            s_keys = new int[GetOptimalCapacity(count)];
        s_jobs.Keys.CopyTo(s_keys, 0);

        foreach (var key in s_keys.AsSpan(0, count))
        {
            try
            {
                if (s_jobs.TryGetValue(key, out var entry) && !entry.Job.MoveNext())
                {
                    s_jobs.Remove(key);
                    entry.Callback?.Invoke(key);
                }
            }
            catch (Exception exception)
            {
                Guard.Report(exception);
                s_jobs.Remove(key);
            }
        }
    }

    protected override void OnCreate()
    {
        if (s_instance.Exists())
        {
            Enabled = false;
            Destroy();
            return;
        }

        s_instance = this;
        SceneObject.Persist();
    }

    protected override void OnFrame() => UpdateJob();
}
