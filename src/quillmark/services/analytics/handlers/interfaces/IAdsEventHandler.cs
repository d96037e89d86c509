/*
 * Follows an ad from loading through showing to its revenue; each failure brings an ErrorInfo with
 * the placement.
 */
namespace Quillmark.Core.AnalyticsV2.Handlers;

/// <summary>Takes what happens to the ads of one kind.</summary>
public interface IAdsEventHandler : IEventHandler
{
    void Load(string placement);

    void FailedToLoad(string placement, ErrorInfo error);

    void Loaded(string placement);

    void Prompt(string placement);

    void Start(string placement);

    void FailedToStart(string placement, ErrorInfo error);

    void Show(string placement);

    void FailedToShow(string placement, ErrorInfo error);

    void Complete(string placement);

    void FailedToComplete(string placement, ErrorInfo error);

    /// <summary>
    /// Clicks and revenue are identified by ad unit instead of placement; for revenue, the
    /// placement can be read from the info.
    /// </summary>
    void Click(string adUnitId);

    void RevenuePaid(string adUnitId, RevenuePaidInfo info);
}
