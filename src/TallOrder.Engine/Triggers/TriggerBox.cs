namespace TallOrder.Engine;

/// <summary>
/// A volume that tells the components on its own object when a <see cref="TriggerBody"/> enters or leaves it. It
/// turns and scales with the object. Switching either side off ends a contact without an exit.
/// </summary>
public sealed class TriggerBox : Component
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The smallest box along the world's axes that holds the volume.</summary>
    public Bounds WorldBounds => Bounds.Around(Center, Size).Transformed(Object.ToWorld);

    /// <summary>The bodies that have been reported as inside.</summary>
    internal List<TriggerBody> Contacts { get; } = [];

    /// <summary>The point of the volume that is nearest to a point in the world.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var center = Object.LocalToWorld(Center);
        var reach = Vector3.Abs(Size * Object.WorldScale) / 2;
        var offset = (point - center).RotatedBy(Quaternion.Conjugate(Object.Rotation));
        return center + Vector3.Clamp(offset, -reach, reach).RotatedBy(Object.Rotation);
    }

    /// <summary>Whether the body reaches into the volume as they stand now.</summary>
    public bool Touches(TriggerBody body)
    {
        var feet = body.Object.Position;
        var onAxis = feet.WithY(Math.Clamp(Object.LocalToWorld(Center).Y, feet.Y, feet.Y + body.Height));
        return onAxis.DistanceTo(ClosestPoint(onAxis)) <= body.Radius;
    }

    protected override void OnEnable() => TriggerPass.Current.Add(this);

    protected override void OnDisable() => TriggerPass.Current.Remove(this);
}
