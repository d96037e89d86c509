/*
 * Passes each step in the life of an ad to the handlers that a derived class has added, through
 * ForEach of the base class. Nothing is checked or remembered between calls, so the caller is
 * responsible for reporting the steps in a sensible order. The overloads that take the parts of an
 * error pack them into an ErrorInfo and call the main overload, so handlers see errors in one form
 * only.
 */
using Quillmark.Core.AnalyticsV2.Handlers;

namespace Quillmark.Core.AnalyticsV2.Delegator;

/// <summary>Hands the events of one kind of ad to the backends.</summary>
public abstract class AdsEventDelegator : EventDelegator<IAdsEventHandler>
{
    public void Load(string placement) => ForEach(handler => handler.Load(placement));

    public void FailedToLoad(string placement, ErrorInfo error) => ForEach(handler => handler.FailedToLoad(placement, error));

    public void Loaded(string placement) => ForEach(handler => handler.Loaded(placement));

    public void Prompt(string placement) => ForEach(handler => handler.Prompt(placement));

    public void Start(string placement) => ForEach(handler => handler.Start(placement));

    public void FailedToStart(string placement, ErrorInfo error) => ForEach(handler => handler.FailedToStart(placement, error));

    public void Show(string placement) => ForEach(handler => handler.Show(placement));

    public void FailedToShow(string placement, ErrorInfo error) => ForEach(handler => handler.FailedToShow(placement, error));

    public void Complete(string placement) => ForEach(handler => handler.Complete(placement));

    public void FailedToComplete(string placement, ErrorInfo error) => ForEach(handler => handler.FailedToComplete(placement, error));

    /// <summary>
    /// Takes the ad unit, not the placement that the methods above take; RevenuePaid does the same.
    /// </summary>
    public void Click(string adUnitId) => ForEach(handler => handler.Click(adUnitId));

    public void RevenuePaid(string adUnitId, RevenuePaidInfo info) => ForEach(handler => handler.RevenuePaid(adUnitId, info));

    /// <summary>
    /// Goes through the overload above, so a change to how failures are sent need only be made
    /// there.
    /// </summary>
    public void FailedToLoad(string placement, EErrorFromType from, int code, string? text) =>
        FailedToLoad(placement, new ErrorInfo(from, code, text));

    /// <summary>
    /// Takes no text, unlike its siblings, so handlers must expect a null text in the ErrorInfo.
    /// </summary>
    public void FailedToStart(string placement, EErrorFromType from, int code) => FailedToStart(placement, new ErrorInfo(from, code, null));

    public void FailedToShow(string placement, EErrorFromType from, int code, string? text) =>
        FailedToShow(placement, new ErrorInfo(from, code, text));

    public void FailedToComplete(string placement, EErrorFromType from, int code, string? text) =>
        FailedToComplete(placement, new ErrorInfo(from, code, text));
}
