using Whirlbug.Platform;

namespace Quillmark.Core.AnalyticsV2.Handlers;

internal static class LiveOpsEvent
{
    /// <summary>Sends a custom event with every value as text.</summary>
    public static void Send(string name, params (string Key, object? Value)[] parameters) =>
        Backends.LiveOps.SendCustomEvent(name, parameters.Select(parameter => KeyValuePair.Create(parameter.Key, $"{parameter.Value}")));
}
