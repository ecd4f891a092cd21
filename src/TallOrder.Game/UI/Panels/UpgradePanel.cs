namespace TallOrder.UI;

/// <summary>The rows that one office sells, or one tab of the event's panel.</summary>
public sealed class UpgradePanel : Component
{
    public required UpgradeRow[] rows;

    public void Open()
    {
        Refresh();
        Object.Active = true;
    }

    public void Close() => Object.Active = false;

    public void Refresh()
    {
        foreach (var row in rows)
            row.Refresh();
    }
}
