/*
 * Sends freely named events with optional typed parameters to the app-analytics and live-ops
 * handlers.
 */
using Quillmark.Core.AnalyticsV2.Handlers;

namespace Quillmark.Core.AnalyticsV2.Delegator;

/// <summary>Hands events of the caller's own naming to the backends.</summary>
public sealed class CustomEventDelegator : EventDelegator<ICustomEventHandler>
{
    /// <summary>
    /// Lists left out arrive at the handlers as null, not empty. The handlers share the same list
    /// objects, so one that changed a list would change it for the next.
    /// </summary>
    public void Send(
        string eventName,
        List<CustomEventStringParam>? stringParams = null,
        List<CustomEventLongParam>? longParams = null,
        List<CustomEventDoubleParam>? doubleParams = null) =>
        ForEach(handler => handler.SendCustomEvent(eventName, stringParams, longParams, doubleParams));

    protected override void TryAddFirebaseHandler() => Add(new CustomEventHandler_Firebase());

    protected override void TryAddByteBrew() => Add(new CustomEventHandler_ByteBrew());
}
