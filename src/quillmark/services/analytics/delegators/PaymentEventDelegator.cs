/*
 * Sends purchases and subscriptions to the game-stats, app-analytics, attribution and live-ops
 * handlers, in that order.
 */
using Quillmark.Core.AnalyticsV2.Handlers;

namespace Quillmark.Core.AnalyticsV2.Delegator;

/// <summary>Hands payment events to the backends.</summary>
public sealed class PaymentEventDelegator : EventDelegator<IPaymentEventHandler>
{
    /// <summary>
    /// The amount is a whole number here, while SendSubscription takes its price as a float;
    /// neither is converted on the way.
    /// </summary>
    public void Send(string productName, string currency, int amount, string itemType, string itemId, string cartType) =>
        ForEach(handler => handler.Send(productName, currency, amount, itemType, itemId, cartType));

    /// <summary>
    /// A separate handler method, so a subscription is not also reported through Send unless the
    /// caller does so.
    /// </summary>
    public void SendSubscription(string currency, float price, SubscriptionInfo subscription, string subscriptionText) =>
        ForEach(handler => handler.SendSubscription(currency, price, subscription, subscriptionText));

    protected override void TryAddGameAnalyticsHandler() => Add(new PaymentEventHandler_GameAnalytics());

    protected override void TryAddFirebaseHandler() => Add(new PaymentEventHandler_Firebase());

    protected override void TryAddAdjust() => Add(new PaymentEventHandler_Adjust());

    protected override void TryAddByteBrew() => Add(new PaymentEventHandler_ByteBrew());
}
