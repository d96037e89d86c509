/*
 * Turns the steps, failures and revenue that AdsEventHandler folds together into a log line
 * followed by an app-analytics event. A subclass supplies the event name, the preference key for
 * the first show and, where its kind differs, the actions sent for showing and completing. The Log
 * methods are virtual so that a kind can change its log without touching what is sent.
 */
namespace Quillmark.Core.AnalyticsV2.Handlers;

/// <summary>Reports one kind of ad to the app-analytics backend.</summary>
public abstract class AppAnalyticsAdsHandler(
    EFirebaseEvent name,
    string firstShowKey,
    EFirebaseAction showAction = EFirebaseAction.show,
    EFirebaseAction completeAction = EFirebaseAction.complete) : AdsEventHandler
{
    /// <summary>True until an ad of this kind has been shown on this installation.</summary>
    public bool IsFirst
    {
        // A missing key reads as 1, so a new installation starts out as first.
        get => Preferences.GetInt(firstShowKey, 1) == 1;
        set => Preferences.SetInt(firstShowKey, value ? 1 : 0);
    }

    public override void RevenuePaid(string adUnitId, RevenuePaidInfo info)
    {
        // The separate adUnitId only reaches the log; the event takes its unit from info.
        LogRevenue(adUnitId, info);
        FirebaseHelper.RevenuePaid(info);
    }

    protected override void OnStep(AdOperation operation, string subject)
    {
        LogStep(operation, subject);
        FirebaseHelper.SendEvent(name, ActionOf(operation), subject, IsFirst);
        // Cleared only after logging and sending, so the first show itself still carries is_first
        // 1. Loads and prompts before it carry 1 too, and later steps carry 0.
        if (operation == AdOperation.Show)
            IsFirst = false;
    }

    protected override void OnFailure(AdOperation operation, string placement, ErrorInfo error)
    {
        LogFailure(operation, placement, error);
        FirebaseHelper.SendFailEvent(name, ActionOf(operation), placement, error);
    }

    protected virtual void LogStep(AdOperation operation, string subject) =>
        Trace(operation.ToString(), Describe(operation, subject) + (operation == AdOperation.Click ? "" : $",  isFirst: {IsFirst}"));

    protected virtual void LogFailure(AdOperation operation, string placement, ErrorInfo error) =>
        TraceFailure(operation, placement, error);

    protected virtual void LogRevenue(string adUnitId, RevenuePaidInfo info) => TraceRevenue(adUnitId, info);

    protected void SendInvalidUnitIdEvent(RevenuePaidInfo info, string adType)
    {
        TraceRevenue(info.AdUnitId, info, nameof(SendInvalidUnitIdEvent));
        FirebaseHelper.SendInvalidImpression(info, adType);
    }

    /// <summary>
    /// Show and Complete depend on the kind: an interstitial's Show goes out as "complete", a
    /// rewarded video's Complete as "click". Click has no arm of its own, so a new operation
    /// without an arm would also be sent as "click".
    /// </summary>
    private EFirebaseAction ActionOf(AdOperation operation) => operation switch
    {
        AdOperation.Load => EFirebaseAction.load,
        AdOperation.FailedToLoad => EFirebaseAction.fail_load,
        AdOperation.Loaded => EFirebaseAction.loaded,
        AdOperation.Prompt => EFirebaseAction.prompt,
        AdOperation.Start => EFirebaseAction.start,
        AdOperation.FailedToStart => EFirebaseAction.fail_start,
        AdOperation.Show => showAction,
        AdOperation.FailedToShow => EFirebaseAction.fail_show,
        AdOperation.Complete => completeAction,
        AdOperation.FailedToComplete => EFirebaseAction.fail_complete,
        _ => EFirebaseAction.click,
    };
}
