using TallOrder.Content.Models;

namespace TallOrder.Content.Prefabs;

/// <summary>Draws a vehicle's wheels, turned by as much as it has travelled.</summary>
/// <param name="hubs">The hubs on the right side; the left mirrors them.</param>
internal sealed class RollingWheels(float radius, params Vector3[] hubs) : Drawable
{
    private Vector3 _lastSeen;
    private float _radians;

    public override void Draw(IDrawList list)
    {
        var wheel = Matrix4x4.CreateScale(radius) * Matrix4x4.CreateRotationX(_radians);
        foreach (var hub in hubs)
        {
            list.Add(Rides.Wheel, Material.Solid, wheel with { Translation = hub } * Object.ToWorld, Color.White);
            list.Add(
                Rides.Wheel,
                Material.Solid,
                wheel with { Translation = hub.WithX(-hub.X) } * Object.ToWorld,
                Color.White
            );
        }
    }

    protected override void OnLateFrame()
    {
        _radians = (_radians + Object.Position.DistanceTo(_lastSeen) / radius) % MathF.Tau;
        _lastSeen = Object.Position;
    }
}
