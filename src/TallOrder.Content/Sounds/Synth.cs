namespace TallOrder.Content.Sounds;

/// <summary>The few building blocks that every instrument and effect is made of.</summary>
internal static class Synth
{
    public const float SecondsPerSample = 1f / AudioClip.SampleRate;

    /// <summary>Samples a wave, given as a function of time, with soft ends so that it never clicks.</summary>
    public static float[] Render(float seconds, Func<float, float> wave, float attack = 0.004f, float release = 0.03f)
    {
        var samples = new float[AudioClip.FramesIn(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            var fadeIn = SmoothStep(i * SecondsPerSample / attack);
            var fadeOut = SmoothStep((samples.Length - 1 - i) * SecondsPerSample / release);
            samples[i] = wave(i * SecondsPerSample) * fadeIn * fadeOut;
        }
        return samples;
    }

    public static float Sine(float cycles) => MathF.Sin(MathF.Tau * (cycles - MathF.Floor(cycles)));

    /// <summary>Falls from 1 to about a third in each <paramref name="lifetime"/>.</summary>
    public static float Decay(float time, float lifetime) => MathF.Exp(-time / lifetime);

    /// <summary>The cycles completed by a tone that slides from one frequency and settles on another.</summary>
    public static float Slide(float time, float fromHertz, float toHertz, float lifetime) =>
        toHertz * time + (fromHertz - toHertz) * lifetime * (1 - Decay(time, lifetime));

    /// <summary>A struck body: each of its modes rings at a multiple of the pitch and dies at its own rate.</summary>
    public static float[] Strike(
        float hertz,
        float seconds,
        params (float Ratio, float Level, float Lifetime)[] modes
    ) =>
        Render(
            seconds,
            time =>
            {
                var sum = 0f;
                foreach (var (ratio, level, lifetime) in modes)
                    sum += level * Decay(time, lifetime) * Sine(hertz * ratio * time);
                return sum;
            },
            release: seconds / 3
        );

    /// <summary>Noise between two frequencies, the same each time. Every call of the result is the next sample.</summary>
    public static Func<float> Noise(float lowHertz, float highHertz)
    {
        var random = new Random((int)(lowHertz + highHertz));
        LowPass first = new(highHertz),
            second = new(highHertz),
            third = new(highHertz),
            rumble = new(lowHertz);
        return () =>
        {
            var dulled = third.Next(second.Next(first.Next(random.NextSingle() * 2 - 1)));
            return dulled - rumble.Next(dulled);
        };
    }

    private static float SmoothStep(float x) => x >= 1 ? 1 : x * x * (3 - 2 * x);
}
