/*
 * Builds the objects that guide the player: an arrow in the world, an arrow on the screen, and the
 * camera rig for the opening of a restaurant. Both arrows start inactive and carry one model for
 * each ArrowColor, handed to their component as an array. The camera rig is a chain of pivot, boom
 * and camera, in which the animator moves only the boom. Doors drives both the animator's states
 * and the data for the sequence, so each side of a door is described in one place.
 */
using TallOrder.Content.Models;
using TallOrder.Content.Sprites;
using TallOrder.Engine.UI;
using TallOrder.Flow;
using Velvadore.OnBoarding;
using static Velvadore.OnBoarding.OnBoarding_CafeOpen;

namespace TallOrder.Content.Prefabs;

/// <summary>The guide's two arrows, and the cameras that open a restaurant.</summary>
public static class GuidePrefabs
{
    /// <summary>How high the arrow's tip is over its target at the bottom of its bob.</summary>
    private const float TipHeight = 2;
    /// <summary>
    /// Distance of the pointer from the root's centre. As the pointer is a child, turning the root
    /// carries it round a circle of this radius.
    /// </summary>
    private const float ScreenArrowOrbit = 170;
    private const float OpeningSeconds = 2.6f;
    private const float OpeningZoom = 5.5f;

    /// <summary>In the order of <see cref="ArrowColor"/>.</summary>
    private static readonly Color[] ArrowColors = [Color.Hex(0xFF4F9A), Color.Hex(0x1FC9A0), Color.Hex(0xF03A2E)];

    /// <summary>The camera swings from its usual place to look at the door more squarely and from lower down.</summary>
    private static readonly (DoorDirection Side, Vector3 Inwards, float Swing)[] Doors =
    [
        (DoorDirection.UpperLeft, -Vector3.Forward, -25),
        (DoorDirection.LowerLeft, Vector3.Right, 25),
        (DoorDirection.UpperRight, -Vector3.Right, 25),
        (DoorDirection.LowerRight, Vector3.Forward, -25),
    ];

    /// <summary>
    /// Each state is named after its door's side, so renaming a DoorDirection renames the state
    /// too. The graph has no transitions, so it never leaves the idle state by itself. Doors must
    /// be declared above, as it is read while this field is initialised.
    /// </summary>
    private static readonly AnimatorGraph Swings = new()
    {
        States =
        [
            new(IdleState),
            .. Doors.Select(door => new AnimatorState(door.Side.ToString(), OpeningSeconds, Swing(door.Swing))),
        ],
    };

    public static SceneObject Arrow()
    {
        var root = new SceneObject("Guide arrow") { Active = false };
        var bob = root.AddChild("Bob");
        // Enum.GetValues sorts by value, which lets a model's index match its ArrowColor as long
        // as the values run from 0 without gaps. ArrowColors is indexed in the same way.
        SceneObject[] models = [.. Enum.GetValues<ArrowColor>().Select(color => ArrowModel(bob, color))];
        return root.Add(new GuideArrow { _transform = bob, _models = models }).Object;
    }

    public static SceneObject ScreenArrow()
    {
        var root = Rects.New("Screen arrow", Place.Center(0, 50, 0, 0));
        root.Active = false;
        var place = Place.Center(0, ScreenArrowOrbit, 76, 76);
        SceneObject[] models =
        [
            .. ArrowColors.Select(color =>
                root.AddRect("Pointer", place).Add(new Image(Icons.Arrow) { Color = color }).Object
            ),
        ];
        return root.Add(new GuideArrowUI { _models = models }).Object;
    }

    /// <summary>One object for the game scene, with both door-opening sequences.</summary>
    public static SceneObject Opening()
    {
        var root = new SceneObject("Opening");
        var pivot = root.AddChild("Pivot");
        pivot.LocalEuler = new Vector3(0, Stage.MAIN_CAMERA_ANGLE, 0);
        var boom = pivot.AddChild("Boom");
        // Camera and animator start disabled, so that merely having this object in the scene
        // neither takes over the view nor starts a swing.
        root.Add(
            new OnBoarding_CafeOpen
            {
                _camPivot = pivot,
                _camAnim = boom.Add(new Animator(Swings, boom) { Enabled = false }),
                _onBoardingCam = boom.AddChild("Camera").Add(new Camera { Enabled = false }),
                _stageOnBoardingDataList =
                [
                    .. Doors.Select(door => new CafeOpen_OnBoardingData(
                        door.Side,
                        door.Inwards * 0.5f,
                        new Vector3(0, Stage.MAIN_CAMERA_ANGLE + door.Swing + 180, 0),
                        OpeningZoom
                    )),
                ],
            }
        );
        root.Add(new OnBoarding_CafeOpen_NewCam());
        return root;
    }

    private static SceneObject ArrowModel(SceneObject bob, ArrowColor color)
    {
        // TurnedToView sits on the model and the backward lean on the mesh below it, so that
        // neither rotation overwrites the other.
        var model = bob.AddChild(color.ToString()).Add(new TurnedToView()).Object;
        var baseHeight = color == ArrowColor.Green ? GuideArrow.GreenBaseHeight : GuideArrow.BaseHeight;
        var mesh = model.AddMesh(
            "Mesh",
            GuideModels.Arrow[ArrowColors[(int)color]],
            Vector3.Up * (TipHeight - baseHeight),
            Material.Shadowless
        );
        // It leans back, or the camera above would see it foreshortened.
        mesh.LocalEuler = new Vector3(25, 0, 0);
        return model;
    }

    /// <summary>
    /// The pose eases from no turn to the full one, is complete when time reaches 1 / 1.3, about
    /// 0.77, and is held from there on by the Min.
    /// </summary>
    private static Clip Swing(float yaw) =>
        (boom, time) => boom[0].Euler = new Vector3(-16, yaw, 0) * Ease.InOutSine.At(MathF.Min(1, time * 1.3f));
}
