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

    /// <summary>One step after another, for as long as the owner exists.</summary>
    public static IEnumerator<Wait> Chain(Component owner, IEnumerable<IEnumerator<Wait>> steps)
    {
        foreach (var step in steps.TakeWhile(_ => owner.Exists()))
            yield return Engine.Wait.For(step);
    }
}
