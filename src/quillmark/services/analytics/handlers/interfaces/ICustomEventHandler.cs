namespace Quillmark.Core.AnalyticsV2.Handlers;

/// <summary>Takes events of the caller's own naming.</summary>
public interface ICustomEventHandler : IEventHandler
{
    void SendCustomEvent(
        string eventName,
        List<CustomEventStringParam>? stringParams,
        List<CustomEventLongParam>? longParams,
        List<CustomEventDoubleParam>? doubleParams);
}
