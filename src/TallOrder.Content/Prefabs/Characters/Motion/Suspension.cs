namespace TallOrder.Content.Prefabs;

/// <summary>Makes a car's body dip as it brakes, rear up as it pulls away, and shiver while it waits.</summary>
internal sealed class Suspension : Component
{
    private const float DegreesForEachUnitOfSpeed = 0.9f;
    private const float CatchUpRate = 6;
    private const float QuickRate = 20;

    private Vector3? _lastSeen;
    private float _quickSpeed;
    private float _slowSpeed;

    protected override void OnEnable() => _lastSeen = null;

    protected override void OnLateFrame()
    {
        if (Clock.Delta == 0)
            return;

        // The gap between a quick and a slow average of the speed is a smooth stand-in for acceleration.
        var position = Object.Parent!.Position;
        var speed = position.DistanceTo(_lastSeen ?? position) / Clock.Delta;
        _lastSeen = position;
        _quickSpeed = float.Lerp(_quickSpeed, speed, 1 - MathF.Exp(-QuickRate * Clock.Delta));
        _slowSpeed = float.Lerp(_slowSpeed, speed, 1 - MathF.Exp(-CatchUpRate * Clock.Delta));
        Object.LocalEuler = new Vector3((_slowSpeed - _quickSpeed) * DegreesForEachUnitOfSpeed, 0, 0);
        Object.LocalPosition = Vector3.Up * 0.008f * float.SinPi((float)(Clock.Now * 10 % 2));
    }
}
