/*
 * Checks the guide arrow, the view test behind it and the opening of the café door in a headless
 * game. Each test gets its own Restaurant, which is disposed afterwards, and drives it by placing
 * the avatar and running the game until a condition holds. The door tests share one path: open the
 * door tile, hand over its price, stand on it and follow the scene until the camera is back.
 */
using Ombrisk.Localize;
using TallOrder.Areas;
using TallOrder.Characters;
using TallOrder.Engine.UI;
using TallOrder.Flow;
using TallOrder.Playtest;
using TallOrder.UI;
using Velvadore.OnBoarding;
using static TallOrder.Game.Tests.Restaurant;

namespace TallOrder.Game.Tests.Areas;

public sealed class GuideTests : IDisposable
{
    private readonly Restaurant _restaurant = new();

    private HeadlessGame Game => _restaurant.Game;

    public void Dispose() => _restaurant.Dispose();

    [Theory]
    [InlineData(45)]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(135)]
    public void The_screen_arrow_points_the_way_to_a_step_out_of_view_at_any_camera_yaw(int yaw)
    {
        _restaurant.OpenDoorTile();
        Singletons.followCamera.Set(yaw);
        // The avatar is put away from the door, and the frames give camera and arrow time to
        // settle.
        _restaurant.Put(new Vector3(-11, 0, -8), frames: 30);

        var arrow = Scene.Find<GuideArrowUI>()!.Object;
        var camera = Singletons.followCamera.Camera;
        var target = Scene.Find<GuideArrow>()!.Object.Position;
        var way = camera.WorldToScreen(target) - camera.WorldToScreen(Avatar.Object.Position);
        // An unturned arrow counts as pointing up, while Atan2 measures from the right, hence the
        // 90.
        var pointed = arrow.Euler.Z + 90;
        // The remainder below brings the difference into -180 to 180, so that angles of 355 and -5
        // count as equal.
        var wanted = MathF.Atan2(way.Y, way.X) * 180 / MathF.PI;
        // The camera looks down at a slant, which squeezes the floor's angles a little on the screen.
        Assert.InRange(MathF.Abs(MathF.IEEERemainder(pointed - wanted, 360)), 0, 25);
    }

    [Fact]
    public void A_target_is_visible_only_inside_all_six_sides_of_the_cameras_view_and_asking_allocates_nothing()
    {
        var guide = Singletons.guideManager;
        var camera = guide.Cam;
        var probe = Scene.Add(new SceneObject("Probe"));
        bool Sees(Vector3 at)
        {
            probe.Position = at;
            return guide.IsTargetVisible(camera, probe);
        }

        var here = Avatar.Object.Position;
        // This first query also comes before the measured one, so a cost paid only once does not
        // count there.
        Assert.True(Sees(here));
        Assert.Equal(6, guide.Planes.Count);
        // With normals of length 1, a plane's value for a point is a true distance.
        Assert.All(guide.Planes, plane => Assert.Equal(1, plane.Normal.Length(), 1e-4));
        var forward = Vector3.UnitZ.RotatedBy(camera.Object.Rotation);
        var right = Vector3.UnitX.RotatedBy(camera.Object.Rotation);
        var up = Vector3.UnitY.RotatedBy(camera.Object.Rotation);
        // Each offset leaves the view by a different side, along the camera's own axes. The fifth
        // cancels the avatar's position and lands one unit short of the near plane; the last goes
        // far ahead, past the far plane.
        Assert.All(
            [
                right * 40,
                -right * 40,
                up * 40,
                -up * 40,
                camera.Object.Position - here + forward * (camera.Near - 1),
                forward * 2000,
            ],
            away => Assert.False(Sees(here + away))
        );

        // The arrow asks in every frame that it shows.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Sees(here);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void While_the_door_opens_the_stage_the_map_and_the_skin_shop_stay_shut_and_then_the_camera_comes_back()
    {
        _restaurant.OpenDoorTile();
        // The avatar gets exactly the tile's price, so standing on the tile is enough to build the
        // door.
        Bills = DoorTile.FullCost[0].itemCount;
        _restaurant.Put(DoorTile.Object.Position);
        Game.RunUntil(() => CafeOpening.IsRunning);

        Assert.False(Singletons.gameManager.StageChange(GameManager.FirstStageId + 1));
        // Both requests are made while the scene runs and looked at only after it, so a request
        // that was merely put off would be caught too.
        Singletons.uiManager.SkinShopOpen();
        Singletons.uiManager.WorldMapOpen();
        Game.RunUntil(() => !CafeOpening.IsRunning);
        Assert.False(Singletons.uiManager.worldMap.ActiveInHierarchy);
        // The scene ends before the camera is back with the player, so this needs a wait of its
        // own.
        Game.RunUntil(() => PlayerGate.IsCameraOnPlayer);

        Assert.False(Singletons.gameManager.StageChangeWait || Singletons.uiManager.PopupView.IsActiveAnyone());
        Assert.True(DoorTile.IsBuilt && Singletons.followCamera.IsFollowingMode);
    }

    [Fact]
    public void The_map_button_pops_in_as_the_camera_comes_back_from_the_look_after_the_door_and_shows_after_a_restart()
    {
        var ui = Singletons.uiManager;
        _restaurant.OpenDoorTile();
        Assert.False(ui.worldMapButton.Active);
        Bills = DoorTile.FullCost[0].itemCount;
        _restaurant.Put(DoorTile.Object.Position);
        Game.RunUntil(() => DoorTile.IsBuilt);

        // The look after the door is over by the time the button shows, so it is noted in the
        // condition while the game runs.
        var sawLook = false;
        Game.RunUntil(
            () =>
            {
                sawLook |= !Singletons.followCamera.following;
                return ui.worldMapButton.Active;
            },
            withinSeconds: 20
        );
        Assert.True(sawLook && Singletons.followCamera.following && ui.worldMapButtonParticle.IsAlive);
        Assert.Equal(2, Singletons.guideManager.GuideIndex);

        Game.Restart();
        // Fetched again, so that the checks read the manager in use after the restart. The button
        // is simply there now, without its particles.
        ui = Singletons.uiManager;
        Assert.True(ui.worldMapButton.Active);
        Assert.False(ui.worldMapButtonParticle.IsAlive);
    }

    [Fact]
    public void The_opening_at_another_angle_turns_back_only_once_the_avatar_is_well_into_its_twirl()
    {
        var scene = Scene.Find<OnBoarding_CafeOpen_NewCam>()!;
        var animator = Avatar.ThisAnimator;
        scene.StartRoutine(scene.Co_OnStart(1, () => { }, targetAngle: 30));
        Game.RunUntil(() => animator.StateName == CafeOpening.CHANGE_CLOTH);
        // Something else has the avatar's animation when the wait for the twirl begins.
        animator.CrossFade(Pose.Run);
        // With another animation playing, the scene has to keep waiting, neither ending nor taking
        // the running pose for the twirl.
        Game.Run(4);
        Assert.True(CafeOpening.IsRunning);

        animator.CrossFade(CafeOpening.CHANGE_CLOTH);
        // Still running at 0.8 of the twirl, the scene must then end within the 3 seconds allowed,
        // with the camera at the asked angle of 30.
        Game.RunUntil(() => animator.NormalizedTime >= 0.8f, withinSeconds: 3);
        Assert.True(CafeOpening.IsRunning);
        Game.RunUntil(() => !CafeOpening.IsRunning, withinSeconds: 3);
        Assert.Equal(30, Singletons.followCamera.GetRotation().Y, 0.01);
    }

    [Theory]
    [InlineData(OnBoarding_CafeOpen.DoorDirection.Unknown)]
    [InlineData((OnBoarding_CafeOpen.DoorDirection)7)]
    public void A_door_facing_no_known_way_still_opens_without_its_scene(OnBoarding_CafeOpen.DoorDirection direction)
    {
        var opened = 0;
        var scene = Scene.Find<OnBoarding_CafeOpen>()!.Co_OnStart(0, DoorTile.door.Position, direction, () => opened++);
        // The routine is advanced by hand and no game frames pass, so it has to reach its end
        // without waiting on the game. The callback must still run once, or the door would stay
        // shut.
        while (scene.MoveNext()) { }

        Assert.Equal(1, opened);
        Assert.False(CafeOpening.IsRunning);
    }
}
