namespace Quillmark.Core.AnalyticsV2.Handlers;

/// <summary>Takes the steps of a funnel.</summary>
public interface IFunnelEventHandler : IEventHandler
{
    void SendFunnelEvent(EFunnelCategory category, EFunnelAction action, string eventLog);
}
