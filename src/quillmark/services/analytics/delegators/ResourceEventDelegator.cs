/*
 * Reports resources gained and spent to the game-stats, app-analytics and live-ops handlers.
 */
using Quillmark.Core.AnalyticsV2.Handlers;

namespace Quillmark.Core.AnalyticsV2.Delegator;

/// <summary>Hands resource events to the backends.</summary>
public sealed class ResourceEventDelegator : EventDelegator<IResourceEventHandler>
{
    /// <summary>
    /// The amount is passed on as given, sign included; only the choice between Source and Sink
    /// tells the handler the direction.
    /// </summary>
    public void Source(string currency, int amount, string placement, string itemId) =>
        ForEach(handler => handler.Source(currency, amount, placement, itemId));

    public void Sink(string currency, int amount, string placement, string itemId) =>
        ForEach(handler => handler.Sink(currency, amount, placement, itemId));

    /// <summary>
    /// Runs while Init builds the list; Add does nothing once the delegator is released.
    /// </summary>
    protected override void TryAddGameAnalyticsHandler() => Add(new ResourceEventHandler_GameAnalytics());

    protected override void TryAddFirebaseHandler() => Add(new ResourceEventHandler_Firebase());

    protected override void TryAddByteBrew() => Add(new ResourceEventHandler_ByteBrew());
}
