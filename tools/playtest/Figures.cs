namespace Whirlbug.Playtest;

/// <summary>How every verb ends: one "name value" a line, and an exit code.</summary>
internal static class Figures
{
    public static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.###}");

    /// <summary>The value that a fraction of the values lie below.</summary>
    public static double Quantile(this IEnumerable<double> values, double fraction) =>
        values.Order().ToArray() is { Length: > 0 } sorted ? sorted[(int)Math.Min(sorted.Length - 1, sorted.Length * fraction)] : 0;

    /// <summary>Runs the jobs side by side and reports each one that fails.</summary>
    /// <returns>How many failed.</returns>
    public static int RunAll<T>(IEnumerable<T> jobs, Action<T> run)
    {
        var errors = 0;
        Parallel.ForEach(jobs, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, job =>
        {
            try
            {
                run(job);
            }
            catch (Exception exception)
            {
                Console.Error.WriteLine($"{job}: {exception}");
                Interlocked.Increment(ref errors);
            }
        });
        return errors;
    }

    public static int Conclude(int errors)
    {
        Print("errors", errors);
        return errors == 0 ? 0 : 1;
    }
}
