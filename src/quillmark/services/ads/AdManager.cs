using Quillmark.Ads.Adapter;
using Quillmark.BuildTools;
using Whirlbug.Platform;

namespace Quillmark.Ads;

/// <summary>The entry of the ad layer. Every request is answered exactly once, and never from inside an SDK's callback.</summary>
public sealed partial class AdManager : Component
{
    private static AdManager? singleton;

    private IAdapter? _adapter;

    public enum Code
    {
        NONE,

        /// <summary>The reward was earned.</summary>
        REWARED,

        /// <summary>Shown, and closed without the reward.</summary>
        SUCCESS,

        /// <summary>There is no ad layer or no ad unit, or another request's ad is on screen.</summary>
        FAIL,

        /// <summary>Called off before any ad began: it was no longer wanted, or a later request took its place.</summary>
        CANCEL,

        /// <summary>No ad was ready, or it could not be displayed.</summary>
        LOAD_FAIL,
        TIME_OUT,
    }

    public enum BannerPosiiton
    {
        TOP,
        BOTTOM,
    }

    public static bool Enable { get; set; }

    /// <summary>Whether a return to the game after a long pause asks for an interstitial.</summary>
    public static bool EnablePauseAd { get; set; }

    public static bool IsVisibleBanner { get; set; }

    private static IAdapter? CurrentAdapter => singleton.Exists() ? singleton._adapter : null;

    /// <param name="done">Called at once: the SDK starts in its own time.</param>
    public static void Init(Action? done = null)
    {
        Log.Info("[Quillmark.Admanager.Init] Begin");
        if (singleton.Exists())
            Log.Info("[Quillmark.Admanager.Init] Stop. already inited");
        else
            _Init();
        done?.Invoke();
    }

    public static bool IsInterstitialReady() => CurrentAdapter?.IsInterstitialReady() ?? false;

    public static void LoadInterstitial() => CurrentAdapter?.LoadInterstitial();

    /// <summary>Ends a waiting request, which is answered with false.</summary>
    public static void CancelInterstitial() => CurrentAdapter?.CancelInterstitial();

    public static bool IsRewardedAdReady() => Enable && (CurrentAdapter?.IsRewardedVideoReady() ?? false);

    public static void LoadBanner(BannerPosiiton position)
    {
        if (Enable)
            CurrentAdapter?.LoadBanner(position);
    }

    public static void ShowBanner()
    {
        Log.Info("[QM.AdManager.ShowBanner] BEGIN");
        if (!Enable || IsVisibleBanner)
        {
            Log.Info($"[QM.AdManager.ShowBanner] STOP | enable: {Enable},  IsVisibleBanner: {IsVisibleBanner}");
            return;
        }

        IsVisibleBanner = true;
        CurrentAdapter?.ShowBanner();
        Log.Info("[QM.AdManager.ShowBanner] END");
    }

    public static void HideBanner()
    {
        Log.Info("[QM.AdManager.HideBanner] BEGIN");
        if (!IsVisibleBanner)
        {
            Log.Info("[QM.AdManager.HideBanner] STOP | false == IsVisibleBanner");
            return;
        }

        IsVisibleBanner = false;
        CurrentAdapter?.HideBanner();
        Log.Info("[QM.AdManager.HideBanner] END");
    }

    public static bool IsMRECReady() => CurrentAdapter?.IsMRECReady() ?? false;

    public static void ShowMREC() => CurrentAdapter?.ShowMREC();

    public static void HideMREC() => CurrentAdapter?.HideMREC();

    protected override void OnCreate()
    {
        if (singleton.Exists())
            SceneObject.Destroy();
    }

    protected override void OnFrame() => PollResults();

    protected override void OnPause(bool paused) => OnAppPause(paused);

    /// <summary>A video watched to its end pays even when the game quits in the moment before its answer would have come.</summary>
    protected override void OnQuit()
    {
        _adapter?.OnAppQuit();
        AnswerRewardedAtQuit();
    }

    private static void _Init()
    {
        Log.Info("[Quillmark.Admanager._Init] Begin.");
        singleton = new SceneObject(nameof(AdManager)).Add<AdManager>();
        singleton._adapter = new ApplovinAdapter();
        if (BuildConstants.Current.StorePagePrefix is { Length: > 0 } prefix)
            AdServices.StoreBidding.StorePage = prefix + Application.Identifier;

        Enable = true;
        singleton._adapter.Init();
        singleton.SceneObject.Persist();
        Log.Info("[Quillmark.Admanager._Init] End.");
    }

    private void OnAppPause(bool paused) => _adapter?.OnAppPause(paused);
}
