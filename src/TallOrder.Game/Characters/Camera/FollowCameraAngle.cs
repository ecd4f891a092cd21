namespace TallOrder.Characters;

/// <summary>Takes the rig's angle each time it is shown.</summary>
public sealed class FollowCameraAngle : Component
{
    protected override void OnEnable() => Object.LocalEuler = Singletons.followCamera.GetRotation();
}
