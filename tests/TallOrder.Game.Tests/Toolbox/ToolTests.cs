/*
 * Checks a set of separate helpers: texture scaling and copying, sprite playback, camera moves,
 * mouse tracking, spinning, job timing and the copying of app icons. The tests set up their own
 * objects, move time by Step where it matters and compare with values worked out by hand. Errors
 * that bad input logs have to be taken through TakeErrors, since the base class fails a test that
 * leaves one behind.
 */
using Ombrisk.Util;
using Ombrisk.Util.AppleIconGeneratorV2;
using Ombrisk.Util.SimpleCC;
using TallOrder.Engine.UI;

namespace TallOrder.Game.Tests.Toolbox;

public sealed class ToolTests : ToolboxWorld
{
    private static readonly Color Black = new(0, 0, 0);
    private static readonly Color White = new(1, 1, 1);

    [Fact]
    public void Rescaling_samples_the_nearest_pixel_or_blends_the_four_around_it()
    {
        var texture = Checkers();
        // With nearest sampling each pixel of the source's row 0, black then white, fills two of
        // the four columns.
        TextureScaleUtil.ChangeScale(texture, 4, 4, bilinear: false);
        Assert.Equal((4, 4), (texture.Width, texture.Height));
        Assert.Equal([Black, Black, White, White], Enumerable.Range(0, 4).Select(x => texture[x, 0]));

        texture = Checkers();
        // Column x samples the source at x * (2 - 1) / 4, which gives 0, 0.25, 0.5 and 0.75
        // between black at 0 and white at 1. The last column therefore stops short of full white.
        TextureScaleUtil.ChangeScale(texture, 4, 1, bilinear: true);
        Assert.Equal(1, TextureScaleUtil.PartsFor(1));
        Assert.Equal([0, 0.25f, 0.5f, 0.75f], Enumerable.Range(0, 4).Select(x => texture[x, 0].R));

        TextureScaleUtil.ChangeScale(null, 4, 4, true);
        TextureScaleUtil.ChangeScale(texture, 4, 0, true);
        Assert.Equal(
            [
                "[TextureScaleUtil.ChangeScale] 텍스쳐가 정상적이지 않습니다.",
                "[TextureScaleUtil.ChangeScale] height 가 정상적이지 않습니다.",
            ],
            TakeErrors()
        );
    }

    [Fact]
    public void A_copy_between_textures_keeps_to_both_and_a_png_starts_as_one()
    {
        var target = new PixelTexture(3, 3);
        // Takes the source's column 1, white at y 0 and black at y 1, and puts it at (2, 1), so
        // that it ends exactly on the target's last pixel, (2, 2).
        Checkers().Picture(target, new Rect(1, 0, 1, 2), targetX: 2, targetY: 1);
        Assert.Equal([White, Black], new[] { target[2, 1], target[2, 2] });
        Assert.Equal(default, target[0, 0]);
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], target.EncodeToPNG()[..4]);
        Assert.False(ScreenShotUtil.SaveScene("shots/", "scene", camera: null, 64));
        Assert.False(ScreenShotUtil.SaveScene("", "scene", camera: null, 64));
        Assert.Equal(2, TakeErrors().Count);
    }

    [Fact]
    public void Sorting_sprites_alternates_direction_and_the_animator_plays_them_in_turn()
    {
        var sprites = new[] { "b", "c", "a" }.Select(name => new Sprite(name, 1, 1, _ => { })).ToList();
        var image = Scene.Add(Canvas.New("Screen")).AddRect("Image", Place.Sized(10, 10)).Add(new Image());
        var animator = new SpriteAnimator
        {
            m_Sprites = sprites,
            m_Names = ["b", "c", "a"],
            m_Image = image,
            m_Interval = 0.5f,
            m_SetNativeSize = true,
            playOnAwake = false,
        };
        Scene.Add(new SceneObject("Animator")).Add(animator);

        // The first call sorts upwards and the next turns the order round, so the third is upwards
        // again.
        animator.Sort();
        Assert.Equal(["a", "b", "c"], animator.m_Names);
        Assert.Equal(" ▲", animator.GetSortSymbol());
        animator.Sort();
        animator.Sort();
        Assert.Equal(["a", "b", "c"], animator.m_Names);
        // The local list still has its first order, b, c, a, so its index 2 is the sprite a:
        // sorting leaves the list that was handed in as it was.
        Assert.Same(sprites[2], animator.GetSprite("a"));
        Assert.Null(animator.GetSprite("z"));

        animator.Play(loop: false);
        var shown = new List<string?> { image.Sprite?.Name };
        // A round is 30 frames, or one interval of half a second. Without a loop the third sprite
        // stays on show after the end.
        for (var i = 0; i < 4; i++)
        {
            Step(30);
            shown.Add(image.Sprite?.Name);
        }
        Assert.Equal(["a", "b", "c", "c", "c"], shown);
        Assert.False(animator.IsPlaying);
        Assert.Equal(Vector2.One, image.Rect.Size);
    }

    [Fact]
    public void The_camera_glides_to_a_keyed_pose_or_jumps_there_without_its_curve()
    {
        var camera = Scene.Add(new SceneObject("Camera")).Add(new Camera { HalfHeight = 10 });
        var pose = Scene.Add(new SceneObject("Pose") { LocalPosition = new Vector3(0, 0, 10) });
        var controller = Scene
            .Add(new SceneObject("Controller"))
            .Add(
                new CameraController
                {
                    _cameraInfos = [new("far", pose, pose.Add(new CameraInfo { _fieldOfView = 20 }))],
                    _curveInfos = [new("line", Curve.Linear())],
                }
            );

        controller.CameraMoveTo("far", "line", 1);
        Step(30);
        // Half of the second has gone: Z is halfway from 0 to 10, and the half height halfway from
        // 10 to the pose's _fieldOfView of 20. A frame moves either by about 0.17, so a margin of
        // 0.2 forgives one frame.
        Assert.Equal((5, 15), (camera.Object.Position.Z, camera.HalfHeight), new Near());
        Step(31);
        Assert.Equal((10, 20), (camera.Object.Position.Z, camera.HalfHeight), new Near());

        camera.Object.Position = Vector3.Zero;
        // No curve has the key bent, so the camera jumps to the pose without a frame passing, and
        // an error is logged.
        controller.CameraMoveTo("far", "bent", 1);
        Assert.Equal(10, camera.Object.Position.Z);
        controller.CameraMoveTo("near", "line", 1);
        Assert.Equal(
            [
                "[SimpleCameraController.CameraMoveTo] 해당 키 의 커브 정보를 찾을 수 없습니다. 카메라를 즉시 이동시킵니다. curve: bent",
                "[SimpleCameraController.CameraMoveTo] 해당 키 의 카메라 정보를 찾을 수 없습니다. key: near",
            ],
            TakeErrors()
        );
    }

    [Fact]
    public void The_mouse_tracker_follows_a_press_and_the_spinner_turns_its_axes()
    {
        var events = new List<string>();
        var mouse = new SimpleMouseInput();
        mouse.Init(_ => events.Add("down"), m => events.Add($"move {m.Delta.X}"), _ => events.Add("up"));
        Input.Press(new Vector2(10, 10));
        Step();
        // Nothing adds the tracker to the scene, so it has to be updated by hand after each Step.
        // The pointer rests at 15 when it is released, so the last update reports no second move.
        mouse.Update();
        Input.Move(new Vector2(15, 10));
        Step();
        mouse.Update();
        Input.Release(new Vector2(15, 10));
        Step();
        mouse.Update();
        Assert.Equal(["down", "move 5", "up"], events);
        Assert.Equal(new Vector2(5, 0), mouse.MoveDistance);

        var top = Scene.Add(new SceneObject("Top") { LocalEuler = new Vector3(0, 10, 0) });
        top.Add(
            new SimpleRotation
            {
                _y = true,
                _speedY = 90,
                _x = false,
                _speedX = 90,
            }
        );
        Step(60);
        // 90 degrees a second for 60 frames, on top of the starting 10. One frame is worth 1.5
        // degrees, so the margin of 0.5 catches a single frame too many or too few.
        Assert.Equal(100, top.LocalEuler.Y, 0.5);
        Assert.Equal(0, top.LocalEuler.X, 0.01);
    }

    [Fact]
    public void A_benchmark_runs_the_job_its_count_of_times_and_logs_the_timing()
    {
        var lines = new List<string>();
        Log.Written.Add(entry => lines.Add(entry.Message));
        var passes = new List<int>();
        BenchmarkUtil.Check("sum", 3, (pass, list) => list.Add(pass), passes);
        BenchmarkUtil.Check("nothing", 3, null);

        Assert.Equal([0, 1, 2], passes);
        // A tiny time may be written with an exponent, hence the E and the minus sign; the
        // resolution flag depends on the machine, so either value will do.
        Assert.Matches(
            @"^\[BenchmarkUtil\] sum : [\d.E-]+ ms, \d+ ticks, 3 times, isHighResolution (True|False)$",
            lines[0]
        );
        Assert.Equal(["[BenchmarkUtil] nothing : job is null"], TakeErrors());
    }

    [Fact]
    public void The_icon_helper_finds_the_listed_sets_that_exist_and_copies_their_files()
    {
        // The helper works on the real folders of a build, so its test does too.
        using var top = new TempFolder("icons");
        var data = top.Folder("Build/App/Contents/Data");
        var icons = new AppleMultipleIconsHelper(data);
        // Three steps up from Data lead through Contents and App to Build, so the icons lie beside
        // the app and not inside it.
        Assert.Equal(data + "/../../../AppleIcons", icons.RootFolder);
        Assert.False(icons.UseMultipleIcons);

        foreach (var set in new[] { "Blue.appiconset", "Gold.appiconset", "Stray.appiconset" })
            top.Folder($"Build/AppleIcons/{set}");
        top.Write("Build/AppleIcons/Blue.appiconset/Contents.json", "{}");
        top.Write("Build/AppleIcons/Blue.appiconset/icon-60.png", "png");
        top.Write("Build/AppleIcons/Gold.appiconset/Contents.json", "{ }");
        // Two lines count: the first, and the second once its spaces are trimmed. Missing has no
        // folder, Blue lacks the suffix and ../Blue.appiconset leads out of the icon folder. Stray
        // has a folder but no line, so it is left out too.
        var config = top.Write(
            "Build/AppleIcons/IconConfig.txt",
            "Blue.appiconset\n  Gold.appiconset \nMissing.appiconset\nBlue\n../Blue.appiconset\n\n"
        );

        icons = new AppleMultipleIconsHelper(data);
        Assert.Equal(Path.GetFullPath(config), Path.GetFullPath(icons.ConfigFilePath));
        Assert.Equal(
            Path.GetFullPath(top["Build/AppleIcons/IconSettings.json"]),
            Path.GetFullPath(icons.SettingsFilePath)
        );
        Assert.True(icons.UseMultipleIcons);
        Assert.Equal("Blue Gold AppIcon", icons.AssetNames);

        var xcode = top["Export/Images.xcassets"];
        icons.CopyAssetsToXCode(xcode);
        Assert.Equal(
            ["Blue.appiconset/Contents.json", "Blue.appiconset/icon-60.png", "Gold.appiconset/Contents.json"],
            Copied(xcode)
        );
        // The space inside the braces sets Gold's file apart from Blue's, so a mix-up would show.
        Assert.Equal("{ }"u8.ToArray(), top.Read("Export/Images.xcassets/Gold.appiconset/Contents.json"));

        // A folder where the list should be cannot be read.
        top.Delete("Build/AppleIcons/IconConfig.txt");
        top.Folder("Build/AppleIcons/IconConfig.txt");
        // Opening a folder as a file raises this exception in .NET; the helper logs it and still
        // lets it reach the caller.
        Assert.Throws<UnauthorizedAccessException>(() => new AppleMultipleIconsHelper(data).UseMultipleIcons);
        Assert.StartsWith("[AppleMultipleIconsHelper.LoadAssetNames] 예외 발생. ", Assert.Single(TakeErrors()));
    }

    /// <summary>The files that the helper copied, by their paths inside the folder.</summary>
    private static IEnumerable<string> Copied(string folder) =>
        // The copies are real files, which only the disk itself can list.
#pragma warning disable RS0030
        Directory
            .GetFiles(folder, "*", SearchOption.AllDirectories)
#pragma warning restore RS0030
            .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);

    /// <summary>
    /// Black at (0, 0) and (1, 1), white at the other two. Each call makes a new texture, because
    /// ChangeScale resizes the one it is given.
    /// </summary>
    private static PixelTexture Checkers()
    {
        var texture = new PixelTexture(2, 2);
        (texture[0, 0], texture[1, 0], texture[0, 1], texture[1, 1]) = (Black, White, White, Black);
        return texture;
    }

    private sealed class Near : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) < 0.2f && MathF.Abs(a.Item2 - b.Item2) < 0.2f;

        public int GetHashCode((float, float) value) => 0;
    }
}
