using Quillmark.Core;

namespace Quillmark.Ads.Adapter;

/// <summary>For running without any ad SDK: nothing is displayed, and after a second every ad counts as watched to its end.</summary>
public sealed class EditorAdapter : IAdapter
{
    private static readonly Wait s_playTime = Wait.Seconds(1);

    public void OnAppPause(bool paused) { }

    public void OnAppQuit() { }

    public void Init() { }

    public void LoadBanner(AdManager.BannerPosiiton position) { }

    public void HideBanner() { }

    public void ShowBanner() { }

    public void LoadInterstitial() { }

    public void ShowInterstitial(Action<bool>? callback, string placement, bool waitUntilLoaded, float timeOut) =>
        App.After(s_playTime, () => callback?.Invoke(true));

    public void HideInterstitial() { }

    public void CancelInterstitial() { }

    public bool IsInterstitialReady() => true;

    public bool IsRewardedVideoReady() => true;

    public void ShowRewardedVideo(Action<AdManager.Code>? callback, string placement, bool waitUntilLoaded, float timeOut) =>
        App.After(s_playTime, () =>
        {
            User.LastAdTime = Clock.AwakeTime;
            callback?.Invoke(AdManager.Code.REWARED);
        });

    /// <summary>Nothing waits here: every request plays at once.</summary>
    public bool CancelRewardedVideo() => false;

    public bool IsMRECReady() => false;

    public void ShowMREC() { }

    public void HideMREC() { }
}
