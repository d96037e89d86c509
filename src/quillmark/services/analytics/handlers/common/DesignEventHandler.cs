/*
 * Turns each overload of SendEvent into one call of the abstract Send, gathering the names into an
 * array and the number into a nullable float. A subclass therefore writes Send alone and tells the
 * forms apart by the array's length and by whether the value is null. The array holds one to four
 * parts, so its last element can be read without a check.
 */
namespace Quillmark.Core.AnalyticsV2.Handlers;

/// <summary>Folds the eight forms of a design event into one.</summary>
public abstract class DesignEventHandler : IDesignEventHandler
{
    public void SendEvent(string eventName) => Send([eventName], null);

    /// <summary>
    /// A value of 0 arrives in Send as 0, distinct from the null that the forms without a value
    /// pass.
    /// </summary>
    public void SendEvent(string eventName, float value) => Send([eventName], value);

    public void SendEvent(string category, string eventName) => Send([category, eventName], null);

    public void SendEvent(string category, string eventName, float value) => Send([category, eventName], value);

    public void SendEvent(string mainCategory, string subCategory, string eventName) => Send([mainCategory, subCategory, eventName], null);

    public void SendEvent(string mainCategory, string subCategory, string eventName, float value) =>
        Send([mainCategory, subCategory, eventName], value);

    public void SendEvent(string mainCategory, string subCategory1, string subCategory2, string eventName) =>
        Send([mainCategory, subCategory1, subCategory2, eventName], null);

    public void SendEvent(string mainCategory, string subCategory1, string subCategory2, string eventName, float value) =>
        Send([mainCategory, subCategory1, subCategory2, eventName], value);

    /// <param name="parts">The categories from the widest on, then the event's name.</param>
    protected abstract void Send(string[] parts, float? value);
}
