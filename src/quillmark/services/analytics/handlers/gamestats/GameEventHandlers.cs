using Whirlbug.Platform;

namespace Quillmark.Core.AnalyticsV2.Handlers;

/// <summary>Reports stages to the game-stats backend as progression.</summary>
public sealed class StageEventHandler_GameAnalytics : StageEventHandler
{
    protected override void Report(StageReport stage) =>
        Backends.GameStats.SendProgression(stage.Status, new[] { stage.World, stage.Stage, stage.StateName }.OfType<string>(), stage.Score);
}

/// <summary>Sends design events to the game-stats backend.</summary>
public sealed class DesignEventHandler_GameAnalytics : DesignEventHandler
{
    protected override void Send(string[] parts, float? value) => Backends.GameStats.SendDesignEvent(string.Join(':', parts), value);
}

/// <summary>Reports funnel steps to the game-stats backend as design events.</summary>
public sealed class FunnelEventHandler_GameAnalytics : IFunnelEventHandler
{
    public void SendFunnelEvent(EFunnelCategory category, EFunnelAction action, string eventLog)
    {
        var name = FunnelStep.Name(category, action, eventLog);
        Log.Info("[Quillmark.AnalyticsV2.Funnel.GameAnalytics.SendFunnelEvent] " + name);
        Backends.GameStats.SendDesignEvent(name);
    }
}

/// <summary>Reports earning and spending to the game-stats backend.</summary>
public sealed class ResourceEventHandler_GameAnalytics : IResourceEventHandler
{
    public void Source(string currency, int amount, string placement, string itemId) =>
        Backends.GameStats.SendResourceEvent(ResourceFlow.Source, currency, amount, placement, itemId);

    public void Sink(string currency, int amount, string placement, string itemId) =>
        Backends.GameStats.SendResourceEvent(ResourceFlow.Sink, currency, amount, placement, itemId);
}

/// <summary>Reports purchases to the game-stats backend, which has no event for subscriptions.</summary>
public sealed class PaymentEventHandler_GameAnalytics : IPaymentEventHandler
{
    public void Send(string productName, string currency, int amount, string itemType, string itemId, string cartType)
    {
        DebugLogger.Log(nameof(PaymentEventHandler_GameAnalytics), nameof(Send), $"productName: {productName},  {amount} {currency}");
        Backends.GameStats.SendBusinessEvent(currency, amount, itemType, itemId, cartType);
    }

    public void SendSubscription(string currency, float price, SubscriptionInfo subscription, string subscriptionText) { }
}
