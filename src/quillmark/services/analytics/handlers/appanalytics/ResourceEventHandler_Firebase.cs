/*
 * Sends both directions of a currency change through one method, with the same parameters.
 */
namespace Quillmark.Core.AnalyticsV2.Handlers;

/// <summary>Reports earning and spending to the app-analytics backend.</summary>
public sealed class ResourceEventHandler_Firebase : IResourceEventHandler
{
    /// <summary>
    /// The event name alone tells the direction, and the amount is passed on as given: earning 50
    /// sends earn_virtual_currency with value 50, spending 50 sends spend_virtual_currency with
    /// value 50.
    /// </summary>
    public void Source(string currency, int amount, string placement, string itemId) =>
        SendFirebaseEvent(EFirebaseEvent.earn_virtual_currency, currency, amount, placement, itemId);

    public void Sink(string currency, int amount, string placement, string itemId) =>
        SendFirebaseEvent(EFirebaseEvent.spend_virtual_currency, currency, amount, placement, itemId);

    private static void SendFirebaseEvent(EFirebaseEvent name, string currency, int amount, string placement, string itemId) =>
        FirebaseHelper.Send(
            name.ToString(),
            new(nameof(EFirebaseParamKey.virtual_currency_name), currency),
            new(nameof(EFirebaseParamKey.value), amount),
            new(nameof(EFirebaseParamKey.placement), placement),
            new(nameof(EFirebaseParamKey.item_name), itemId));
}
