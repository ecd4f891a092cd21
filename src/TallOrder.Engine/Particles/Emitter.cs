namespace TallOrder.Engine;

/// <summary>A value picked anew for each particle.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Pick() => Rng.Cosmetic.Range(Min, Max);
}

/// <summary>How one kind of particle is born, flies and ends. Units are the world's or, on a screen, the canvas's.</summary>
public sealed record Emitter
{
    /// <summary>How many appear at once when the effect starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second until the effect is stopped.</summary>
    public float Rate { get; init; }

    public Spread Lifetime { get; init; } = 0.6f;

    /// <summary>How far out along its own direction a particle starts.</summary>
    public Spread Radius { get; init; }

    public Spread Speed { get; init; } = 2;

    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>Degrees away from <see cref="Direction"/>: (0, 180) is a ball and 90 is a flat ring.</summary>
    public Spread Angle { get; init; } = (0, 30);

    public Vector3 Gravity { get; init; }

    /// <summary>How quickly the speed dies away, in e-folds a second.</summary>
    public float Drag { get; init; }

    public Spread Size { get; init; } = 1;

    /// <summary>The size's factor over a life from 0 to 1. By default a particle pops up and shrinks away.</summary>
    public Func<float, float> SizeOverLife { get; init; } = life => MathF.Min(1, life * 7) * (1 - life * life * life);

    /// <summary>Degrees a second. A particle that spins also starts at a random angle.</summary>
    public Spread Spin { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Lowers the alpha to 0 over the life.</summary>
    public bool Fades { get; init; }

    /// <summary>False leaves the particles behind as a trail when their source moves.</summary>
    public bool FollowsSource { get; init; }
}
