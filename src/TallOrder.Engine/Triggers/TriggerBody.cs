namespace TallOrder.Engine;

/// <summary>An upright round body, standing on its object's position, that trigger boxes notice.</summary>
public sealed class TriggerBody : Component
{
    private float? _footRadius;

    public float Radius { get; set; } = 0.35f;

    public float Height { get; set; } = 2;

    /// <summary>
    /// How far the feet reach from the middle, for the boxes that notice only what steps on them. A body that has no
    /// feet of its own stands on its whole round.
    /// </summary>
    public float FootRadius
    {
        get => _footRadius ?? Radius;
        set => _footRadius = value;
    }

    /// <summary>The farthest that the body reaches round its middle, by its bulk or by its feet.</summary>
    internal float Reach => Math.Max(Radius, FootRadius);

    protected override void OnEnable() => TriggerPass.Current.Add(this);

    protected override void OnDisable() => TriggerPass.Current.Remove(this);
}
