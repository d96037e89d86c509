/*
 * Sends design events, named by up to three categories and an event name, with or without a
 * number, to the game-stats and live-ops handlers. Each overload calls the handler overload of the
 * same shape, so joining the parts into one name is left to the handler.
 */
using Quillmark.Core.AnalyticsV2.Handlers;

namespace Quillmark.Core.AnalyticsV2.Delegator;

/// <summary>Hands design events to the backends.</summary>
public sealed class DesignEventDelegator : EventDelegator<IDesignEventHandler>
{
    public void SendEvent(string eventName) => ForEach(handler => handler.SendEvent(eventName));

    /// <summary>
    /// A whole number also lands here: SendEvent("jump", 3) passes 3 as a float.
    /// </summary>
    public void SendEvent(string eventName, float value) => ForEach(handler => handler.SendEvent(eventName, value));

    /// <summary>
    /// With two texts the first is the category; the event name comes last among the texts in each
    /// overload.
    /// </summary>
    public void SendEvent(string category, string eventName) => ForEach(handler => handler.SendEvent(category, eventName));

    public void SendEvent(string category, string eventName, float value) =>
        ForEach(handler => handler.SendEvent(category, eventName, value));

    public void SendEvent(string mainCategory, string subCategory, string eventName) =>
        ForEach(handler => handler.SendEvent(mainCategory, subCategory, eventName));

    /// <summary>
    /// An event without a number goes to a separate handler method, so a value of 0 is still sent
    /// as a value.
    /// </summary>
    public void SendEvent(string mainCategory, string subCategory, string eventName, float value) =>
        ForEach(handler => handler.SendEvent(mainCategory, subCategory, eventName, value));

    public void SendEvent(string mainCategory, string subCategory1, string subCategory2, string eventName) =>
        ForEach(handler => handler.SendEvent(mainCategory, subCategory1, subCategory2, eventName));

    public void SendEvent(string mainCategory, string subCategory1, string subCategory2, string eventName, float value) =>
        ForEach(handler => handler.SendEvent(mainCategory, subCategory1, subCategory2, eventName, value));

    protected override void TryAddGameAnalyticsHandler() => Add(new DesignEventHandler_GameAnalytics());

    protected override void TryAddByteBrew() => Add(new DesignEventHandler_ByteBrew());
}
