/*
 * Fans each stage call out to the analytics backends. Every public overload passes its arguments,
 * unchanged and in the same order, to the handler overload with the same parameter types, by way
 * of the inherited ForEach. The protected overrides build the handlers, one per backend, and hand
 * them to the inherited Add. No state or checks live here: what a missing world, type or state
 * name means is left to each handler.
 */
using Quillmark.Core.AnalyticsV2.Handlers;

namespace Quillmark.Core.AnalyticsV2.Delegator;

/// <summary>Hands stage events to the backends.</summary>
public sealed class StageEventDelegator : EventDelegator<IStageEventHandler>
{
    public void StartStage(int stageId) => ForEach(handler => handler.StartStage(stageId));

    /// <summary>
    /// With two numbers the first is the world: StartStage(3, 5) is stage 5 of world 3, while
    /// StartStage(5) names a stage without a world.
    /// </summary>
    public void StartStage(int worldId, int stageId) => ForEach(handler => handler.StartStage(worldId, stageId));

    public void StartStage(int worldId, int stageId, string stateName) =>
        ForEach(handler => handler.StartStage(worldId, stageId, stateName));

    public void StartStage(string stageType, int stageId) => ForEach(handler => handler.StartStage(stageType, stageId));

    public void StartStage(string worldType, int worldId, string stageType, int stageId) =>
        ForEach(handler => handler.StartStage(worldType, worldId, stageType, stageId));

    public void StartStage(string worldType, int worldId, string stageType, int stageId, string stateName) =>
        ForEach(handler => handler.StartStage(worldType, worldId, stageType, stageId, stateName));

    /// <summary>
    /// Here two numbers are stage and score, unlike in StartStage and FailStage: CompleteStage(3,
    /// 500) is stage 3 with score 500. A world needs the overload with three numbers.
    /// </summary>
    public void CompleteStage(int stageId, int score) => ForEach(handler => handler.CompleteStage(stageId, score));

    public void CompleteStage(int worldId, int stageId, int score) => ForEach(handler => handler.CompleteStage(worldId, stageId, score));

    public void CompleteStage(int worldId, int stageId, string stateName, int score) =>
        ForEach(handler => handler.CompleteStage(worldId, stageId, stateName, score));

    public void CompleteStage(string stageType, int stageId, int score) =>
        ForEach(handler => handler.CompleteStage(stageType, stageId, score));

    public void CompleteStage(string worldType, int worldId, string stageType, int stageId, int score) =>
        ForEach(handler => handler.CompleteStage(worldType, worldId, stageType, stageId, score));

    public void CompleteStage(string worldType, int worldId, string stageType, int stageId, string stateName, int score) =>
        ForEach(handler => handler.CompleteStage(worldType, worldId, stageType, stageId, stateName, score));

    public void FailStage(int stageId) => ForEach(handler => handler.FailStage(stageId));

    public void FailStage(int worldId, int stageId) => ForEach(handler => handler.FailStage(worldId, stageId));

    public void FailStage(int worldId, int stageId, string stateName) => ForEach(handler => handler.FailStage(worldId, stageId, stateName));

    public void FailStage(string stageType, int stageId) => ForEach(handler => handler.FailStage(stageType, stageId));

    public void FailStage(string worldType, int worldId, string stageType, int stageId) =>
        ForEach(handler => handler.FailStage(worldType, worldId, stageType, stageId));

    public void FailStage(string worldType, int worldId, string stageType, int stageId, string stateName) =>
        ForEach(handler => handler.FailStage(worldType, worldId, stageType, stageId, stateName));

    protected override void TryAddGameAnalyticsHandler() => Add(new StageEventHandler_GameAnalytics());

    /// <summary>
    /// This handler remembers the last start in its fields, so a stage's start and end must reach
    /// the same instance for the time spent to be sent.
    /// </summary>
    protected override void TryAddFirebaseHandler() => Add(new StageEventHandler_Firebase());

    protected override void TryAddAdjust() => Add(new StageEventHandler_Adjust());

    protected override void TryAddFunnel()
    {
        // The setting is read only when this method runs, so switching it later neither adds nor
        // removes the handler by itself.
        if (AnalyticsSender.SettingsOrDefaults.UseStageAutoFunnel)
            Add(new StageEventHandler_Funnel());
    }

    protected override void TryAddByteBrew() => Add(new StageEventHandler_ByteBrew());
}
