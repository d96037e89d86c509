/*
 * Builds the parameter lists for ad events and passes them to the backend. Send is the common way
 * out: it checks that the backend is ready, has the user properties appended and logs the event.
 * SendInvalidImpression goes around Send and so repeats the readiness check itself.
 */
using Whirlbug.Platform;

namespace Quillmark.Core.AnalyticsV2.Handlers;

/// <summary>Sends to the app-analytics backend. Until that backend is ready, events are dropped, not queued.</summary>
public static class FirebaseHelper
{
    /// <summary>
    /// Enum names are sent as text, so renaming a member changes the reported data. The flag goes
    /// out as the number 1 or 0.
    /// </summary>
    public static void SendEvent(EFirebaseEvent name, EFirebaseAction action, string placement, bool isFirst) => Send(
        name.ToString(),
        new(nameof(EFirebaseParamKey.action), action.ToString()),
        new(nameof(EFirebaseParamKey.placement), placement),
        new(nameof(EFirebaseParamKey.is_first), isFirst ? 1 : 0));

    /// <summary>
    /// Only the error's source and code are sent, both as text; its message is not.
    /// </summary>
    public static void SendFailEvent(EFirebaseEvent name, EFirebaseAction action, string placement, ErrorInfo error) => Send(
        name.ToString(),
        new(nameof(EFirebaseParamKey.action), action.ToString()),
        new(nameof(EFirebaseParamKey.placement), placement),
        new(nameof(EFirebaseParamKey.fail_platform), error.ErrorFromType.ToString()),
        new(nameof(EFirebaseParamKey.fail_code), error.ErrorCode.ToString()));

    public static void RevenuePaid(RevenuePaidInfo info) =>
        Send(Backends.AppAnalytics.AdImpressionEvent, [.. Origin(info), .. Amount(info)]);

    /// <summary>The one event that goes without the user properties.</summary>
    internal static void SendInvalidImpression(RevenuePaidInfo info, string adType)
    {
        if (App.IsInitedFirebase)
        {
            Backends.AppAnalytics.LogEvent(
                nameof(EFirebaseEvent.ad_impression_invalid), [.. Origin(info), new("ad_type", adType), .. Amount(info)]);
        }
    }

    internal static void Send(string name, params List<EventParameter> parameters)
    {
        if (!App.IsInitedFirebase)
            return;

        // A caller that passes a ready-made list gives up that very list, not a copy, so it should
        // not be reused for another event.
        AnalyticsSender.TryAppendUserPropertiesToFBParam(parameters);
        Backends.AppAnalytics.LogEvent(name, parameters);
    }

    private static EventParameter[] Origin(RevenuePaidInfo info) =>
    [
        new("ad_platform", AnalyticsSender.ADS_SDK_NAME),
        new("ad_source", info.NetworkName),
        new("ad_unit_name", info.AdUnitId),
        new("ad_format", info.NetworkPlacement),
    ];

    /// <summary>
    /// The same revenue goes out under both "value" and "revenue", labelled as USD with no
    /// conversion here.
    /// </summary>
    private static EventParameter[] Amount(RevenuePaidInfo info) =>
        [new("currency", "USD"), new("value", info.Revenue), new("revenue", info.Revenue)];
}
