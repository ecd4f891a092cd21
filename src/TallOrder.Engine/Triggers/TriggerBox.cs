namespace TallOrder.Engine;

/// <summary>
/// A volume that tells the components on its own object when a <see cref="TriggerBody"/> enters or leaves it. It
/// turns and scales with the object. Switching either side off ends a contact without an exit.
/// </summary>
public sealed class TriggerBox : Component
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>
    /// Rounds the box's upright edges off by this radius, in the object's units, as the corners of a mark on the floor
    /// are drawn. Half the side makes a square box round.
    /// </summary>
    public float Rounding { get; set; }

    /// <summary>
    /// Notices a body by its feet rather than its bulk (<see cref="TriggerBody.FootRadius"/>), as a mark on the floor
    /// is stepped on and not walked into.
    /// </summary>
    public bool NoticesFeet { get; set; }

    /// <summary>The smallest box along the world's axes that holds the volume.</summary>
    public Bounds WorldBounds => Bounds.Around(Center, Size).Transformed(Object.ToWorld);

    /// <summary>The bodies that have been reported as inside.</summary>
    internal List<TriggerBody> Contacts { get; } = [];

    /// <summary>How far a point in the world is from the volume: 0 inside it.</summary>
    public float DistanceTo(Vector3 point)
    {
        var scale = Vector3.Abs(Object.WorldScale);
        var reach = Vector3.Abs(Size) * scale / 2;
        var rounding = Math.Min(Rounding * Math.Min(scale.X, scale.Z), Math.Min(reach.X, reach.Z));
        var core = reach - new Vector3(rounding, 0, rounding);
        var offset = (point - Object.LocalToWorld(Center)).RotatedBy(Quaternion.Conjugate(Object.Rotation));
        var outside = offset - Vector3.Clamp(offset, -core, core);
        var across = Math.Max(0, new Vector2(outside.X, outside.Z).Length() - rounding);
        return MathF.Sqrt(across * across + outside.Y * outside.Y);
    }

    /// <summary>Whether the body reaches into the volume as they stand now.</summary>
    public bool Touches(TriggerBody body) => Touches(body, body.Object.Position);

    /// <summary>Whether the body would reach into the volume with its feet at the given point.</summary>
    public bool Touches(TriggerBody body, Vector3 feet)
    {
        var onAxis = feet.WithY(Math.Clamp(Object.LocalToWorld(Center).Y, feet.Y, feet.Y + body.Height));
        return DistanceTo(onAxis) <= (NoticesFeet ? body.FootRadius : body.Radius);
    }

    protected override void OnEnable() => TriggerPass.Current.Add(this);

    protected override void OnDisable() => TriggerPass.Current.Remove(this);
}
