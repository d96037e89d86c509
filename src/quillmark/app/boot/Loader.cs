/*
 * Sequences the boot screen from its first frame to its own removal. OnStart runs LoadingSequence,
 * which keeps the object across scene loads, waits for the on-screen part, calls OnLoadComplete,
 * sets IsDone and then checks the installed version against the remote minimum. AfterProc is the
 * common end: it is called directly, or handed to StoreUpdate.Offer when the version is too old.
 */
using Quillmark.Ads;
using Quillmark.BuildTools;
using Quillmark.Core.AppUpdateNotify;
using Quillmark.Statics;
using Quillmark.Util;

namespace Quillmark.Core;

/// <summary>The boot screen. It covers the start-up chain and the load of the first scene, and then removes itself.</summary>
public sealed partial class Loader : Component
{
    public const int NextSceneIdx = 1;

    private const string MinimumVersionKey = "AO_MV";
    private const string AppOpenAdKey = "AOA_ENABLE";

    public static bool IsDone { get; private set; }

    /// <summary>Called once, when the gauge is full, and then dropped.</summary>
    public static Action? OnLoadComplete { get; set; }

    protected override void OnEnable() => Log.Info("[Quillmark.Loader.OnEnable]");

    protected override void OnDisable() => Log.Info("[Quillmark.Loader.OnDisable]");

    protected override void OnStart() => StartRoutine(LoadingSequence());

    protected override void OnFrame()
    {
        if (BuildSetting.IS_DEV && Input.Touches.Length > 2)
            AdTestUI.Create();
    }

    protected override void OnDestroy()
    {
        Log.Info("[Quillmark.Loader.OnDestroy] Begin");
        if (BuildSetting.IS_DEV)
            return;

        // Only the last part of the version counts: "1.4.0" reports nothing, "1.4.2" does, and a
        // part that is not a number becomes -1 and is reported too.
        if (Application.Version.Split('.')[^1].IntValue(fallback: -1) != 0)
            App.ReportVersion("last_promo_fail");
        Log.Info("[Quillmark.Loader.OnDestroy] End");
    }

    private static bool IsBelowMinimumVersion()
    {
        var (minimum, installed) = (MinimumVersionKey.GetRemoteConfigValue().Split('.'), Application.Version.Split('.'));
        // Versions with different numbers of parts are not compared and count as recent enough.
        if (!StoreUpdate.IsConfigured(MinimumVersionKey) || minimum.Length != installed.Length)
            return false;

        Log.Info("[Quillmark.Loader.Start] End");
        // Parts compare as numbers, and the first difference decides: minimum 1.10.0 against
        // installed 1.9.5 gives 0, 1, -1, so the result is true. Equal versions give 0 and false.
        return minimum.Zip(installed, (wanted, own) => wanted.IntValue().CompareTo(own.IntValue())).FirstOrDefault(order => order != 0) > 0;
    }

    private static void ShowAppOpenAdIfAvailable()
    {
        // The first reason that applies is the one logged; null means that nothing speaks against
        // the ad.
        var refusal = User.NoAds ? "Has NoAds"
            : User.Stage <= 1 && !User.IsOnOpenAppAds ? "Invalid stage or Off open app ads"
            : AppOpenAdKey.GetRemoteConfigValue() == "0" ? "Disabled A/B value"
            : null;
        Log.Info("[Quillmark.Loader.ShowAppOpenAdIfAvailable] " + (refusal == null ? "Try show." : "return. " + refusal));
        if (refusal == null)
            AppOpenAdManager.Instance.ShowAdIfAvailable();
    }

    private IEnumerator<Wait> LoadingSequence()
    {
        Log.Info("[Quillmark.Loader.Start] Begin");
        // CO_Loading loads the next scene while this routine is still running, so the object has
        // to outlive that load.
        SceneObject.Persist();
        var (logos, animators) = ChooseLogos();
        Log.Info("[Quillmark.Loader.Start] Proc Co_Loading");
        yield return Wait.For(CO_Loading(logos, animators));

        Log.Info("[Quillmark.Loader.Start] Invoke onload complete");
        // The callback runs while IsDone is still false.
        Guard.Run(OnLoadComplete);
        OnLoadComplete = null;
        Log.Info("[Quillmark.Loader.Start] isDone TRUE");
        IsDone = true;

        if (IsBelowMinimumVersion())
            StoreUpdate.Offer(AfterProc);
        else
            AfterProc();
    }

    private void AfterProc()
    {
        ShowAppOpenAdIfAvailable();
        SceneObject.Destroy();
    }
}
