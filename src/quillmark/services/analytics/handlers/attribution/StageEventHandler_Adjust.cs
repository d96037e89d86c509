/*
 * Filters stage reports by type, then looks up a token for the stage number and action, and tracks
 * an event only when there is one. Failed stages are ignored.
 */
using Whirlbug.Platform;
using static Quillmark.Core.AnalyticsV2.AdjustEventSettings;

namespace Quillmark.Core.AnalyticsV2.Handlers;

/// <summary>Reports the stages that are listed as milestones to the attribution backend.</summary>
public sealed class StageEventHandler_Adjust : StageEventHandler
{
    protected override void Report(StageReport stage)
    {
        var keys = AnalyticsSender.SettingsOrDefaults.StageSettings;
        // A missing type counts as a match, but a given one must equal its key. Both halves must
        // hold, so a stage of another type is skipped even when it has no world type.
        var isWatched = (stage.WorldType == null || stage.WorldType == keys.AdjustKey_World)
            && (stage.StageType == null || stage.StageType == keys.AdjustKey_Stage);

        if (isWatched && stage.Status == ProgressionStatus.Start)
            SendStartEvent(stage.StageId);
        else if (isWatched && stage.Status == ProgressionStatus.Complete)
            SendCompleteEvent(stage.StageId);
    }

    private static void SendStartEvent(int stageId) => Track(ESpecificActionStyle.Start, stageId, nameof(SendStartEvent));

    private static void SendCompleteEvent(int stageId) => Track(ESpecificActionStyle.End, stageId, nameof(SendCompleteEvent));

    private static void Track(ESpecificActionStyle action, int stageId, string operation)
    {
        // The lookup uses the stage number alone, without the world. No token means the stage is
        // not a milestone, and it is then not logged either.
        if (MilestoneToken(ESpecificValueStyle.Level, action, stageId) is not { } token)
            return;

        DebugLogger.Log(nameof(StageEventHandler_Adjust), operation, $"valueStyle: Level,  stageId: {stageId}");
        Backends.Attribution.TrackEvent(token);
    }
}
