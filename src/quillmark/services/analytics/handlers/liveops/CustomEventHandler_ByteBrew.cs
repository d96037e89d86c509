/*
 * Merges the user properties and the three typed lists into one dictionary of text values, then
 * sends it as a single custom event.
 */
using Whirlbug.Platform;

namespace Quillmark.Core.AnalyticsV2.Handlers;

/// <summary>Sends custom events to the live-ops backend. Of two values with one name, the later holds.</summary>
public sealed class CustomEventHandler_ByteBrew : ICustomEventHandler
{
    public void SendCustomEvent(
        string eventName,
        List<CustomEventStringParam>? stringParams,
        List<CustomEventLongParam>? longParams,
        List<CustomEventDoubleParam>? doubleParams)
    {
        var parameters = new OrderedDictionary<string, string>();
        // The user properties go in first, so a parameter of the same name replaces them.
        AnalyticsSender.TryAppendUserPropertiesTo(parameters);
        TryAppend(parameters, stringParams);
        TryAppend(parameters, longParams);
        TryAppend(parameters, doubleParams);
        Backends.LiveOps.SendCustomEvent(eventName, parameters);
    }

    private static void TryAppend<T>(OrderedDictionary<string, string> parameters, IEnumerable<CustomEventParam<T>?>? source)
    {
        foreach (var param in source ?? [])
        {
            // Null entries and null values are skipped. The indexer overwrites an existing name,
            // where Add would throw.
            if (param is { Value: { } value })
                parameters[param.Name] = $"{value}";
        }
    }
}
