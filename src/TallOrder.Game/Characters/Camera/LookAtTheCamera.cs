namespace TallOrder.Characters;

/// <summary>Keeps its object square on to the camera, however its parent turns.</summary>
public sealed class LookAtTheCamera : Component
{
    // The view is orthographic, so the line of sight is the camera's own direction wherever the object stands.
    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
            Object.Rotation = camera.Object.Rotation;
    }
}
