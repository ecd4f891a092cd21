/*
 * Builds the trash box, the door and the goods table. Each method makes a StationFrame, adds
 * meshes, obstacles and, for the first two, a trigger zone, then lets Finish put the main
 * component on the frame's root. The lid and the door leaves move by state graphs in static
 * fields: the lid opens when the box's Used callback sets a trigger, and the door follows two
 * flags that this code only reads.
 */
using TallOrder.Content.Models;
using TallOrder.Stations;

namespace TallOrder.Content.Prefabs;

/// <summary>The trash box, the entrance and the goods table.</summary>
public static class FixturePrefabs
{
    /// <summary>
    /// Links the Used callback to LidGraph: both must use the same trigger name, or the lid stays
    /// shut.
    /// </summary>
    private const string Swing = nameof(Swing);
    private const float DoorDegrees = 88;

    /// <summary>
    /// Open passes to Fall without a fade because it holds -75 degrees, just where Fall begins.
    /// </summary>
    private static readonly AnimatorGraph LidGraph = new()
    {
        States =
        [
            new("Shut"),
            new("Open", 0.45f, (bones, _) => bones[0].Euler = new Vector3(-75, 0, 0)),
            new("Fall", 0.5f, LidFalls),
        ],
        Transitions =
        [
            new("Open", "Open", animator => animator.TakeTrigger(Swing)) { FadeSeconds = 0.08f },
            new(Transition.AnyState, "Open", animator => animator.TakeTrigger(Swing)) { FadeSeconds = 0.08f },
            new("Open", "Fall") { AtEnd = true, FadeSeconds = 0 },
        ],
    };

    // Whichever way it opened first, the door stays so until everybody is through.
    private static readonly AnimatorGraph DoorGraph = new()
    {
        States = [new("Shut"), Swung("Forwards", -DoorDegrees), Swung("Backwards", DoorDegrees)],
        Transitions =
        [
            new("Shut", "Forwards", animator => animator.GetBool(Stations.Door.Open)) { FadeSeconds = 0.05f },
            new("Shut", "Backwards", animator => animator.GetBool(Stations.Door.OutOpen)) { FadeSeconds = 0.05f },
            new(
                Transition.AnyState,
                "Shut",
                animator => !animator.GetBool(Stations.Door.Open) && !animator.GetBool(Stations.Door.OutOpen)
            )
            {
                FadeSeconds = 0.4f,
            },
        ],
    };

    /// <summary>Unlike the other furniture, it stands from the start.</summary>
    public static Furniture<TrashBox> TrashBox(StageStyle style)
    {
        var frame = new StationFrame("Trash box");
        // The frame creates its root inactive.
        frame.Root.Active = true;
        frame.Shell.AddMesh("Bin", FixtureModels.Bin[style]);
        var lid = frame.Shell.AddMesh("Lid", FixtureModels.BinLid, new Vector3(0, FixtureModels.BinHeight, -0.48f));
        var animator = lid.Add(new Animator(LidGraph, lid));
        frame.Obstacle(Plot.Around(0.9f, 0.9f));
        frame.OwnZone(Plot.Around(1.7f, 1.7f));
        var box = frame.Finish(new TrashBox { _itemParent = frame.Place("Inside", Vector3.Up * 0.5f) });
        box.Part.Used.Add(() => animator.SetTrigger(Swing));
        return box;
    }

    public static Furniture<Door> Door(StageStyle style)
    {
        const float half = FixtureModels.DoorHalfWidth;
        var frame = new StationFrame("Door");
        frame.Shell.AddMesh("Frame", FixtureModels.DoorFrame[style]);
        var (left, right) = (Leaf(-half, 0), Leaf(half, 180));
        // Only the strips 0.4 wide on either side are obstacles; the opening between them, 2 *
        // half across, gets none.
        frame.Obstacle(new Plot(-half - 0.4f, -half, -0.25f, 0.25f));
        frame.Obstacle(new Plot(half, half + 0.4f, -0.25f, 0.25f));
        frame.OwnZone(Plot.Around(2 * half, 3.2f));
        return frame.Finish(new Door { doorAnimator = frame.Shell.Add(new Animator(DoorGraph, left, right)) });

        SceneObject Leaf(float x, float yaw)
        {
            // Both leaves share one mesh, and the right one is turned by 180 degrees to reach back
            // towards the left. The glass is a child of its leaf, so it swings along.
            var leaf = frame.Shell.AddMesh("Leaf", FixtureModels.DoorLeaf[style], Vector3.Right * x);
            leaf.AddMesh("Glass", FixtureModels.DoorGlass, material: Material.Glass);
            leaf.LocalEuler = Vector3.Up * yaw;
            return leaf;
        }
    }

    /// <summary>
    /// The money pile is made with no bills, so it starts hidden.
    /// </summary>
    public static Furniture<GoodsTable> GoodsTable(StageStyle style, StageGoods goods)
    {
        var frame = new StationFrame("Goods table");
        frame.Shell.AddMesh("Stand", FixtureModels.GoodsStand[(style, (int)goods.goodsType)]);
        frame.Shell.AddMesh("Show case", FixtureModels.ShowCaseGlass, material: Material.Glass);
        frame.Obstacle(FixtureModels.GoodsBody);
        return frame.Finish(
            new GoodsTable
            {
                goods = goods,
                moneyArea = frame.Pile(new Vector3(2.2f, 0, 0)),
                _customerTargtet = frame.Place("Customer", new Vector3(0, 0, 1.2f)),
                _itemParent = frame.Place("Goods", new Vector3(-0.45f, FixtureModels.GoodsTopHeight, 0.26f)),
            }
        );
    }

    /// <summary>
    /// OutBounce eases from 0 to 1, so the angle goes from -75 to 0 and bounces on the way: at an
    /// eased value of 0.8 it is -15.
    /// </summary>
    private static void LidFalls(Span<BonePose> bones, float time) =>
        bones[0].Euler = new Vector3(-75 * (1 - Ease.OutBounce.At(time)), 0, 0);

    private static AnimatorState Swung(string name, float degrees) =>
        new(
            name,
            0.35f,
            (bones, time) =>
            {
                // The leaves turn by opposite angles, for Forwards -88 and 88 once settled.
                // OutBack overshoots its end, so they first swing a little further.
                bones[0].Euler = Vector3.Up * degrees * Ease.OutBack.At(time);
                bones[1].Euler = -bones[0].Euler;
            }
        );
}
