/*
 * Assembles the objects of the restaurant scene and returns them as a list in creation order. The
 * parts are built first as locals, because they refer to one another: the pools and the guide
 * manager need the HUD's pointer layer, the sun needs the cameras, and the game manager needs the
 * stages, the marker and the sun. The private helpers each build one root with its components
 * already attached. Launcher passes Build as the second scene unless the options bring a recipe of
 * their own.
 */
using Ombrisk.Core;
using TallOrder.Characters;
using TallOrder.Content.Prefabs;
using TallOrder.Content.Screens;
using TallOrder.Content.Sounds;
using TallOrder.Content.Stages;
using TallOrder.Flow;
using TallOrder.Framework;
using TallOrder.UI;

namespace TallOrder.Content.Scenes;

/// <summary>The scene that the loading screen hands over to: the pools, the managers, the camera, the HUD and all stages.</summary>
public static class GameScene
{
    public const float CameraPitch = 48;
    private const float CameraDistance = 30;
    private const float CameraHalfHeight = 9.5f;

    /// <summary>
    /// Used as the scene recipe, which takes no arguments; the other overload lets a caller supply
    /// a different catalogue.
    /// </summary>
    public static IEnumerable<SceneObject> Build() => Build(StageCatalogue.Shipped);

    /// <summary>In the order of creation: the game manager needs the pools, and everything else needs the game manager.</summary>
    public static IEnumerable<SceneObject> Build(StageCatalogue catalogue)
    {
        var hud = new GameScreens();
        var rig = CameraRig();
        var opening = GuidePrefabs.Opening();
        // The sun writes its lighting to each camera it is given, so the main camera and those
        // inside the opening must exist before it.
        var sun = new SceneObject("Sun").Add(new Sun([rig.Camera, .. opening.GetAllInChildren<Camera>()]));
        var marker = CharacterPrefabs.FullStackMarker();
        var (stages, guides) = Stages(catalogue);
        var game = new GameManager
        {
            _stageManager = stages,
            instanceSave = true,
            playerMaxObject = marker.Sign,
            _followTarget = marker.Follower,
            GO_Light = sun.Object,

            // Where a package sits in the avatar's hands.
            packagePositionY = 0,
            packagePositionZ = 0.08f,
        };

        // Construction above follows references, but this list decides the order in the scene. The
        // HUD, for example, is built first and listed near the end, so moving an entry changes the
        // order of creation and not what refers to what.
        return
        [
            Pools.Create(hud.Pointers).Object,
            new SceneObject("Game").Add(game).Object,
            Managers(new GuideManager { _data = guides, screenArrowParent = hud.Pointers }),
            Sound(),
            rig.Object,
            opening,
            sun.Object,
            stages.Object,
            marker.Follower.Object,
            CharacterPrefabs.OrderBalloons().Object,
            CharacterPrefabs.Troubles().Object,
            hud.Root,
            hud.SkinStudio,
            CurtainScreen.Create().Object,
        ];
    }

    private static (StageManager, GuideData) Stages(StageCatalogue catalogue)
    {
        var root = new SceneObject("Stages");
        // Converted to an array at once because the result is used twice: for the stages below,
        // and for the first stage's guide. The catalogue must hold at least one main stage, or
        // main[0] throws.
        var main = Array.ConvertAll(catalogue.Main, StageBuilder.Build);
        var variant = StageBuilder.Build(catalogue.SecondVariant);
        // Each stage becomes a child of the common root as the lists are filled, so the children
        // run main stages, variant, events, and each list keeps the catalogue's order.
        var manager = new StageManager
        {
            Stages = [.. main.Select(built => root.AddChild(built.Stage))],
            _sprint2Stage = root.AddChild(variant.Stage),
            EventStages = [.. catalogue.Events.Select(plan => root.AddChild(StageBuilder.Build(plan).Stage))],
        };
        // Guides are taken from the first main stage and from the variant. For event stages just
        // the stage itself is kept.
        return (
            root.Add(manager),
            new GuideData { _stageGuide = [main[0].Guide], _sprint2StageGuide = [variant.Guide] }
        );
    }

    private static FollowCamera CameraRig()
    {
        var rig = new SceneObject("Camera");
        var framing = new MyCamera
        {
            _cameraAngle = new Vector3(CameraPitch, Stage.MAIN_CAMERA_ANGLE, 0),
            _cameraDistance = CameraDistance,
        };
        // The inner Add calls run while the initializer is evaluated, so the framing and the
        // camera are on the rig before the follow camera that refers to them.
        return rig.Add(
            new FollowCamera
            {
                _myCamera = rig.Add(framing),
                Camera = rig.Add(new Camera { HalfHeight = CameraHalfHeight }),
                IsFollowingMode = true,
            }
        );
    }

    private static SceneObject Managers(GuideManager guide)
    {
        var root = new SceneObject("Managers");
        Component[] managers =
        [
            guide,
            new SkinManager(),
            new CustomerSpawner(),
            new DriveCarSpawner(),
            new StringManager(),
            new TouchManager(),
            new AnalyticsManager(),
            new AppInfomation(),
        ];
        // Attached in array order, so the guide manager goes first.
        foreach (var manager in managers)
            root.Add(manager);
        return root;
    }

    private static SceneObject Sound()
    {
        var root = new SceneObject("Sound");
        // The three sources join the same object before the manager does. The event source gets no
        // clip here, unlike the restaurant's music.
        var manager = new SoundManager
        {
            _audioStorage = GameSounds.Storage(),
            _bgm = root.Add(new AudioSource { Clip = Music.Restaurant, Loop = true }),
            _eventStabeBGM = root.Add(new AudioSource { Loop = true }),
            _fx = root.Add(new AudioSource()),
        };
        return root.Add(manager).Object;
    }
}
