using System.Collections.Concurrent;

namespace Whirlbug.Engine;

/// <summary>The way back from a background thread.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> s_posted = new();

    /// <summary>Runs the callback at the start of the next frame.</summary>
    public static void Post(Action callback) => s_posted.Enqueue(callback);

    internal static void RunPosted()
    {
        for (var left = s_posted.Count; left > 0 && s_posted.TryDequeue(out var callback); left--)
            Guard.Run(callback);
    }
}
