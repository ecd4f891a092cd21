using TallOrder.Engine.Tests;
using TallOrder.Engine.UI;

namespace TallOrder.Desktop.Tests;

/// <summary>The window's way of drawing, in which a frame is shown while the next one is drawn.</summary>
public sealed class OverlappedFrameTests : WorldTest
{
    private static readonly Vector2 Size = new(90, 160);
    private static readonly Vector2 OtherSize = new(72, 160);

    private readonly GlWindow _window = new("", offscreen: true, () => (1, 1));
    private readonly FrameRenderer _renderer;
    private readonly SceneObject _cube;
    private readonly Image _badge = new();
    private Camera? _studio;
    private SceneObject? _shop;

    public OverlappedFrameTests()
    {
        Props.AddCamera(pitch: 48, yaw: 45);
        Props.AddCube(-Vector3.Up, 0xF4DDB8).LocalScale = new Vector3(40, 1, 40);
        _cube = Props.AddCube(Vector3.Zero, 0xF0513C);
        Scene.Add(Canvas.New("Screen")).AddRect("Badge", Place.TopLeft(0, 0, 300, 300)).Add(_badge);
        _renderer = new FrameRenderer(_window.Gl);
    }

    public override void Dispose()
    {
        _window.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Each_frame_is_shown_at_the_next_as_if_drawn_whole_and_one_of_a_new_size_at_once()
    {
        // The last frame changes the size, so that the one waiting before it is of no use.
        Vector2[] sizes = [Size, Size, Size, Size, OtherSize];
        var whole = sizes
            .Select(
                (size, frame) =>
                {
                    Pose(frame, size);
                    return DrawWhole();
                }
            )
            .ToList();

        var shown = new List<byte[]>();
        foreach (var (frame, size) in sizes.Index())
        {
            Pose(frame, size);
            DrawFrame(shown);
        }

        // The first is shown whole; the second waits to be shown with the third; the fourth never is.
        Assert.Equal([whole[0], whole[1], whole[2], whole[4]], shown);
    }

    [Fact]
    public void A_frame_of_a_new_size_right_after_one_shown_whole_is_shown_at_once()
    {
        Vector2[] sizes = [Size, OtherSize, OtherSize];
        var shown = new List<(int Frame, int Width)>();
        foreach (var (frame, size) in sizes.Index())
        {
            Pose(frame, size);
            _renderer.DrawOverlapped(() => shown.Add((frame, _renderer.Picture.Width)));
        }

        Assert.Equal([(0, 90), (1, 72)], shown);
    }

    [Fact]
    public void The_screens_stay_when_the_scene_leaves_mirrored_faces_to_be_culled()
    {
        // Lower than the red cube, the mirrored one is the last caster that the shadow map draws.
        Props.AddCube(new Vector3(2, -0.6f, 0), 0x3050F0).LocalScale = new Vector3(-1, 1, 1);
        Pose(0, Size);
        var whole = DrawWhole();

        var shown = DrawFrames(4);

        Assert.All(shown, picture => Assert.Equal(whole, picture));
    }

    [Fact]
    public void The_last_frame_of_a_screen_with_a_model_is_shown_with_the_model_after_its_camera_goes()
    {
        OpenShop();
        var whole = DrawWhole();

        DrawFrames(3);
        CloseShop();
        var last = DrawFrames(1);

        Assert.Equal(whole, Assert.Single(last));
    }

    [Fact]
    public void A_screen_with_a_model_lets_go_of_its_batches_once_closed_for_as_long_as_any_other_mesh()
    {
        OpenShop();
        DrawFrames(2);

        // Nothing draws the model's camera any more, so only the main view's frames can age its batches.
        CloseShop();
        DrawFrames(1);
        Assert.NotEqual(0, _renderer.ScreenBatchCount);
        for (var frame = 1; frame < BatchList.PicturesBeforeRelease; frame++)
            _renderer.DrawOverlapped(() => { });
        Assert.Equal(0, _renderer.ScreenBatchCount);
    }

    [Fact]
    public void After_a_pause_in_drawing_the_frame_waiting_from_before_it_is_never_shown()
    {
        var shown = new List<byte[]>();
        for (var frame = 0; frame < 3; frame++)
        {
            Pose(frame, Size);
            DrawFrame(shown);
        }
        _renderer.Forget();
        Pose(3, Size);
        DrawFrame(shown);

        Assert.Equal(DrawWhole(), shown[^1]);
        Assert.Equal(3, shown.Count);
    }

    /// <summary>A screen that shows a model through a camera of its own, as the skin shop does.</summary>
    private void OpenShop()
    {
        _studio = Props.AddStudio(0x2040F0);
        _shop = Scene.Add(Canvas.New("Shop")).AddRect("Model", Place.TopLeft(0, 0, 60, 60));
        _shop.Add(new ModelView(_studio));
        Pose(0, Size);
    }

    private void CloseShop() => (_studio!.Enabled, _shop!.Active) = (false, false);

    /// <summary>Draws frames as the window does, as they stand, and returns those shown.</summary>
    private List<byte[]> DrawFrames(int count)
    {
        var shown = new List<byte[]>();
        for (var frame = 0; frame < count; frame++)
            DrawFrame(shown);
        return shown;
    }

    /// <summary>Draws a frame as the window does, and adds the picture that it shows, if any.</summary>
    private void DrawFrame(List<byte[]> shown) =>
        _renderer.DrawOverlapped(() => shown.Add(_renderer.Picture.ReadPixels()));

    /// <summary>Draws the frame as it stands whole, as pictures for tests and tools are drawn.</summary>
    private byte[] DrawWhole()
    {
        _renderer.Render();
        return _renderer.Picture.ReadPixels();
    }

    /// <summary>Both the scene and a screen change in every frame.</summary>
    private void Pose(int frame, Vector2 size)
    {
        Device.Current.ViewSize = size;
        _cube.Position = new Vector3(frame * 0.7f, 0, 0);
        _badge.Color = Color.Hex((uint)(0x203040 + frame * 0x281808));
    }
}
