/*
 * Loads and shows interstitials, one request at a time, and answers the caller with whether the ad
 * was shown. ShowInterstitial shows a ready ad at once, waits for a load under a time limit, or
 * answers false. The mediation events set up in InitInterstitial then finish the request and start
 * the next load. The callback and time-out fields together tell an idle adapter from a waiting or
 * showing one, and EndInterstitialRequest clears both.
 */
using Quillmark.Core;
using Quillmark.Core.AnalyticsV2;
using Quillmark.Core.AnalyticsV2.Handlers;
using Whirlbug.Platform;
using static Quillmark.Core.AnalyticsV2.EInterstitialAdsFunnel;

namespace Quillmark.Ads.Adapter;

public sealed partial class ApplovinAdapter
{
    private const int LargestBackOffExponent = 6;

    /// <summary>
    /// Outlives its request, because later load failures are reported under it; before the first
    /// request it is empty.
    /// </summary>
    private string _interstitialPlacement = "";

    // Not null exactly while a request is in progress, waiting or showing.
    private Action<bool>? _interstitialCallback;

    // Not null exactly while that request waits for a load.
    private Routine? _interstitialTimeOut;

    private bool IsInterstitialWaiting => _interstitialTimeOut != null;

    private bool IsInterstitialOnScreen => _interstitialCallback != null && !IsInterstitialWaiting;
    private Routine? _interstitialRetry;
    private int _retryAttempt;
    /// <summary>
    /// Set when the bid is requested, so only the first load of a run asks for one and later loads
    /// go straight to the mediation service.
    /// </summary>
    private bool _loadedAmazonInterstitial;

    public bool IsInterstitialReady() => _mediation.Interstitial.IsReady(InterstitialAdUnitId);

    public void LoadInterstitial()
    {
        const string Tag = "[ApplovinAdapter.LoadInterstitial]";
        var slotId = AmazonSetting.InterstitialSlotId;
        if (InterstitialAdUnitId.Length == 0)
        {
            Log.Info($"{Tag} STOP. interstitial ad unit id is null or empty");
        }
        else if (_loadedAmazonInterstitial || !CanBidFor(slotId))
        {
            Log.Info($"{Tag} PROC. Try Load max interstitial.");
            Load();
        }
        else
        {
            _loadedAmazonInterstitial = true;
            Log.Info($"{Tag} PROC. Try load iterstitial with amazon. amazonISID: {slotId}");
            Bid(VideoBid(slotId), _mediation.Interstitial, InterstitialAdUnitId, Load);
        }

        void Load() => _mediation.Interstitial.Load(InterstitialAdUnitId);
    }

    public void ShowInterstitial(Action<bool>? callback, string placement, bool waitUntilLoaded, float timeOut)
    {
        AdManager.SendFunnel(ADFN_ISC_7_CALLBACK);
        // A rewarded request blocks this one even while it is still waiting for its ad.
        if (_interstitialCallback != null || _rewardedVideoCallback != null)
        {
            callback?.Invoke(false);
            return;
        }

        AdManager.SendFunnel(ADFN_ISC_8_ID);
        if (InterstitialAdUnitId.Length == 0)
        {
            callback?.Invoke(false);
            return;
        }

        _interstitialPlacement = placement;
        // Wrapped so that the field is not null even when the caller passed no callback; the field
        // also marks the request as in progress.
        _interstitialCallback = wasShown => callback?.Invoke(wasShown);
        AdManager.SendFunnel(ADFN_ISC_9_READY);
        if (IsInterstitialReady())
        {
            AdManager.SendFunnel(ADFN_ISC_10_CALL);
            _mediation.Interstitial.Show(InterstitialAdUnitId, placement);
        }
        else if (waitUntilLoaded)
        {
            // The timer is set before the load starts, so that a load event finds the request
            // marked as waiting.
            _interstitialTimeOut = After(timeOut, CancelInterstitial);
            LoadInterstitial();
        }
        else
        {
            DispatchInterstitial(false);
        }
    }

    public void HideInterstitial() => EndInterstitialRequest();

    /// <summary>Ends a request that still waits for its ad. One whose ad is on screen is answered when the ad closes.</summary>
    public void CancelInterstitial()
    {
        if (IsInterstitialWaiting)
            DispatchInterstitial(false);
    }

    private void InitInterstitial()
    {
        var (ads, events) = (_mediation.Interstitial, AnalyticsSender.AdsInterstitialEvent);
        ads.Loaded += _ => OnInterstitialLoaded();
        ads.LoadFailed += OnInterstitialLoadFailed;
        ads.DisplayFailed += error =>
        {
            events.FailedToShow(_interstitialPlacement, EErrorFromType.MaxSdk, error.Code, "");
            DispatchInterstitial(false);
        };
        ads.Hidden += _ =>
        {
            // Reaching Hidden means the ad was on screen, so the answer is true; a display failure
            // answers false instead.
            DispatchInterstitial(true);
            LoadInterstitial();
            User.LastAdTime = Clock.AwakeTime;
        };
        ReportClicksAndRevenue(ads, events, QmAnalyticHelper.AdFormat.interstitial);
        LoadInterstitial();
    }

    private void OnInterstitialLoaded()
    {
        _retryAttempt = 0;
        App.ReleaseCoroutine(ref _interstitialRetry);
        // The waiting request is ended first and its callback passed in as a new request, which
        // would otherwise be refused as a second one. If a rewarded request began during the wait,
        // the caller gets false.
        if (IsInterstitialWaiting)
            ShowInterstitial(EndInterstitialRequest(), _interstitialPlacement, waitUntilLoaded: false, timeOut: 0);
    }

    private void OnInterstitialLoadFailed(AdError error)
    {
        AnalyticsSender.AdsInterstitialEvent.FailedToLoad(_interstitialPlacement, EErrorFromType.MaxSdk, error.Code, "");
        // The first failed load ends the wait, without using up the rest of the time limit.
        if (IsInterstitialWaiting)
            DispatchInterstitial(false);

        // One chain of retries, however many loads the gate has asked for meanwhile.
        App.CancelCoroutine(_interstitialRetry);
        // The delay doubles from 2 seconds through 4, 8, 16 and 32 to 64, where the exponent's cap
        // of 6 holds it. A successful load resets the count.
        _interstitialRetry = After(1 << Math.Min(LargestBackOffExponent, ++_retryAttempt), LoadInterstitial);
    }

    private void DispatchInterstitial(bool wasShown) => EndInterstitialRequest()?.Invoke(wasShown);

    /// <summary>
    /// Returns the callback instead of running it, so the caller can answer it or hand it on. The
    /// fields are cleared first, so a callback may make a new request.
    /// </summary>
    private Action<bool>? EndInterstitialRequest()
    {
        App.ReleaseCoroutine(ref _interstitialTimeOut);
        (var callback, _interstitialCallback) = (_interstitialCallback, null);
        return callback;
    }
}
