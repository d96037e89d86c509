namespace Whirlbug.Foundation;

/// <summary>Strings waits and actions into one sequence. It ends early, in silence, when its owner is switched off or destroyed.</summary>
public sealed class CoroutineChain(Component? owner)
{
    private readonly List<IEnumerator<Wait>> _steps = [];

    /// <summary>The action, then a frame's wait.</summary>
    public CoroutineChain Do(Action? action) => Do(CoroutineUtil.Do(action));

    public CoroutineChain Do(IEnumerator<Wait> routine)
    {
        _steps.Add(routine);
        return this;
    }

    public CoroutineChain Delay(float seconds) => Do(CoroutineUtil.Wait(seconds));

    public CoroutineChain Delay(Wait wait) => Do(CoroutineUtil.Wait(wait));

    public CoroutineChain DoFuture(Action? action, float seconds) => Do(CoroutineUtil.Future(action, seconds));

    /// <summary>Call it once, after the last step has been added.</summary>
    public void Start()
    {
        if (owner.Exists())
            owner.StartRoutine(CoroutineUtil.Chain(_steps));
    }
}

// Each of these begins a chain; nothing runs until its Start.
public static partial class Extensions
{
    public static CoroutineChain Delay(this Component owner, float seconds) => new CoroutineChain(owner).Delay(seconds);

    public static CoroutineChain Delay(this Component owner, Wait wait) => new CoroutineChain(owner).Delay(wait);

    public static CoroutineChain Do(this Component owner, Action? action) => new CoroutineChain(owner).Do(action);

    public static CoroutineChain Do(this Component owner, IEnumerator<Wait> routine) => new CoroutineChain(owner).Do(routine);

    public static CoroutineChain DoFuture(this Component owner, Action? action, float seconds) =>
        new CoroutineChain(owner).DoFuture(action, seconds);
}
