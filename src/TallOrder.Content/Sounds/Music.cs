/*
 * Renders two looping clips from notes and rhythms written as text. Each recorder gives the timed
 * notes that Song reads to an instrument, lays the samples on a Tape, adds the room, and scales
 * the result last. Both clips take their length, chords and step times from Song (128 steps of 0.3
 * s, or 38.4 s), so they line up beat for beat when started together. Changing the timing of one
 * alone would break that.
 */
using static TallOrder.Content.Sounds.Instruments;

namespace TallOrder.Content.Sounds;

/// <summary>The restaurant's tune, and the island layer that the event stage plays on top of it.</summary>
public static class Music
{
    /// <summary>
    /// A word's position is its step, eight to a bar and 128 in all. Bar lines are dropped on
    /// reading, so one missing word moves every later note a step early.
    /// </summary>
    private const string Melody = """
        E5 - G5 E5 - D5 C5 -  | E5 - - - . . A4 C5    | D5 - F5 D5 - C5 A4 -  | D5 - - - . . G4 B4
        E5 - G5 B5 - A5 G5 -  | E5 - C#5 - A4 - C#5 E5 | F5 - E5 D5 - A4 C5 E5 | D5 - - - . . . .
        A5 - - G5 A5 - C6 -   | Ab5 - - G5 F5 - D5 -  | G5 - - E5 G5 - B5 -   | A5 - - G5 E5 - C#5 -
        D5 - F5 A5 - F5 E5 D5 | B4 - D5 G5 - F5 E5 D5 | C5 - - - . . . .      | . . . . G4 A4 C5 D5
        """;

    /// <summary>
    /// The opening C2 is held for three steps, to the swung step 3, so it lasts 0.95 s rather than
    /// 0.9 s.
    /// </summary>
    private const string BassLine = """
        C2 - - G2 C3 - B2 .  | A2 - - E2 A2 - E2 .  | D2 - - A2 D3 - A2 .  | G2 - - D2 G2 - F2 .
        E2 - - B2 E2 - G2 .  | A2 - - E2 A2 - C#2 . | D2 - - A2 D2 - F2 .  | G2 - - D2 G2 - E2 .
        F2 - - C3 F2 - A2 .  | F2 - - C3 Ab2 - F2 . | E2 - - B2 E2 - G2 .  | A2 - - E2 A2 - C#2 .
        D2 - - A2 D2 - F2 .  | G2 - - D2 G2 - B2 .  | C3 - - G2 C2 - E2 .  | G2 - - . G2 - D2 .
        """;

    /// <summary>Sings a third or a sixth under the melody, and answers it where it rests.</summary>
    private const string PanLine = """
        G4 - - - . . . .     | C5 - . E5 G5 A5 . .  | F4 - - - . . . .    | B4 - . D5 F5 G5 . .
        G4 - - - B4 - - -    | A4 - - - E4 - - -    | A4 - - - F4 - - -   | B4 - G4 B4 D5 F5 G5 -
        F5 - - E5 F5 - A5 -  | F5 - - . D5 - Ab4 -  | E5 - - B4 E5 - G5 - | E5 - - . C#5 - A4 -
        F4 - - - A4 - - -    | G4 - - - B4 - - -    | E4 - G4 A4 C5 E5 G5 A5 | G5 - D5 - . . . .
        """;

    public static AudioClip Restaurant { get; } = new(nameof(Restaurant), Song.Seconds, RecordRestaurant);

    public static AudioClip Island { get; } = new(nameof(Island), Song.Seconds, RecordIsland);

    private static void RecordRestaurant(Vector2[] frames)
    {
        var tape = new Tape(frames, loops: true);
        foreach (var (at, hertz, seconds, stress) in Song.Notes(Melody))
            tape.Add(at, Marimba(hertz, seconds), 0.5f * stress, pan: 0.12f);
        // Sixteen marks span two bars and so repeat eight times in the loop; the eight-mark
        // rhythms below repeat in each bar.
        Strum(tape, "x--x---.x-.x-x-.", ElectricPiano, level: 0.16f, pan: -0.3f);
        Beat(tape, "..x...x.", WoodBlock(Pitch.Of("G5")), level: 0.09f, pan: -0.4f);
        Beat(tape, "xxxxxxxx", Shaker(), level: 0.26f, pan: 0.45f);
        // Only what is already on the tape gets the echo, so the place of this call decides which
        // parts sound roomy.
        tape.AddRoom(0.42f);

        // The low parts stay dry, or the room would turn them to mud.
        foreach (var (at, hertz, seconds, stress) in Song.Notes(BassLine))
            tape.Add(at, Bass(hertz, seconds), 0.36f * stress);
        Beat(tape, "x...x...", Drum(Pitch.Of("C2"), 0.2f), level: 0.2f, pan: 0);
        // Scaling comes last, so the levels above only balance the parts against each other.
        tape.Finish(peak: 0.2f);
    }

    private static void RecordIsland(Vector2[] frames)
    {
        var tape = new Tape(frames, loops: true);
        foreach (var (at, hertz, seconds, stress) in Song.Notes(PanLine))
            tape.Add(at, SteelPan(hertz, seconds), 0.36f * stress, pan: -0.35f);
        // Doubling the frequency lifts the chord an octave, and the extra 0.08 s lets each strum
        // ring into the next.
        Strum(tape, "x-xx-xxx", (hertz, seconds) => Ukulele(hertz * 2, seconds + 0.08f), level: 0.12f, pan: 0.45f);
        Beat(tape, "..x..x....x..x.x", Drum(Pitch.Of("G4"), 0.14f), level: 0.22f, pan: -0.55f);
        Beat(tape, "...x..xx...x..x.", Drum(Pitch.Of("G3"), 0.24f), level: 0.3f, pan: -0.2f);
        tape.AddRoom(0.4f);
        tape.Finish(peak: 0.16f);
    }

    /// <summary>Plays each bar's chord in a rhythm, its notes a moment apart as a hand would.</summary>
    private static void Strum(Tape tape, string rhythm, Func<float, float, float[]> instrument, float level, float pan)
    {
        const float secondsBetweenNotes = 0.009f;
        foreach (var (at, chord, seconds, stress) in Song.Hits(rhythm))
        {
            // In a four-note chord the last note starts 0.027 s after the first.
            for (var i = 0; i < chord.Length; i++)
                tape.Add(at + i * secondsBetweenNotes, instrument(chord[i], seconds), level * stress, pan);
        }
    }

    private static void Beat(Tape tape, string rhythm, float[] hit, float level, float pan)
    {
        // The chord and length are ignored: one rendered hit is reused at its full length, which
        // works because the tape only reads it.
        foreach (var (at, _, _, stress) in Song.Hits(rhythm))
            tape.Add(at, hit, level * stress, pan);
    }
}
