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
                    _renderer.Render();
                    return _renderer.Picture.ReadPixels();
                }
            )
            .ToList();

        var shown = new List<byte[]>();
        foreach (var (frame, size) in sizes.Index())
        {
            Pose(frame, size);
            _renderer.DrawOverlapped(() => shown.Add(_renderer.Picture.ReadPixels()));
        }

        // The first is shown whole; the second waits to be shown with the third; the fourth never is.
        Assert.Equal([whole[0], whole[1], whole[2], whole[4]], shown);
    }

    [Fact]
    public void After_a_pause_in_drawing_the_frame_waiting_from_before_it_is_never_shown()
    {
        var shown = new List<byte[]>();
        for (var frame = 0; frame < 3; frame++)
        {
            Pose(frame, Size);
            _renderer.DrawOverlapped(() => shown.Add(_renderer.Picture.ReadPixels()));
        }
        _renderer.Forget();
        Pose(3, Size);
        _renderer.DrawOverlapped(() => shown.Add(_renderer.Picture.ReadPixels()));

        _renderer.Render();
        Assert.Equal(_renderer.Picture.ReadPixels(), shown[^1]);
        Assert.Equal(3, shown.Count);
    }

    /// <summary>Both the scene and a screen change in every frame.</summary>
    private void Pose(int frame, Vector2 size)
    {
        Device.Current.ViewSize = size;
        _cube.Position = new Vector3(frame * 0.7f, 0, 0);
        _badge.Color = Color.Hex((uint)(0x203040 + frame * 0x281808));
    }
}
