/*
 * Decides which backends hear of each kind of ad. Each class overrides the hooks of the backends
 * it wants and adds one handler in each; hooks left alone stay empty, so that backend gets nothing
 * from the delegator. EventDelegator.Init calls the hooks once it has made the handler list, and
 * the sending methods come from AdsEventDelegator.
 */
using Quillmark.Core.AnalyticsV2.Handlers;

namespace Quillmark.Core.AnalyticsV2.Delegator;

/// <summary>The backends that hear of interstitials.</summary>
public sealed class InterstitialEventDelegator : AdsEventDelegator
{
    /// <summary>
    /// The base Init fixes the order, not the order of these overrides: game stats, app analytics,
    /// attribution, then live-ops.
    /// </summary>
    protected override void TryAddGameAnalyticsHandler() => Add(new InterstitialEventHandler_GameAnalytics());

    protected override void TryAddFirebaseHandler() => Add(new InterstitialEventHandler_Firebase());

    protected override void TryAddAdjust() => Add(new InterstitialEventHandler_Adjust());

    protected override void TryAddByteBrew() => Add(new InterstitialEventHandler_ByteBrew());
}

/// <summary>The backends that hear of rewarded videos.</summary>
public sealed class RewardedEventDelegator : AdsEventDelegator
{
    protected override void TryAddGameAnalyticsHandler() => Add(new RewardedEventHandler_GameAnalytics());

    protected override void TryAddFirebaseHandler() => Add(new RewardedEventHandler_Firebase());

    protected override void TryAddAdjust() => Add(new RewardedEventHandler_Adjust());

    protected override void TryAddByteBrew() => Add(new RewardedEventHandler_ByteBrew());
}

/// <summary>The backends that hear of banners.</summary>
public sealed class BannerEventDelegator : AdsEventDelegator
{
    protected override void TryAddGameAnalyticsHandler() => Add(new BannerEventHandler_GameAnalytics());

    protected override void TryAddFirebaseHandler() => Add(new BannerEventHandler_Firebase());

    protected override void TryAddAdjust() => Add(new BannerEventHandler_Adjust());

    protected override void TryAddByteBrew() => Add(new BannerEventHandler_ByteBrew());
}

/// <summary>The backends that hear of native ads.</summary>
public sealed class NativeAdEventDelegator : AdsEventDelegator
{
    /// <summary>
    /// The attribution and live-ops hooks are not overridden, so native ad events sent here do not
    /// reach those backends.
    /// </summary>
    protected override void TryAddGameAnalyticsHandler() => Add(new NativeAdEventHandler_GameAnalytics());

    protected override void TryAddFirebaseHandler() => Add(new NativeAdEventHandler_Firebase());
}

/// <summary>The backends that hear of app-open ads.</summary>
public sealed class OpenAdEventDelegator : AdsEventDelegator
{
    /// <summary>
    /// There is no attribution handler for app-open ads here; AdmobAdapter.OnPaid reports their
    /// revenue to that backend directly.
    /// </summary>
    protected override void TryAddFirebaseHandler() => Add(new OpenAdEventHandler_Firebase());

    protected override void TryAddByteBrew() => Add(new OpenAdEventHandler_ByteBrew());
}
