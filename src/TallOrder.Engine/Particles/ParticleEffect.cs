/*
 * Draws particle layers in the world, with one cloud per layer, matched by index. Enabling the
 * component can start the clouds, the late frame advances them with the object's matrix, and Draw
 * turns each particle into one mesh entry on the draw list. Advancing in the late frame means that
 * births use the place the object has moved to.
 */
namespace TallOrder.Engine;

/// <summary>One kind of particle in the world: a small mesh, tinted with each particle's colour.</summary>
public sealed record ParticleLayer(Mesh Mesh, Emitter Emitter)
{
    public Material Material { get; init; } = Material.Shadowless;
}

/// <summary>Puffs, sparkles and smoke in the world.</summary>
public sealed class ParticleEffect(params ParticleLayer[] layers) : Drawable
{
    private readonly ParticleCloud[] _clouds = Array.ConvertAll(layers, layer => new ParticleCloud(layer.Emitter));

    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>True from the moment it is played until its last particle has gone.</summary>
    public bool IsAlive => Array.Exists(_clouds, static cloud => cloud.IsAlive);

    public void Play() => Array.ForEach(_clouds, static cloud => cloud.Play());

    /// <inheritdoc cref="ParticleCloud.Stop"/>
    public void Stop() => Array.ForEach(_clouds, static cloud => cloud.Stop());

    public override void Draw(IDrawList list)
    {
        for (var i = 0; i < layers.Length; i++)
            Draw(list, layers[i], _clouds[i]);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnLateFrame()
    {
        foreach (var cloud in _clouds)
        {
            // A finished cloud is skipped until Play makes it emit or owe a burst again.
            if (cloud.IsAlive)
                cloud.Advance(Clock.Delta, Object.ToWorld);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Clearing, not just stopping, matters because a disabled component gets no late frames:
        // leftover particles would freeze and reappear when it is enabled again.
        Array.ForEach(_clouds, static cloud => cloud.Clear());
    }

    private void Draw(IDrawList list, ParticleLayer layer, ParticleCloud cloud)
    {
        foreach (ref readonly var particle in cloud.Particles)
        {
            var pose =
                Matrix4x4.CreateScale(cloud.SizeOf(particle))
                * Matrix4x4.CreateFromAxisAngle(particle.Axis, particle.Angle * Rotations.DegreesToRadians);
            pose.Translation = particle.Position;
            // These particles are stored in the object's own space, so its current matrix moves,
            // turns and scales them, along with the path that gravity gave them.
            if (layer.Emitter.FollowsSource)
                pose *= Object.ToWorld;
            list.Add(layer.Mesh, layer.Material, pose, cloud.ColorOf(particle));
        }
    }
}
