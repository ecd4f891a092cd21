/*
 * Runs a real window and frame loop inside the test process, sends it mouse and key events through
 * a virtual screen, and reads the outcome back from the screen's pixels. The constructor builds
 * the scene, in which the stick carries the cube to wherever the pointer is, and waits for a first
 * correct picture. Each test then sends input and runs frames until the expected state shows,
 * since nothing guarantees that one frame is enough.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using TallOrder.Engine.Tests;
using TallOrder.Engine.UI;

namespace TallOrder.Desktop.Tests;

/// <summary>The real window and frame loop, around a scene in which a stick moves a red cube.</summary>
public sealed class WindowTests : WorldTest
{
    private const uint Red = 0xFF0000;
    private const uint Backdrop = 0x43281C;
    private const int MostFrames = 300;

    private readonly VirtualScreen _screen = new();
    private readonly GameWindow _window;
    private readonly AudioOutput _audio;
    private readonly GameLoop _loop;
    private readonly SceneObject _cube;

    public WindowTests()
    {
        _screen.ServeThisProcess();
        _window = new GameWindow();
        _audio = new AudioOutput(Mixer.Current);
        _loop = new GameLoop(_window, _audio);
        _cube = Props.AddCube(Vector3.Zero, Red, Material.Overlay);
        var stick = new Stick(Props.AddCamera(pitch: 0, yaw: 0), _cube);
        Scene.Add(Canvas.New("Screen")).AddRect("Stick", Place.Fill()).Add(stick);

        // The view is 360 x 640, with a bar of 120 pixels on each side.
        _screen.PlaceWindow(600, 640);
        // The bars are (600 - 360) / 2 = 120 wide, so column 119 is the last of the left bar and
        // column 120 the first of the view.
        RunUntil(() =>
            _screen.Look() is var seen && seen[119, 639].WithAlpha(0) == Backdrop && seen[120, 639].Red == 255
        );
    }

    /// <summary>
    /// Null while no red shows; a comparison with null is false, so a wait for a position simply
    /// goes on.
    /// </summary>
    private Vector2? CubeOnScreen => _screen.Look().Find(Red);

    public override void Dispose()
    {
        _audio.Dispose();
        _window.Dispose();
        _screen.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Real_mouse_and_key_events_move_pixels_in_a_window_with_side_bars()
    {
        _screen.MoveMouse(200, 100);
        _screen.PressMouse();
        RunUntil(() => CubeOnScreen?.DistanceTo(new Vector2(200, 100)) < 2);
        _screen.MoveMouse(400, 500);
        RunUntil(() => CubeOnScreen?.DistanceTo(new Vector2(400, 500)) < 2);
        _screen.ReleaseMouse();

        _screen.PressKey("w");
        // With only w down the cube comes to the middle column, 600 / 2 = 300. W stays down below,
        // so Left must pull it aside while it remains high.
        RunUntil(() => CubeOnScreen is { X: > 298 and < 302, Y: < 350 });
        _screen.PressKey("Left");
        RunUntil(() => CubeOnScreen is { X: < 200, Y: < 400 });
    }

    [Fact]
    public void Losing_the_focus_lets_go_of_the_keys_and_a_minimised_window_draws_nothing()
    {
        _screen.PressKey("d");
        RunUntil(() => Input.IsPlayerActing);
        _screen.Send("windowfocus", 0);
        RunUntil(() => !Attention.HasFocus);
        // The d key was never released, so the lost focus alone must have ended the acting.
        Assert.False(Input.IsPlayerActing);

        // Only a window manager can minimise, and the virtual screen has none.
        Announce(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
        // Hiding the cube would change the next picture drawn. The draw count staying at 1 shows
        // that none was, and the red leaves the screen only after the restore.
        _cube.Active = false;
        RunUntil(() => Attention.IsPaused);
        Assert.Equal(1, _window.Renderer.Counts.DrawCalls);

        Announce(SDL_EventType.SDL_EVENT_WINDOW_RESTORED);
        RunUntil(() => !Attention.IsPaused && CubeOnScreen is null);
    }

    private static unsafe void Announce(SDL_EventType type)
    {
        // SDL copies the event into its queue, so the address of a local is enough.
        var happened = new SDL_Event { type = (uint)type };
        SDL3.SDL_PushEvent(&happened);
    }

    /// <summary>
    /// The condition is checked before each frame, so one that already holds runs none; its source
    /// text names it in the failure message.
    /// </summary>
    private void RunUntil(Func<bool> isDone, [CallerArgumentExpression(nameof(isDone))] string what = "")
    {
        for (var frame = 0; !isDone(); frame++)
        {
            Assert.True(frame < MostFrames, $"Never happened: {what}");
            _loop.RunFrame();
        }
    }

    private sealed class Stick(Camera camera, SceneObject cube) : Component, IStick
    {
        public bool IsHeld => true;

        public void OnPress(PointerEvent pointer) => OnDrag(pointer);

        /// <summary>
        /// Taking off the centre of the mesh's bounds puts the cube's middle, not its origin, under
        /// the pointer.
        /// </summary>
        public void OnDrag(PointerEvent pointer) =>
            cube.Position = camera.ScreenToWorld(new Vector3(pointer.Position, 0)) - Props.Cube.Data.Bounds.Center;
    }
}
