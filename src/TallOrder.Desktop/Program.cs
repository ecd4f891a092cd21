/*
 * Reads the command line, connects the desktop's services to the game and runs frames until it is
 * told to stop. Main passes the parsed options to Play, which starts the launcher, fills in the
 * shared shaper and Device values, opens the window and the audio output, and then loops.
 * World.Quit runs while these are still open; audio, window and signals are disposed after it, in
 * that order.
 */
using System.CommandLine;
using System.CommandLine.Help;
using TallOrder.Content.Scenes;
using TallOrder.Content.Screens;
using TallOrder.Engine.UI;
using TallOrder.LocalServices;

namespace TallOrder.Desktop;

/// <summary>The game's entry point.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        var profile = new Option<string>("--profile")
        {
            HelpName = "DIR",
            Description = "The folder that keeps your progress.",
            DefaultValueFactory = _ => Computer.ProfileFolder,
        };
        var dev = new Option<bool>("--dev")
        {
            Description = "Run as the development build, with cheats and a full log.",
        };
        var play = new Command("play", "Tall Order: build a restaurant, one tall stack at a time.")
        {
            profile,
            dev,
            new HelpOption(),
        };
        play.SetAction(parsed => Play(parsed.GetRequiredValue(profile), parsed.GetValue(dev)));
        return CommandLine.Run(play, arguments);
    }

    private static void Play(string profileFolder, bool isDevelopmentBuild)
    {
        // Leaving the option out gives Computer.ProfileFolder, whereas an explicit --profile ""
        // arrives here as an empty string and stops the start before anything is set up.
        if (profileFolder.Length == 0)
            throw new StartupException("--profile needs the name of a folder.");

        // Registered before the slow part of the start, so that a request arriving meanwhile is
        // remembered and the loop ends before its first frame.
        using var signals = new QuitSignals();
        Launcher.Start(
            new LaunchOptions
            {
                ProfileFolder = new DiskFileSystem(profileFolder),
                // The one unseeded choice: the seed of a real player's run.
#pragma warning disable RS0030
                Seed = Random.Shared.Next(),
#pragma warning restore RS0030
                IsDev = isDevelopmentBuild,
                Services = LocalSdk.Create(new AdPlaceholders()),
            }
        );
        TextShaping.Shaper = FontShaper.Shared;
        Device.Current.MemoryMegabytes = Computer.MemoryMegabytes;
        Device.Current.Language = Computer.Language;

        // Finding the fonts takes about as long as opening the window, so the two happen side by side.
        var fonts = Task.Run(() => FontShaper.Shared.Typefaces.For('A', "en"));
        using var window = new GameWindow();
        Device.Current.CapturePng = window.Renderer.CapturePng;
        Device.Current.RenderCamera = window.Renderer.RenderCamera;
        // A failure while finding the fonts surfaces here, wrapped in an AggregateException,
        // before any frame is run.
        fonts.Wait();

        using var audio = new AudioOutput(Mixer.Current);
        var loop = new GameLoop(window, audio);
        try
        {
            while (!World.IsQuitRequested && !signals.WasReceived)
                loop.RunFrame();
        }
        finally
        {
            // Progress is saved even when drawing has failed.
            World.Quit();
        }
    }
}
