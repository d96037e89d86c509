/*
 * Passes purchases and subscriptions to the same tracking call, told apart by isSubscription.
 */
using Whirlbug.Platform;

namespace Quillmark.Core.AnalyticsV2.Handlers;

/// <summary>Reports payments to the attribution backend.</summary>
public sealed class PaymentEventHandler_Adjust : IPaymentEventHandler
{
    /// <summary>
    /// The amount is in hundredths: 499 becomes 4.99. Dividing by 100.0 rather than 100 keeps the
    /// fraction.
    /// </summary>
    public void Send(string productName, string currency, int amount, string itemType, string itemId, string cartType) =>
        Backends.Attribution.TrackPurchase(itemId, amount / 100.0, currency, isSubscription: false);

    /// <summary>
    /// The price is already in whole units, so it is not divided.
    /// </summary>
    public void SendSubscription(string currency, float price, SubscriptionInfo subscription, string subscriptionText) =>
        Backends.Attribution.TrackPurchase(subscription.ProductId, price, currency, isSubscription: true);
}
