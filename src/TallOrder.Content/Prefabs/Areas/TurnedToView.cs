namespace TallOrder.Content.Prefabs;

/// <summary>Keeps its object's +z pointing away from the camera, however its parents are turned.</summary>
/// <param name="step">The yaw is rounded down to a multiple of this; 90 keeps a tile square with the room.</param>
internal sealed class TurnedToView(int step = 1) : Component
{
    private int? _yaw;

    protected override void OnLateFrame()
    {
        var yaw = (int)(Camera.Main?.Object.Euler.Y ?? 0) / step * step;
        if (yaw == _yaw)
            return;
        _yaw = yaw;
        Object.Euler = new Vector3(0, yaw, 0);
    }
}
