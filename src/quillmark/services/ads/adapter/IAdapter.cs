namespace Quillmark.Ads.Adapter;

/// <summary>What the <see cref="AdManager"/> needs of an ad SDK. An adapter may answer from any of the SDK's callbacks.</summary>
public interface IAdapter
{
    void OnAppPause(bool paused);

    /// <summary>The game is going: a reward already earned is answered now, since no later frame will come to answer it.</summary>
    void OnAppQuit();

    /// <summary>A second call does nothing.</summary>
    void Init();

    void LoadBanner(AdManager.BannerPosiiton position);

    /// <summary>Also discards it.</summary>
    void HideBanner();

    /// <summary>Loads it first, when needed.</summary>
    void ShowBanner();

    void LoadInterstitial();

    /// <param name="callback">Takes true after the ad has closed, false when none was shown.</param>
    void ShowInterstitial(Action<bool>? callback, string placement, bool waitUntilLoaded, float timeOut);

    /// <summary>Forgets the waiting request without answering it.</summary>
    void HideInterstitial();

    /// <summary>Answers a request that still waits for its ad with false; one whose ad is on screen is answered as it closes.</summary>
    void CancelInterstitial();

    bool IsInterstitialReady();

    bool IsRewardedVideoReady();

    void ShowRewardedVideo(Action<AdManager.Code>? callback, string placement, bool waitUntilLoaded, float timeOut);

    /// <summary>Ends the request in progress without answering it, but only while it still waits for an ad to load.</summary>
    /// <returns>Whether it was ended; never once its ad has begun.</returns>
    bool CancelRewardedVideo();

    bool IsMRECReady();

    void ShowMREC();

    void HideMREC();
}
