/*
 * Assembles both counters inside a StationFrame, which supplies the root, grade objects, zones and
 * slot. Each method builds the looks first, then the counter component, then the zones that refer
 * to it, and ends by wrapping everything in a node for the slot. The sell counter's look depends
 * on grade and number of foods, while the drive-through's depends on grade alone. Both share
 * Seller().
 */
using TallOrder.Content.Models;
using TallOrder.Persistence;
using TallOrder.Stations;

namespace TallOrder.Content.Prefabs;

/// <summary>The slots of the sell counter and the drive-through counter.</summary>
public static class CounterPrefabs
{
    private static readonly Vector3 SellerPlace = new(0, 0, -1.05f);

    public static Furniture<CounterNode> SellSlot(StageStyle style, CounterData data, bool mirrored = false)
    {
        // Mirroring is left to the frame; the positions given here are the same for both sides.
        var frame = new StationFrame("Counter", mirrored);
        var grades = frame.Grades(Finish.GradeCount);
        var look = frame.Appearance(
            grades,
            (grade, foods) => CounterModels.Sell[(new Finish(style, grade), foods)],
            CounterModels.StackPlace,
            CounterModels.Body,
            CounterModels.StorageZone
        );
        // The place goes to the counter as the worker object and the animator separately, because
        // the animator is on the person below it.
        var (seller, sellerAnimator) = Seller(frame, style);
        var counter = frame.Root.Add(
            new Counter
            {
                _appearanceChanger = look,
                sellBoardAnimator = StationSignPrefabs.Lamp(frame, CounterModels.LampPlace),
                workerObject = seller,
                workerAnimator = sellerAnimator,
                moneyArea = frame.Pile(new Vector3(-1.9f, 0, 0)),
            }
        );
        // The storage collider comes from the appearance built above, and its component needs the
        // finished counter, so this step must follow both.
        frame.OwnZone(CounterModels.TillZone);
        look._storageCollider!.Object.Add(new CounterStorage { _counter = counter });
        return frame.InSlot(
            new CounterNode
            {
                createObject = frame.Root,
                gradeObjects = grades,
                counter = counter,
                counterData = data,
            }
        );
    }

    public static Furniture<DriveCarCounterNode> DriveSlot(
        StageStyle style,
        DriveCarCounterData data,
        bool mirrored = false
    )
    {
        // With no appearance changer here, each grade object gets its own mesh directly, and the
        // stack, obstacle and storage zone are set once for a single food.
        var frame = new StationFrame("Drive-through", mirrored);
        var grades = frame.Grades(Finish.GradeCount);
        for (var grade = 0; grade < grades.Length; grade++)
            grades[grade].Add(new MeshView(CounterModels.Drive[new Finish(style, grade)]));
        var (seller, sellerAnimator) = Seller(frame, style);
        var counter = frame.Root.Add(
            new DriveCarCounter
            {
                _itemParent = frame.Place("Stack", CounterModels.StackPlace(0)),
                sellBoardAnimator = StationSignPrefabs.Lamp(frame, CounterModels.LampPlace),
                workerObject = seller,
                workerAnimator = sellerAnimator,
                moneyArea = frame.Pile(new Vector3(-1.9f, 0, -1.3f)),
            }
        );
        frame.Obstacle(CounterModels.Body(foods: 1));
        frame.OwnZone(CounterModels.TillZone);
        frame
            .Zone("Storage", CounterModels.StorageZone(foods: 1))
            .Object.Add(new DriveCarCounterStorage { _criveCarCounter = counter });
        return frame.InSlot(
            new DriveCarCounterNode
            {
                createObject = frame.Root,
                gradeObjects = grades,
                driveCarCounter = counter,
                driveCarCounterData = data,
            }
        );
    }

    private static (SceneObject Place, Animator Animator) Seller(StationFrame frame, StageStyle style)
    {
        // Only the place is inactive, so making it active is enough to show the seller standing
        // 1.05 behind the counter's origin.
        var place = frame.Place("Seller", SellerPlace);
        place.Active = false;
        return (place, place.AddChild(CharacterPrefabs.Seller(style)));
    }
}
