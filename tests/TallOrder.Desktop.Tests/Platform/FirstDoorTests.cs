using System.Runtime.CompilerServices;
using SDL;
using TallOrder.Areas;
using TallOrder.Content.Scenes;
using TallOrder.Content.Screens;
using TallOrder.Engine.UI;
using TallOrder.Flow;
using TallOrder.LocalServices;

namespace TallOrder.Desktop.Tests;

/// <summary>The real game in a real window, played with the mouse and the keyboard as a newcomer plays it.</summary>
public sealed class FirstDoorTests : IDisposable
{
    /// <summary>Far more than loading, walking and paying take even on a slow software rasteriser.</summary>
    private const int MostFrames = 3000;

    private readonly VirtualScreen _screen = new();
    private readonly string _profile = Directory.CreateTempSubdirectory("tall-order-profile-").FullName;
    private readonly List<LogEntry> _errors = [];

    public FirstDoorTests() => _screen.ServeThisProcess();

    public void Dispose()
    {
        _screen.Dispose();
        Directory.Delete(_profile, recursive: true);
    }

    [Fact]
    public void The_door_bought_with_a_real_mouse_and_keys_is_still_there_after_the_window_is_closed_and_the_game_starts_again()
    {
        Play(loop =>
        {
            // North-west on the screen is straight up the shop from the entrance: over the start pile to the door tile.
            // The mouse walks the first part, dragged from anywhere on the floor, as far as the pile.
            _screen.MoveMouse(270, 420);
            _screen.PressMouse();
            loop.RunFrame();
            _screen.MoveMouse(230, 380);
            loop.RunFrame();
            _screen.MoveMouse(190, 340);
            RunUntil(loop, () => Singletons.gameManager.Money > 0);
            _screen.ReleaseMouse();
            loop.RunFrame();

            // The keys walk on from there.
            _screen.PressKey("w");
            _screen.PressKey("a");
            RunUntil(loop, () => Door.UnitsOwed == 0 && !Singletons.gameManager.isLoading);
            _screen.ReleaseKey("w");
            _screen.ReleaseKey("a");
            CloseWindow(loop);
        });

        Play(loop =>
        {
            Assert.Equal(0, Door.UnitsOwed);
            Assert.True(Door.door.ActiveInHierarchy && !Door.block.ActiveInHierarchy);
            CloseWindow(loop);
        });
        Assert.Empty(_errors);
    }

    private static DoorCreateArea Door => Scene.Find<DoorCreateArea>(includeInactive: true)!;

    /// <summary>One run of the game, as the executable starts it, from launch until the restaurant is playable.</summary>
    private void Play(Action<GameLoop> act)
    {
        Launcher.Start(
            new LaunchOptions
            {
                ProfileFolder = new DiskFileSystem(_profile),
                Seed = 1,
                Services = LocalSdk.Create(new AdPlaceholders()),
                LogListener = entry =>
                {
                    if (entry.IsError)
                        _errors.Add(entry);
                },
            }
        );
        TextShaping.Shaper = FontShaper.Shared;
        using var window = new GameWindow();
        using var audio = new AudioOutput(Mixer.Current);
        var loop = new GameLoop(window, audio);
        try
        {
            _screen.PlaceWindow(540, 720);
            RunUntil(
                loop,
                () => Scene.Find<DoorCreateArea>(includeInactive: true) is { } && !Singletons.gameManager.isLoading
            );
            act(loop);
        }
        finally
        {
            World.Quit();
        }
    }

    /// <summary>What the window's close button sends.</summary>
    private static unsafe void CloseWindow(GameLoop loop)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL3.SDL_PushEvent(&quit);
        RunUntil(loop, () => World.IsQuitRequested);
    }

    private static void RunUntil(
        GameLoop loop,
        Func<bool> isDone,
        [CallerArgumentExpression(nameof(isDone))] string what = ""
    )
    {
        for (var frame = 0; !isDone(); frame++)
        {
            Assert.True(frame < MostFrames, $"Never happened: {what}");
            loop.RunFrame();
        }
    }
}
