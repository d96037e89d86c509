/*
 * Lets through the starts and completions of early stages and sends each as a design event in the
 * Tutorial category, with StepOf supplying the middle part of the name.
 */
using Whirlbug.Platform;

namespace Quillmark.Core.AnalyticsV2.Handlers;

/// <summary>Reports the first few stages to the game-stats backend as the steps of a tutorial funnel.</summary>
public sealed class StageEventHandler_Funnel : StageEventHandler
{
    protected override void Report(StageReport stage)
    {
        // The limit is inclusive and looks at the stage number alone, whatever the world.
        if (stage.Status == ProgressionStatus.Fail || stage.StageId > AnalyticsSender.SettingsOrDefaults.AutoFunnelLastStage)
            return;

        var action = stage.Status == ProgressionStatus.Start ? EFunnelAction.Start : EFunnelAction.End;
        Backends.GameStats.SendDesignEvent(FunnelStep.Name(EFunnelCategory.Tutorial, action, StepOf(stage)));
    }

    private static string StepOf(StageReport stage)
    {
        // Only the start has this name: completing stage 1 of world 1 gives
        // "Tutorial:World001_Level001:End" when no types or state are given.
        if (stage is { Status: ProgressionStatus.Start, StageId: 1, WorldId: null or 1 })
            return nameof(EFunnelEventKey.FirstOpen);

        var world = stage.WorldId is { } id ? $"{stage.WorldType ?? nameof(EFunnelEventKey.World)}{id:D3}_" : "";
        var state = stage.StateName is { } name ? "_" + name : "";
        return $"{world}{stage.StageType ?? nameof(EFunnelEventKey.Level)}{stage.StageId:D3}{state}";
    }
}
