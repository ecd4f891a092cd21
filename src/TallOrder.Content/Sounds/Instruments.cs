using static TallOrder.Content.Sounds.Synth;

namespace TallOrder.Content.Sounds;

/// <summary>The band. Each member returns the samples of one note.</summary>
internal static class Instruments
{
    public static float[] Marimba(float hertz, float seconds) =>
        Strike(hertz, seconds + 0.35f, (1, 1, 0.16f + 0.3f * seconds), (2, 0.08f, 0.2f), (4, 0.2f, 0.05f));

    public static float[] Bell(float hertz, float seconds) =>
        Strike(hertz, seconds, (1, 1, seconds / 4), (2, 0.22f, seconds / 7), (3, 0.06f, seconds / 12));

    /// <summary>The slightly mistuned twin modes beat against each other, which gives the pan its shimmer.</summary>
    public static float[] SteelPan(float hertz, float seconds) =>
        Strike(
            hertz,
            seconds + 0.45f,
            (1, 0.8f, 0.35f),
            (2, 0.45f, 0.28f),
            (2.008f, 0.25f, 0.3f),
            (3, 0.2f, 0.14f),
            (4.02f, 0.08f, 0.08f)
        );

    public static float[] ElectricPiano(float hertz, float seconds) =>
        Render(
            seconds + 0.15f,
            time =>
            {
                var tine = (0.05f + 0.15f * Decay(time, 0.2f)) * Sine(hertz * time);
                var tremolo = 1 + 0.1f * Sine(4.5f * time);
                return Sine(hertz * time + tine) * Decay(time, 0.9f) * tremolo;
            },
            attack: 0.008f,
            release: 0.2f
        );

    /// <summary>Its overtones carry the line on speakers too small for the fundamental.</summary>
    public static float[] Bass(float hertz, float seconds) =>
        Strike(hertz, seconds, (1, 1, 0.6f), (2, 0.5f, 0.3f), (3, 0.22f, 0.16f), (4, 0.08f, 0.09f));

    /// <summary>A nylon string: the higher an overtone, the sooner it dies.</summary>
    public static float[] Ukulele(float hertz, float seconds) =>
        Strike(
            hertz,
            seconds,
            (1, 0.8f, 0.3f),
            (2, 0.55f, 0.2f),
            (3, 0.33f, 0.12f),
            (4, 0.15f, 0.08f),
            (6, 0.09f, 0.04f),
            (7, 0.05f, 0.03f)
        );

    /// <summary>A skin that starts tight and relaxes to its pitch.</summary>
    public static float[] Drum(float hertz, float seconds) =>
        Render(seconds, time => Sine(Slide(time, hertz * 1.7f, hertz, 0.015f)) * Decay(time, seconds / 5));

    public static float[] WoodBlock(float hertz) => Strike(hertz, 0.08f, (1, 1, 0.014f), (2.6f, 0.4f, 0.008f));

    public static float[] Shaker()
    {
        var noise = Noise(4000, 7000);
        return Render(0.1f, time => noise() * Decay(time, 0.025f), attack: 0.014f);
    }
}
