namespace TallOrder.Engine;

/// <summary>A box that agents walk around while it is enabled. It may be switched and resized, but not moved.</summary>
public sealed class NavObstacle : Component
{
    /// <summary>In the object's own space; the height is ignored.</summary>
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <inheritdoc cref="Center"/>
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    public Footprint Footprint => new Footprint(Center.OnFloor(), Size.OnFloor()).PlacedAt(Object);

    protected override void OnEnable() => Navigation.Current.Add(this);

    protected override void OnDisable() => Navigation.Current.Remove(this);

    private void Reshape(ref Vector3 dimension, Vector3 value)
    {
        if (dimension != value && Object is not null && IsActiveAndEnabled)
            Navigation.Current.Invalidate();
        dimension = value;
    }
}
