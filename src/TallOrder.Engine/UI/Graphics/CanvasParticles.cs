/*
 * Wraps a particle cloud that is advanced late in each frame while it is alive, and drawn by Build
 * as one tinted, turned quad per particle. Enabling can start the cloud and disabling empties it.
 */
namespace TallOrder.Engine.UI;

/// <summary>Confetti and sparkles on a canvas: copies of a sprite that fly from the pivot, on unscaled time.</summary>
public sealed class CanvasParticles(Sprite sprite, Emitter emitter) : Graphic
{
    private readonly ParticleCloud _cloud = new(emitter);

    public bool PlaysOnEnable { get; init; } = true;

    public bool IsAlive => _cloud.IsAlive;

    public void Play() => _cloud.Play();

    /// <inheritdoc cref="ParticleCloud.Stop"/>
    public void Stop() => _cloud.Stop();

    public void Clear() => _cloud.Clear();

    protected internal override void Build(GraphicMesh mesh)
    {
        // Scaled to a width of 1, so a particle's size is its drawn width: a 200 by 100 sprite
        // gives (1, 0.5).
        var shape = sprite.Size / sprite.Size.X;
        // Located once, at the largest size the emitter gives, and shared by all the quads.
        var region = mesh.Locate(sprite, shape * emitter.Size.Max);
        foreach (ref readonly var particle in _cloud.Particles)
        {
            var place = UI.Rect.Around(particle.Position.AsVector2(), shape * _cloud.SizeOf(particle));
            mesh.Add(place, region, _cloud.ColorOf(particle) * Color, particle.Angle);
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnLateFrame()
    {
        if (IsAlive)
            _cloud.Advance(Clock.UnscaledDelta, Matrix4x4.Identity);
    }

    protected override void OnDisable() => Clear();
}
