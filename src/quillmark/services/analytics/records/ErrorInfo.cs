namespace Quillmark.Core.AnalyticsV2;

/// <summary>Who reported an ad error. The member's name goes out to the backends.</summary>
public enum EErrorFromType { Unknown, MaxSdk, Admob, LevelPlay }

/// <summary>Why an ad operation failed.</summary>
public readonly record struct ErrorInfo(EErrorFromType ErrorFromType, int ErrorCode, string? ErrorStr);
