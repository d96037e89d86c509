/*
 * Sends notification events to the app-analytics handler, the only one added here.
 */
using Quillmark.Core.AnalyticsV2.Handlers;

namespace Quillmark.Core.AnalyticsV2.Delegator;

/// <summary>Hands notification events to the backends.</summary>
public sealed class MobileNotificationEventDelegate : EventDelegator<IMobileNotificationEventHandler>
{
    /// <summary>
    /// Both arguments are plain texts, so the compiler will not notice if they are swapped.
    /// </summary>
    public void Send(string action, string placement) => ForEach(handler => handler.Send(action, placement));

    protected override void TryAddFirebaseHandler() => Add(new MobileNotificationEventHandler_Firebase());
}
