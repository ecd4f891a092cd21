/*
 * Plays the door opening with the rig's own camera. Co_OnStart remembers the view, swings in,
 * opens the door, waits for the celebration and swings out again. The avatar's agent is off from
 * the first swing until the last has ended.
 */
namespace Velvadore.OnBoarding;

/// <summary>The opening of any other stage: the camera rig closes in on the avatar, then turns to the stage's angle.</summary>
public sealed class OnBoarding_CafeOpen_NewCam : CafeOpening
{
    private const float LeadOutSeconds = 2;

    /// <summary>The camera starts back when the avatar's animation is this far along.</summary>
    private const float LeaveAt = 0.8f;

    public Vector3 ONBOARDING_CAMERA_OFFSETPOSITION;
    public float ONBOARDING_CAMERA_SIZE = 4.5f;
    public Vector3 ONBOARDING_CAMERA_ANGLE = new(20, 20, 0);

    public static bool IsOnBoarding => Playing is OnBoarding_CafeOpen_NewCam;

    public Routine Co_OnStart(int curStageIdx, Action doorOpenAction, int targetAngle)
    {
        // Read before the first swing overwrites them, because the way back needs them.
        var (offset, angle, size) = (Rig.GetOffsetPosition(), Rig.GetRotation(), Rig.Camera.HalfHeight);
        TakeCamera();
        Avatar.ThisAgent.Enabled = false;
        yield return Swing(
            ONBOARDING_CAMERA_OFFSETPOSITION,
            ONBOARDING_CAMERA_ANGLE,
            ONBOARDING_CAMERA_SIZE,
            LeadInSeconds
        );

        doorOpenAction();
        // Taken at the avatar's own height, so the avatar turns without tilting up towards the
        // camera.
        Avatar.Object.LookAt(Rig.ThisTransform.Position.WithY(Avatar.Object.Position.Y));
        yield return Wait.For(Celebrate(curStageIdx));
        var animator = Avatar.ThisAnimator;
        // The state name is checked too, as another state's time could already be past 0.8.
        yield return Wait.Until(() =>
            animator.StateName == AvatarState(curStageIdx) && animator.NormalizedTime >= LeaveAt
        );

        // Offset, zoom, pitch and roll return to the remembered values, but the yaw becomes
        // targetAngle.
        yield return Swing(offset, angle.WithY(targetAngle), size, LeadOutSeconds);
        Avatar.ThisAgent.Enabled = true;
        HandCameraBack();
    }

    private static Wait Swing(Vector3 offset, Vector3 angle, float size, float seconds)
    {
        Zoom(Rig.Camera, size, seconds);
        Tweens.Value(Rig.GetOffsetPosition(), offset, seconds, Rig.ChangeOffsetPosition);
        // Only this tween is waited for and moves the camera at each step; the other two share its
        // length.
        return EndOf(Tweens.Value(Rig.GetRotation(), angle, seconds, Rig.ChangeAngle).OnStep(Rig.MoveCamera));
    }
}
