namespace Quillmark.Util.SimpleFSM;

/// <summary>Switches between the states of a table. Its owner calls <see cref="Update"/> each frame; misuse is only logged.</summary>
public class SimpleStateMachine<TKey> where TKey : notnull
{
    private const string NoStates = "사용할 상태가 하나도 없습니다.";

    private Dictionary<TKey, SimpleState<TKey>?>? _stateSet;
    private SimpleState<TKey>? _currentState;

    public bool IsInited => _stateSet != null;

    public virtual SimpleState<TKey>? CurrentState => _currentState;

    public virtual TKey? CurrentStateKey => _currentState == null ? default : _currentState.StateKey;

    /// <summary>Initialises every state and starts none. The table itself is kept, and <see cref="Release"/> empties it.</summary>
    public virtual void Init(Dictionary<TKey, SimpleState<TKey>?>? stateSet, Component? coroutineOwner, object? initParam = null)
    {
        Release();
        if (stateSet == null)
        {
            Report(nameof(Init), NoStates);
        }
        else if (!coroutineOwner.Exists())
        {
            Report(nameof(Init), "coroutineOwner 가 없습니다. 상태 내부에서 코루틴을 사용하지 못할 수 있습니다.");
        }
        else
        {
            _stateSet = stateSet;
            foreach (var state in stateSet.Values)
                state?.Init(coroutineOwner, ChangeState, initParam);
        }
    }

    public virtual void Update() => _currentState?.Update();

    /// <summary>Releases every state, without finishing the current one.</summary>
    public virtual void Release()
    {
        var states = _stateSet;
        (_stateSet, _currentState) = (null, null);
        if (states == null)
            return;

        foreach (var state in states.Values)
            state?.Release();
        states.Clear();
    }

    /// <summary>A change to the current state finishes it and starts it again.</summary>
    public virtual void ChangeState(TKey key, object? param = null)
    {
        if (_stateSet == null)
        {
            Report(nameof(ChangeState), NoStates);
        }
        else if (!_stateSet.TryGetValue(key, out var next))
        {
            Report(nameof(ChangeState), $"변경할 상태를 찾을 수 없습니다. 변경할 상태: {key}");
        }
        else if (next == null)
        {
            Report(nameof(ChangeState), $"변경할 상태가 정상이 아닙니다. 변경할 상태: {key}");
        }
        else
        {
            var previousKey = CurrentStateKey;
            _currentState?.Finish(next.StateKey);
            _currentState = next;
            next.Start(previousKey, param);
        }
    }

    private static void Report(string operation, string message) => Log.Error($"[SimpleFSM.SimpleStateMachine.{operation}] {message}");
}
