namespace TallOrder.Engine;

/// <summary>Adds up what all sources are playing. The game starts sounds; a device's own thread takes the mix.</summary>
public sealed class Mixer
{
    private const int VoiceCount = 48;

    /// <summary>Up to this level the mix passes unchanged; above it, it is bent smoothly towards full scale.</summary>
    private const float LimiterKnee = 0.7f;

    private readonly Lock _lock = new();
    private readonly Voice[] _voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];

    public static Mixer Current => PerRun<Mixer>.Value;

    /// <summary>Whether anything takes the mix. While nothing does, no sound is made or played.</summary>
    public bool IsConnected { get; set; }

    /// <summary>Starts making a clip in the background, so that it is ready when it is first played.</summary>
    public void Prepare(AudioClip clip)
    {
        if (IsConnected)
            _ = clip.MakeAsync();
    }

    /// <summary>Fills <paramref name="output"/> with the next frames, at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (_lock)
        {
            // All voices begin before any advances, so that a loop that joins another reads this block's position.
            foreach (var voice in _voices)
                voice.BeginIfReady(_voices);
            foreach (var voice in _voices)
                voice.AddTo(output);
        }

        foreach (ref var frame in output)
            frame = new Vector2(Limit(frame.X), Limit(frame.Y));
    }

    internal void Start(AudioSource source, AudioClip clip, bool oneShot, float delay)
    {
        if (!IsConnected)
            return;

        Prepare(clip);
        lock (_lock)
            FindVoice()?.Start(source, clip, oneShot, delay);
    }

    internal void Stop(AudioSource source, bool oneShotsToo)
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                if (voice.Source == source && (oneShotsToo || !voice.IsOneShot))
                    voice.Stop();
            }
        }
    }

    /// <summary>A free voice, or else the one-shot nearest its end, which is the least missed.</summary>
    private Voice? FindVoice()
    {
        Voice? best = null;
        foreach (var voice in _voices)
        {
            if (voice.Source is null)
                return voice;
            if (voice.IsOneShot && (best is null || voice.Progress > best.Progress))
                best = voice;
        }
        return best;
    }

    private static float Limit(float sample)
    {
        const float headroom = 1 - LimiterKnee;
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + headroom * MathF.Tanh(excess / headroom), sample);
    }
}
