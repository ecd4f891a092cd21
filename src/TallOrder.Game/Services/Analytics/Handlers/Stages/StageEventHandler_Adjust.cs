/*
 * Reports stage starts and completions to Adjust; failures send nothing. Send looks up the token
 * for the stage's id and the action, then drops the event if the stage isn't ordinary or has no
 * token.
 */
using TallOrder.Services;

namespace Ombrisk.Core.AnalyticsV2.Handlers;

/// <summary>Reports the start and end of those ordinary stages that have a token.</summary>
internal sealed class StageEventHandler_Adjust : IStageEventHandler
{
    public void StartStage(StageName stage) => Send(stage, ESpecificActionStyle.Start, "SendStartEvent");

    public void CompleteStage(StageName stage, int score) => Send(stage, ESpecificActionStyle.End, "SendCompleteEvent");

    public void FailStage(StageName stage) { }

    private static void Send(StageName stage, ESpecificActionStyle action, string logName)
    {
        var keys = _StageSettings.Current;
        // Tokens are found by stage id alone, so without this test stage 3 of a special type would
        // send ordinary stage 3's token. A type left out counts as ordinary.
        var isOrdinary =
            (stage.StageType is null || stage.StageType == keys.AdjustKey_Stage)
            && (stage.WorldType is null || stage.WorldType == keys.AdjustKey_World);
        AdjustEventSettings.Instance.TryGetSpecificEventToken(
            ESpecificValueStyle.Level,
            action,
            stage.StageId,
            out var token
        );
        if (!isOrdinary || token.Length == 0)
            return;

        DebugLogger.Log(nameof(StageEventHandler_Adjust), logName, $"valueStyle: Level,  stageId: {stage.StageId}");
        OutsideServices.Current.Adjust.TrackEvent(token);
    }
}
