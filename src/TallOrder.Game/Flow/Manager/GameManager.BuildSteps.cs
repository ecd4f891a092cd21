using Ombrisk.Kilnway.Analytics;
using Ombrisk.Statics;

namespace TallOrder.Flow;

// How a stage grows: its build steps, and the share of it that has been built.
public sealed partial class GameManager
{
    private const float ScanSeconds = 0.2f;
    private const int FirstStageNodeLimit = 5;
    private const int FullProgress = 100;

    /// <summary>The number of build steps passed.</summary>
    public int ProgressIndex { get; set; }

    /// <summary>The share of the stage that is built, in percent.</summary>
    public float StageProgress { get; set; }

    /// <summary>Recounts what is built. With a tween, the gain flies from the position to the progress bar.</summary>
    public void StageProgressCheck(Vector3 position, bool isUseTween)
    {
        var record = CurInstanceData;
        var total = CountBuildable();

        // In whole numbers, since single precision would round 9 of 15 up to 61.
        StageProgress = (CountBuilt() * FullProgress + total - 1) / total;
        var gain = MyMath.Math.RoundToInt(StageProgress - record.stageProgress);
        if (isUseTween)
            UI.PlayStartEffect(record.stageProgress, gain, position);
        else
            UI.progressUI.SetProgress(StageProgress, isUseTween: false, delay: 0);

        record.SaveProgress(StageProgress);
        if (IsEventStage())
            ReportEventProgress(gain);
        else if (record.OpensNextStage)
            OpenNextStage();
    }

    private Routine CheckProgress()
    {
        while (true)
        {
            // Nothing is captured while a stage is being left, so a step completed then would repeat a milestone.
            if (!StageChangeWait)
                ScanBuildSteps();
            yield return Wait.Seconds(ScanSeconds);
        }
    }

    private void ScanBuildSteps()
    {
        // A step that is still open is skipped for good when a later one completes.
        var steps = CurStage.stageProgresses;
        for (var i = ProgressIndex; i < steps.Length; i++)
        {
            if (!steps[i].IsMet)
                continue;
            ProgressIndex = i + 1;
            Complete(steps[i]);
        }
    }

    private void Complete(Progress step)
    {
        step.Apply(isDone: true);
        if (step.createObjects is [var first, ..] && !CafeOpening.IsRunning)
            CameraMove(first);
        SaveInstanceData();
        if (StageId == FirstStageId)
            RunMilestone(CurInstanceData.progressIndex);
    }

    private int CountBuildable()
    {
        var total =
            Nodes.Count
            + TableCreateAreas.Count
            + DoorCreateAreas.Count
            + HRUpgradeAreaOpenAreas.Count
            + PlayerUpgradeAreaOpenArea.Count
            + GoodsTableCreateAreas.Count;

        // Each variant of the first stage leaves something out.
        return (StageId, ABSprint2) switch
        {
            (FirstStageId, 0) => total - Math.Max(0, Nodes.Count - FirstStageNodeLimit),
            (FirstStageId, 1) => total - PlayerUpgradeAreaOpenArea.Count,
            _ => total,
        };
    }

    private int CountBuilt()
    {
        UnlockTile[] tiles =
        [
            .. TableCreateAreas,
            .. DoorCreateAreas,
            .. HRUpgradeAreaOpenAreas,
            .. PlayerUpgradeAreaOpenArea,
        ];
        int[] funnelSteps =
        [
            .. Nodes.Where(node => node.createObject.Active).Select(node => node.GetFunnelStep()),
            .. tiles.Where(tile => tile.IsBuilt).Select(tile => tile.GetFunnelStep()),
        ];
        foreach (var step in funnelSteps)
            AnalyticsHelper.EventStageFunnel(step);
        return funnelSteps.Length + GoodsTableCreateAreas.Count(tile => tile.IsBuilt);
    }

    private void ReportEventProgress(int gain)
    {
        QuestEventTrigger.EventOccurred(EQuestConditionType.QCN_E_PROGRESS, gain);
        if (StageProgress >= FullProgress)
            StageMarkers.SetCleared(StageId);
    }

    private void OpenNextStage()
    {
        var next = StageId + 1;
        if (StageMarkers.IsEntered(next))
            return;
        if (_stageManager.IsMainStage(next))
            StageMarkers.SetEntered(next, false);
        AnalyticsHelper.OpenStage(next);
    }
}
