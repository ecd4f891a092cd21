/*
 * Simulates one emitter's live particles in a list and leaves drawing to the caller. Play only
 * records how many births are owed; Advance then ages and moves the living, drops the expired and
 * creates what is owed, so newborns first move a step later. Positions are in world space, or in
 * the source's own space if the emitter follows it, in which case whoever draws them must apply
 * the source's matrix.
 */
using System.Runtime.InteropServices;

namespace TallOrder.Engine;

/// <summary>One live particle. Its position is the world's, or its source's own if it follows the source.</summary>
public record struct Particle(Vector3 Position, Vector3 Velocity, float Lifetime, float FullSize, Color FullColor)
{
    public float Age { get; set; }

    public Vector3 Axis { get; init; }

    public float StartAngle { get; init; }

    public float Spin { get; init; }

    public readonly float Life => Age / Lifetime;

    /// <summary>In degrees, about <see cref="Axis"/>.</summary>
    public readonly float Angle => StartAngle + Spin * Age;
}

/// <summary>The live particles of one emitter, wherever they are drawn.</summary>
public sealed class ParticleCloud(Emitter emitter)
{
    private readonly List<Particle> _particles = [];
    /// <summary>
    /// Births due but not yet made. The fraction carries over: a rate of 90 in steps of 1/60 s adds
    /// 1.5, so one is born and 0.5 waits.
    /// </summary>
    private float _owed;
    private bool _isEmitting;

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    /// <summary>
    /// The owed test covers a burst between Play and the next Advance, when no particle exists yet.
    /// </summary>
    public bool IsAlive => _isEmitting || _owed >= 1 || _particles.Count > 0;

    /// <summary>The burst is born at the next <see cref="Advance"/>, so the source can still be moved into place.</summary>
    public void Play() => (_isEmitting, _owed) = (emitter.Rate > 0, emitter.Burst);

    /// <summary>Emits no more; those in the air live out their lives.</summary>
    public void Stop() => (_isEmitting, _owed) = (false, 0);

    public void Clear()
    {
        Stop();
        _particles.Clear();
    }

    public float SizeOf(in Particle particle) => particle.FullSize * emitter.SizeOverLife(particle.Life);

    public Color ColorOf(in Particle particle) =>
        emitter.Fades ? particle.FullColor.WithAlpha(particle.FullColor.A * (1 - particle.Life)) : particle.FullColor;

    public void Advance(float seconds, in Matrix4x4 source)
    {
        // Exponential decay makes drag independent of step length: drag 2 leaves about 0.37 of the
        // speed after one step of 0.5 s or two of 0.25 s.
        var slowing = MathF.Exp(-emitter.Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * slowing + emitter.Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
        }
        // Survivors are younger than their lifetime, so Life stays below 1, past which the default
        // size curve turns negative.
        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);

        if (_isEmitting)
            _owed += emitter.Rate * seconds;
        for (; _owed >= 1; _owed--)
            _particles.Add(NewParticle(emitter.FollowsSource ? Matrix4x4.Identity : source));
    }

    private static Vector3 PickDirection(Vector3 around, Spread angle)
    {
        var aside = Rotations.FromEuler(0, 0, Rng.Cosmetic.Range(0f, 360f)) * Rotations.FromYaw(angle.Pick());
        // Forward is tilted by the picked angle, rolled to a random side, then turned to face the
        // given direction.
        return Vector3.Forward.RotatedBy(Rotations.Looking(around) * aside);
    }

    private Particle NewParticle(in Matrix4x4 source)
    {
        // Offset and velocity share this direction, so particles fly straight out; only the offset
        // takes the source's translation.
        var direction = PickDirection(emitter.Direction, emitter.Angle);
        var spin = emitter.Spin.Pick();
        return new Particle(
            Vector3.Transform(direction * emitter.Radius.Pick(), source),
            Vector3.TransformNormal(direction * emitter.Speed.Pick(), source),
            emitter.Lifetime.Pick(),
            emitter.Size.Pick(),
            Rng.Cosmetic.Pick(emitter.Colors)
        )
        {
            Axis = PickDirection(Vector3.Up, (0, 180)),
            StartAngle = spin == 0 ? 0 : Rng.Cosmetic.Range(0f, 360f),
            Spin = spin,
        };
    }
}
