/*
 * Obtains the user's consent for ads and records how far a first run gets. RunUMPProc drives the
 * flow: Init updates the consent information, and if that succeeds without allowing ads yet,
 * LoadAndShowConsentFormIfRequired shows the form. Each path ends in Finish, which writes the
 * first-run marker and then calls the caller back. IsInited, set by the update, gates
 * CanRequestAds, so Init has to succeed before that property can be true.
 */
using Quillmark.BuildTools;
using Quillmark.Core;
using Quillmark.Core.AnalyticsV2;
using Quillmark.Core.AnalyticsV2.Handlers;
using Quillmark.Util;
using Whirlbug.Platform;
using static Quillmark.Ads.UMPHelper.EFunnelType;

namespace Quillmark.Ads;

/// <summary>The consent flow. The first run of an installation reports each of its steps as a funnel event.</summary>
public static class UMPHelper
{
    public const string SAVE_FILE_NAME = "qa_umph";

    private static readonly LogClassPrinter _logPrinter = new(nameof(UMPHelper), "#9932cc");

    /// <summary>
    /// The member names are themselves sent as the event names, so renaming one changes what
    /// analytics receives. A first run that needs the form and gets consent sends 0100, 0110, 0111,
    /// 0113, 0200, 0300, 0310, 0330 and 0331_obtained.
    /// </summary>
    public enum EFunnelType
    {
        ump_0100_call_init,
        ump_0110_call_update,
        ump_0111_callback_update,
        ump_0112_update_haserror,
        ump_0113_done_update,
        ump_0200_callback_init,
        ump_0210_failed_init,
        ump_0220_canrequestads,
        ump_0221_notrequired,
        ump_0221_obtained,
        ump_0221_required,
        ump_0221_unknown,
        ump_0300_call_showpopup,
        ump_0310_callback_shopopup,
        ump_0320_haserror,
        ump_0330_isok,
        ump_0331_notrequired,
        ump_0331_obtained,
        ump_0331_required,
        ump_0331_unknown,
    }

    /// <summary>The consent information has been updated in this run.</summary>
    public static bool IsInited { get; private set; }

    public static bool CanRequestAds
    {
        get
        {
            if (!IsInited)
                _logPrinter.Error(nameof(CanRequestAds), "You must first initialize the UMPHelper class and then use the features.");
            // The or joins two patterns, not two conditions, so IsInited is required for both
            // statuses.
            return IsInited && Status is ConsentStatus.NotRequired or ConsentStatus.Obtained;
        }
    }

    public static bool IsNotRequiredStatus => Status == ConsentStatus.NotRequired;

    /// <summary>No flow has ended on this installation yet. The marker is never written empty, so an empty one is set aside as damaged.</summary>
    public static bool IsFirst => FileSaveUtil.Load(SAVE_FILE_NAME, text => text.Length > 0 ? text : null) == null;

    private static ConsentStatus Status => Consent.Service.Status;

    /// <param name="done">Called once when the flow ends, whatever its outcome.</param>
    public static void RunUMPProc(Action? done)
    {
        var log = _logPrinter.GetFuncPrinter(nameof(RunUMPProc));
        log.Begin();
        log.Call(nameof(Init));
        SendFunnelEvent(ump_0100_call_init);
        // The callback may run before Init returns, as it does when the information was already
        // updated in this run.
        Init(succeeded =>
        {
            log.Callback(nameof(Init), $"Result: {succeeded},  consentStatus: {Status}");
            SendFunnelEvent(ump_0200_callback_init);
            if (!succeeded)
            {
                SendFunnelEvent(ump_0210_failed_init);
                Finish();
            }
            else if (CanRequestAds)
            {
                SendFunnelEvent(ump_0220_canrequestads);
                SendFunnelEvent(ByStatus(ump_0221_notrequired, ump_0221_obtained, ump_0221_required, ump_0221_unknown));
                Finish();
            }
            else
            {
                log.Call(nameof(LoadAndShowConsentFormIfRequired));
                SendFunnelEvent(ump_0300_call_showpopup);
                LoadAndShowConsentFormIfRequired(OnDismissed);
            }
        });

        void OnDismissed(string? error)
        {
            log.Callback(nameof(LoadAndShowConsentFormIfRequired));
            SendFunnelEvent(ump_0310_callback_shopopup);
            if (error != null)
            {
                SendFunnelEvent(ump_0320_haserror);
                log.Error("Failed to load or show consent form");
            }
            else
            {
                SendFunnelEvent(ump_0330_isok);
                SendFunnelEvent(ByStatus(ump_0331_notrequired, ump_0331_obtained, ump_0331_required, ump_0331_unknown));
                log.Log($"consentStatus: {Status}");
            }

            log.Log("LoadAndShowConsentFormIfRequired. Done");
            Finish();
        }

        // The marker silences SendFunnelEvent, so this has to follow the last event of the flow. A
        // run that is closed before this point leaves no marker, and the next run reports its
        // steps again.
        void Finish()
        {
            MarkedAsNotFirst();
            done?.Invoke();
        }
    }

    /// <summary>Updates the consent information. A development build forgets the stored answer first.</summary>
    public static void Init(Action<bool> done)
    {
        var log = _logPrinter.GetFuncPrinter(nameof(Init));
        // Only a successful update sets IsInited, so a call after a failed one asks the service
        // again.
        if (IsInited)
        {
            log.Stop("Already inited");
            done(true);
            return;
        }

        var request = new ConsentRequest();
        if (BuildSetting.IS_DEV)
        {
            // With the stored answer gone and Europe simulated, a development run can go through
            // the consent form each time.
            Consent.Service.Reset();
            request = new(SimulatesEurope: true, [BuildConstants.Current.ConsentTestDevice], IsUnderAge: false);
        }

        log.Log(BuildSetting.IS_DEV ? "FOR DEV" : "FOR RELEASE");
        log.Call("ConsentInformation.Update");
        SendFunnelEvent(ump_0110_call_update);
        // The record-sharing choice is added here so that it goes with both the development and
        // the release request.
        Consent.Service.Update(request with { SendsRecords = DataSharing.SendsRecords }, error => UpdateConsentStatus(error, done));
    }

    /// <param name="onDismissed">Takes what went wrong, or null.</param>
    public static void LoadAndShowConsentFormIfRequired(Action<string?> onDismissed)
    {
        var log = _logPrinter.GetFuncPrinter(nameof(LoadAndShowConsentFormIfRequired));
        // RunUMPProc has checked this already; the test serves direct callers, who get null, the
        // same answer as for a form closed without error.
        if (CanRequestAds)
        {
            log.Stop("true == canRequestAds");
            onDismissed(null);
            return;
        }

        log.Call("ConsentForm.Load");
        Consent.Service.LoadForm((form, error) =>
        {
            if (form != null)
            {
                // The callback passes to the form, which reports the dismissal or its own error.
                form.Show(onDismissed);
                return;
            }

            log.Log("Failed to load the form: " + error);
            // A null would read as success in OnDismissed, so a failure without a message is
            // passed on as an empty string.
            onDismissed(error ?? "");
        });
    }

    public static void SendFunnelEvent(EFunnelType step)
    {
        // The marker is looked up for each event, so events stop as soon as it is written, even
        // within the same run.
        if (IsFirst)
            AnalyticsSender.FunnelEvent.SendFunnelEvent(EFunnelCategory.Normal, EFunnelAction.Start, step.ToString());
    }

    /// <summary>
    /// The text must not be empty, since IsFirst takes an empty marker for a missing one.
    /// </summary>
    public static void MarkedAsNotFirst() => FileSaveUtil.Save(SAVE_FILE_NAME, "notfirst");

    private static void UpdateConsentStatus(string? error, Action<bool> done)
    {
        SendFunnelEvent(ump_0111_callback_update);
        // The account configuration error is kept out of the error log, but it still counts as a
        // failed update below.
        if (error != null && !error.Contains("Failed to read publisher's account configuration", StringComparison.Ordinal))
            _logPrinter.Error(nameof(UpdateConsentStatus), "Failed to get the consent info: " + error);

        SendFunnelEvent(error == null ? ump_0113_done_update : ump_0112_update_haserror);
        // Set before done runs, because the callback in RunUMPProc reads CanRequestAds.
        IsInited = error == null;
        done(IsInited);
    }

    /// <summary>
    /// Picks the event for the current status from the caller's own set, so the same mapping serves
    /// before the form (0221) and after it (0331).
    /// </summary>
    private static EFunnelType ByStatus(EFunnelType notRequired, EFunnelType obtained, EFunnelType required, EFunnelType unknown) =>
        Status switch
        {
            ConsentStatus.NotRequired => notRequired,
            ConsentStatus.Obtained => obtained,
            ConsentStatus.Required => required,
            _ => unknown,
        };
}
