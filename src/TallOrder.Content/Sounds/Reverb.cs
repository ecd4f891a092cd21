/*
 * Turns one channel into its echo, a sample at a time: six parallel delay lines feed back through
 * their own low-pass filters, and their average then runs through three smearing lines. All lines
 * share one clock and keep their state between calls, so samples must come in order.
 */
namespace TallOrder.Content.Sounds;

/// <summary>One channel of a room: dulled echoes of unrelated lengths, smeared until none can be told apart.</summary>
internal sealed class Reverb(float size)
{
    /// <summary>After this long nothing of a sound is left.</summary>
    public const float TailSeconds = 3;

    private const float Feedback = 0.78f;
    private const float Smear = 0.6f;
    private const float WallHertz = 3200;

    private static readonly float[] EchoSeconds = [0.0297f, 0.0331f, 0.0371f, 0.0411f, 0.0437f, 0.0479f];
    private static readonly float[] SmearSeconds = [0.0113f, 0.0050f, 0.0017f];

    private readonly float[][] _echoes = DelayLines(EchoSeconds, size);
    private readonly float[][] _smears = DelayLines(SmearSeconds, size);
    private readonly LowPass[] _walls = [.. EchoSeconds.Select(_ => new LowPass(WallHertz))];
    private int _time;

    public float Next(float sample)
    {
        _time++;
        var sum = 0f;
        for (var i = 0; i < _echoes.Length; i++)
        {
            // The slot still holds what was written one line length ago, so it is read before
            // being overwritten.
            ref var echo = ref _echoes[i][_time % _echoes[i].Length];
            sum += echo / _echoes.Length;
            echo = sample + _walls[i].Next(echo) * Feedback;
        }
        foreach (var line in _smears)
        {
            ref var held = ref line[_time % line.Length];
            // A lone 1 leaves as -0.6, then 0.64 and 0.384 on later rounds.
            var fed = sum + held * Smear;
            (sum, held) = (held - fed * Smear, fed);
        }
        return sum;
    }

    private static float[][] DelayLines(float[] seconds, float size) =>
        [.. seconds.Select(length => new float[AudioClip.FramesIn(length * size)])];
}
