/*
 * Builds the game's effects by laying synthesized sounds on a Tape. One-shot clips go through
 * Effect, which makes the tape, runs the clip's own recording steps and then scales and fades the
 * result. Those steps therefore add sounds first, the room after them, and leave finishing to
 * Effect. The machine loop has its own recorder because its tape must wrap from end to start.
 */
using static TallOrder.Content.Sounds.Instruments;
using static TallOrder.Content.Sounds.Synth;

namespace TallOrder.Content.Sounds;

/// <summary>The game's effects: short, soft, and in the key of the music.</summary>
public static class SoundEffects
{
    private const float MachineSeconds = 2.4f;

    /// <summary>A pop, and a chord that runs upwards.</summary>
    public static AudioClip BuildComplete { get; } =
        Effect(
            nameof(BuildComplete),
            seconds: 1.2f,
            peak: 0.45f,
            tape =>
            {
                // The tape cuts off whatever runs past a one-shot clip, so starts and lengths have
                // to fit. The latest bell here ends at 1.06 s of 1.2 s, which leaves the room a
                // little time to ring.
                tape.Add(0, Bubble(Pitch.Of("C3"), Pitch.Of("G4"), 0.14f), 0.9f);
                var notes = Pitch.OfAll("C5 E5 G5 C6");
                // Notes start at 0.05, 0.12, 0.19 and 0.26 s and move from pan -0.3 to 0.3; the
                // last one lands together with the first bell.
                for (var i = 0; i < notes.Length; i++)
                    tape.Add(0.05f + 0.07f * i, Marimba(notes[i], 0.2f), 0.6f, pan: 0.2f * i - 0.3f);
                tape.Add(0.26f, Bell(Pitch.Of("E6"), 0.8f), 0.22f, pan: -0.2f);
                tape.Add(0.33f, Bell(Pitch.Of("G6"), 0.7f), 0.16f, pan: 0.3f);
                tape.AddRoom(0.35f);
            }
        );

    /// <summary>A riffle of bills and the till's two bells.</summary>
    public static AudioClip GetMoney { get; } =
        Effect(
            nameof(GetMoney),
            seconds: 0.7f,
            peak: 0.32f,
            tape =>
            {
                // Each rustle lasts 0.05 s but the next starts after 0.028 s, so they overlap into
                // one riffle.
                for (var i = 0; i < 4; i++)
                    tape.Add(0.028f * i, Rustle(1200, 4000, 0.05f), 0.7f, pan: 0.15f * i - 0.2f);
                tape.Add(0.02f, Bell(Pitch.Of("G5"), 0.25f), 0.7f, pan: -0.1f);
                tape.Add(0.1f, Bell(Pitch.Of("C6"), 0.55f), 0.8f, pan: 0.1f);
                tape.Add(0.1f, Bell(Pitch.Of("E6"), 0.45f), 0.3f, pan: 0.2f);
                tape.AddRoom(0.25f);
            }
        );

    /// <summary>One item changing hands. Heard in quick runs that rise an octave, so it is low and very short.</summary>
    public static AudioClip GaugeFill { get; } =
        Effect(
            nameof(GaugeFill),
            seconds: 0.12f,
            peak: 0.3f,
            tape => tape.Add(0, Bubble(Pitch.Of("C4"), Pitch.Of("C5"), 0.12f))
        );

    /// <summary>One bill being paid, also heard in rising runs.</summary>
    public static AudioClip GaugeMoneyFill { get; } =
        Effect(
            nameof(GaugeMoneyFill),
            seconds: 0.14f,
            peak: 0.22f,
            tape =>
            {
                tape.Add(0, Bell(Pitch.Of("G5"), 0.14f));
                tape.Add(0, Rustle(900, 2500, 0.04f), 0.8f);
            }
        );

    /// <summary>A toy car's thank-you: two toots of a major third.</summary>
    public static AudioClip CarHorns { get; } =
        Effect(
            nameof(CarHorns),
            seconds: 0.6f,
            peak: 0.24f,
            tape =>
            {
                // Both notes are laid at the same times, so each toot is a chord. The second ends
                // at 0.38 s, leaving 0.22 s for the room.
                foreach (var hertz in Pitch.OfAll("F4 A4"))
                {
                    tape.Add(0, Toot(hertz, 0.11f), 0.85f);
                    tape.Add(0.16f, Toot(hertz, 0.22f));
                }
                tape.AddRoom(0.2f);
            }
        );

    /// <summary>Paper tumbling into the bin, and the lid swinging shut.</summary>
    public static AudioClip Trash { get; } =
        Effect(
            nameof(Trash),
            seconds: 0.55f,
            peak: 0.34f,
            tape =>
            {
                // Each rustle is lower than the last: 700 to 3200 Hz, then 550 to 2600, then 400
                // to 2000.
                for (var i = 0; i < 3; i++)
                    tape.Add(0.045f * i, Rustle(700 - 150 * i, 3200 - 600 * i, 0.14f), 1.5f);
                tape.Add(0.13f, Drum(Pitch.Of("C3"), 0.25f));
                tape.Add(0.27f, WoodBlock(Pitch.Of("G4")), 0.4f);
                tape.Add(0.37f, WoodBlock(Pitch.Of("E4")), 0.2f);
                tape.AddRoom(0.15f);
            }
        );

    /// <summary>The loop of a food machine at work: a quiet simmer.</summary>
    public static AudioClip Machine { get; } = new(nameof(Machine), MachineSeconds, RecordMachine);

    private static void RecordMachine(Vector2[] frames)
    {
        const int puffs = 4;
        const float puffSeconds = MachineSeconds / puffs;
        var tape = new Tape(frames, loops: true);
        // One noise source serves all the puffs, so each continues the noise instead of repeating
        // the same samples.
        var steam = Noise(500, 2200);
        // Puffs start 0.6 s apart but last 0.9 s, so each fades in under the one before. The last
        // runs 0.3 s past the end and wraps round to cover the start.
        for (var i = 0; i < puffs; i++)
            tape.Add(i * puffSeconds, Render(puffSeconds * 1.5f, _ => steam(), puffSeconds * 0.6f, puffSeconds * 0.8f));

        var bubbles = Pitch.OfAll("C4 G4 E4 A4 D4 G4 C5 E4 A3 G4 D4");
        for (var i = 0; i < bubbles.Length; i++)
        {
            // Stays between 0 and 0.6 of a bubble's slot, so bubbles are irregular but never
            // change order. The first gets 0.3: it starts at about 0.065 s, with level 0.8 and pan
            // 0.
            var unevenness = 0.3f * (1 + MathF.Sin(i * 2.4f));
            var at = (i + unevenness) * MachineSeconds / bubbles.Length;
            tape.Add(at, Bubble(bubbles[i] * 0.6f, bubbles[i], 0.09f), 0.5f + unevenness, pan: unevenness - 0.3f);
        }
        tape.AddRoom(0.3f);
        tape.Finish(peak: 0.06f);
    }

    private static AudioClip Effect(string name, float seconds, float peak, Action<Tape> record) =>
        new(
            name,
            seconds,
            frames =>
            {
                var tape = new Tape(frames, loops: false);
                record(tape);
                tape.Finish(peak);
            }
        );

    /// <summary>
    /// The pitch settles faster than the sound fades, so the target note is heard; by the end the
    /// level is down to e^-4, about 0.02.
    /// </summary>
    private static float[] Bubble(float fromHertz, float toHertz, float seconds) =>
        Render(seconds, time => Sine(Slide(time, fromHertz, toHertz, seconds / 6)) * Decay(time, seconds / 4));

    private static float[] Rustle(float lowHertz, float highHertz, float seconds)
    {
        // The noise depends only on its two frequencies, so rustles with equal arguments are
        // identical. It advances once per call, relying on Render to ask for samples in order.
        var noise = Noise(lowHertz, highHertz);
        return Render(seconds, time => noise() * Decay(time, seconds / 3), attack: seconds / 8, release: seconds / 3);
    }

    private static float[] Toot(float hertz, float seconds) =>
        Render(
            seconds,
            time =>
            {
                // Starts 8% flat and settles within a few hundredths of a second. Slide returns
                // cycles rather than a frequency, so the wave has no jump while the pitch moves.
                var cycles = Slide(time, hertz * 0.92f, hertz, 0.015f);
                // Bending the phase by the tone's own sine adds the overtones that make it reedy.
                return Sine(cycles + 0.24f * Sine(cycles));
            },
            attack: 0.012f,
            release: 0.04f
        );
}
