/*
 * Gives the ad handlers of all backends a common base. The public methods only tag a call with its
 * AdOperation and pass it to OnStep or OnFailure, so a subclass implements those two and
 * RevenuePaid instead of every operation. The remaining helpers format and write log lines;
 * nothing here sends to a backend or keeps state.
 */
namespace Quillmark.Core.AnalyticsV2.Handlers;

/// <summary>The operations of an ad handler that carry no revenue. Their names go out to the backends.</summary>
public enum AdOperation
{
    Load,
    FailedToLoad,
    Loaded,
    Prompt,
    Start,
    FailedToStart,
    Show,
    FailedToShow,
    Complete,
    FailedToComplete,
    Click,
}

/// <summary>Folds the twelve ad operations into steps, failures and revenue.</summary>
public abstract class AdsEventHandler : IAdsEventHandler
{
    /// <summary>
    /// The operation methods are not virtual: a subclass changes what happens in OnStep, by looking
    /// at the operation.
    /// </summary>
    public void Load(string placement) => OnStep(AdOperation.Load, placement);

    public void FailedToLoad(string placement, ErrorInfo error) => OnFailure(AdOperation.FailedToLoad, placement, error);

    public void Loaded(string placement) => OnStep(AdOperation.Loaded, placement);

    public void Prompt(string placement) => OnStep(AdOperation.Prompt, placement);

    public void Start(string placement) => OnStep(AdOperation.Start, placement);

    public void FailedToStart(string placement, ErrorInfo error) => OnFailure(AdOperation.FailedToStart, placement, error);

    public void Show(string placement) => OnStep(AdOperation.Show, placement);

    public void FailedToShow(string placement, ErrorInfo error) => OnFailure(AdOperation.FailedToShow, placement, error);

    public void Complete(string placement) => OnStep(AdOperation.Complete, placement);

    public void FailedToComplete(string placement, ErrorInfo error) => OnFailure(AdOperation.FailedToComplete, placement, error);

    /// <summary>
    /// The one step that passes an ad unit id instead of a placement, so code in OnStep must check
    /// for Click before treating the subject as a placement.
    /// </summary>
    public void Click(string adUnitId) => OnStep(AdOperation.Click, adUnitId);

    public abstract void RevenuePaid(string adUnitId, RevenuePaidInfo info);

    /// <param name="subject">The placement, or for a click the ad unit's id.</param>
    protected abstract void OnStep(AdOperation operation, string subject);

    protected abstract void OnFailure(AdOperation operation, string placement, ErrorInfo error);

    /// <summary>
    /// Labels the subject by what it holds: a click on "abc" gives "adUnitId: abc", a load of "abc"
    /// gives "placement: abc".
    /// </summary>
    protected static string Describe(AdOperation operation, string subject) =>
        (operation == AdOperation.Click ? "adUnitId: " : "placement: ") + subject;

    /// <summary>A failure as the engine's log shows it.</summary>
    protected static string Describe(string placement, ErrorInfo error) =>
        $"placement: {placement},  errorFrom: {error.ErrorFromType},  errorCode: {error.ErrorCode}";

    /// <summary>
    /// GetType gives the concrete class, so a line written by shared code still names the handler
    /// it came from.
    /// </summary>
    protected void Trace(string operation, string text) => DebugLogger.Log(GetType().Name, operation, text);

    protected void TraceStep(AdOperation operation, string subject) => Trace(operation.ToString(), Describe(operation, subject));

    /// <summary>
    /// Unlike Describe for a failure, this also writes the error's message.
    /// </summary>
    protected void TraceFailure(AdOperation operation, string placement, ErrorInfo error) =>
        Trace(operation.ToString(), $"placement: {placement},  {error.ErrorCode}:{error.ErrorFromType}:{error.ErrorStr}");

    /// <summary>
    /// Writes the id passed by the caller and the one inside info, so a difference between them
    /// shows in the log. A caller other than RevenuePaid passes its own name as the operation.
    /// </summary>
    protected void TraceRevenue(string adUnitId, RevenuePaidInfo info, string operation = nameof(RevenuePaid)) => Trace(
        operation,
        $"adUnitId: {adUnitId},  revenue: {info.Revenue},  networkName: {info.NetworkName},  adUnitId: {info.AdUnitId},  " +
        $"placement: {info.Placement}");

    /// <summary>The native-ad handlers write straight to the engine's log, in every build.</summary>
    protected void Announce(string operation, string text) => Log.Info($"[AnalyticsV2.{GetType().Name}.{operation}] {text}");
}
