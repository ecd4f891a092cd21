/*
 * Maps a tile's milestone to its analytics call and makes that call only while the current stage
 * is the first one.
 */
using Ombrisk.Kilnway.Analytics;

namespace TallOrder.Areas;

/// <summary>The funnel milestone that a tile of the first stage reports after the tutorial.</summary>
public enum AnalyticsType
{
    None,
    CreateTable3,
    CreateTable4,
    CreateTable5,
    CreateTable7,
    CokeMachine,
    PotatoMachine,
}

internal static class AnalyticsTypes
{
    public static void ReportOnFirstStage(this AnalyticsType type)
    {
        // This only picks the method; nothing is sent yet. None, and any member without a line
        // here, gives null and reports nothing, so a new milestone needs its own line.
        Action? report = type switch
        {
            AnalyticsType.CreateTable3 => AnalyticsHelper.CreateTable3,
            AnalyticsType.CreateTable4 => AnalyticsHelper.CreateTable4,
            AnalyticsType.CreateTable5 => AnalyticsHelper.CreateTable5,
            AnalyticsType.CreateTable7 => AnalyticsHelper.CreateTable7,
            AnalyticsType.CokeMachine => AnalyticsHelper.CreateCokeMachine,
            AnalyticsType.PotatoMachine => AnalyticsHelper.CreatePotatoMachine,
            _ => null,
        };
        if (Singletons.gameManager.StageId == GameManager.FirstStageId)
            report?.Invoke();
    }
}
