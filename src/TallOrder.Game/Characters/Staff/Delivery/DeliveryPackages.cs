/*
 * Chooses where carried packages go: each drive-through counter is weighed against the best so
 * far, and StartJob reserves the one that remains. A false result means that nothing was reserved.
 */
namespace Worker_State;

/// <summary>Takes packages to the drive-through counter that has fewest.</summary>
public sealed class DeliveryPackages : Delivery
{
    public static readonly DeliveryPackages instance = new();

    protected override bool TryStart(Worker worker, ItemType kind)
    {
        Stock? emptiest = null;
        foreach (var counter in Game.DriveCarCounters)
            emptiest = Emptier(emptiest, counter, counter.GetItems, kind);

        if (emptiest is not null)
            worker.StartJob(emptiest, MoveToDriveCarCounter.instance, DriveCarCounterStorage.instance);
        return emptiest is not null;
    }
}
