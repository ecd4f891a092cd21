/*
 * Holds its object at an offset from the avatar, or from whatever object was handed in, and gives
 * it a fixed pitch and the camera rig's yaw.
 */
namespace TallOrder.Characters;

/// <summary>Keeps a sign above the avatar, turned to the camera.</summary>
public sealed class FollowTarget : Component
{
    private const float Pitch = 50;
    private const int HeadOnYaw = 180;

    public Vector3 ROTATION_45_OFFSET_POSITION = new(-1, 4.5f, -1);
    public Vector3 ROTATION_180_OFFSET_POSITION = new(0, 3, 0);

    private SceneObject? _target;

    public void ChangeTargetTrasnform(SceneObject targetTransform) => _target = targetTransform;

    protected override void OnLateFrame()
    {
        // The first avatar found is kept, so a later change of target has to come through
        // ChangeTargetTrasnform.
        _target ??= Singletons.gameManager.CurStage.Player.Object;
        var yaw = Singletons.followCamera.GetRotationY();
        Object.Euler = new Vector3(Pitch, yaw, 0);
        Object.Position =
            _target.Position + (yaw == HeadOnYaw ? ROTATION_180_OFFSET_POSITION : ROTATION_45_OFFSET_POSITION);
    }
}
