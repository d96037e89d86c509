namespace Quillmark.Ads;

/// <summary>The one request of a kind that may be in progress: its caller, and its result until that is handed over.</summary>
internal sealed class AdRequest<TResult> where TResult : struct
{
    private Action<TResult>? _callback;
    private Func<bool>? _stillWanted;
    private TResult? _result;

    /// <summary>From the request until its caller has been answered.</summary>
    public bool IsPending { get; private set; }

    /// <summary>Whether the caller would still make use of an ad.</summary>
    public bool IsWanted => _stillWanted?.Invoke() ?? true;

    public void Begin(Action<TResult>? callback, Func<bool>? stillWanted = null) =>
        (IsPending, _callback, _stillWanted) = (true, callback, stillWanted);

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
        (var callback, _callback, _stillWanted, IsPending) = (_callback, null, null, false);
        Guard.Run(callback, result);
    }

    public void Forget() => (_callback, _stillWanted, _result, IsPending) = (null, null, null, false);
}
