/*
 * Merges the three typed parameter lists into one, in the order strings, longs, doubles, and
 * passes it to FirebaseHelper.Send, which has the user properties appended before logging the
 * event.
 */
using Whirlbug.Platform;

namespace Quillmark.Core.AnalyticsV2.Handlers;

/// <summary>Sends custom events to the app-analytics backend, without their empty texts.</summary>
public sealed class CustomEventHandler_Firebase : ICustomEventHandler
{
    public void SendCustomEvent(
        string eventName,
        List<CustomEventStringParam>? stringParams,
        List<CustomEventLongParam>? longParams,
        List<CustomEventDoubleParam>? doubleParams)
    {
        Trace(nameof(SendCustomEvent), "Begin.  eventName: " + eventName);
        // Send makes the same check; stopping here also saves building the list and tracing
        // parameters that would not be sent.
        if (!App.IsInitedFirebase)
        {
            Trace(nameof(SendCustomEvent), "Stop. not inited firebase. eventName: " + eventName);
            return;
        }

        var parameters = new List<EventParameter>();
        TryAppend(parameters, stringParams, param => new(param.Name, param.Value));
        TryAppend(parameters, longParams, param => new(param.Name, param.Value));
        TryAppend(parameters, doubleParams, param => new(param.Name, param.Value));
        FirebaseHelper.Send(eventName, parameters);
        Trace(nameof(SendCustomEvent), "End");
    }

    private static void TryAppend<T>(List<EventParameter> parameters, List<T>? source, Func<T, EventParameter> convert)
    {
        // A null list counts as empty, and OfType skips null entries. Only an empty text is
        // filtered out: a number 0 is kept. The filter runs after the conversion, so one test
        // serves all three types.
        foreach (var parameter in (source ?? []).OfType<T>().Select(convert).Where(parameter => parameter.Value is not ""))
        {
            parameters.Add(parameter);
            Trace(nameof(TryAppend), $"name: {parameter.Name},  value: {parameter.Value}");
        }
    }

    private static void Trace(string operation, string text) => DebugLogger.Log(nameof(CustomEventHandler_Firebase), operation, text);
}
