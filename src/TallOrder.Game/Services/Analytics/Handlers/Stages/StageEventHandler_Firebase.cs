/*
 * Sends level_start and level_end with the stage's names. StartStage stores the time and the
 * parameters it built, and End builds them anew to see whether the same stage is ending. The start
 * is stored even when Social isn't initialized and the event itself is dropped.
 */
using TallOrder.Services;
using Key = Ombrisk.Core.AnalyticsV2.EFirebaseParamKey;

namespace Ombrisk.Core.AnalyticsV2.Handlers;

/// <summary>Adds the time spent when the stage that ends is the last one started.</summary>
internal sealed class StageEventHandler_Firebase : IStageEventHandler
{
    private DateTime _startTime = Clock.WallNow;
    /// <summary>
    /// Empty until a stage starts, so an end with no start before it matches nothing.
    /// </summary>
    private (Key, object?)[] _lastStarted = [];

    public void StartStage(StageName stage)
    {
        _startTime = Clock.WallNow;
        _lastStarted = ParametersOf(stage);
        Send(EFirebaseEvent.level_start, _lastStarted);
    }

    public void CompleteStage(StageName stage, int score) => End(stage, success: 1);

    public void FailStage(StageName stage) => End(stage, success: 0);

    private static (Key, object?)[] ParametersOf(StageName stage) =>
        [
            (Key.world_id, stage.WorldText("D3")),
            (Key.stage_id, stage.StageText("D3")),
            (Key.stage_state, stage.State is "" ? null : stage.State),
        ];

    private static void Send(EFirebaseEvent eventName, IEnumerable<(Key, object?)> parameters)
    {
        if (OutsideServices.Current.Social.IsInitialized)
            FirebaseHelper.LogEvent(eventName, parameters);
    }

    private void End(StageName stage, long success)
    {
        var names = ParametersOf(stage);
        // Texts compare by content, so arrays built separately can match. Otherwise the time is
        // null and LogEvent leaves it out.
        double? spent = names.SequenceEqual(_lastStarted) ? (Clock.WallNow - _startTime).TotalSeconds : null;
        Send(
            EFirebaseEvent.level_end,
            [(Key.success, success), (Key.fail, 1 - success), .. names, (Key.timespent, spent)]
        );
    }
}
