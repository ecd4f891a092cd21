namespace TallOrder.Areas;

/// <summary>The camera's short trip to something just built, with a step to run when it gets there.</summary>
internal sealed class CameraVisit
{
    private const float TravelSeconds = 0.3f;
    private const float RestSeconds = 0.7f;

    private Action? _onArrival;

    /// <summary>Outside follow mode the camera stays put and the step runs at once.</summary>
    public void Start(Vector3 point, Action? onArrival = null)
    {
        _onArrival = onArrival;
        var camera = Singletons.followCamera;
        if (!camera.IsFollowingMode)
        {
            Arrive();
            return;
        }

        camera.following = false;
        camera
            .ThisTransform.TweenPosition(camera.GetCamPosForTargetFocus(point), TravelSeconds)
            .Tagged(this)
            .OnDone(TurnBack);
        // Another camera look may kill that move and bring the camera home itself, so the step has its own timer.
        Tweens.After(TravelSeconds, Arrive, this);
    }

    /// <summary>Runs the step if it is still due, and leaves the camera where it is.</summary>
    public void CutShort()
    {
        Tweens.Kill(this);
        Arrive();
    }

    private void Arrive()
    {
        var step = _onArrival;
        _onArrival = null;
        step?.Invoke();
    }

    private void TurnBack()
    {
        var camera = Singletons.followCamera;
        camera
            .ThisTransform.TweenPosition(camera.GetCamPosForTargetFocus(), TravelSeconds)
            .Delayed(RestSeconds)
            .Tagged(this)
            .OnDone(() => camera.following = true);
    }
}
