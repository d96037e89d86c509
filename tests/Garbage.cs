using System.Runtime.CompilerServices;

namespace Whirlbug.Tests;

/// <summary>The classes whose tests count garbage with <see cref="Garbage.Of"/>. They run one at a time, after all the others.</summary>
[CollectionDefinition(nameof(Alone), DisableParallelization = true)]
public sealed class Alone;

/// <summary>What steady work allocates on this thread.</summary>
internal static class Garbage
{
    private const int WarmUp = 300;
    private const int Counted = 900;

    /// <summary>
    /// Does the work 300 times to warm it, then counts what the next 900 allocate: anything that comes back in that span shows. The work
    /// is told how many times it has been done.
    /// </summary>
    /// <remarks>
    /// <para>
    /// The work's own first costs (its methods compiled, its lists grown to size) are over within a few times. The runtime recompiles
    /// busy methods later, on a thread of its own, which leaves this count alone: with that turned off, every frame allocated the same
    /// to the byte.
    /// </para>
    /// <para>
    /// What does reach this thread from outside are the runtime's caches of casts and of generic virtual calls. When any run's copy of our
    /// assemblies is freed, they are emptied for the whole process, and whichever thread next makes such a call pays for a new table:
    /// 98,352 bytes for the cast cache once it has grown, and a single pooled hand-out in the game was seen to pay 3,472. In a test process
    /// that happens whenever another test's copy is freed. Hence the caller's class is in <see cref="Alone"/>, and the copies that earlier
    /// runs left behind are let go before the work starts.
    /// </para>
    /// </remarks>
    public static long Of(Action<int> work)
    {
        LetEndedRunsUnload();
        var done = 0;
        for (; done < WarmUp; done++)
            work(done);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (; done < WarmUp + Counted; done++)
            work(done);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>
    /// Collects until two rounds in a row let no copy go. A copy takes up to two rounds, and one round in a busy process has been seen
    /// to let none go while more were on their way.
    /// </summary>
    private static void LetEndedRunsUnload()
    {
        for (int round = 0, unchanged = 0, loaded = CopiesLoaded(); round < 10 && unchanged < 2; round++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            var left = CopiesLoaded();
            unchanged = left == loaded ? unchanged + 1 : 0;
            loaded = left;
        }
    }

    /// <summary>Our assemblies in unloadable contexts, counting this run's own. Its own frame, so that the list is not held.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int CopiesLoaded() => AppDomain.CurrentDomain.GetAssemblies().Count(assembly => assembly.IsCollectible);
}
