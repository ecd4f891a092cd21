namespace TallOrder.Engine;

/// <summary>A seeded source of random numbers.</summary>
public sealed class Rng(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>For anything that decides what happens.</summary>
    public static Rng Gameplay => PerRun<Sources>.Value.ForGameplay;

    /// <summary>For looks and sounds. It is kept apart so that a new sparkle does not change a seeded game.</summary>
    public static Rng Cosmetic => PerRun<Sources>.Value.ForCosmetics;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value() => _random.NextSingle();

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>; min if they meet.</summary>
    public int Range(int min, int max) => max > min ? _random.Next(min, max) : min;

    public float Range(float min, float max) => float.Lerp(min, max, Value());

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value() * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value());
    }

    internal static void Seed(int seed)
    {
        var sources = PerRun<Sources>.Value;
        sources.ForGameplay = new Rng(seed);
        sources.ForCosmetics = new Rng(seed ^ 0x5EED);
    }

    private sealed class Sources
    {
        public Rng ForGameplay = new(0);
        public Rng ForCosmetics = new(1);
    }
}
