namespace TallOrder.Flow;

// The camera's look at something new: out to it, a pause, and back to the avatar.
public sealed partial class GameManager
{
    private const float LookGlideSeconds = 0.3f;
    private const float LookHoldSeconds = 0.7f;
    private const float LookQueueSeconds = 0.71f;

    /// <summary>Stations, tiles and piles wait for the camera to be back before they deal with the avatar.</summary>
    public void CameraMove(SceneObject target) => StartRoutine(nameof(CameraMove), LookAt(target));

    private Routine LookAt(SceneObject target)
    {
        yield return Wait.NextFrame;
        if (isLoading)
            yield break;

        var camera = Singletons.followCamera;
        if (Tweens.IsRunning(camera.Object))
        {
            yield return Wait.Seconds(LookQueueSeconds);
            Tweens.Kill(camera.Object);
        }

        camera.following = false;
        camera.Object.TweenPosition(camera.GetCamPosForTargetFocus(target.Position), LookGlideSeconds).OnDone(LookBack);
    }

    private void LookBack()
    {
        var camera = Singletons.followCamera;
        camera
            .Object.TweenPosition(camera.GetCamPosForTargetFocus(), LookGlideSeconds)
            .Delayed(LookHoldSeconds)
            .OnDone(EndLook);
    }

    private void EndLook()
    {
        Singletons.followCamera.following = true;
        UI.FirstShowWorldMap();
    }

    private void CancelLooks()
    {
        StopRoutines(nameof(CameraMove));
        Tweens.Kill(Singletons.followCamera.Object);
        Singletons.followCamera.following = false;
    }
}
