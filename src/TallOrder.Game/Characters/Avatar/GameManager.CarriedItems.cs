/*
 * Keeps ItemCount, the tally of carried items by kind, either recounted from the avatar's stack or
 * raised by one for a single item.
 */
namespace TallOrder.Flow;

public sealed partial class GameManager
{
    /// <summary>Counts afresh what the avatar carries, and tells the listeners.</summary>
    public void ItemCountInit()
    {
        ItemCount.Clear();
        var carried = CurStage.Player.GetItems;
        carried.DropVanished();
        foreach (var item in carried)
        {
            // Money is credited as funds rather than carried, so it stays out of the tally.
            if (item.itemType != ItemType.Money)
                CountCarried(item.itemType);
        }
        ItemChange.Raise();
    }

    internal void CountCarried(ItemType kind) => ItemCount[kind] = ItemCount.GetValueOrDefault(kind) + 1;
}
