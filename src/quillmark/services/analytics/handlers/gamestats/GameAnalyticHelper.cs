using Whirlbug.Platform;

namespace Quillmark.Core.AnalyticsV2.Handlers;

/// <summary>Translates ad errors for the game-stats backend.</summary>
public static class GameAnalyticHelper
{
    /// <summary>Only the mediation's own codes are known.</summary>
    public static StatsAdError GetAdError(ErrorInfo info) => (info.ErrorFromType, info.ErrorCode) switch
    {
        (EErrorFromType.MaxSdk, 508 or 510) => StatsAdError.InternalError,
        (EErrorFromType.MaxSdk, 509) => StatsAdError.NoFill,
        (EErrorFromType.MaxSdk, 520) => StatsAdError.Offline,
        (EErrorFromType.MaxSdk, 524 or 526) => StatsAdError.UnableToPrecache,
        (EErrorFromType.MaxSdk, 1022 or 1023 or 1036 or 1037) => StatsAdError.InvalidRequest,
        _ => StatsAdError.Unknown,
    };
}
