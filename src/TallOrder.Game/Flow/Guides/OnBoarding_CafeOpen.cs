namespace Velvadore.OnBoarding;

/// <summary>The opening of a stage that is seen at yaw 45: a second camera swings round the new door.</summary>
public sealed class OnBoarding_CafeOpen : CafeOpening
{
    public const string IdleState = "Idle";
    private const float AvatarTurnSeconds = 0.5f;
    private const float LeadOutSeconds = 1;

    /// <summary>Put at the door. The second camera hangs below it.</summary>
    public required SceneObject _camPivot;
    public required Camera _onBoardingCam;

    /// <summary>Swings the second camera, with a state named after each door direction.</summary>
    public required Animator _camAnim;
    public required CafeOpen_OnBoardingData[] _stageOnBoardingDataList;

    /// <summary>The side of the screen that the door is on.</summary>
    public enum DoorDirection
    {
        Unknown,
        UpperLeft,
        LowerLeft,
        UpperRight,
        LowerRight,
    }

    public static bool IsOnBoarding => Playing is OnBoarding_CafeOpen;

    public Routine Co_OnStart(int curStageIdx, Vector3 doorPosition, DoorDirection doorDirType, Action doorOpenAction)
    {
        // Without a shot for the direction there is no scene to play, but the paid door must still be seen.
        var shotIndex = (int)doorDirType - 1;
        if (shotIndex < 0 || shotIndex >= _stageOnBoardingDataList.Length)
        {
            doorOpenAction();
            yield break;
        }

        var shot = _stageOnBoardingDataList[shotIndex];
        var origin = new View(Rig.ThisTransform.Position, Rig.ThisTransform.Rotation, Rig.Camera.HalfHeight);
        TakeCamera();
        yield return Wait.For(OnStartCam(doorPosition, shot));

        doorOpenAction();
        _camAnim.Enabled = true;
        _camAnim.CrossFade(doorDirType.ToString());
        Avatar.Object.TweenLocalEuler(shot._charRot, AvatarTurnSeconds);
        yield return Wait.For(Celebrate(curStageIdx));
        yield return Wait.Until(() => _camAnim.NormalizedTime >= 1);

        _camAnim.CrossFade(IdleState);
        yield return Wait.For(OnEndCam(origin));
        HandCameraBack();
    }

    private Routine OnStartCam(Vector3 doorPosition, CafeOpen_OnBoardingData shot)
    {
        Zoom(Rig.Camera, shot._camOrthographicSize, LeadInSeconds);
        yield return EndOf(
            Rig.ThisTransform.TweenPosition(Rig.GetCamPosForTargetFocus(doorPosition + shot._startPos), LeadInSeconds)
        );

        // The second camera takes over from exactly where the first stands, so the cut cannot be seen.
        _camPivot.Position = doorPosition;
        _camAnim.Object.LocalRotation = Quaternion.Identity;
        _onBoardingCam.Object.Position = Rig.Camera.Object.Position;
        _onBoardingCam.Object.Rotation = Rig.Camera.Object.Rotation;
        _onBoardingCam.HalfHeight = Rig.Camera.HalfHeight;
        _onBoardingCam.Background = Rig.Camera.Background;
        _onBoardingCam.Lighting = Rig.Camera.Lighting;
        UseSecondCamera(true);
    }

    private Routine OnEndCam(View origin)
    {
        Rig.Camera.HalfHeight = origin.HalfHeight;
        _camAnim.Enabled = false;
        Zoom(_onBoardingCam, origin.HalfHeight, LeadOutSeconds);
        _onBoardingCam.Object.TweenRotation(origin.Rotation, LeadOutSeconds);
        yield return EndOf(_onBoardingCam.Object.TweenPosition(origin.Position, LeadOutSeconds));

        Rig.ThisTransform.Position = origin.Position;
        UseSecondCamera(false);
    }

    private void UseSecondCamera(bool isUsed)
    {
        Rig.Camera.Enabled = !isUsed;
        _onBoardingCam.Enabled = isUsed;
    }

    /// <summary>For one door direction: where the camera first looks, measured from the door; the avatar's turn; the zoom.</summary>
    public readonly record struct CafeOpen_OnBoardingData(
        DoorDirection DirectionType,
        Vector3 _startPos,
        Vector3 _charRot,
        float _camOrthographicSize
    );

    private readonly record struct View(Vector3 Position, Quaternion Rotation, float HalfHeight);
}
