using Quillmark.BuildTools;
using Quillmark.Core;
using Quillmark.Core.AnalyticsV2;
using Quillmark.Core.AnalyticsV2.Delegator;
using Quillmark.Core.AnalyticsV2.Handlers;
using Quillmark.Util;
using Whirlbug.Platform;

namespace Quillmark.Ads.Adapter;

/// <summary>Drives the mediation service: keeps each format loaded, turns its callbacks into answers, and reports to analytics.</summary>
/// <remarks>Its timers count game time, so they stand still under a full-screen ad and while the window is paused.</remarks>
public sealed partial class ApplovinAdapter : IAdapter
{
    private const string DebuggerShownKey = "SDK_TEST";

    private readonly LogClassPrinter _logPrinter = new("Ads.Adapter.Applovin", "#afeeee");
    private readonly IAdMediation _mediation = AdServices.Mediation;
    private bool _initializedAmazon;
    private bool _isInitialized;

    public static string InterstitialAdUnitId => BuildSetting.INTERSTITIAL_AD_ID;

    public static string RewardedAdUnitId => BuildSetting.REWARDED_AD_ID;

    public static string BannerAdUnitId => BuildSetting.BANNER_AD_ID;

    public static string MRECAdUnitId => BuildSetting.MREC_AD_ID;

    /// <summary>Prints nothing: the only part of a waterfall that the game keeps is its name, in the revenue records.</summary>
    public static void PrintWaterfallInfo(AdInfo ad) { }

    public void Init()
    {
        if (_isInitialized)
            return;

        _isInitialized = true;
        _initializedAmazon = AmazonSetting.AppId.Length > 0;
        if (_initializedAmazon)
            AdServices.Bidding.Initialize(AmazonSetting.AppId, _mediation, isLogging: BuildSetting.IS_DEV, isTestMode: BuildSetting.IS_DEV);

        _mediation.Initialize(BuildConstants.Current.MediationKey, OnSdkInitialized);
        _mediation.IsVerbose = BuildSetting.IS_DEV;
    }

    public void OnAppPause(bool paused)
    {
        if (_rewardedVideoCallback != null)
            AnalyticsSender.OnAppPause(paused, _rewardedPlacement);
    }

    private static Routine After(float seconds, Action action) => App.After(Wait.Seconds(seconds), action);

    private static BidRequest VideoBid(string slotId) => new(slotId, 320, 480, IsVideo: true);

    /// <summary>The bid, or why there is none, goes with the next load; either way that load follows.</summary>
    private static void Bid(BidRequest request, IMediatedAds ads, string unit, Action load)
    {
        AdServices.Bidding.RequestBid(request, bid => Attach("amazon_ad_response", bid), error => Attach("amazon_ad_error", error));

        void Attach(string key, object answer)
        {
            ads.SetExtra(unit, key, answer);
            load();
        }
    }

    private static void ReportClicksAndRevenue(IMediatedAds ads, AdsEventDelegator events, QmAnalyticHelper.AdFormat? serverFormat)
    {
        ads.Clicked += ad => events.Click(ad.AdUnitId);
        ads.RevenuePaid += ad =>
        {
            events.RevenuePaid(ad.AdUnitId, new(ad.NetworkName, ad.AdUnitId, ad.Placement, ad.NetworkPlacement, ad.Revenue));
            if (serverFormat is { } format)
                QmAnalyticHelper.Log(format, ad.Placement, ad.AdUnitId, ad.NetworkName, ad.NetworkPlacement, ad.WaterfallName, ad.Revenue);
        };
    }

    private bool CanBidFor(string slotId) => _initializedAmazon && slotId.Length > 0;

    private void OnSdkInitialized()
    {
        _mediation.Privacy = new(HasConsent: Consent.IsAccepted, IsAgeRestricted: false, DoNotSell: false);
        InitInterstitial();
        InitRewardedVideo();
        InitBanner();
        InitMREC();

        if (BuildSetting.IS_DEV && Preferences.GetInt(DebuggerShownKey) == 0)
        {
            Preferences.SetInt(DebuggerShownKey, 1);
            _mediation.ShowDebugger();
        }
    }
}
