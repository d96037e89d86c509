namespace Whirlbug.Engine;

/// <summary>A built-in file is missing or broken. Thrown from a hook or routine, it ends the program with its message.</summary>
public sealed class ContentException(string file, string problem, Exception? cause = null)
    : Exception($"content/{file}: {problem}", cause);
