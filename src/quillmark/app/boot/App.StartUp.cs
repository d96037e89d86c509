/*
 * Brings up the app's services one after another when the app starts. StartUpChain is the routine;
 * it hands nearly all its work to a Step overload, which runs it, contains its exceptions and
 * gives the chain something to wait on. Steps that depend on a callback poll a local flag frame by
 * frame. The order matters: the statics load before remote configuration writes to their rows, and
 * _isInitialized is set only after Firebase has answered or run out of time.
 */
using Quillmark.Ads;
using Quillmark.Analytics.DeviceInfo;
using Quillmark.Analytics.Session;
using Quillmark.BuildTools;
using Quillmark.Core.AnalyticsV2;
using Quillmark.Statics;
using Whirlbug.Platform;

namespace Quillmark.Core;

// The start-up chain.
public sealed partial class App
{
    private const string ParserName = "Quillmark.Statics.Parser";
    private const float DependencyBudget = 15;
    private const float PlayTimeBeforePing = 600;

    private static bool _initFB;

    private static void LogStart(string text) => Log.Info("[Quillmark.App.Start] " + text);

    /// <summary>Runs a step that takes no time, and gives it a frame of its own.</summary>
    private static Wait Step(Action step)
    {
        // The action has run by the time the caller yields; the returned wait only spaces it from
        // the next step.
        Guard.Run(step);
        return Wait.NextFrame;
    }

    /// <summary>Runs a step that spans frames, and waits until it ends or throws.</summary>
    private static Wait Step(IEnumerator<Wait> step) => Wait.For(Guarded(step));

    private static IEnumerator<Wait> Guarded(IEnumerator<Wait> steps)
    {
        using (steps)
        {
            while (true)
            {
                // Declared outside the try because C# allows no yield return inside a try that has
                // a catch; only MoveNext and Current need guarding.
                Wait next;
                try
                {
                    if (!steps.MoveNext())
                        yield break;
                    next = steps.Current;
                }
                catch (Exception exception)
                {
                    Guard.Report(exception);
                    yield break;
                }

                yield return next;
            }
        }
    }

    /// <summary>Brings up the services in turn. A step that throws is logged and passed over: no service may keep the player on the boot screen.</summary>
    private IEnumerator<Wait> StartUpChain()
    {
        LogStart("Begin");
        SceneObject.Persist();
        // Nothing below starts until the callback given to RunUMPProc in OnCreate lowers this
        // flag, so that callback has to come.
        while (IsWaitingUMPProc)
            yield return Wait.NextFrame;

        yield return Step(InitSessionManager);
        yield return Step(InitAdjust);
        yield return Step(InitFacebook);
        yield return Step(Co_InitStatics());
        yield return Step(InitAudioManager);
        yield return Step(InitAnalytics);
        yield return Step(Co_InitAdManager());
        yield return Wait.NextFrame;
        yield return Step(() => SetAdvertiserTrackingEnabled(Consent.IsAccepted));
        yield return Step(UpdateRemoteConfigWithGameAnalytics);
        yield return Step(Co_UpdateRemoteConfigWithByteBrew());
        yield return Step(Co_InitMobileNotification());
        yield return Step(LoadAppOpenAd);

        LogStart("Proc Init Firebase. Begin");
        // InitFirebase keeps to its own budget, so this wait ends even if no answer comes.
        yield return StartRoutine(InitFirebase());
        LogStart("Proc Init Firebase. End");
        // From here on WelcomeBack reacts to a return from pause.
        _isInitialized = true;
        yield return Wait.NextFrame;

        LogStart("Proc. Foot tail");
        // Release builds go on only with a version of three parts, the last one 0: 1.4.0 passes,
        // while 1.4.2 and 1.4 are reported and the app quits.
        if (!BuildSetting.IS_DEV && Application.Version.Split('.') is not [_, _, "0"])
        {
            ReportVersion("invalid_ver");
            Application.Quit();
        }

        LogStart("End");
        if (BuildSetting.IS_DEV && !BuildSetting.IS_DeployAll)
            StartRoutine(Co_SendPlayTime());
    }

    /// <summary>Tells analytics of a release whose version number is not a release's.</summary>
    internal static void ReportVersion(string eventName) =>
        AnalyticsSender.CustomEvent.Send(eventName, [new CustomEventStringParam("version", Application.Version)], null, null);

    private static void InitSessionManager()
    {
        SessionTimeTracker.Initialize();
        DeviceInstallationInfo.RecordAccessDate();
        DeviceInfoManager.Initialize(() =>
        {
            if (BuildSetting.IS_DEV)
                LogInstallation();
        });
    }

    private static void LogInstallation()
    {
        Log.Info($"기기 설치일 출력 : {DeviceInstallationInfo.InstallationDate}");
        Log.Info($"국가 코드 : {DeviceInfoManager.CountryCode}");
        Log.Info($"유저 유입 채널 출력 : {DeviceInstallationInfo.UserAcquisitionChannel}");
        Log.Info($"가입 기준 경과일수 출력 : {DeviceInstallationInfo.GetDaysSinceInstallation()}");
        Log.Info($"접속한 날짜 수 출력 : {DeviceInstallationInfo.GetActiveDaysCount()}");
        Log.Info($"세션 카운트 출력 : {SessionTimeTracker.GetSessionCount()}");
        Log.Info($"누적 플레이 타임 출력 : {SessionTimeTracker.GetTotalPlayTimeSeconds()}");
        Log.Info($"오늘 플레이 타임 출력 : {SessionTimeTracker.GetTodayPlayTimeSeconds()}");
        Log.Info($"누적 유저 플레이 타임 출력 : {SessionTimeTracker.GetUserTotalPlayTimeSeconds()}");
    }

    private static void InitFacebook()
    {
        if (_initFB)
            return;

        LogStart("Proc Facebook. Begin");
        var social = DeviceServices.Social;
        // Either way ActivateApp is called: directly if the SDK is already up, otherwise as the
        // callback of Initialize.
        if (social.IsInitialized)
            social.ActivateApp();
        else
            social.Initialize(social.ActivateApp);
        LogStart("Proc Facebook. End");
        // Set last, so that an exception above leaves it false and a later call can try again.
        _initFB = true;
    }

    private static IEnumerator<Wait> Co_InitStatics()
    {
        LogStart("Proc Statics. Begin");
        // The parser is found by name, so renaming or moving its type breaks no build but ends up
        // here, with an error and no statics.
        if (Type.GetType(ParserName) is not { } parser)
        {
            Log.Error($"[Quillmark.App.Start] Proc Statics. Fail. {ParserName} is null");
            yield break;
        }

        var isAnswered = false;
        Helper.Init((IParser)Activator.CreateInstance(parser)!);
        Helper.Load(isSuccess =>
        {
            isAnswered = true;
            if (isSuccess)
                DataBase.SetInitialized();
        });
        // Waits with no limit, so Load must answer on failure too; a failure lets the chain go on
        // but leaves the database not marked as initialized.
        while (!isAnswered)
            yield return Wait.NextFrame;
        LogStart("Proc Statics. End");
    }

    /// <summary>
    /// Only writes a log line; AudioManager creates itself on first use through Instance.
    /// </summary>
    private static void InitAudioManager() => LogStart("Proc AudioManager. Use CustomSoundManager");

    private static void InitAnalytics()
    {
        LogStart("Proc Analytics v2. Begin");
        AnalyticsSender.Init();
        LogStart("Proc Analytics v2. End");
    }

    private static IEnumerator<Wait> Co_InitAdManager()
    {
        LogStart("Proc AdManager. Begin");
        var isDone = false;
        AdManager.Init(() => isDone = true);
        // The chain stands still here until AdManager.Init calls back.
        while (!isDone)
            yield return Wait.NextFrame;
        LogStart("Proc AdManager. End");
    }

    private static void SetAdvertiserTrackingEnabled(bool enabled)
    {
        LogStart($"Proc Advertiser Tracking. Facebook. enabled: {enabled}. Begin");
        if (DeviceServices.Social.IsInitialized)
            DeviceServices.Social.IsAdvertiserTrackingEnabled = enabled;
        LogStart($"Proc Advertiser Tracking. Facebook. enabled: {enabled}. End");
        LogStart($"Proc Advertiser Tracking. AudienceNetwork. enabled: {enabled}. Not USE");
    }

    private static IEnumerator<Wait> Co_InitMobileNotification()
    {
        // Both calls share one guard: if Initilize throws, nothing is registered.
        yield return Step(() =>
        {
            LogStart("Proc MobileNotification. Begin");
            MobileNotificationRegister.Initilize();
            MobileNotificationRegister.RegistMobileNotification();
            LogStart("Proc MobileNotification. End");
        });
    }

    private static void LoadAppOpenAd()
    {
        LogStart("Proc AppOpenAd. Begin");
        AppOpenAdManager.Instance.LoadAd();
        LogStart("Proc AppOpenAd. End");
    }

    /// <summary>An answer that comes after the budget has run out still counts.</summary>
    private static IEnumerator<Wait> InitFirebase()
    {
        var isWaiting = true;
        Backends.AppAnalytics.CheckDependencies(status =>
        {
            if (status == DependencyStatus.Available)
                IsInitedFirebase = true;
            else
                Log.Error($"Could not resolve all Firebase dependencies {status}");
            // Lowered for every status, so a failed check ends the wait as well and only leaves
            // IsInitedFirebase unset.
            isWaiting = false;
        });

        // Each frame costs its own duration, and the wait is given up at the first check that
        // finds the 15 seconds overspent.
        for (var left = DependencyBudget; isWaiting; left -= Clock.Delta)
        {
            if (left < 0)
                yield break;
            yield return Wait.NextFrame;
        }

        yield return Wait.NextFrame;
    }

    private static IEnumerator<Wait> Co_SendPlayTime()
    {
        // The mark is written only if the routine is still running ten minutes after the chain's
        // end.
        yield return Wait.Seconds(PlayTimeBeforePing);
        DevelopmentDatabase.Mark("test_log");
    }
}
