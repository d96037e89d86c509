/*
 * Writes events to the log and calls no backend. The handlers implement the same interfaces as
 * those that send, so a caller can use either kind in the same way. Stage and design events arrive
 * already folded by their base classes, while the other handlers take the interface calls
 * directly. The text leaves through Log.Info or DebugLogger.Log, and no handler keeps state
 * between calls.
 */
namespace Quillmark.Core.AnalyticsV2.Handlers;

/// <summary>Prints stage events.</summary>
public sealed class StageEventHandler_Dummy : StageEventHandler
{
    protected override void Report(StageReport stage)
    {
        // A part that was not given is null here; a score of 0 is still a score and is printed.
        string?[] parts =
        [
            stage.World,
            stage.Stage,
            stage.StateName is { } state ? "stateName: " + state : null,
            stage.Score is { } score ? "score: " + score : null,
        ];
        // OfType drops the nulls before the join, so missing parts leave no stray separators.
        // Completing stage 12 of type "Try" with score 50 and no world prints "CompleteStage",
        // then "Try_12,  score: 50" on the next line.
        Log.Info($"<color=#ff8855>[AnalyticsV2]</color> {stage.Status}Stage\n  - {string.Join(",  ", parts.OfType<string>())}");
    }
}

/// <summary>Prints custom events.</summary>
public sealed class CustomEventHandler_Dummy : ICustomEventHandler
{
    /// <summary>
    /// Prints four lines whatever is given, since Line returns its heading even for a null or empty
    /// list.
    /// </summary>
    public void SendCustomEvent(
        string eventName,
        List<CustomEventStringParam>? stringParams,
        List<CustomEventLongParam>? longParams,
        List<CustomEventDoubleParam>? doubleParams) =>
        DebugLogger.Log(nameof(CustomEventHandler_Dummy), nameof(SendCustomEvent), string.Join(
            '\n', "eventName: " + eventName,
            Line("String", stringParams, ",  "), Line("Long", longParams, ", "), Line("Double", doubleParams, ",  ")));

    /// <summary>
    /// The ending follows each parameter, the last one too: a = 1 and b = 2 with ", " give "a:  1,
    /// b:  2, ". Null entries are skipped, but a parameter with a null value is printed with
    /// nothing after its name, unlike in CustomEventHandler_ByteBrew, which leaves it out.
    /// </summary>
    private static string Line<T>(string kind, IEnumerable<CustomEventParam<T>>? source, string ending) =>
        $"  - {kind} Params | " + string.Concat((source ?? []).Where(p => p != null).Select(p => $"{p.Name}:  {p.Value}{ending}"));
}

/// <summary>Prints design events.</summary>
public sealed class DesignEventHandler_Dummy : DesignEventHandler
{
    /// <summary>
    /// The parts are joined with colons as for the game-stats backend, and a value follows only if
    /// one was given: "shop", "buy" and 2 end the line with "shop:buy,  2".
    /// </summary>
    protected override void Send(string[] parts, float? value) => Log.Info(
        "<color=#ff8855>[Analytics.DesignEventHandler_Dummy.SendEvent]</color> " + string.Join(':', parts) +
        (value == null ? "" : $",  {value}"));
}

/// <summary>Prints funnel steps.</summary>
public sealed class FunnelEventHandler_Dummy : IFunnelEventHandler
{
    /// <summary>
    /// The name comes from the same FunnelStep.Name that the sending handlers use, so the log shows
    /// the name they would send.
    /// </summary>
    public void SendFunnelEvent(EFunnelCategory category, EFunnelAction action, string eventLog) =>
        Log.Info("<color=ff8855>[Analytics]</color> SendFunnelEvent\n" + FunnelStep.Name(category, action, eventLog));
}

/// <summary>Prints earning and spending.</summary>
public sealed class ResourceEventHandler_Dummy : IResourceEventHandler
{
    public void Source(string currency, int amount, string placement, string itemId) =>
        Print(nameof(Source), currency, amount, placement, itemId);

    public void Sink(string currency, int amount, string placement, string itemId) =>
        Print(nameof(Sink), currency, amount, placement, itemId);

    /// <summary>
    /// The flow is the heading, the only thing that tells earning from spending in the printed
    /// text.
    /// </summary>
    private static void Print(string flow, string currency, int amount, string placement, string itemId) => Log.Info(
        $"<color=ff8855>[Analytics]</color> {flow}\n" +
        $"  - currency: {currency},  amount: {amount},  placement: {placement},  itemId: {itemId}");
}

/// <summary>Prints notification events.</summary>
public sealed class MobileNotificationEventHandler_Dummy : IMobileNotificationEventHandler
{
    public void Send(string action, string placement) =>
        DebugLogger.Log(nameof(MobileNotificationEventHandler_Dummy), nameof(Send), $"Action: {action},  Placement: {placement}");
}

/// <summary>Prints payments.</summary>
public sealed class PaymentEventHandler_Dummy : IPaymentEventHandler
{
    /// <summary>
    /// The amount is printed undivided, in hundredths of the currency.
    /// </summary>
    public void Send(string productName, string currency, int amount, string itemType, string itemId, string cartType) => Print(
        nameof(Send),
        $"productName: {productName},  currency: {currency},  amount: {amount},  itemType: {itemType},  itemId: {itemId},  " +
        $"cartType: {cartType}");

    public void SendSubscription(string currency, float price, SubscriptionInfo subscription, string subscriptionText) =>
        Print(nameof(SendSubscription), $"productId: {subscription.ProductId},  currency: {currency},  price: {price}");

    /// <summary>
    /// The operation completes the tag, so purchases and subscriptions can be filtered apart in the
    /// log.
    /// </summary>
    private static void Print(string operation, string text) =>
        Log.Info($"<color=#ff8855>[Analytics.PaymentEventHandler_Dummy.{operation}]</color> {text}");
}
