using Whirlbug.Platform;
using static Quillmark.Core.AnalyticsV2.AdjustEventSettings;

namespace Quillmark.Core.AnalyticsV2.Handlers;

/// <summary>Reports ad revenue and impression milestones to the attribution backend.</summary>
/// <param name="countsAs">The count that a shown ad adds to; null for a kind that is not counted.</param>
public abstract class AttributionAdsHandler(ESpecificValueStyle? countsAs) : AdsEventHandler
{
    public override void RevenuePaid(string adUnitId, RevenuePaidInfo info)
    {
        TraceRevenue(adUnitId, info);
        Backends.Attribution.TrackAdRevenue(
            new AdRevenue(AnalyticsSender.ADS_SDK_NAME, info.Revenue, "USD", info.NetworkName, info.AdUnitId, info.Placement));
    }

    protected override void OnStep(AdOperation operation, string subject)
    {
        if (operation != AdOperation.Show || countsAs is not { } kind)
            return;

        TraceStep(operation, subject);
        foreach (var (style, count) in Impressions.Count(kind))
            TrySendImpressionEvent(style, count);
    }

    protected override void OnFailure(AdOperation operation, string placement, ErrorInfo error) { }

    private void TrySendImpressionEvent(ESpecificValueStyle valueStyle, int value)
    {
        if (MilestoneToken(valueStyle, ESpecificActionStyle.Allways, value) is not { } token)
            return;

        Trace(nameof(TrySendImpressionEvent), $"valueStyle: {valueStyle},  value: {value}");
        Backends.Attribution.TrackEvent(token);
    }
}

/// <summary>Interstitials.</summary>
public sealed class InterstitialEventHandler_Adjust() : AttributionAdsHandler(ESpecificValueStyle.AdImpression_Interstitial)
{
    protected override void OnStep(AdOperation operation, string subject)
    {
        if (operation == AdOperation.Start)
            TraceStep(operation, subject);
        base.OnStep(operation, subject);
    }
}

/// <summary>Rewarded videos.</summary>
public sealed class RewardedEventHandler_Adjust() : AttributionAdsHandler(ESpecificValueStyle.AdImpression_RewardedVideo);

/// <summary>Banners, which refresh by themselves and so would swamp the count of impressions.</summary>
public sealed class BannerEventHandler_Adjust() : AttributionAdsHandler(countsAs: null);
