/*
 * Owns the delegators through which analytics events are sent, and builds them on first use. A
 * property such as StageEvent goes through AfterInit, which runs Init and then returns the slot
 * that Init has filled. Init loads the settings, creates the delegators, starts the game-stats
 * backend, sends the first-open event and the version cohort, and sets IsInited last. The marks
 * for sent events and the cohort version are kept in Preferences, so they outlast the run, while
 * the delegators and settings are static state.
 */
using Quillmark.Core.AnalyticsV2.Delegator;
using Whirlbug.Platform;

namespace Quillmark.Core.AnalyticsV2;

/// <summary>The entry of every analytics event. Asking for a delegator starts the analytics layer if need be. Main thread only.</summary>
public static partial class AnalyticsSender
{
    /// <summary>How the backends know the ad mediation.</summary>
    public const string ADS_SDK_NAME = "applovin";

    /// <summary>
    /// The Preferences key for the version that ReportVersionCohort compares with the running one.
    /// </summary>
    private const string CohortVersionKey = "C_V";

    /// <summary>
    /// The slots are null until Init has run. Callers reach them through the properties below,
    /// which makes sure of that.
    /// </summary>
    private static StageEventDelegator? s_stage;
    private static OpenAdEventDelegator? s_appOpen;
    private static InterstitialEventDelegator? s_interstitial;
    private static RewardedEventDelegator? s_rewarded;
    private static BannerEventDelegator? s_banner;
    private static NativeAdEventDelegator? s_nativeAd;
    private static ResourceEventDelegator? s_resource;
    private static FunnelEventDelegator? s_funnel;
    private static CustomEventDelegator? s_custom;
    private static PaymentEventDelegator? s_payment;
    private static DesignEventDelegator? s_design;
    private static MobileNotificationEventDelegate? s_notification;

    /// <summary>
    /// Guards Init against a second run. Setting it to false makes the next use of a delegator
    /// property rebuild the delegators.
    /// </summary>
    public static bool IsInited { get; set; }

    /// <summary>Null before <see cref="Init"/>, and when the asset is missing.</summary>
    public static AnalyticsV2Settings? Settings { get; private set; }

    public static StageEventDelegator StageEvent => AfterInit(ref s_stage);

    public static OpenAdEventDelegator AdsAppOpen => AfterInit(ref s_appOpen);

    public static InterstitialEventDelegator AdsInterstitialEvent => AfterInit(ref s_interstitial);

    public static RewardedEventDelegator AdsRewardedVideoEvent => AfterInit(ref s_rewarded);

    public static BannerEventDelegator AdsBannerEvent => AfterInit(ref s_banner);

    public static NativeAdEventDelegator NativeAdEvent => AfterInit(ref s_nativeAd);

    public static ResourceEventDelegator ResourceEvent => AfterInit(ref s_resource);

    public static FunnelEventDelegator FunnelEvent => AfterInit(ref s_funnel);

    public static CustomEventDelegator CustomEvent => AfterInit(ref s_custom);

    public static PaymentEventDelegator PaymentEvent => AfterInit(ref s_payment);

    public static DesignEventDelegator DesignEvent => AfterInit(ref s_design);

    public static MobileNotificationEventDelegate MobileNotificationEvent => AfterInit(ref s_notification);

    /// <summary>
    /// Reading this does not start a load: before LoadSettings has succeeded it gives the defaults,
    /// so the result is usable even when the asset is missing.
    /// </summary>
    internal static AnalyticsV2Settings SettingsOrDefaults => Settings ?? AnalyticsV2Settings.Defaults;

    /// <summary>
    /// If a step throws, IsInited stays false and the next call starts over, releasing the
    /// delegators already made. The steps themselves must not use a delegator property, since
    /// IsInited is still false and that would enter Init again.
    /// </summary>
    public static void Init()
    {
        if (IsInited)
            return;

        // Comes first so that the settings are in place when the delegators create their handlers.
        LoadSettings();
        InitDelegator(ref s_stage);
        InitDelegator(ref s_appOpen);
        InitDelegator(ref s_interstitial);
        InitDelegator(ref s_rewarded);
        InitDelegator(ref s_banner);
        InitDelegator(ref s_nativeAd);
        InitDelegator(ref s_resource);
        InitDelegator(ref s_funnel);
        InitDelegator(ref s_custom);
        InitDelegator(ref s_payment);
        InitDelegator(ref s_design);
        InitDelegator(ref s_notification);

        // Set before Initialize, so that the backend already has the choice when it starts.
        Backends.GameStats.ReportsAppVersionAsBuild = true;
        Backends.GameStats.Initialize();
        Backends.GameStats.SubscribeToImpressions();
        SendFirstOpenEvent();
        ReportVersionCohort();
        IsInited = true;
    }

    public static void LoadSettings()
    {
        const string Tag = "[AnalyticsV2.Sender.LoadSettings]";
        // Init calls this too, so an earlier call from elsewhere must not lead to a second parse.
        // After a failed load Settings is still null, and another call tries again.
        if (Settings != null)
        {
            Log.Info($"<color=#ff8855>{Tag}</color> already loaded.");
            return;
        }

        Settings = Resources.Load<TextAsset>(AnalyticsV2Settings.ResourcePath)?.Parse<AnalyticsV2Settings>();
        if (Settings == null)
            Log.Error($"{Tag} 셋팅 파일을 로드하지 못했습니다.");
        else
            Log.Info($"<color=#ff8855>{Tag}</color> 셋팅 파일 로드에 성공했습니다.");
    }

    /// <summary>Goes out at most once per installation and token.</summary>
    public static void SendFirstOpenEvent()
    {
        // The returned flag is not used: an empty token is what means that there is nothing to
        // send.
        AdjustEventSettings.Instance.TryGetFirstOpenEventToken(AdjustEventSettings.EFirstOpenStyle.App, out var token);
        if (token.Length == 0 || IsSendedEvent(token))
            return;

        // Marked before it is sent, so a failure in TrackEvent cannot lead to a second sending;
        // the event is then lost rather than doubled.
        SetSendedEvent(token);
        DebugLogger.Log("Sender", nameof(SendFirstOpenEvent), "token: " + token);
        Backends.Attribution.TrackEvent(token);
    }

    /// <summary>Keeps a pause out of the measured length of the ad at that placement.</summary>
    public static void OnAppPause(bool paused, string placement) => Backends.GameStats.SetTimerPaused(placement, paused);

    /// <summary>
    /// The event name itself is the Preferences key, so it must not clash with other keys there. A
    /// missing entry or a value other than 1 counts as not sent.
    /// </summary>
    public static bool IsSendedEvent(string eventName) => Preferences.GetInt(eventName) == 1;

    public static void SetSendedEvent(string eventName) => Preferences.SetInt(eventName, 1);

    private static void InitDelegator<T>(ref T? slot) where T : class, IEventDelegator, new()
    {
        // Silences a delegator left from an earlier Init, so that a caller still holding it sends
        // nothing more and events are not handed on twice.
        slot?.Release();
        slot = new T();
        slot.Init();
    }

    /// <summary>
    /// The slot is passed by reference because Init fills it during this call; passed by value, it
    /// would still be the null read beforehand.
    /// </summary>
    private static T AfterInit<T>(ref T? slot) where T : class
    {
        Init();
        return slot!;
    }

    /// <summary>An installation is "NEW" for as long as it runs the version it came with.</summary>
    private static void ReportVersionCohort()
    {
        // A missing key reads as the running version. Installed at 1.0, the game reports NEW and
        // stores 1.0; after an update to 1.1 the stored 1.0 differs, so it reports OLD and leaves
        // the entry alone, which keeps it OLD at 1.2 as well.
        var isNew = Preferences.GetString(CohortVersionKey, Application.Version) == Application.Version;
        Backends.GameStats.SetCustomDimension(1, isNew ? "NEW" : "OLD");
        if (isNew)
            Preferences.SetString(CohortVersionKey, Application.Version);
    }
}
