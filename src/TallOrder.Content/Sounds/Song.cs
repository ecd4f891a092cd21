namespace TallOrder.Content.Sounds;

/// <summary>What both music loops share: sixteen lightly swung bars in C major, and how their parts are written.</summary>
internal static class Song
{
    public const int Bars = 16;
    public const float Seconds = Bars * StepsPerBar * StepSeconds;

    /// <summary>An eighth note at 100 beats a minute.</summary>
    public const float StepSeconds = 0.3f;

    private const int StepsPerBar = 8;
    private const float SwingSeconds = 0.05f;

    /// <summary>One chord for each bar, voiced so that its notes move as little as possible.</summary>
    private static readonly float[][] Chords =
    [
        .. """
            E3 G3 B3 D4 | E3 G3 A3 C4  | F3 A3 C4 E4 | F3 G3 B3 D4
            E3 G3 B3 D4 | E3 G3 A3 C#4 | F3 A3 C4 D4 | F3 A3 B3 D4
            F3 A3 C4 E4 | F3 Ab3 C4 D4 | E3 G3 B3 D4 | E3 G3 A3 C#4
            F3 A3 C4 D4 | F3 G3 B3 D4  | E3 G3 A3 C4 | F3 G3 A3 D4
            """.Split(['|', '\n'], StringSplitOptions.TrimEntries).Select(Pitch.OfAll),
    ];

    /// <summary>Reads a line of one word for each step: a note, "-" to hold it, or "." for a rest.</summary>
    public static IEnumerable<(float At, float Hertz, float Seconds, float Stress)> Notes(string line)
    {
        var words = line.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);
        for (var step = 0; step < words.Length; step++)
        {
            if (words[step] is "-" or ".")
                continue;
            var steps = 1 + words.Skip(step + 1).TakeWhile(word => word == "-").Count();
            yield return (TimeOf(step), Pitch.Of(words[step]), TimeOf(step + steps) - TimeOf(step), StressOf(step));
        }
    }

    /// <summary>Repeats a rhythm of one character for each step: "x" to play, "-" to hold, "." for a rest.</summary>
    public static IEnumerable<(float At, float[] Chord, float Seconds, float Stress)> Hits(string rhythm)
    {
        for (var step = 0; step < Bars * StepsPerBar; step++)
        {
            var rest = rhythm[(step % rhythm.Length)..];
            if (rest[0] != 'x')
                continue;
            var steps = 1 + rest.Skip(1).TakeWhile(mark => mark == '-').Count();
            yield return (
                TimeOf(step),
                Chords[step / StepsPerBar],
                TimeOf(step + steps) - TimeOf(step),
                StressOf(step)
            );
        }
    }

    private static float TimeOf(int step) => step * StepSeconds + step % 2 * SwingSeconds;

    /// <summary>Off-beats are lighter, and no two neighbours are alike, as when a person plays.</summary>
    private static float StressOf(int step) => (step % 2 == 0 ? 1 : 0.78f) + 0.07f * MathF.Sin(step * 2.4f);
}
