namespace Whirlbug.Engine;

/// <summary>
/// Keeps a frequent write off the frame: it runs soon after <see cref="Request"/> on a shared thread, once however often it was asked for.
/// What is still due at shutdown is written then.
/// </summary>
public sealed class BackgroundWriter(Action write)
{
    // Both are real time, whatever the host's clocks say: they are about the disk, not about the game.
    private static readonly TimeSpan s_gathering = TimeSpan.FromMilliseconds(200);
    private static readonly TimeSpan s_usualLimit = TimeSpan.FromSeconds(1);

    private static readonly Lock s_gate = new();
    private static readonly Queue<Action> s_due = new();
    private static readonly ManualResetEventSlim s_hurry = new();
    private static Thread? s_worker;

    /// <summary>Writes what is due without further delay, and waits for that for at most the limit (a second, unless given).</summary>
    public static bool Flush(TimeSpan? limit = null)
    {
        Thread? worker;
        lock (s_gate)
        {
            worker = s_worker;
            if (worker == null)
                return true;
            s_hurry.Set();
        }

        return worker.Join(limit ?? s_usualLimit);
    }

    /// <summary>Safe on any thread.</summary>
    public void Request()
    {
        lock (s_gate)
        {
            if (!s_due.Contains(write))
                s_due.Enqueue(write);
            if (s_worker != null)
                return;

            s_worker = new Thread(Work) { IsBackground = true, Name = nameof(BackgroundWriter) };
            s_worker.Start();
        }
    }

    private static void Work()
    {
        while (CountDueOrRetire() > 0)
        {
            s_hurry.Wait(s_gathering);
            for (var left = CountDueOrRetire(); left > 0; left--)
            {
                Action next;
                lock (s_gate)
                    next = s_due.Dequeue();
                Guard.Run(next);
            }
        }
    }

    private static int CountDueOrRetire()
    {
        lock (s_gate)
        {
            if (s_due.Count == 0)
            {
                s_worker = null;
                s_hurry.Reset();
            }

            return s_due.Count;
        }
    }
}
