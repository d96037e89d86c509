namespace Quillmark.Core.AnalyticsV2.Handlers;

/// <summary>Takes free-form events, named by up to four parts from the widest to the narrowest.</summary>
public interface IDesignEventHandler : IEventHandler
{
    void SendEvent(string eventName);

    void SendEvent(string eventName, float value);

    void SendEvent(string category, string eventName);

    void SendEvent(string category, string eventName, float value);

    void SendEvent(string mainCategory, string subCategory, string eventName);

    void SendEvent(string mainCategory, string subCategory, string eventName, float value);

    void SendEvent(string mainCategory, string subCategory1, string subCategory2, string eventName);

    void SendEvent(string mainCategory, string subCategory1, string subCategory2, string eventName, float value);
}
