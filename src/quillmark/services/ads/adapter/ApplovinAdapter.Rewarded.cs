/*
 * Loads and shows rewarded videos and answers each request with a Code. ShowRewardedVideo starts a
 * routine that waits for an ad and shows it; the mediation events note the reward and the close,
 * and OnRewardGraceOver then settles the answer. DispatchRewardedVideo clears the request before
 * running the callback. LoadRewardedAd is called at start-up, after a close and after failures, to
 * have the next ad ready.
 */
using Quillmark.Core;
using Quillmark.Core.AnalyticsV2;
using Quillmark.Core.AnalyticsV2.Handlers;
using static Quillmark.Ads.AdManager;

namespace Quillmark.Ads.Adapter;

public sealed partial class ApplovinAdapter
{
    private const float RewardedRetrySeconds = 5;

    // An SDK may report the reward a moment after the close.
    private const float RewardGraceSeconds = 0.5f;

    // Not null exactly while a request is in progress: waiting, showing, or in the grace after the close.
    private Action<Code>? _rewardedVideoCallback;

    // Running while a request waits for an ad to load; until then it can be called off without costing a view.
    private Routine? _rewardedWait;
    /// <summary>
    /// The reward only sets this flag; the caller hears of it after the close, or when the app
    /// quits.
    /// </summary>
    private bool _isRewarded;
    private string _rewardedPlacement = "";
    /// <summary>
    /// Seconds the next load must wait: 0 after a successful load, RewardedRetrySeconds once a load
    /// has been started.
    /// </summary>
    private float _dealyedLoadTimeRewardedVideo;
    private bool _isLoadedAmazonRewardedVideo;

    public bool IsRewardedVideoReady() => RewardedAdUnitId.Length > 0 && _mediation.Rewarded.IsReady(RewardedAdUnitId);

    public void ShowRewardedVideo(Action<Code>? callback, string placement, bool waitUntilLoaded, float timeOut)
    {
        // Only one full-screen ad can be on screen, and an interstitial that is can't be called off.
        if (RewardedAdUnitId.Length == 0 || _rewardedVideoCallback != null || IsInterstitialOnScreen)
        {
            callback?.Invoke(Code.FAIL);
            return;
        }

        _rewardedPlacement = placement;
        _rewardedVideoCallback = code => callback?.Invoke(code);
        // A reward reported after the grace has run out leaves the flag set, and without this
        // reset it would be credited to the new request.
        _isRewarded = false;
        // A ready ad takes the same routine, whose loop then ends before its first wait.
        if (waitUntilLoaded || IsRewardedVideoReady())
            _rewardedWait = App.Coroutine(Co_ShowRewardedVideo(timeOut));
        else
            DispatchRewardedVideo(Code.LOAD_FAIL);
    }

    public void OnAppQuit()
    {
        // The grace timer will not get to run once the app quits, so a reward already earned is
        // handed over now.
        if (_rewardedVideoCallback != null && _isRewarded)
            OnRewardGraceOver();
    }

    public bool CancelRewardedVideo()
    {
        // Once the routine has asked for the ad to be shown it is no longer running, and the
        // request can't be withdrawn.
        if (_rewardedWait is not { IsRunning: true } wait)
            return false;

        // The callback is dropped without being called; true tells the canceller that no answer
        // will follow.
        wait.Stop();
        (_rewardedWait, _rewardedVideoCallback, _isRewarded) = (null, null, false);
        return true;
    }

    private IEnumerator<Wait> Co_ShowRewardedVideo(float timeLeft)
    {
        while (!IsRewardedVideoReady())
        {
            timeLeft -= Clock.Delta;
            // The limit is checked only while no ad is ready, so a time-out of 0 still shows one
            // that is. A failed load does not end this wait.
            if (timeLeft < 0)
            {
                AnalyticsSender.AdsRewardedVideoEvent.FailedToShow(_rewardedPlacement, EErrorFromType.Unknown, 0, "");
                DispatchRewardedVideo(Code.TIME_OUT);
                yield break;
            }

            yield return Wait.NextFrame;
        }

        AnalyticsSender.AdsRewardedVideoEvent.Show(_rewardedPlacement);
        _mediation.Rewarded.Show(RewardedAdUnitId, _rewardedPlacement);
    }

    private void InitRewardedVideo()
    {
        var (ads, events, log) = (_mediation.Rewarded, AnalyticsSender.AdsRewardedVideoEvent, _logPrinter.GetFuncPrinter("RewardedVideo"));
        ads.Loaded += _ =>
        {
            log.Callback("Loaded");
            _dealyedLoadTimeRewardedVideo = 0;
        };
        ads.LoadFailed += error =>
        {
            events.FailedToLoad(_rewardedPlacement, EErrorFromType.MaxSdk, error.Code, "");
            LoadRewardedAd();
        };
        ads.Displayed += _ => log.Callback("Displayed");
        ads.DisplayFailed += error =>
        {
            events.FailedToShow(_rewardedPlacement, EErrorFromType.MaxSdk, error.Code, "");
            DispatchRewardedVideo(Code.LOAD_FAIL);
            LoadRewardedAd();
        };
        ads.RewardEarned += _ => _isRewarded = true;
        ads.Hidden += _ =>
        {
            // The request stays in progress through the grace, so a new one is refused until this
            // one is answered.
            After(RewardGraceSeconds, OnRewardGraceOver);
            User.LastAdTime = Clock.AwakeTime;
            LoadRewardedAd();
        };
        ReportClicksAndRevenue(ads, events, QmAnalyticHelper.AdFormat.reward);
        LoadRewardedAd();
    }

    private void LoadRewardedAd()
    {
        if (RewardedAdUnitId.Length == 0)
        {
            Log.Info("[ApplovinAdapter.LoadRewardedAd] STOP. reward ad unit id is null or empty.");
        }
        else if (!_isLoadedAmazonRewardedVideo && CanBidFor(AmazonSetting.RewardedVideoSlotId))
        {
            // Set before the bid, because the bid's answer calls this method again and must then
            // fall through to the load.
            _isLoadedAmazonRewardedVideo = true;
            Bid(VideoBid(AmazonSetting.RewardedVideoSlotId), _mediation.Rewarded, RewardedAdUnitId, LoadRewardedAd);
        }
        else if (_dealyedLoadTimeRewardedVideo == 0)
        {
            // The first load starts at once and sets the delay to 5. If it fails, the next goes
            // out 5 seconds later, and so on until Loaded sets the delay back to 0, so the load
            // after a close is immediate again.
            _dealyedLoadTimeRewardedVideo = RewardedRetrySeconds;
            Load();
        }
        else
        {
            After(_dealyedLoadTimeRewardedVideo, Load);
        }

        void Load() => _mediation.Rewarded.Load(RewardedAdUnitId);
    }

    private void OnRewardGraceOver()
    {
        if (_isRewarded)
            AnalyticsSender.AdsRewardedVideoEvent.Complete(_rewardedPlacement);
        // SUCCESS here means that the ad closed without a reward. With a grace of 0.5 seconds, a
        // reward reported 0.3 seconds after the close still gives REWARED.
        DispatchRewardedVideo(_isRewarded ? Code.REWARED : Code.SUCCESS);
    }

    private void DispatchRewardedVideo(Code code)
    {
        (var callback, _rewardedVideoCallback, _isRewarded) = (_rewardedVideoCallback, null, false);
        callback?.Invoke(code);
    }
}
