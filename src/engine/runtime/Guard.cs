namespace Whirlbug.Engine;

/// <summary>Calls game code so that an exception in it is logged and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action? callback) => Run(static call => call?.Invoke(), callback);

    public static void Run<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    /// <summary>Logs the exception. Broken content is the one fault that the game can't outlive.</summary>
    public static void Report(Exception exception)
    {
        Log.Exception(exception);
        for (var cause = exception; cause != null; cause = cause.InnerException)
        {
            if (cause is ContentException)
                Application.Fail(cause.Message);
        }
    }
}
