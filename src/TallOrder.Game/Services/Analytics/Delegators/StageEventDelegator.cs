/*
 * Reports stage starts, completions and failures. The overloads collect what the caller knows into
 * a StageName, leaving out the rest, and Start, Complete and Fail send it to the handlers.
 * CreateHandlers picks those when the delegator is initialised, adding the funnel handler only if
 * the settings ask for it.
 */
using Ombrisk.Core.AnalyticsV2.Handlers;

namespace Ombrisk.Core.AnalyticsV2.Delegator;

/// <summary>The start, completion and failure of a stage, each in six ways of naming it.</summary>
public sealed class StageEventDelegator : EventDelegator<IStageEventHandler>
{
    public void StartStage(int stageId) => Start(new(stageId));

    public void StartStage(int worldId, int stageId, string? stateName = null) =>
        Start(new(stageId, WorldId: worldId, State: stateName));

    public void StartStage(string stageType, int stageId) => Start(new(stageId, stageType));

    /// <summary>
    /// StageName takes the stage before the world, the reverse of the parameters here.
    /// </summary>
    public void StartStage(string worldType, int worldId, string stageType, int stageId, string? stateName = null) =>
        Start(new(stageId, stageType, worldId, worldType, stateName));

    /// <summary>
    /// Two integers mean different things here and in StartStage: CompleteStage(3, 50) is stage 3
    /// with score 50, but StartStage(3, 50) is stage 50 of world 3.
    /// </summary>
    public void CompleteStage(int stageId, int score) => Complete(new(stageId), score);

    public void CompleteStage(int worldId, int stageId, int score) => CompleteStage(worldId, stageId, null, score);

    public void CompleteStage(int worldId, int stageId, string? stateName, int score) =>
        Complete(new(stageId, WorldId: worldId, State: stateName), score);

    public void CompleteStage(string stageType, int stageId, int score) => Complete(new(stageId, stageType), score);

    public void CompleteStage(string worldType, int worldId, string stageType, int stageId, int score) =>
        CompleteStage(worldType, worldId, stageType, stageId, null, score);

    public void CompleteStage(
        string worldType,
        int worldId,
        string stageType,
        int stageId,
        string? stateName,
        int score
    ) => Complete(new(stageId, stageType, worldId, worldType, stateName), score);

    public void FailStage(int stageId) => Fail(new(stageId));

    public void FailStage(int worldId, int stageId, string? stateName = null) =>
        Fail(new(stageId, WorldId: worldId, State: stateName));

    public void FailStage(string stageType, int stageId) => Fail(new(stageId, stageType));

    public void FailStage(string worldType, int worldId, string stageType, int stageId, string? stateName = null) =>
        Fail(new(stageId, stageType, worldId, worldType, stateName));

    protected override IEnumerable<IStageEventHandler> CreateHandlers()
    {
        yield return new StageEventHandler_GameAnalytics();
        yield return new StageEventHandler_Firebase();
        yield return new StageEventHandler_Adjust();
        // Settings are read once, as the handlers are created, so they must be loaded by then.
        // Null settings count as the funnel being off, and a later change has no effect until the
        // handlers are rebuilt.
        if (AnalyticsSender.Settings is { UseStageAutoFunnel: true } settings)
            yield return new StageEventHandler_Funnel(settings.AutoFunnelLastStage);
        yield return new StageEventHandler_ByteBrew();
    }

    private void Start(StageName stage) => FanOut(handler => handler.StartStage(stage));

    private void Complete(StageName stage, int score) => FanOut(handler => handler.CompleteStage(stage, score));

    private void Fail(StageName stage) => FanOut(handler => handler.FailStage(stage));
}
