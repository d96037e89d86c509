namespace Quillmark.Ads;

/// <summary>The one request of a kind that may be in progress: its caller, and its result until that is handed over.</summary>
internal sealed class AdRequest<TResult> where TResult : struct
{
    private Action<TResult>? _callback;
    private TResult? _result;

    /// <summary>From the request until its caller has been answered.</summary>
    public bool IsPending { get; private set; }

    public void Begin(Action<TResult>? callback) => (IsPending, _callback) = (true, callback);

    /// <summary>What the adapter answers to.</summary>
    public void Relay(TResult result) => _result = result;

    public TResult? TakeResult()
    {
        (var result, _result) = (_result, null);
        return result;
    }

    /// <summary>The request ends before its caller runs, so that the caller may make the next one.</summary>
    public void Answer(TResult result)
    {
        (var callback, _callback, IsPending) = (_callback, null, false);
        Guard.Run(callback, result);
    }

    public void Forget() => (_callback, _result, IsPending) = (null, null, false);
}
