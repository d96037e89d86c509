/*
 * Sends purchases and subscriptions as two separate events, each repeating its event name as the
 * "action" parameter; FirebaseHelper.Send does the readiness check.
 */
namespace Quillmark.Core.AnalyticsV2.Handlers;

/// <summary>Reports payments to the app-analytics backend.</summary>
public sealed class PaymentEventHandler_Firebase : IPaymentEventHandler
{
    private const string Purchase = "in_app_purchase";
    private const string Subscription = "in_app_subscription";

    /// <summary>
    /// The amount goes out as given, without scaling, and productName is not sent.
    /// </summary>
    public void Send(string productName, string currency, int amount, string itemType, string itemId, string cartType) =>
        FirebaseHelper.Send(
            Purchase, new("action", Purchase), new("currency", currency), new("amount", amount),
            new("item_type", itemType), new("item_id", itemId), new("cart_type", cartType));

    /// <summary>
    /// Of the subscription only the product id is sent; subscriptionText is left out.
    /// </summary>
    public void SendSubscription(string currency, float price, SubscriptionInfo subscription, string subscriptionText) =>
        FirebaseHelper.Send(
            Subscription, new("action", Subscription), new("currency", currency), new("price", price),
            new("productId", subscription.ProductId));
}
