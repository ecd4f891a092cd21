/*
 * Sends a GameAnalytics design event when an early stage starts or completes; failures send
 * nothing. StepOf names the step, and Send drops stages above lastStage.
 */
using TallOrder.Services;

namespace Ombrisk.Core.AnalyticsV2.Handlers;

/// <summary>Turns the first few stages into steps of the tutorial's funnel, for GameAnalytics alone.</summary>
internal sealed class StageEventHandler_Funnel(int lastStage) : IStageEventHandler
{
    public void StartStage(StageName stage) =>
        Send(
            stage,
            stage is { StageId: 1, WorldId: null or 1 } ? nameof(EFunnelEventKey.FirstOpen) : StepOf(stage),
            EFunnelAction.Start
        );

    public void CompleteStage(StageName stage, int score) => Send(stage, StepOf(stage), EFunnelAction.End);

    public void FailStage(StageName stage) { }

    /// <summary>
    /// World 2, stage 3, with no types or state, gives "World002_Level003". OfType drops null
    /// parts, so they leave no extra underscore.
    /// </summary>
    private static string StepOf(StageName stage)
    {
        string?[] parts =
        [
            stage.WorldId is null ? null : $"{stage.WorldType ?? nameof(EFunnelEventKey.World)}{stage.WorldId:D3}",
            $"{stage.StageType ?? nameof(EFunnelEventKey.Level)}{stage.StageId:D3}",
            stage.State,
        ];
        return string.Join('_', parts.OfType<string>());
    }

    private void Send(StageName stage, string step, EFunnelAction action)
    {
        // Only the stage id is compared: with lastStage 5, stage 3 of world 2 is sent too.
        if (stage.StageId <= lastStage)
            OutsideServices.Current.GameAnalytics.DesignEvent($"{EFunnelCategory.Tutorial}:{step}:{action}");
    }
}
