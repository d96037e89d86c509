namespace Quillmark.Core.AnalyticsV2.Handlers;

/// <summary>Takes what the player does with notifications.</summary>
public interface IMobileNotificationEventHandler : IEventHandler
{
    void Send(string action, string placement);
}
