namespace Quillmark.Core.AnalyticsV2;

/// <summary>The kinds of outside analytics service.</summary>
public enum EThirdParty { Unknown, GameStats, Backend }
