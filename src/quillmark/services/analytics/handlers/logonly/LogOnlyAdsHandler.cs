/*
 * Writes ad events to the log as coloured lines, one small subclass for each kind of ad. The base
 * class formats steps, failures and revenue; a subclass supplies the kind, the impression style to
 * count, if there is one, and its own wording where it differs. A shown ad takes a longer path
 * than other steps: it is counted, printed, and then each count that came back is checked against
 * the attribution milestones.
 */
using static Quillmark.Core.AnalyticsV2.AdjustEventSettings;

namespace Quillmark.Core.AnalyticsV2.Handlers;

/// <summary>Prints the events of one kind of ad, for a build without backends.</summary>
/// <param name="countsAs">The count that a shown ad adds to, as it would with the attribution backend; null for none.</param>
public abstract class LogOnlyAdsHandler(string kind, ESpecificValueStyle? countsAs = null) : AdsEventHandler
{
    public override void RevenuePaid(string adUnitId, RevenuePaidInfo info) => Print(nameof(RevenuePaid), DescribeRevenue(adUnitId));

    protected override void OnStep(AdOperation operation, string subject)
    {
        if (operation != AdOperation.Show)
        {
            Print(operation.ToString(), Describe(operation, subject));
            return;
        }

        // Counting comes before the print because DescribeShow reads the User counters. With no
        // style of its own, the kind counts nothing and the loop below is empty.
        var counts = countsAs is { } own ? Impressions.Count(own) : [];
        Print(nameof(Show), DescribeShow(subject));
        foreach (var (style, count) in counts)
            TrySendImpressionEvent(style, count);
    }

    protected override void OnFailure(AdOperation operation, string placement, ErrorInfo error) =>
        Print(operation.ToString(), Describe(placement, error));

    protected virtual string DescribeShow(string placement) =>
        $"placement: {placement},  adImpCnt: {User.AdImpressionCount},  rvImpCnt: {User.RvImpressionCount}";

    protected virtual string DescribeRevenue(string adUnitId) => "adUnitId: " + adUnitId;

    /// <summary>
    /// The count must match a listed milestone exactly and its token must not be empty. With an
    /// entry for 10 under this style and Allways, a value of 10 is traced and 9 or 11 is not.
    /// </summary>
    private void TrySendImpressionEvent(ESpecificValueStyle valueStyle, int value)
    {
        if (MilestoneToken(valueStyle, ESpecificActionStyle.Allways, value) != null)
            Trace(nameof(TrySendImpressionEvent), $"valueStyle: {valueStyle},  value: {value}");
    }

    private void Print(string operation, string text) => Log.Info($"<color=#88ff55>[AnalyticsV2.{kind}.{operation}]</color> {text}");
}

/// <summary>Interstitials.</summary>
public sealed class InterstitialEventHandler_Dummy() : LogOnlyAdsHandler("Interstitial", ESpecificValueStyle.AdImpression_Interstitial);

/// <summary>Rewarded videos.</summary>
public sealed class RewardedEventHandler_Dummy() : LogOnlyAdsHandler("RewardedVideo", ESpecificValueStyle.AdImpression_RewardedVideo)
{
    protected override string DescribeRevenue(string adUnitId) => "placement: " + adUnitId;
}

/// <summary>Banners.</summary>
public sealed class BannerEventHanlder_Dummy() : LogOnlyAdsHandler("Banner")
{
    /// <summary>
    /// Banners pass no style to count, so their line leaves the impression counters out.
    /// </summary>
    protected override string DescribeShow(string placement) => Describe(AdOperation.Show, placement);
}

/// <summary>App-open ads.</summary>
public sealed class OpenAdEventHandler_Dummy() : LogOnlyAdsHandler("OpenAd");

/// <summary>Native ads.</summary>
public sealed class NativeAdEventHandler_Dummy() : LogOnlyAdsHandler(nameof(NativeAdEventHandler_Dummy))
{
    protected override string DescribeRevenue(string adUnitId) => "placement: " + adUnitId;
}
