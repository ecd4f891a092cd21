/*
 * Hands a table's finished packages to an admitted player as a visit; leaving clears the stack's
 * isPlayerEnter flag and then ends the visit.
 */
namespace TallOrder.Stations;

/// <summary>The zone in which the player takes finished packages.</summary>
public sealed class PackageTablePickup : Component
{
    public required PackageTable _packageTable;

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (PlayerGate.Admits(other))
            this.BeginVisit(PickUp());
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        if (!PlayerGate.IsPlayer(other))
            return;
        _packageTable.StorageItems.isPlayerEnter = false;
        this.EndVisit();
    }

    private Routine PickUp()
    {
        var packages = _packageTable.StorageItems;
        // The count is read once, as the routine starts, so a visit to an empty stack ends without
        // a transfer.
        if (packages.Count > 0)
            yield return Wait.For(
                PlayerTransfers.PickUp(packages, static () => StationGuide.Finish(GuideStep.PickUpPackage))
            );
    }
}
