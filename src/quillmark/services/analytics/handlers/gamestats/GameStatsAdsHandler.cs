/*
 * Maps the operations that arrive in OnStep and OnFailure to the backend's ad actions and sends
 * them under the ad type that the subclass passes in. ActionOf picks the steps to report and
 * MeasureShow gives a show its duration, so a subclass can change either without touching the
 * sending.
 */
using Whirlbug.Platform;

namespace Quillmark.Core.AnalyticsV2.Handlers;

/// <summary>Reports one kind of ad to the game-stats backend, which gets the revenue straight from the mediation.</summary>
public abstract class GameStatsAdsHandler(StatsAdType type) : AdsEventHandler
{
    public override void RevenuePaid(string adUnitId, RevenuePaidInfo info) => TraceRevenue(adUnitId, info);

    protected override void OnStep(AdOperation operation, string subject)
    {
        // A null action returns before the trace, so a step that is not reported leaves no trace
        // from here either.
        if (ActionOf(operation) is not { } action)
            return;

        TraceStep(operation, subject);
        var duration = action == StatsAdAction.Show ? MeasureShow(subject) : null;
        Backends.GameStats.SendAdEvent(action, type, AnalyticsSender.ADS_SDK_NAME, subject, duration: duration);
    }

    protected override void OnFailure(AdOperation operation, string placement, ErrorInfo error)
    {
        // Any other failed operation is sent as FailedShow, with its error translated by
        // GameAnalyticHelper.
        if (operation == AdOperation.FailedToComplete)
            return;

        TraceFailure(operation, placement, error);
        Backends.GameStats.SendAdEvent(
            StatsAdAction.FailedShow, type, AnalyticsSender.ADS_SDK_NAME, placement, GameAnalyticHelper.GetAdError(error));
    }

    /// <summary>Null for a step that is not reported.</summary>
    protected virtual StatsAdAction? ActionOf(AdOperation operation) => operation switch
    {
        AdOperation.Loaded => StatsAdAction.Loaded,
        AdOperation.Show => StatsAdAction.Show,
        AdOperation.Click => StatsAdAction.Clicked,
        _ => null,
    };

    protected virtual long? MeasureShow(string placement) => null;
}
