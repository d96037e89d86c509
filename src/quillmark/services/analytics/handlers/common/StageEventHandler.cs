/*
 * Gathers the start, completion and failure of a stage into a StageReport and hands it to the
 * abstract Report, the one method a subclass has to write. The report is built by position:
 * status, world type, world number, stage type, stage number, state name, score. Whatever a form
 * lacks is passed as null or left to its default, and the subclass decides whether a missing part
 * is left out or replaced by a prefix.
 */
using Whirlbug.Platform;

namespace Quillmark.Core.AnalyticsV2.Handlers;

/// <summary>Folds the eighteen forms of a stage event into one <see cref="StageReport"/>.</summary>
public abstract class StageEventHandler : IStageEventHandler
{
    public void StartStage(int stageId) => Report(new(ProgressionStatus.Start, null, null, null, stageId));

    public void StartStage(int worldId, int stageId) => Report(new(ProgressionStatus.Start, null, worldId, null, stageId));

    /// <summary>
    /// The world type stays null although a world number is given, so StageReport.World takes its
    /// prefix from the settings.
    /// </summary>
    public void StartStage(int worldId, int stageId, string stateName) =>
        Report(new(ProgressionStatus.Start, null, worldId, null, stageId, stateName));

    /// <summary>
    /// With both world fields null, StageReport.World is null too, while the given type replaces
    /// the stage prefix: "Bonus" and 4 give "Bonus_4".
    /// </summary>
    public void StartStage(string stageType, int stageId) => Report(new(ProgressionStatus.Start, null, null, stageType, stageId));

    public void StartStage(string worldType, int worldId, string stageType, int stageId) =>
        Report(new(ProgressionStatus.Start, worldType, worldId, stageType, stageId));

    public void StartStage(string worldType, int worldId, string stageType, int stageId, string stateName) =>
        Report(new(ProgressionStatus.Start, worldType, worldId, stageType, stageId, stateName));

    /// <summary>
    /// The null before the score holds the place of the state name; without it the score would land
    /// in the wrong position.
    /// </summary>
    public void CompleteStage(int stageId, int score) => Report(new(ProgressionStatus.Complete, null, null, null, stageId, null, score));

    public void CompleteStage(int worldId, int stageId, int score) =>
        Report(new(ProgressionStatus.Complete, null, worldId, null, stageId, null, score));

    public void CompleteStage(int worldId, int stageId, string stateName, int score) =>
        Report(new(ProgressionStatus.Complete, null, worldId, null, stageId, stateName, score));

    public void CompleteStage(string stageType, int stageId, int score) =>
        Report(new(ProgressionStatus.Complete, null, null, stageType, stageId, null, score));

    public void CompleteStage(string worldType, int worldId, string stageType, int stageId, int score) =>
        Report(new(ProgressionStatus.Complete, worldType, worldId, stageType, stageId, null, score));

    public void CompleteStage(string worldType, int worldId, string stageType, int stageId, string stateName, int score) =>
        Report(new(ProgressionStatus.Complete, worldType, worldId, stageType, stageId, stateName, score));

    /// <summary>
    /// No score is passed, so Score stays null, as it does for a start; only a completion carries
    /// one.
    /// </summary>
    public void FailStage(int stageId) => Report(new(ProgressionStatus.Fail, null, null, null, stageId));

    public void FailStage(int worldId, int stageId) => Report(new(ProgressionStatus.Fail, null, worldId, null, stageId));

    public void FailStage(int worldId, int stageId, string stateName) =>
        Report(new(ProgressionStatus.Fail, null, worldId, null, stageId, stateName));

    public void FailStage(string stageType, int stageId) => Report(new(ProgressionStatus.Fail, null, null, stageType, stageId));

    public void FailStage(string worldType, int worldId, string stageType, int stageId) =>
        Report(new(ProgressionStatus.Fail, worldType, worldId, stageType, stageId));

    public void FailStage(string worldType, int worldId, string stageType, int stageId, string stateName) =>
        Report(new(ProgressionStatus.Fail, worldType, worldId, stageType, stageId, stateName));

    protected abstract void Report(StageReport stage);
}
