namespace Quillmark.Core.AnalyticsV2.Handlers;

/// <summary>Takes store payments; an amount is in hundredths of its currency.</summary>
public interface IPaymentEventHandler : IEventHandler
{
    void Send(string productName, string currency, int amount, string itemType, string itemId, string cartType);

    void SendSubscription(string currency, float price, SubscriptionInfo subscription, string subscriptionText);
}
