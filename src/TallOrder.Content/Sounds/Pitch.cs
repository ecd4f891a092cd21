namespace TallOrder.Content.Sounds;

/// <summary>Turns written notes into frequencies.</summary>
internal static class Pitch
{
    private const string Octave = "C D EF G A B";
    private const int ConcertA = 4 * 12 + 9;

    /// <summary>The frequency of a note such as "A4", "C#5" or "Ab3".</summary>
    public static float Of(string note)
    {
        var accidental = note[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        var semitone = (note[^1] - '0') * 12 + Octave.IndexOf(note[0]) + accidental;
        return 440 * MathF.Pow(2, (semitone - ConcertA) / 12f);
    }

    /// <summary>The frequencies of notes separated by blanks.</summary>
    public static float[] OfAll(string notes) => [.. notes.Split(' ').Select(Of)];
}
