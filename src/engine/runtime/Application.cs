namespace Whirlbug.Engine;

/// <summary>The running program as the game sees it.</summary>
public static class Application
{
    /// <summary>Raised once at shutdown, after every <see cref="Component.OnQuit"/> and while files can still be written.</summary>
    public static event Action? Quitting;

    public static string Identifier => "com.quillmark.whirlbug";

    public static string ProductName => "Whirlbug";

    public static string Version { get; set; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    /// <summary>The folder of the built-in resources.</summary>
    public static string ContentPath => Runtime.Host.ContentPath;

    public static bool IsPaused { get; internal set; }

    public static bool WantsToQuit { get; private set; }

    /// <summary>The program is shutting down: set before the first <see cref="Component.OnQuit"/>, whatever their order.</summary>
    public static bool IsQuitting { get; internal set; }

    /// <summary>Why the game could not go on, when it could not.</summary>
    public static string? Failure { get; private set; }

    /// <summary>Ends the program after this frame.</summary>
    public static void Quit() => WantsToQuit = true;

    /// <summary>Opens an http or https address in the player's browser, and refuses anything else.</summary>
    public static bool OpenLink(string? address)
    {
        if (!WebRequest.TryParseAddress(address, out var uri))
        {
            if (!string.IsNullOrEmpty(address))
                Log.Warning("A link was not opened: it is not an http or https address.");
            return false;
        }

        Runtime.Host.OpenLink(uri);
        return true;
    }

    internal static void Fail(string reason)
    {
        Failure ??= reason;
        Quit();
    }

    internal static void RaiseQuitting() => Guard.Run(Quitting);
}
