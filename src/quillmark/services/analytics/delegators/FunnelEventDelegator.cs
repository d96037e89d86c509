/*
 * Sends funnel steps, each a category, an action and a text, to the game-stats and live-ops
 * handlers.
 */
using Quillmark.Core.AnalyticsV2.Handlers;

namespace Quillmark.Core.AnalyticsV2.Delegator;

/// <summary>Hands funnel events to the backends.</summary>
public sealed class FunnelEventDelegator : EventDelegator<IFunnelEventHandler>
{
    /// <summary>
    /// The three values are passed on unchanged; any mapping to a backend's own form belongs in its
    /// handler.
    /// </summary>
    public void SendFunnelEvent(EFunnelCategory category, EFunnelAction action, string eventLog) =>
        ForEach(handler => handler.SendFunnelEvent(category, action, eventLog));

    protected override void TryAddGameAnalyticsHandler() => Add(new FunnelEventHandler_GameAnalytics());

    protected override void TryAddByteBrew() => Add(new FunnelEventHandler_ByteBrew());
}
