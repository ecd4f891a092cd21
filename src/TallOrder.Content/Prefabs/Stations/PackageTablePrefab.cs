/*
 * Assembles the package table and hangs it under a slot object. Slot builds the grades, the looks
 * by number of foods, the packer's place and the open box on a StationFrame, then joins them in a
 * PackageTable on the frame's root. The storage and pickup zones are separate trigger objects
 * whose components point back to that table, so they are set up after it. The open box has its own
 * graph: it unfolds, then closes when the item's complete trigger is set.
 */
using TallOrder.Content.Models;
using TallOrder.Persistence;
using TallOrder.Stations;

namespace TallOrder.Content.Prefabs;

/// <summary>The slot of the package table.</summary>
public static class PackageTablePrefab
{
    // With one grade fewer than the others, it skips the finish before gold.
    private static readonly int[] FinishOfGrade = [0, 1, 2, 4];

    /// <summary>
    /// Serves twice, as the place where the worker stands and as the obstacle around it, so the two
    /// move together.
    /// </summary>
    private static readonly Plot Packer = new(-0.4f, 0.4f, -1.5f, -0.65f);

    /// <summary>
    /// Needs no fade: Unfold ends at full scale with the flaps at 112 degrees, and Close starts
    /// from that same pose.
    /// </summary>
    private static readonly AnimatorGraph BoxGraph = new()
    {
        States = [new("Unfold", 0.25f, Unfold), new("Close", 0.25f, Close)],
        Transitions =
        [
            new("Unfold", "Close", animator => animator.TakeTrigger(Item.CompleteTrigger)) { FadeSeconds = 0 },
        ],
    };

    public static Furniture<PackageTableNode> Slot(StageStyle style, PackageTableData data, bool mirrored = false)
    {
        var frame = new StationFrame("Package table", mirrored);
        var grades = frame.Grades(FinishOfGrade.Length);
        // The grade is an index into FinishOfGrade and not a finish itself: grade 3 draws finish
        // 4.
        var look = frame.Appearance(
            grades,
            (grade, foods) => PackageTableModels.Tables[(new Finish(style, FinishOfGrade[grade]), foods)],
            PackageTableModels.StackPlace,
            PackageTableModels.Body,
            PackageTableModels.StorageZone
        );
        var packer = frame.Place("Packer", Packer.Center);
        var (box, inside) = OpenBox(frame, style);
        var table = frame.Root.Add(
            new PackageTable
            {
                _appearanceChanger = look,
                sellBoardAnimator = StationSignPrefabs.Lamp(frame, PackageTableModels.LampPlace),
                workerObject = packer,
                workerAnimator = packer.AddChild(CharacterPrefabs.Seller(style)),
                itemsTransform = frame.Place("Packages", PackageTableModels.PackagePlace),
                coffeeTray = box,
                coffeeTrayTransform = inside,
                trayPosition =
                [
                    new(-0.26f, 0.03f, -0.26f),
                    new(-0.26f, 0.03f, 0.26f),
                    new(0.26f, 0.03f, -0.26f),
                    new(0.26f, 0.03f, 0.26f),
                ],
                _maxItemObject = StationSignPrefabs.Full(frame, PackageTableModels.PackagePlace + Vector3.Up * 2),
            }
        );
        frame.Obstacle(Packer);
        // The storage component goes on the object that Appearance made for the trigger volume, so
        // that both share it.
        look._storageCollider!.Object.Add(new PackageTableStorage { _packageTable = table });
        frame
            .Zone("Pickup", PackageTableModels.PickupZone)
            .Object.Add(new PackageTablePickup { _packageTable = table });
        return frame.InSlot(
            new PackageTableNode
            {
                createObject = frame.Root,
                gradeObjects = grades,
                packageTable = table,
                packageTableData = data,
            }
        );
    }

    private static (Item Box, SceneObject Inside) OpenBox(StationFrame frame, StageStyle style)
    {
        var box = frame.Place("Open box", Vector3.Up * (PackageTableModels.TopHeight + 0.01f));
        box.Active = false;
        var body = box.AddMesh("Body", PackageTableModels.OpenBox[style]);
        // The left edge of the box at its full height. Negating X gives the right edge, where the
        // same flap mesh is turned by 180 degrees.
        var hinge = new Vector3(-PackageTableModels.BoxWidth / 2, PackageTableModels.BoxHeight, 0);
        var left = body.AddMesh("Left flap", PackageTableModels.Flap[style], hinge);
        var right = body.AddMesh("Right flap", PackageTableModels.Flap[style], hinge.WithX(-hinge.X));
        right.LocalEuler = new Vector3(0, 180, 0);
        var inside = body.AddChild("Inside");
        // The order body, left, right, inside fixes the bone numbers 0 to 3 that Unfold and Close
        // use.
        return (box.Add(new Item { _animator = box.Add(new Animator(BoxGraph, body, left, right, inside)) }), inside);
    }

    private static void Unfold(Span<BonePose> bones, float time)
    {
        // Grows from nothing and, as OutBack overshoots, swells a little past full size before it
        // settles at 1.
        bones[0].Scale = new Vector3(Ease.OutBack.At(time));
        LiftFlaps(bones, time);
    }

    // The box shrinks to the size of the package that takes its place.
    private static void Close(Span<BonePose> bones, float time)
    {
        var width = float.Lerp(1, ItemModels.PackageWidth / PackageTableModels.BoxWidth, Ease.InQuad.At(time));
        bones[0].Scale = new Vector3(width, 1, width);
        // Bone 3 holds the contents, which sink to half their height by the end. Being a child of
        // the body, it narrows with the box as well.
        bones[3].Scale = new Vector3(1, 1 - time / 2, 1);
        LiftFlaps(bones, 1 - Ease.OutCubic.At(time));
    }

    /// <summary>
    /// One angle serves both flaps because the right one is already turned around. An amount of 0
    /// is closed, 0.5 gives 56 degrees and 1 gives 112.
    /// </summary>
    private static void LiftFlaps(Span<BonePose> bones, float amount) =>
        bones[1].Euler = bones[2].Euler = new Vector3(0, 0, 112 * amount);
}
