namespace TallOrder.Characters;

/// <summary>The camera rig, which keeps the avatar in the middle of the view unless someone borrows it.</summary>
public sealed class FollowCamera : Singleton<FollowCamera>
{
    public required MyCamera _myCamera;

    /// <summary>Off while a door-opening sequence drives the rig.</summary>
    public bool IsFollowingMode { get; set; }

    /// <summary>Off while a tile, a guide or the game manager shows another place.</summary>
    public bool following { get; set; } = true;

    public required Camera Camera { get; init; }

    public SceneObject ThisTransform => Object;

    /// <summary>False while another place is shown: the avatar then stands still and nothing reacts to it.</summary>
    public bool IsOnPlayer => !IsFollowingMode || following;

    private static SceneObject Avatar => Singletons.gameManager.CurStage.Player.Object;

    /// <summary>Turns to a stage's yaw and frames its avatar.</summary>
    public void Set(int rotationY)
    {
        ChangeAngleY(rotationY);
        MoveCamera();
    }

    /// <summary>Frames the avatar now, whatever the switches say.</summary>
    public void MoveCamera() => _myCamera.MoveCamera(Avatar);

    public void MoveCamera(Vector3 targetPosition) => _myCamera.MoveCamera(targetPosition);

    /// <summary>Like the other changes of framing, this shows at the next placement.</summary>
    public void ChangeAngle(Vector3 targetAngle) => _myCamera._cameraAngle = targetAngle;

    public void ChangeAngleY(int y) => _myCamera._cameraAngle.Y = y;

    public void ChangeDistance(float targetDistance) => _myCamera._cameraDistance = targetDistance;

    public void ChangeOffsetPosition(Vector3 targetPosition) => _myCamera._cameraOffsetPosition = targetPosition;

    public float GetDistance() => _myCamera._cameraDistance;

    public Vector3 GetOffsetPosition() => _myCamera._cameraOffsetPosition;

    public Vector3 GetRotation() => Object.LocalEuler;

    public int GetRotationY() => (int)Object.LocalEuler.Y;

    /// <summary>Where the rig stands when it frames the avatar.</summary>
    public Vector3 GetCamPosForTargetFocus() => GetCamPosForTargetFocus(Avatar.Position);

    public Vector3 GetCamPosForTargetFocus(Vector3 position) => _myCamera.GetCamPosForTargetFocus(position);

    public Vector2 ChangeWorldToScreen(Vector3 position) => Camera.WorldToScreen(position).AsVector2();

    protected override void OnCreate()
    {
        base.OnCreate();
        MoveCamera();
    }

    // Late, so that the picture never trails the avatar by a frame.
    protected override void OnLateFrame()
    {
        if (IsFollowingMode && following)
            MoveCamera();
    }
}
