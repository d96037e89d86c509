namespace Whirlbug.Foundation;

/// <summary>Strings waits and actions into one sequence. It ends early, in silence, when its owner is switched off or destroyed.</summary>
public sealed class CoroutineChain(Component? owner)
{
    // Each start makes its steps afresh.
    private readonly List<Func<IEnumerator<Wait>>> _steps = [];

    /// <summary>The action, then a frame's wait.</summary>
    public CoroutineChain Do(Action? action) => Add(() => CoroutineUtil.Do(action));

    /// <summary>The routine runs only once, however often the chain is started.</summary>
    public CoroutineChain Do(IEnumerator<Wait> routine) => Add(() => routine);

    public CoroutineChain Delay(float seconds) => Add(() => CoroutineUtil.Wait(seconds));

    public CoroutineChain Delay(Wait wait) => Add(() => CoroutineUtil.Wait(wait));

    public CoroutineChain DoFuture(Action? action, float seconds) => Add(() => CoroutineUtil.Future(action, seconds));

    /// <summary>Add no step afterwards.</summary>
    public void Start()
    {
        if (owner.Exists())
            owner.StartRoutine(CoroutineUtil.Chain(owner, _steps.Select(make => make())));
    }

    private CoroutineChain Add(Func<IEnumerator<Wait>> step)
    {
        _steps.Add(step);
        return this;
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
