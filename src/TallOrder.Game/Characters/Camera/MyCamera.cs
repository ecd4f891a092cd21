namespace TallOrder.Characters;

/// <summary>How the rig frames a point: from what angle, how far away and how far off centre.</summary>
public sealed class MyCamera : Singleton<MyCamera>
{
    public required Vector3 _cameraAngle;
    public required float _cameraDistance;
    public Vector3 _cameraOffsetPosition;
    public float _addCameraHeight;

    /// <summary>Frames an object, aiming as far above its feet as it is scaled.</summary>
    public void MoveCamera(SceneObject target) => Place(target.Position + Vector3.Up * target.LocalScale.Y);

    public void MoveCamera(Vector3 targetPosition) => Place(targetPosition + Vector3.Up);

    public Vector3 GetCamPosForTargetFocus(Vector3 targetPosition) => PositionAiming(targetPosition + Vector3.Up);

    private void Place(Vector3 aim) => (Object.Position, Object.Euler) = (PositionAiming(aim), _cameraAngle);

    private Vector3 PositionAiming(Vector3 aim) =>
        aim
        + _cameraOffsetPosition
        + Vector3.Up * _addCameraHeight
        - Vector3.Forward.RotatedBy(Rotations.FromEuler(_cameraAngle)) * _cameraDistance;
}
