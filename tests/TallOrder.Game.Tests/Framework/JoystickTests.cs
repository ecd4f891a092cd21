/*
 * Drives the on-screen joystick with simulated touches and keys, on a scene that holds nothing but
 * a canvas with one stick. The constructor sizes the view, and each test then presses, drags and
 * releases in pixels and reads the stick back through its static instance. Drags are given in
 * radii of the base, so that full deflection is 1.
 */
using TallOrder.Engine.UI;
using TallOrder.Framework;
using TallOrder.Playtest;

namespace TallOrder.Game.Tests.Framework;

public sealed class JoystickTests : IDisposable
{
    // At half the reference size, the base's radius of 100 units is 50 pixels.
    private static readonly Vector2 Touch = new(123, 217);
    private const float Radius = 50;

    /// <summary>
    /// The test framework creates the class anew for each test and each data row, so no stick state
    /// carries over.
    /// </summary>
    private readonly HeadlessGame _game = Bare.StartWith(Screen);

    public JoystickTests()
    {
        Device.Current.ViewSize = new Vector2(360, 640);
        // A frame has to pass so that the canvas is laid out at the new size before any touch.
        _game.Step();
    }

    private static Joystick Stick => Joystick.Instance!;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The drag (-1.2, 1.6) is 2 radii long and is cut to length 1, giving (-0.6, 0.8). The drag
    /// (0.1, 0.1) is about 0.14 long, inside the dead zone, and reads zero. With one axis, the
    /// other is dropped before the length is limited: (0.5, 3) keeps its 0.5. Snapping turns 0.9
    /// into 1 and 0.1 into 0.
    /// </summary>
    [Theory]
    [InlineData(AxisOptions.Both, false, 0.3f, -0.4f, 0.3f, -0.4f)]
    [InlineData(AxisOptions.Both, false, -1.2f, 1.6f, -0.6f, 0.8f)]
    [InlineData(AxisOptions.Both, false, 0.1f, 0.1f, 0, 0)]
    [InlineData(AxisOptions.Horizontal, false, 0.5f, 3, 0.5f, 0)]
    [InlineData(AxisOptions.Vertical, true, 2, -0.3f, 0, -1)]
    [InlineData(AxisOptions.Both, true, 0.5f, 0.5f, 1, 1)]
    [InlineData(AxisOptions.Both, true, 0.9f, 0.1f, 1, 0)]
    [InlineData(AxisOptions.Both, true, 0.1f, -0.9f, 0, -1)]
    public void A_drag_is_read_in_radii_of_the_base(
        AxisOptions axes,
        bool snaps,
        float x,
        float y,
        float readX,
        float readY
    )
    {
        (Stick.AxisOptions, Stick.SnapX, Stick.SnapY, Stick.DeadZone) = (axes, snaps, snaps, -0.2f);
        _game.Press(Touch);
        _game.MoveTo(Touch + new Vector2(x, y) * Radius);

        Assert.Equal(0, Stick.Direction.DistanceTo(new Vector2(readX, readY)), tolerance: 1e-3);
    }

    [Fact]
    public void The_base_shows_under_the_finger_and_stays_hidden_once_cleared_until_the_next_press()
    {
        Assert.False(Stick.IsHeld);
        _game.Press(Touch);
        Assert.Equal((true, Vector2.Zero), (Stick.IsHeld, Stick.Direction));
        Assert.Equal(0, Stick.Background.Rect.ScreenBounds.Center.DistanceTo(Touch), tolerance: 1e-2);

        _game.MoveTo(Touch + new Vector2(200, 0));
        // 200 pixels are 400 canvas units at this scale, but the knob stops at the base's radius
        // of 100.
        Assert.Equal(100, Stick.handle.Rect.AnchoredPosition.X, tolerance: 1e-2);
        Stick.Clear();
        // The finger is still down here, and moving it must not bring the stick back after Clear.
        _game.MoveTo(Touch + new Vector2(0, 200));
        Assert.False(Stick.IsHeld);

        Assert.True(_game.PushStick(new Vector2(0, -0.5f)));
        Assert.Equal(-0.5, Stick.Vertical, tolerance: 1e-3);
        _game.Release();
        Assert.Equal((false, Vector2.Zero), (Stick.IsHeld, Stick.Direction));
    }

    [Fact]
    public void The_busy_overlay_keeps_fingers_and_keys_from_the_stick()
    {
        Ombrisk.Util.SimpleLoading.ShowPartsOfScreen();
        // D stays down from here on. Once the overlay is gone, that key alone pushes the stick
        // fully right, without a new press.
        Input.SetKey(Key.D, isDown: true);
        Assert.False(_game.PushStick(Vector2.UnitX));

        Ombrisk.Util.SimpleLoading.HidePartsOfScreen();
        _game.Step();
        Assert.Equal(1, Stick.Horizontal, tolerance: 1e-3);
    }

    private static SceneObject Screen()
    {
        var canvas = Canvas.New("Screen");
        var area = canvas.AddRect("Stick", Place.Fill(10, 20, 30, 200));
        // The width of 200 units gives the radius of 100 on which the pixel figures in the tests
        // rest.
        var background = area.AddRect("Base", Place.BottomLeft(0, 0, 200, 200));
        area.Add(
            new FixedJoystick { background = background, handle = background.AddRect("Knob", Place.Sized(80, 80)) }
        );
        return canvas;
    }
}
