using System.Runtime.InteropServices;
using SDL;
using TallOrder.Engine.Tests;
using static SDL.SDL3;

namespace TallOrder.Desktop.Tests;

public sealed class AudioOutputTests : WorldTest
{
    [Fact]
    public void What_a_source_plays_reaches_the_device_on_the_right_channel()
    {
        // The sound card is real: it records into a file, at the pace of its own thread, which frames cannot wait for.
        using var folder = new TempFolder("sound");
        var recording = folder.Write("recording.raw", "");
        UseDriver("disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, recording);
        SDL_SetHint(SDL_HINT_AUDIO_FORMAT, "F32");
        SDL_SetLogPriorities(SDL_LogPriority.SDL_LOG_PRIORITY_COUNT); // This driver announces itself as an error.
        var level = new Vector2(0.5f, -0.25f);

        try
        {
            using var output = new AudioOutput(Mixer.Current);
            Loop(new AudioClip("Level", 1, frames => Array.Fill(frames, level))).Play();

            // The device's own thread writes the recording, so only a limit in wall time can end the wait for it.
#pragma warning disable RS0030
            Assert.True(SpinWait.SpinUntil(IsRecorded, Processes.Patience));
#pragma warning restore RS0030
        }
        finally
        {
            // The settings are the process's, and the tests after this one expect SDL's own.
            SDL_ResetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE);
            SDL_ResetHint(SDL_HINT_AUDIO_FORMAT);
            SDL_ResetLogPriorities();
        }

        bool IsRecorded() =>
            MemoryMarshal.Cast<byte, Vector2>(folder.Read("recording.raw")) is [.., var last]
            && last.DistanceTo(level) < 0.01f;
    }

    [Fact]
    public void Without_a_device_the_game_plays_on_in_silence()
    {
        UseDriver("none");
        using var output = new AudioOutput(Mixer.Current);
        var source = Loop(new AudioClip("Unheard", 1, _ => { }));

        source.Play();
        output.SetSilent(true);

        Assert.Equal((false, true), (Mixer.Current.IsConnected, source.IsPlaying));
    }

    internal static void UseDriver(string name) =>
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, name, SDL_HintPriority.SDL_HINT_OVERRIDE);

    private static AudioSource Loop(AudioClip clip) =>
        Scene.Add(new SceneObject("Source")).Add(new AudioSource { Clip = clip, Loop = true });
}
