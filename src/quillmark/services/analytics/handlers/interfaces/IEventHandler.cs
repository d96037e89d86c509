namespace Quillmark.Core.AnalyticsV2.Handlers;

/// <summary>Turns one family of events into the calls of one backend.</summary>
public interface IEventHandler;
