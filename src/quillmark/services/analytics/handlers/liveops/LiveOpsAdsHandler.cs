using Whirlbug.Platform;

namespace Quillmark.Core.AnalyticsV2.Handlers;

/// <summary>Reports every operation on one kind of ad to the live-ops backend, as a custom event of the given name.</summary>
/// <param name="impression">The operation that also counts as an impression, and as which type.</param>
public abstract class LiveOpsAdsHandler(string name, (AdOperation At, LiveOpsAdType Type)? impression) : AdsEventHandler
{
    public override void RevenuePaid(string adUnitId, RevenuePaidInfo info) => LiveOpsEvent.Send(
        name, ("action", nameof(RevenuePaid)), ("unit_id", adUnitId), ("placement", info.Placement),
        ("network_name", info.NetworkName), ("network_placement", info.NetworkPlacement), ("revenue", info.Revenue));

    protected override void OnStep(AdOperation operation, string subject)
    {
        if (impression is var (at, type) && at == operation)
            Backends.LiveOps.TrackAdImpression(type, subject);
        LiveOpsEvent.Send(name, ("action", operation), (operation == AdOperation.Click ? "unit_id" : "placement", subject));
    }

    protected override void OnFailure(AdOperation operation, string placement, ErrorInfo error) => LiveOpsEvent.Send(
        name, ("action", operation), ("placement", placement),
        ("error_type", error.ErrorFromType), ("error_code", error.ErrorCode), ("error_str", error.ErrorStr));
}

/// <summary>Interstitials.</summary>
public sealed class InterstitialEventHandler_ByteBrew() : LiveOpsAdsHandler("ad_is", (AdOperation.Show, LiveOpsAdType.Interstitial));

/// <summary>Rewarded videos, which count once they are watched to the end.</summary>
public sealed class RewardedEventHandler_ByteBrew() : LiveOpsAdsHandler("ad_rv", (AdOperation.Complete, LiveOpsAdType.Reward));

/// <summary>Banners, for which the backend has no type of impression.</summary>
public sealed class BannerEventHandler_ByteBrew() : LiveOpsAdsHandler("ad_bn", impression: null);

/// <summary>App-open ads, which count as interstitials.</summary>
public sealed class OpenAdEventHandler_ByteBrew() : LiveOpsAdsHandler("ad_op", (AdOperation.Show, LiveOpsAdType.Interstitial));
