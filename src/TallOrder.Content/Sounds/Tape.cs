namespace TallOrder.Content.Sounds;

/// <summary>A stereo recording that notes are laid on. On a loop, what rings past the end comes in at the start.</summary>
internal sealed class Tape(Vector2[] frames, bool loops)
{
    private const float FadeOutSeconds = 0.02f;

    /// <param name="at">Seconds from the start.</param>
    /// <param name="samples">The note.</param>
    /// <param name="level">Its loudness beside the other notes.</param>
    /// <param name="pan">From -1, left, to 1, right.</param>
    public void Add(float at, float[] samples, float level = 1, float pan = 0)
    {
        var angle = (pan + 1) * MathF.PI / 4;
        var gain = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * level;
        var start = AudioClip.FramesIn(at);
        var count = loops ? samples.Length : Math.Min(samples.Length, frames.Length - start);
        for (var i = 0; i < count; i++)
            frames[(start + i) % frames.Length] += gain * samples[i];
    }

    /// <summary>Plays the recording in a small, soft room.</summary>
    public void AddRoom(float level)
    {
        Reverb left = new(size: 1),
            right = new(size: 1.07f);
        if (loops)
        {
            // The room is still ringing with the loop's end when the loop begins.
            foreach (var frame in frames.AsSpan(Math.Max(0, frames.Length - AudioClip.FramesIn(Reverb.TailSeconds))))
                Echo(frame);
        }
        foreach (ref var frame in frames.AsSpan())
            frame += Echo(frame) * level;

        Vector2 Echo(Vector2 frame) => new(left.Next(frame.X), right.Next(frame.Y));
    }

    /// <summary>Scales the recording so that its loudest sample is <paramref name="peak"/>, and ends it cleanly.</summary>
    public void Finish(float peak)
    {
        var gain = peak / frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
        float fadeFrames = AudioClip.FramesIn(FadeOutSeconds);
        for (var i = 0; i < frames.Length; i++)
            frames[i] *= loops ? gain : gain * MathF.Min(1, (frames.Length - 1 - i) / fadeFrames);
    }
}
