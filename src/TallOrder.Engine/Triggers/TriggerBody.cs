namespace TallOrder.Engine;

/// <summary>An upright round body, standing on its object's position, that trigger boxes notice.</summary>
public sealed class TriggerBody : Component
{
    public float Radius { get; set; } = 0.35f;

    public float Height { get; set; } = 2;

    protected override void OnEnable() => TriggerPass.Current.Add(this);

    protected override void OnDisable() => TriggerPass.Current.Remove(this);
}
