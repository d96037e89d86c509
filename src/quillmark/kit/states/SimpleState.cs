/*
 * Base for one state of a machine, giving subclasses hooks to override and helpers to change state
 * or run coroutines. Init stores the owner and the change callback that those helpers need, and
 * Release drops them. Between the two, the machine calls Start, Update and Finish, which only
 * forward to the hooks.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quillmark.Util.SimpleFSM;

/// <summary>A state of a <see cref="SimpleStateMachine{TKey}"/>. The machine calls the public members; override the underscored.</summary>
public abstract class SimpleState<TKey> where TKey : notnull
{
    private Component? _coroutineOwner;
    private Action<TKey, object?>? _onChangeState;

    /// <summary>The key under which the state stands in the machine's table.</summary>
    public abstract TKey StateKey { get; }

    public void Init(Component? coroutineOwner, Action<TKey, object?>? onChangeState, object? initParam = null)
    {
        // Clears what an earlier Init left behind; the new links are set before _Init, so that
        // hook can already use the helpers.
        Release();
        (_coroutineOwner, _onChangeState) = (coroutineOwner, onChangeState);
        _Init(initParam);
    }

    public void Release()
    {
        (_coroutineOwner, _onChangeState) = (null, null);
        // The links are already gone here, so ChangeState does nothing inside the hook.
        _Release();
    }

    /// <summary>
    /// With no previous state the key is the type's default, so for int keys 0 can mean either none
    /// or key 0.
    /// </summary>
    public void Start(TKey? preStateKey, object? startParam = null) => _Start(preStateKey, startParam);

    public void Finish(TKey nextStateKey) => _Finish(nextStateKey);

    public void Update() => _Update();

    protected virtual void _Init(object? initParam) { }

    /// <summary>Also runs just before every <see cref="_Init"/>.</summary>
    protected virtual void _Release() { }

    protected virtual void _Start(TKey? preStateKey, object? startParam) { }

    protected virtual void _Finish(TKey nextStateKey) { }

    protected virtual void _Update() { }

    /// <summary>
    /// The machine finishes this state and starts the next before this returns, so code after the
    /// call runs late.
    /// </summary>
    protected void ChangeState(TKey key, object? param = null) => _onChangeState?.Invoke(key, param);

    protected Routine? StartCoroutine(IEnumerator<Wait> routine) =>
        HasOwner(nameof(StartCoroutine)) ? _coroutineOwner.StartRoutine(routine) : null;

    protected void SwapCoroutine(ref Routine? handle, IEnumerator<Wait>? routine)
    {
        // Without an owner the handle is left as it was.
        if (HasOwner(nameof(SwapCoroutine)))
            _coroutineOwner.SwapCoroutine(ref handle, routine);
    }

    protected void StopCoroutine(Routine? handle)
    {
        if (_coroutineOwner.Exists())
            handle?.Stop();
    }

    protected void ReleaseCoroutine(ref Routine? handle)
    {
        StopCoroutine(handle);
        handle = null;
    }

    /// <summary>
    /// The attribute lets callers use the owner without a null check once this returns true.
    /// </summary>
    [MemberNotNullWhen(true, nameof(_coroutineOwner))]
    private bool HasOwner(string operation)
    {
        if (_coroutineOwner.Exists())
            return true;

        Log.Error($"[SimpleFSM.SimpleState.{operation}] 코루틴을 사용할 수 있는 상태가 아닙니다.");
        return false;
    }
}
