namespace TallOrder.Engine;

/// <summary>A sound whose samples are made on first use, away from the game's thread.</summary>
/// <param name="name">What the sound is called.</param>
/// <param name="seconds">Its length, which is known without making it.</param>
/// <param name="make">Fills silent frames with the sound: x is the left channel and y the right.</param>
public sealed class AudioClip(string name, float seconds, Action<Vector2[]> make)
{
    public const int SampleRate = 32000;

    private readonly Lazy<Task<Vector2[]>> _frames = new(() =>
        Task.Run(() =>
        {
            var frames = new Vector2[FramesIn(seconds)];
            make(frames);
            return frames;
        })
    );

    public string Name => name;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => seconds;

    /// <summary>The samples, or null while they are not made yet.</summary>
    internal Vector2[]? ReadyFrames =>
        _frames is { IsValueCreated: true, Value.IsCompletedSuccessfully: true } ? _frames.Value.Result : null;

    public static int FramesIn(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    /// <summary>Starts making the samples, unless that has happened already.</summary>
    public Task<Vector2[]> MakeAsync() => _frames.Value;
}
