/*
 * Sets what differs between the kinds of ads on the game-stats backend. Interstitials and banners
 * only choose their ad type, rewarded videos also change two steps of GameStatsAdsHandler, and
 * native ads bypass that class and build design events themselves.
 */
using Whirlbug.Platform;

namespace Quillmark.Core.AnalyticsV2.Handlers;

/// <summary>Interstitials.</summary>
public sealed class InterstitialEventHandler_GameAnalytics() : GameStatsAdsHandler(StatsAdType.Interstitial);

/// <summary>Banners.</summary>
public sealed class BannerEventHandler_GameAnalytics() : GameStatsAdsHandler(StatsAdType.Banner);

/// <summary>Rewarded videos, which also report their reward and a duration.</summary>
public sealed class RewardedEventHandler_GameAnalytics() : GameStatsAdsHandler(StatsAdType.RewardedVideo)
{
    /// <summary>
    /// The base mapping yields null for Complete, which would drop the step; here it becomes the
    /// received reward, and the other operations keep the base mapping.
    /// </summary>
    protected override StatsAdAction? ActionOf(AdOperation operation) =>
        operation == AdOperation.Complete ? StatsAdAction.RewardReceived : base.ActionOf(operation);

    protected override long? MeasureShow(string placement)
    {
        Backends.GameStats.StartTimer(placement);
        return Backends.GameStats.StopTimer(placement);
    }
}

/// <summary>Native ads. The backend has no such ad type, so they go as design events.</summary>
public sealed class NativeAdEventHandler_GameAnalytics : AdsEventHandler
{
    public override void RevenuePaid(string adUnitId, RevenuePaidInfo info) => Send(nameof(RevenuePaid), adUnitId, "adUnitId: " + adUnitId);

    protected override void OnStep(AdOperation operation, string subject) =>
        Send(operation.ToString(), subject, Describe(operation, subject));

    /// <summary>
    /// The error goes into the description only; the event's name keeps just the operation and the
    /// placement.
    /// </summary>
    protected override void OnFailure(AdOperation operation, string placement, ErrorInfo error) =>
        Send(operation.ToString(), placement, Describe(placement, error));

    private void Send(string operation, string subject, string description)
    {
        Announce(operation, description);
        // A Show at placement "home" becomes "NativeAd:Show:home".
        Backends.GameStats.SendDesignEvent($"NativeAd:{operation}:{subject}");
    }
}
