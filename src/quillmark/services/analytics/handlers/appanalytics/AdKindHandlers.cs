namespace Quillmark.Core.AnalyticsV2.Handlers;

/// <summary>Interstitials, whose showing counts as "complete".</summary>
public sealed class InterstitialEventHandler_Firebase()
    : AppAnalyticsAdsHandler(EFirebaseEvent.ad_interstitial, "av2_ieh_if", showAction: EFirebaseAction.complete)
{
    public void SendInvalidUnitIdEvent(RevenuePaidInfo info) => SendInvalidUnitIdEvent(info, "interstitial");
}

/// <summary>Rewarded videos. Their completion goes out as "click", and reports at the backend may rely on that.</summary>
public sealed class RewardedEventHandler_Firebase()
    : AppAnalyticsAdsHandler(EFirebaseEvent.ad_rewarded, "av2_reh_if", completeAction: EFirebaseAction.click)
{
    public void SendInvalidUnitIdEvent(RevenuePaidInfo info) => SendInvalidUnitIdEvent(info, "reward_video");
}

/// <summary>Banners.</summary>
public sealed class BannerEventHandler_Firebase() : AppAnalyticsAdsHandler(EFirebaseEvent.ad_banner, "av2_beh_if");

/// <summary>App-open ads, whose showing counts as "complete".</summary>
public sealed class OpenAdEventHandler_Firebase()
    : AppAnalyticsAdsHandler(EFirebaseEvent.ad_openad, "av2_oaeh_if", showAction: EFirebaseAction.complete);

/// <summary>Native ads.</summary>
public sealed class NativeAdEventHandler_Firebase() : AppAnalyticsAdsHandler(EFirebaseEvent.ad_native, "av2_naeh_if")
{
    protected override void LogStep(AdOperation operation, string subject) => Announce(operation.ToString(), Describe(operation, subject));

    protected override void LogFailure(AdOperation operation, string placement, ErrorInfo error) =>
        Announce(operation.ToString(), Describe(placement, error));

    protected override void LogRevenue(string adUnitId, RevenuePaidInfo info) => Announce(nameof(RevenuePaid), "placement: " + adUnitId);
}
