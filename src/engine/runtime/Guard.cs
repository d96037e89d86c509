namespace Whirlbug.Engine;

/// <summary>Calls game code so that an exception in it is logged and the frame goes on.</summary>
public static class Guard
{
    /// <summary>Of an event's listeners, one that throws does not keep the rest from being told.</summary>
    public static void Run(Action? callback)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(callback))
            Run(static call => call(), listener);
    }

    /// <inheritdoc cref="Run(Action)"/>
    public static void Run<T>(Action<T>? callback, T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(callback))
        {
            try
            {
                listener(argument);
            }
            catch (Exception exception)
            {
                Report(exception);
            }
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
