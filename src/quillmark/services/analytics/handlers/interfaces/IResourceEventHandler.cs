namespace Quillmark.Core.AnalyticsV2.Handlers;

/// <summary>Takes what the player earns and spends.</summary>
public interface IResourceEventHandler : IEventHandler
{
    void Source(string currency, int amount, string placement, string itemId);

    void Sink(string currency, int amount, string placement, string itemId);
}
