namespace Whirlbug.Driver;

/// <summary>
/// Makes sure that no thread of the pool ends while the process runs, which is what makes freeing a run's copy safe.
/// </summary>
/// <remarks>
/// A thread that reads a class-wide field marked per thread, of a type of one copy, is given a slot for it, and a hold on its value
/// in that copy's own store. The game has such fields without declaring any: the framework's shared array pool keeps one per thread
/// for each element type, and LINQ and the collections rent from it with the game's types. Once that copy is freed its slot goes to a
/// type of a copy that still runs, but the threads keep their old holds. When such a thread ends, the runtime (.NET 10, up to at least
/// 10.0.14) hands each of its holds back to the store of the type that has the slot now: it lets go of whatever that place of the
/// running copy's store held, a type's class-wide fields, say. Once collected, those fields read as null or as whatever memory is
/// there now: the test process stops with a null reference in a field that was set, or with an access violation.
/// <para>
/// The threads of the pool end when they have been idle a while, so the test projects and the playtest tool keep them all:
/// <c>System.Threading.ThreadPool.ThreadsToKeepAlive</c> is -1 in their runtime configuration. The game's own threads end before
/// its quit returns, while their copy still runs.
/// </para>
/// </remarks>
internal static class ThreadKeepAlive
{
    private const string Setting = "System.Threading.ThreadPool.ThreadsToKeepAlive";
    private const string Variable = "DOTNET_ThreadPool_ThreadsToKeepAlive";

    /// <summary>Read as the pool reads it: the runtime configuration first, then the environment.</summary>
    public static bool IsSet => (AppContext.GetData(Setting)?.ToString() ?? Environment.GetEnvironmentVariable(Variable))?.Trim() == "-1";

    /// <exception cref="InvalidOperationException">The pool may end its threads.</exception>
    public static void Require()
    {
        if (!IsSet)
        {
            throw new InvalidOperationException(
                $"A process that frees the copies of finished runs must keep every thread of the pool: set {Setting} to -1 " +
                $"(<RuntimeHostConfigurationOption Include=\"{Setting}\" Value=\"-1\" /> in its project).");
        }
    }
}
