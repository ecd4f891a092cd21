namespace TallOrder.Engine;

/// <summary>The level floors that agents walk on. One surface is in use at a time: the last one enabled.</summary>
public sealed class NavSurface : Component
{
    /// <summary>In the object's own space. They may overlap, and agents walk right up to their edges.</summary>
    public required IReadOnlyList<Footprint> Floors { get; init; }

    /// <summary>
    /// The part of the floors under the roof, in the same space: agents that keep indoors walk only here, while
    /// others may come and go by the pavement. Without it, all the floors.
    /// </summary>
    public IReadOnlyList<Footprint>? Indoors { get; init; }

    /// <summary>How far agents keep from obstacles.</summary>
    public float AgentRadius { get; init; } = 0.3f;

    /// <summary>False between <see cref="Discard"/> and <see cref="Bake"/>, when there is nothing to walk on.</summary>
    public bool IsBaked { get; private set; } = true;

    public void Discard()
    {
        IsBaked = false;
        Navigation.Current.Leave(this);
    }

    public void Bake()
    {
        IsBaked = true;
        if (IsActiveAndEnabled)
            Navigation.Current.Use(this);
    }

    protected override void OnEnable()
    {
        if (IsBaked)
            Navigation.Current.Use(this);
    }

    protected override void OnDisable() => Navigation.Current.Leave(this);
}
