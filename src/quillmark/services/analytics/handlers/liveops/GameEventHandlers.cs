/*
 * Passes stages, funnel steps, resources and payments to the live-ops backend, with one handler
 * for each family. Stages use the backend's progression call and funnel steps a custom event that
 * has only a name. Resources and payments go through LiveOpsEvent.Send, which turns their values
 * into text under the keys given here.
 */
using Whirlbug.Platform;

namespace Quillmark.Core.AnalyticsV2.Handlers;

/// <summary>Reports stages to the live-ops backend, which always wants a world and takes no state name.</summary>
public sealed class StageEventHandler_ByteBrew : StageEventHandler
{
    /// <summary>
    /// The prefixed types are used instead of StageReport.World, which is null without a world. A
    /// missing world number becomes 0, so with a world prefix of "W" the stage goes under "W_0".
    /// </summary>
    protected override void Report(StageReport stage) =>
        Send(stage.Status, stage.WorldTypeOrPrefix, stage.WorldId ?? 0, stage.StageTypeOrPrefix, stage.StageId, stage.Score);

    /// <summary>
    /// A missing score is passed on as null, not as "0", so it stays distinct from a score of zero.
    /// </summary>
    private static void Send(ProgressionStatus status, string world, int worldId, string stage, int stageId, int? score = null) =>
        Backends.LiveOps.SendProgression(status, $"{world}_{worldId}", $"{stage}_{stageId}", score?.ToString());
}

/// <summary>Reports funnel steps to the live-ops backend.</summary>
public sealed class FunnelEventHandler_ByteBrew : IFunnelEventHandler
{
    public void SendFunnelEvent(EFunnelCategory category, EFunnelAction action, string eventLog)
    {
        var name = FunnelStep.Name(category, action, eventLog);
        Log.Info("[Quillmark.AnalyticsV2.Funnel.ByteBrew.SendFunnelEvent] " + name);
        // The whole name carries the step, as in "Tutorial:FirstOpen:Start"; no parameters go with
        // it.
        Backends.LiveOps.SendCustomEvent(name);
    }
}

/// <summary>Reports earning and spending to the live-ops backend.</summary>
public sealed class ResourceEventHandler_ByteBrew : IResourceEventHandler
{
    public void Source(string currency, int amount, string placement, string itemId) =>
        _Send(nameof(Source), currency, amount, placement, itemId);

    public void Sink(string currency, int amount, string placement, string itemId) =>
        _Send(nameof(Sink), currency, amount, placement, itemId);

    /// <summary>
    /// The flow becomes the event's name, so earning and spending arrive as two events with the
    /// same keys, and the amount keeps the sign it was given.
    /// </summary>
    private static void _Send(string name, string currency, int amount, string placement, string itemId) =>
        LiveOpsEvent.Send(name, ("currency", currency), ("amount", amount), ("placement", placement), ("itemId", itemId));
}

/// <summary>Reports payments to the live-ops backend.</summary>
public sealed class PaymentEventHandler_ByteBrew : IPaymentEventHandler
{
    /// <summary>
    /// The amount goes out in hundredths, as the interface takes it: 499 stands for 4.99 of the
    /// currency.
    /// </summary>
    public void Send(string productName, string currency, int amount, string itemType, string itemId, string cartType) =>
        LiveOpsEvent.Send(
            "in_app_purchase", ("product_name", productName), ("currency", currency), ("amount", amount),
            ("item_type", itemType), ("item_id", itemId), ("cart_type", cartType));

    public void SendSubscription(string currency, float price, SubscriptionInfo subscription, string subscriptionText) =>
        LiveOpsEvent.Send("in_app_subscription", ("currency", currency), ("price", price), ("productId", subscription.ProductId));
}
