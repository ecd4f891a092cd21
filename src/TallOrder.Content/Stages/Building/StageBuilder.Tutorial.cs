/*
 * Makes the list of guide steps for a stage that has a tutorial, out of places and tiles already
 * built. Point makes a step with a caption and a target, Buy adds the tile to be paid, and the
 * local Opening reveals the first four purchases one at a time. It reads _nodes and _sales, so it
 * has to run after the stations, furniture and offices are in place.
 */
using TallOrder.Areas;
using TallOrder.Flow;

namespace TallOrder.Content.Stages;

// The guide of the first stage. The rules fix the order of its steps: see GuideStep.
public sealed partial class StageBuilder
{
    private Guide[] Tutorial()
    {
        var (counter, drive, packing) = (_plan.Counter, _plan.DriveThrough, _plan.PackageTable);
        var oven = _plan.Machines[0];
        var cashierTile = _nodes[counter].upgradeArea!;
        // A step without caption or target, which holds a place in the list.
        Guide waiting = new();

        // A restore replays only the current step, so each of the first ones hides all that is not yet due.
        SceneObject[] opening =
        [
            .. new Offer[] { _plan.Door, _plan.Tables[0], oven, counter }.Select(each => _sales[each].Shown!),
        ];
        // A step is known by its position, so a stage without a player's office puts waiting there
        // instead of leaving the step out, which would shift those after it.
        return
        [
            Point("PickUp_Money", _plan.StartPile) with
            {
                disableObject = opening,
            },
            Opening(0, "Create_Door", _plan.Door),
            Opening(1, "Create_Table", _plan.Tables[0]),
            Opening(2, "Create_Coffee_Machine", oven),
            Opening(3, "Create_Counter", counter),
            waiting,
            waiting,
            Point("PickUp_Coffee", oven.Pickup),
            Point("Put_It_Counter", counter.Storage),
            Point("Sell_Coffee", counter.Till),
            Point("Quickly_Coffee", counter.Till),
            Point("Clean_Table", _plan.Tables[0].At) with
            {
                modelOffsetPosition = Vector3.Up / 2,
            },
            Point("Throw_EmptyCup", _plan.Bins[0]) with
            {
                modelOffsetPosition = Vector3.Up / 2,
            },
            Point("Hire_Cashier", counter.UpgradeTile) with
            {
                checkArea = cashierTile,
                createObject = [cashierTile.Object],
            },
            Buy("Create_Table", _plan.Tables[1]),
            Buy("Open_HROffice", _plan.StaffOffice),
            _plan.PlayerOffice is { } office ? Buy("Open_UpgradeOffice", office) : waiting,
            Buy("Create_DriveThru", drive),
            Buy("Create_PackageTable", packing),
            Point("PickUp_Coffee", oven.Pickup),
            Point("Put_It_PackageTable", packing.Storage),
            // Nothing shows this step as it begins. Naming a paid tile has the next pile collected do so.
            Point("Put_It_PackageTable", packing.Storage) with
            {
                checkArea = TileOf(_plan.Door),
            },
            Point("PickUp_CoffeePackage", packing.Pickup),
            Point("Put_It_Counter", drive.Storage),
            Point("Sell_Coffee", drive.Till),
        ];

        // Index 1 switches on the first table's tile and hides the oven and the counter; index 3
        // has nothing left to hide.
        Guide Opening(int index, string caption, FurniturePlan furniture) =>
            Point(caption, furniture.Tile) with
            {
                createObject = [opening[index]],
                disableObject = opening[(index + 1)..],
            };
    }

    private Guide Point(string caption, Spot at) =>
        new() { textID = caption, transform = _root.AddChild("Guide target", at.Position) };

    private Guide Buy(string caption, FurniturePlan furniture) =>
        Point(caption, furniture.Tile) with
        {
            checkArea = TileOf(furniture),
        };

    /// <summary>
    /// A station's sale shows its whole node, whose tile is createArea; for other furniture the
    /// shown object is the tile itself.
    /// </summary>
    private PayTile TileOf(FurniturePlan furniture) =>
        furniture is StationPlan station ? _nodes[station].createArea : _sales[furniture].Shown!.Get<PayTile>()!;
}
