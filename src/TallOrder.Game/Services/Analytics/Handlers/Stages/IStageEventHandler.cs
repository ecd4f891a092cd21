namespace Ombrisk.Core.AnalyticsV2.Handlers;

/// <summary>Tells one backend about the player's way through the stages.</summary>
public interface IStageEventHandler
{
    void StartStage(StageName stage);

    void CompleteStage(StageName stage, int score);

    void FailStage(StageName stage);
}
