namespace Velvadore;

/// <summary>Has the camera on its object show everything as in a mirror.</summary>
public sealed class MirrorCamera : Component
{
    protected override void OnCreate() => Object.Get<Camera>()?.IsMirrored = true;
}
