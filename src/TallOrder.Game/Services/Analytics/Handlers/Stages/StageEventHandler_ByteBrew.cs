using TallOrder.Services;

namespace Ombrisk.Core.AnalyticsV2.Handlers;

internal sealed class StageEventHandler_ByteBrew : IStageEventHandler
{
    public void StartStage(StageName stage) => Send("Started", stage);

    public void CompleteStage(StageName stage, int score) => Send("Completed", stage, $"{score}");

    public void FailStage(StageName stage) => Send("Failed", stage);

    /// <summary>The backend needs an environment, so a stage with no world is in world 0.</summary>
    private static void Send(string type, StageName stage, string? value = null) =>
        OutsideServices.Current.ByteBrew.ProgressionEvent(
            type,
            (stage with { WorldId = stage.WorldId ?? 0 }).WorldText()!,
            stage.StageText(),
            value
        );
}
