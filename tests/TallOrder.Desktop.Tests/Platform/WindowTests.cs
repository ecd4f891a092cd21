using System.Runtime.InteropServices;
using TallOrder.Engine.Tests;
using TallOrder.Engine.UI;

namespace TallOrder.Desktop.Tests;

/// <summary>The real window and frame loop, around a scene in which a stick moves a red cube.</summary>
public sealed class WindowTests : WorldTest
{
    private const uint Red = 0xFF0000;
    private const uint Backdrop = 0x43281C;
    private const int MostFrames = 600;

    [Fact]
    public void Real_mouse_and_key_events_move_pixels_in_a_window_with_side_bars()
    {
        using var screen = new VirtualScreen();
        SetNativeVariable("DISPLAY", screen.Display, overwrite: 1);
        AudioOutputTests.UseDriver("none");
        using var window = new GameWindow();
        using var audio = new AudioOutput(Mixer.Current);
        var loop = new GameLoop(window, audio);
        var camera = Props.AddCamera(pitch: 0, yaw: 0);
        var cube = Props.AddCube(Vector3.Zero, Red, Material.Overlay);
        var canvas = Scene.Add(Canvas.New("Screen", 0));
        canvas.AddRect("Stick", Place.Fill()).Add(new Stick(camera, cube));

        // The view is 360 x 640, with a bar of 120 pixels on each side.
        screen.PlaceWindow(600, 640);
        RunUntil(picture => picture[119, 639].WithAlpha(0) == Backdrop && picture[120, 639].Red == 255);

        screen.MoveMouse(200, 100);
        screen.PressMouse();
        RunUntil(picture => picture.Find(Red)?.DistanceTo(new Vector2(200, 100)) < 2);
        screen.MoveMouse(400, 500);
        RunUntil(picture => picture.Find(Red)?.DistanceTo(new Vector2(400, 500)) < 2);
        screen.ReleaseMouse();

        screen.PressKey("w");
        RunUntil(picture => picture.Find(Red) is { X: > 298 and < 302, Y: < 350 });
        screen.PressKey("Left");
        RunUntil(picture => picture.Find(Red) is { X: < 200, Y: < 400 });

        void RunUntil(Func<Picture, bool> isShown)
        {
            for (var frame = 0; !isShown(screen.Look()); frame++)
            {
                Assert.True(frame < MostFrames, $"Never shown. The cube is at {screen.Look().Find(Red)}.");
                loop.RunFrame();
            }
        }
    }

    /// <summary>The runtime keeps its own copy of the environment, which native libraries do not see.</summary>
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);

    private sealed class Stick(Camera camera, SceneObject cube) : Component, IStick
    {
        public bool IsHeld => true;

        public void OnPress(PointerEvent pointer) => OnDrag(pointer);

        public void OnDrag(PointerEvent pointer) =>
            cube.Position = camera.ScreenToWorld(new Vector3(pointer.Position, 0)) - Props.Cube.Data.Bounds.Center;
    }
}
