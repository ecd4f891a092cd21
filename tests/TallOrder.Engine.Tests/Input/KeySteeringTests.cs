/*
 * Tests that held keys work an on-screen stick as a pointer would, through its press, drag and
 * release handlers. The stick fills the root and records what it is told, and each test changes
 * keys, pointer or cover, steps, and then reads it.
 */
using TallOrder.Engine.UI;

namespace TallOrder.Engine.Tests;

public sealed class KeySteeringTests : CanvasTest
{
    private readonly Stick _stick;

    public KeySteeringTests() => _stick = Root.AddRect("Stick", Place.Fill()).Add(new Stick());

    [Fact]
    public void Keys_drag_the_stick_and_let_go_when_they_cancel_out_or_the_focus_is_lost()
    {
        Hold(Key.W, Key.Right);
        Assert.InRange(_stick.Direction.DistanceTo(Vector2.One.Normalized()), 0, 1e-4f);
        // W and Right are still down, so now both pairs of opposites cancel out.
        Hold(Key.Down, Key.A);
        Assert.False(_stick.IsHeld);

        // Up and down still cancel out, which leaves Right alone.
        Input.SetKey(Key.A, false);
        Step();
        Assert.Equal(Vector2.UnitX, _stick.Direction);
        Input.Cancel();
        Step();
        Assert.False(_stick.IsHeld);
    }

    [Fact]
    public void A_modal_popup_stops_the_keys_but_a_panel_over_half_the_screen_does_not()
    {
        Hold(Key.W);
        var cover = Root.AddRect("Cover", Place.Fill()).Add(new Image { BlocksPointer = true });
        Step();
        Assert.False(_stick.IsHeld);

        // W has been down all along; uncovering part of the stick is enough for it to steer again.
        cover.Rect.Place = Place.AcrossBottom(0, 800);
        Step();
        Assert.Equal(Vector2.UnitY, _stick.Direction);
    }

    [Fact]
    public void The_pointer_overrules_the_keys_which_take_over_again_when_it_lets_go()
    {
        Hold(Key.W);
        Input.Press(Pixel(400, 400));
        // A drag of 100 to the left, while W still asks for up.
        Input.Move(Pixel(300, 400));
        Step(2);
        Assert.Equal((true, -Vector2.UnitX), (_stick.IsHeld, _stick.Direction));

        Input.Release(Pixel(300, 400));
        Step();
        Assert.Equal(Vector2.UnitY, _stick.Direction);
    }

    /// <summary>
    /// Adds to the keys already down; nothing is let go here.
    /// </summary>
    private static void Hold(params Key[] keys)
    {
        foreach (var key in keys)
            Input.SetKey(key, true);
        Step();
    }

    private sealed class Stick : Component, IStick
    {
        public bool IsHeld { get; private set; }

        public Vector2 Direction { get; private set; }

        public void OnPress(PointerEvent pointer) => IsHeld = true;

        /// <summary>
        /// Depends only on the way from press to pointer, not on the distance.
        /// </summary>
        public void OnDrag(PointerEvent pointer) => Direction = (pointer.Position - pointer.PressPosition).Normalized();

        public void OnRelease(PointerEvent pointer) => (IsHeld, Direction) = (false, Vector2.Zero);
    }
}
