namespace Whirlbug.Driver;

/// <summary>
/// A throw-away data folder with a seed and a wall clock. Each run on it is a fresh start of the program, so two runs in a row are an
/// honest "quit, and start again".
/// </summary>
public sealed class Installation : IDisposable
{
    public string DataPath { get; } = Directory.CreateTempSubdirectory("whirlbug-").FullName;

    public int Seed { get; set; } = 1;

    /// <summary>The wall clock at the next start. A run leaves it where that run ended.</summary>
    public DateTimeOffset Now { get; set; } = new(2027, 3, 10, 12, 0, 0, TimeSpan.Zero);

    /// <summary>One run on an installation of its own.</summary>
    /// <inheritdoc cref="Run"/>
    public static WeakReference RunOnce(Action<Stage> script)
    {
        using var installation = new Installation();
        return installation.Run(script);
    }

    /// <summary>
    /// Starts a fresh engine with an empty scene, runs the script and shuts down. An unexpected warning or error fails it.
    /// </summary>
    /// <remarks>
    /// The script runs in its own copy of every assembly of ours. Captured variables cross in both directions when they are of
    /// framework types or are enumerations; any other, and <c>this</c>, is null on the far side.
    /// </remarks>
    /// <returns>The run's copy, which is freed once nothing of the run is left.</returns>
    public WeakReference Run(Action<Stage> script)
    {
        (Now, var copy) = Isolation.Run(script, DataPath, Seed, Now);
        return copy;
    }

    /// <summary>
    /// How many of the runtime's remembered calls could still send a run into the code of a freed copy. It must stay none.
    /// </summary>
    public static int CallsIntoFreedCopies => DispatchCacheSeal.CountRealEntries();

    public string PathOf(string file) => Path.Combine(DataPath, file);

    public void Dispose() => Directory.Delete(DataPath, recursive: true);
}
