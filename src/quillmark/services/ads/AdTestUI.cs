/*
 * Gives developers buttons that call AdManager directly and write the calls and their results to
 * an on-screen log. Create copies the panel from its template, and OnCreate ties its named buttons
 * to the handlers. The full-screen handlers go on only if Announce finds the ad layer on and the
 * ad is ready, whereas the banner handlers call AdManager regardless. The open panel is held in
 * _it until OnClose.
 */
namespace Quillmark.Ads;

/// <summary>A developer's panel that asks the <see cref="AdManager"/> for each format directly, past the interstitial gate.</summary>
public sealed class AdTestUI : Component
{
    private static AdTestUI? _it;

    public Label _log = null!;

    /// <summary>Does nothing while a panel is open.</summary>
    public static void Create()
    {
        if (!_it.Exists())
            _it = Resources.Require<AdTestUI>(nameof(AdTestUI)).SceneObject.Copy().Get<AdTestUI>();
    }

    /// <summary>
    /// The line break comes first, so after OnClearLog the next entry starts on the second line.
    /// </summary>
    public void AppendLog(string text) => _log.Text += "\n" + text;

    public void OnShowBanner()
    {
        Announce("AdManager.ShowBanner");
        AdManager.ShowBanner();
    }

    public void OnHideBanner()
    {
        AppendLog("AdManager.HideBanner");
        AdManager.HideBanner();
    }

    public void OnShowInterstitial()
    {
        if (!Announce("AdManager.ShowInterstitial"))
            return;

        if (AdManager.IsInterstitialReady())
            AdManager.ShowInterstitial(wasShown => AppendLog($"AdManager.ShowInterstitial.onComplete : {wasShown}"), "");
        else
            AppendLog("Interstitial is not ready");
    }

    public void OnShowRewardVideo()
    {
        if (!Announce("AdManager.ShowRewardedVideo"))
            return;

        if (AdManager.IsRewardedAdReady())
            AdManager.ShowRewardedVideo(code => AppendLog($"AdManager.ShowRewardedVideo.onComplete : {code}"), "");
        else
            AppendLog("RewardedVideo is not ready");
    }

    public void OnClearLog() => _log.Text = "";

    public void OnClose()
    {
        // Cleared before the object is destroyed, so that the next Create opens a new panel.
        _it = null;
        SceneObject.Destroy();
    }

    protected override void OnCreate()
    {
        Wire("ShowBanner_Button", OnShowBanner);
        Wire("HideBanner_Button", OnHideBanner);
        Wire("Interstitial_Button", OnShowInterstitial);
        Wire("Rewarded_Button", OnShowRewardVideo);
        Wire("ClearLog_Button", OnClearLog);
        Wire("ClosePanel_Button", OnClose);

        // The names must match buttons among the template's children; a missing one throws here,
        // while the panel is being created.
        void Wire(string name, Action click) => SceneObject.GetInChildren<Button>(name)!.Clicked += click;
    }

    protected override void OnStart() => SceneObject.Persist();

    /// <returns>Whether the ad layer is on.</returns>
    private bool Announce(string operation)
    {
        AppendLog(operation);
        if (!AdManager.Enable)
            AppendLog("AdManager is disabled");
        return AdManager.Enable;
    }
}
