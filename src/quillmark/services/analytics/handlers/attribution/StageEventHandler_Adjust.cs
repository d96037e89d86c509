using Whirlbug.Platform;
using static Quillmark.Core.AnalyticsV2.AdjustEventSettings;

namespace Quillmark.Core.AnalyticsV2.Handlers;

/// <summary>Reports the stages that are listed as milestones to the attribution backend.</summary>
public sealed class StageEventHandler_Adjust : StageEventHandler
{
    protected override void Report(StageReport stage)
    {
        var keys = AnalyticsSender.SettingsOrDefaults.StageSettings;
        var isWatched = (stage.WorldType == null || stage.WorldType == keys.AdjustKey_World)
            && (stage.StageType == null || stage.StageType == keys.AdjustKey_Stage);

        if (isWatched && stage.Status == ProgressionStatus.Start)
            Track(ESpecificActionStyle.Start, stage.StageId, "SendStartEvent");
        else if (isWatched && stage.Status == ProgressionStatus.Complete)
            Track(ESpecificActionStyle.End, stage.StageId, "SendCompleteEvent");
    }

    private static void Track(ESpecificActionStyle action, int stageId, string operation)
    {
        if (!Instance.TryGetSpecificEventToken(ESpecificValueStyle.Level, action, stageId, out var token) || token.Length == 0)
            return;

        DebugLogger.Log(nameof(StageEventHandler_Adjust), operation, $"valueStyle: Level,  stageId: {stageId}");
        Backends.Attribution.TrackEvent(token);
    }
}
