namespace TallOrder.Flow;

/// <summary>Sends a particle effect back to its pool, or destroys it, once it has played.</summary>
public sealed class ParticleSystemAutoDestroy : Component
{
    public required ParticleEffect ps;
    public ParticleType particleType = ParticleType.Total;
    public bool isDestroy;

    protected override void OnFrame()
    {
        if (ps.IsAlive)
            return;
        if (isDestroy)
            Object.Destroy();
        else
            Singletons.objectPoolManager.PushToPool(particleType, Object);
    }
}
