/*
 * Offers the same six ways to identify a stage for its start, completion and failure, with a score
 * added to each completion. StageEventHandler folds them all into one report, so a form added here
 * needs its counterpart there.
 */
namespace Quillmark.Core.AnalyticsV2.Handlers;

/// <summary>Takes the starts and ends of stages.</summary>
public interface IStageEventHandler : IEventHandler
{
    void StartStage(int stageId);

    void StartStage(int worldId, int stageId);

    void StartStage(int worldId, int stageId, string stateName);

    void StartStage(string stageType, int stageId);

    void StartStage(string worldType, int worldId, string stageType, int stageId);

    void StartStage(string worldType, int worldId, string stageType, int stageId, string stateName);

    /// <summary>
    /// The score comes last, which shifts the meaning of plain numbers: 2 and 5 are stage 2 with
    /// score 5 here, but world 2 and stage 5 in StartStage and FailStage.
    /// </summary>
    void CompleteStage(int stageId, int score);

    void CompleteStage(int worldId, int stageId, int score);

    void CompleteStage(int worldId, int stageId, string stateName, int score);

    void CompleteStage(string stageType, int stageId, int score);

    void CompleteStage(string worldType, int worldId, string stageType, int stageId, int score);

    void CompleteStage(string worldType, int worldId, string stageType, int stageId, string stateName, int score);

    void FailStage(int stageId);

    void FailStage(int worldId, int stageId);

    void FailStage(int worldId, int stageId, string stateName);

    void FailStage(string stageType, int stageId);

    void FailStage(string worldType, int worldId, string stageType, int stageId);

    void FailStage(string worldType, int worldId, string stageType, int stageId, string stateName);
}
