namespace TallOrder.Areas;

/// <summary>The office where staff are hired and trained.</summary>
public sealed class HRUpgradeArea : Office
{
    private protected override void OpenPanel(bool isEventStage)
    {
        if (isEventStage)
            Ui.WorkerEventUpgradeUIOpen();
        else
            Ui.HRUpgradeUIOpen();
    }

    private protected override void CloseMainStagePanel() => Ui.HRUpgradeUIClose();
}
