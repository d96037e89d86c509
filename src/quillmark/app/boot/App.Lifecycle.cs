/*
 * Handles the app object's creation, pause, resume and quit, and forwards logged errors. OnCreate
 * settles which object is the singleton, and OnStart runs the start-up chain only on that one.
 * Pausing stores the time, and resuming passes the length of the absence to WelcomeBack, which
 * does nothing until the chain has set _isInitialized.
 */
using Quillmark.Ads;
using Quillmark.Analytics.Session;
using Quillmark.BuildTools;
using Quillmark.Core.AnalyticsV2;
using Whirlbug.Platform;

namespace Quillmark.Core;

// Creation, pause and quit, and where logged errors go.
public sealed partial class App
{
    private const string PausePlacement = "paused";

    private static readonly TimeSpan s_shortPause = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan s_longPause = TimeSpan.FromSeconds(90);

    private DateTime _pausedTime;

    protected override void OnCreate()
    {
        Log.Info("[Quillmark.App.Awake] Proc. UMP call.");
        // Raised before the call, because a callback that came at once would otherwise be
        // overwritten and StartUpChain would wait for ever.
        IsWaitingUMPProc = true;
        UMPHelper.RunUMPProc(() => IsWaitingUMPProc = false);
        User.Init(clear: true);
        if (!BuildSetting.IS_DEV && !BuildSetting.IS_ON_DEBUGLOG_AT_RELEASEMODE)
            Log.Filter = LogLevel.Error;

        if (singleton.Exists())
            SceneObject.Destroy();
        else
            singleton = this;
        InitErrorSender();
    }

    protected override void OnStart()
    {
        // An object that lost to an earlier singleton must not bring up the services a second
        // time.
        if (singleton == this)
            StartRoutine(StartUpChain());
    }

    protected override void OnPause(bool paused) => OnAppPause(paused);

    protected override void OnQuit() => OnAppQuit();

    private static void InitErrorSender()
    {
        if (BuildSetting.IS_DEV)
            SlackLogger.Init();

        // A second boot object must not have every error reported twice.
        Log.Received -= LogMessageReceiver;
        Log.Received += LogMessageReceiver;
    }

    // Called on whichever thread wrote the line.
    private static void LogMessageReceiver(LogEntry entry)
    {
        if (entry.Level is not (LogLevel.Error or LogLevel.Exception))
            return;

        // The crash report is written on the calling thread; only the Slack message is handed to
        // the main thread.
        Backends.AppAnalytics.LogForCrashReport(entry.Message + entry.StackTrace);
        if (BuildSetting.IS_DEV)
            MainThread.Post(() => SlackLogger.Send(entry.Message, entry.StackTrace));
    }

    private static void OnAppQuit() => SessionTimeTracker.Quit();

    private void OnAppPause(bool paused)
    {
        Log.Info($"[Quillmark.App.OnApplicationPause] Begin. pauseStatus: {paused}");
        if (paused)
        {
            SessionTimeTracker.Pause();
            _pausedTime = Clock.LocalNow;
        }
        else
        {
            SessionTimeTracker.Resume();
            WelcomeBack(Clock.LocalNow - _pausedTime);
        }

        Log.Info("[Quillmark.App.OnApplicationPause] End");
    }

    private void WelcomeBack(TimeSpan absence)
    {
        // Five seconds away or less does nothing; 30 seconds only reactivates the social SDK, if
        // it is up; two minutes also asks for an interstitial, if pause ads are enabled.
        if (absence <= s_shortPause || !_isInitialized)
            return;

        if (DeviceServices.Social.IsInitialized)
            DeviceServices.Social.ActivateApp();

        if (AdManager.EnablePauseAd && absence > s_longPause)
        {
            AnalyticsSender.AdsInterstitialEvent.Prompt(PausePlacement);
            AdManager.ShowInterstitialByCondition(null, PausePlacement);
        }
    }
}
