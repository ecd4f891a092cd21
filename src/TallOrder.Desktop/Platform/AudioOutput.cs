using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace TallOrder.Desktop;

/// <summary>Feeds a mixer to the default audio device. Without a device the game simply stays silent.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int FramesPerBlock = 256;

    private readonly SDL_AudioStream* _stream;
    private GCHandle _mixer;

    public AudioOutput(Mixer mixer)
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = AudioClip.SampleRate,
        };
        _mixer = GCHandle.Alloc(mixer);

        // Asked for a sound card where there is none, ALSA fills the terminal with complaints. The cards are the
        // system's devices, not files of a profile.
#pragma warning disable RS0030
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
#pragma warning restore RS0030
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, (nint)_mixer);

        mixer.IsConnected = _stream is not null && SDL_ResumeAudioStreamDevice(_stream);
        if (!mixer.IsConnected)
            Log.Info($"No audio device, so the game is silent ({SDL_GetError()}).");
    }

    public void SetSilent(bool isSilent)
    {
        if (_stream is not null)
            SDL_SetAudioStreamGain(_stream, isSilent ? 0 : 1);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int totalBytes)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var block = stackalloc Vector2[FramesPerBlock];
        var blockBytes = FramesPerBlock * sizeof(Vector2);
        for (; bytesNeeded > 0; bytesNeeded -= blockBytes)
        {
            mixer.Mix(new Span<Vector2>(block, FramesPerBlock));
            SDL_PutAudioStreamData(stream, (nint)block, blockBytes);
        }
    }
}
