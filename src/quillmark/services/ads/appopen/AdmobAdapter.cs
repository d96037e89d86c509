/*
 * Keeps one app-open ad in _appOpenAd from the moment it has loaded until it closes or fails to
 * show. LoadAd fills that field from the load callback, ShowAdIfAvailable hooks the ad's events
 * and shows it, and OnClosed and OnFailed empty the field and call LoadAd for the next one. The
 * first LoadAd must come from outside, and so must the next one after a failed load. The steps are
 * reported through AnalyticsSender.AdsAppOpen, but revenue goes straight to the attribution
 * backend.
 */
using Quillmark.BuildTools;
using Quillmark.Core.AnalyticsV2;
using Quillmark.Util;
using Whirlbug.Platform;

namespace Quillmark.Ads.AppOpenAdapter;

/// <summary>Holds one ad of the app-open service, and loads the next when that is used up. A failed load is not tried again.</summary>
public sealed class AdmobAdapter : IAppOpenAdapter
{
    private const string Placement = "app_open";

    private static readonly LogClassPrinter _logPrinter = new("AppOpenAdapter.AdmobAdapter", "#8b4513");

    private IAppOpenAd? _appOpenAd;

    /// <summary>
    /// Stays true while the ad is on screen, because the field is emptied only as the ad closes or
    /// fails.
    /// </summary>
    public bool IsAdAvailable => _appOpenAd != null;

    public bool IsShowingAd { get; private set; }

    public void LoadAd()
    {
        var log = _logPrinter.GetFuncPrinter(nameof(LoadAd));
        log.Begin();
        log.Call("AppOpenAd.Load");
        AdServices.AppOpen.Load(BuildSetting.APPOPEN_AD_ID, (ad, error) =>
        {
            log.Callback($"AppOpenAd.Load. result: {error == null}");
            if (error != null)
            {
                log.Stop("Failed to load ad. reason: " + error.Message);
                return;
            }

            // Only here does IsAdAvailable turn true; an ad still held at this point is replaced.
            _appOpenAd = ad;
            log.End();
        });
    }

    public void ShowAdIfAvailable()
    {
        var log = _logPrinter.GetFuncPrinter(nameof(ShowAdIfAvailable));
        if (_appOpenAd is not { } ad || IsShowingAd)
        {
            // An ad on screen still counts as available, so this test tells the two reasons for
            // refusing apart.
            log.Stop(IsAdAvailable ? "Is showing ad" : "is not ad available");
            return;
        }

        // The handlers are attached before Show, so that no event raised while showing is missed.
        ad.Opened += OnOpened;
        ad.Closed += OnClosed;
        ad.Failed += OnFailed;
        ad.ImpressionRecorded += () => log.Callback("ImpressionRecorded");
        ad.Paid += OnPaid;
        ad.Show();
        AnalyticsSender.AdsAppOpen.Load(Placement);
    }

    /// <summary>
    /// The value arrives in millionths of the currency unit: 1,250,000 micros are reported as 1.25.
    /// A null value is logged as an error and not sent.
    /// </summary>
    private static void OnPaid(AdValue? value)
    {
        var log = _logPrinter.GetFuncPrinter(nameof(OnPaid));
        log.Log($"currency: {value?.Currency ?? "unknown"},  value: {value?.Micros ?? 0}");
        if (value == null)
            log.Error("value is null");
        else
            Backends.Attribution.TrackAdRevenue(new("admob_sdk", value.Micros / 1e6f, value.Currency ?? "", "ADMOB", null, "APP_OPEN"));
    }

    private void OnOpened()
    {
        IsShowingAd = true;
        AnalyticsSender.AdsAppOpen.Show(Placement);
    }

    private void OnClosed()
    {
        (_appOpenAd, IsShowingAd) = (null, false);
        // Must follow the emptying of the field, or the newly loaded ad could be thrown away with
        // the used one.
        LoadAd();
        AnalyticsSender.AdsAppOpen.Complete(Placement);
    }

    private void OnFailed(AdError? error)
    {
        var message = error?.Message ?? "unknown";
        _logPrinter.GetFuncPrinter(nameof(OnFailed)).Log("reason: " + message);
        // Emptied before LoadAd for the same reason as in OnClosed.
        _appOpenAd = null;
        LoadAd();
        AnalyticsSender.AdsAppOpen.FailedToShow(Placement, new ErrorInfo(EErrorFromType.Admob, 0, message));
    }
}
