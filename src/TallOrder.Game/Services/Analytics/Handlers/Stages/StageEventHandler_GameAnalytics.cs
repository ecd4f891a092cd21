/*
 * Sends GameAnalytics a progression event for a stage's start, completion or failure, with a score
 * only on completion.
 */
using TallOrder.Services;

namespace Ombrisk.Core.AnalyticsV2.Handlers;

internal sealed class StageEventHandler_GameAnalytics : IStageEventHandler
{
    public void StartStage(StageName stage) => Send("Start", stage);

    public void CompleteStage(StageName stage, int score) => Send("Complete", stage, score);

    public void FailStage(StageName stage) => Send("Fail", stage);

    private static void Send(string status, StageName stage, int? score = null)
    {
        // Null parts are dropped, so a stage with no world or state sends one part.
        string?[] parts = [stage.WorldText(), stage.StageText(), stage.State];
        OutsideServices.Current.GameAnalytics.ProgressionEvent(status, [.. parts.OfType<string>()], score);
    }
}
