namespace TallOrder.UI;

/// <summary>The one panel that both offices of an event stage open, with a tab for each.</summary>
public sealed class EventUpgradePanel : Component
{
    public required UpgradePanel playerTab;
    public required UpgradePanel workerTab;

    /// <summary>Opens on the tab that was last selected.</summary>
    public void Open()
    {
        playerTab.Refresh();
        workerTab.Refresh();
        Object.Active = true;
    }

    public void Close() => Object.Active = false;

    public void SelectPlayerTotalPanel() => (workerTab.Object.Active, playerTab.Object.Active) = (false, true);

    public void SelectWorkerTotalPanel() => (playerTab.Object.Active, workerTab.Object.Active) = (false, true);
}
