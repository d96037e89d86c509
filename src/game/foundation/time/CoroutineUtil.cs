namespace Whirlbug.Foundation;

/// <summary>The steps of a <see cref="CoroutineChain"/>.</summary>
public static class CoroutineUtil
{
    public static IEnumerator<Wait> Do(Action? action)
    {
        action?.Invoke();
        yield return Engine.Wait.NextFrame;
    }

    public static IEnumerator<Wait> Wait(float seconds) => Wait(Engine.Wait.Seconds(seconds));

    public static IEnumerator<Wait> Wait(Wait wait)
    {
        yield return wait;
    }

    public static IEnumerator<Wait> Future(Action? action, float seconds)
    {
        yield return Engine.Wait.Seconds(seconds);
        action?.Invoke();
    }

    public static IEnumerator<Wait> Chain(IEnumerable<IEnumerator<Wait>> steps)
    {
        foreach (var step in steps)
            yield return Engine.Wait.For(step);
    }
}
