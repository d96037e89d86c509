using Quillmark.Core.AnalyticsV2.Handlers;

namespace Quillmark.Core.AnalyticsV2.Delegator;

/// <summary>A delegator as its owner sees it.</summary>
public interface IEventDelegator
{
    void Init();

    /// <summary>Events reach nobody from here on, until the next <see cref="Init"/>.</summary>
    void Release();
}

/// <summary>Hands each event of one family to the handler of every backend that cares for it, always in the same order.</summary>
public class EventDelegator<T> : IEventDelegator where T : IEventHandler
{
    private List<T>? _handlers;

    public virtual void Init()
    {
        if (_handlers != null)
            return;

        _handlers = [];
        TryAddDummyHandler();
        TryAddGameAnalyticsHandler();
        TryAddFirebaseHandler();
        TryAddAdjust();
        TryAddFunnel();
        TryAddByteBrew();
    }

    public virtual void Release() => _handlers = null;

    /// <summary>The hook for a log-only handler, in a build without backends.</summary>
    protected virtual void TryAddDummyHandler() { }

    /// <summary>The hook of the game-stats backend.</summary>
    protected virtual void TryAddGameAnalyticsHandler() { }

    /// <summary>The hook of the app-analytics backend.</summary>
    protected virtual void TryAddFirebaseHandler() { }

    /// <summary>The hook of the attribution backend.</summary>
    protected virtual void TryAddAdjust() { }

    /// <summary>The hook of the stage funnel.</summary>
    protected virtual void TryAddFunnel() { }

    /// <summary>The hook of the live-ops backend.</summary>
    protected virtual void TryAddByteBrew() { }

    protected void Add(T handler) => _handlers?.Add(handler);

    /// <summary>A handler that is added meanwhile misses this event.</summary>
    protected void ForEach(Action<T> send)
    {
        foreach (var handler in _handlers?.ToArray() ?? [])
            send(handler);
    }
}
