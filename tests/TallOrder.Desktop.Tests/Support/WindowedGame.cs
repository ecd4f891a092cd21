using System.Runtime.CompilerServices;
using SDL;
using TallOrder.Content.Scenes;
using TallOrder.Content.Screens;
using TallOrder.Engine.UI;
using TallOrder.LocalServices;

namespace TallOrder.Desktop.Tests;

/// <summary>The real game in a real window on a virtual screen, started as the executable starts it.</summary>
internal sealed class WindowedGame(VirtualScreen screen, string profile)
{
    /// <summary>Far more than loading, walking and paying take even on a slow software rasteriser.</summary>
    public const int MostFrames = 3000;

    /// <summary>The window's size; it lies in the screen's top left corner.</summary>
    private const int WindowWidth = 540,
        WindowHeight = 720;

    public List<LogEntry> Errors { get; } = [];

    /// <summary>One run of the game, from launch until <paramref name="isReady"/>, then <paramref name="act"/>.</summary>
    public void Play(Func<bool> isReady, Action<GameLoop> act)
    {
        Launcher.Start(
            new LaunchOptions
            {
                ProfileFolder = new DiskFileSystem(profile),
                Seed = 1,
                Services = LocalSdk.Create(new AdPlaceholders()),
                LogListener = entry =>
                {
                    if (entry.IsError)
                        Errors.Add(entry);
                },
            }
        );
        TextShaping.Shaper = FontShaper.Shared;
        using var window = new GameWindow();
        using var audio = new AudioOutput(Mixer.Current);
        var loop = new GameLoop(window, audio);
        try
        {
            screen.PlaceWindow(WindowWidth, WindowHeight);
            RunUntil(loop, isReady);
            act(loop);
        }
        finally
        {
            World.Quit();
        }
    }

    /// <summary>The point of the screen at a pixel of the game's view, for the mouse.</summary>
    public static (int X, int Y) OnScreen(Vector2 pixel)
    {
        var view = ViewArea.Within(WindowWidth, WindowHeight);
        return ((int)(view.X + pixel.X), (int)(WindowHeight - view.Y - pixel.Y));
    }

    /// <summary>What the window's close button sends.</summary>
    public static void CloseWindow(GameLoop loop)
    {
        Announce(SDL_EventType.SDL_EVENT_QUIT);
        RunUntil(loop, () => World.IsQuitRequested);
    }

    /// <summary>Puts an event in the queue that the game reads, as the system would.</summary>
    public static unsafe void Announce(SDL_EventType type)
    {
        var happened = new SDL_Event { type = (uint)type };
        SDL3.SDL_PushEvent(&happened);
    }

    public static void RunUntil(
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
