using TallOrder.Flow;

namespace TallOrder.Playtest;

// Steering the avatar with the stick, round whatever stands in the way.
public sealed partial class HeadlessGame
{
    private const float ArrivalDistance = 0.25f;

    private readonly List<Vector2> _corners = [];

    /// <summary>Steers for one frame. False, with the stick let go, once the avatar is as near as it can get.</summary>
    public bool SteerTowards(Vector3 goal)
    {
        var from = Singletons.gameManager.CurStage.Player.Object.Position;
        Navigation.Current.Mesh.FindPath(from, goal, _corners);
        var next = _corners.FindIndex(corner => corner.DistanceTo(from.OnFloor()) > ArrivalDistance);
        if (next < 0)
        {
            Release();
            return false;
        }

        var heading = (_corners[next].AtHeight(from.Y) - from).Normalized();
        PushStick(heading.RotatedBy(Rotations.FromYaw(-Camera.Main!.Object.Euler.Y)).OnFloor());
        return true;
    }

    /// <summary>Fails if the avatar does not get there in time.</summary>
    public void WalkTo(Vector3 goal, double withinSeconds = 30)
    {
        var deadline = Seconds + withinSeconds;
        while (SteerTowards(goal))
        {
            if (Seconds > deadline)
                throw new PlaytestException($"The avatar did not reach {goal} within {withinSeconds} s.");
        }
    }
}
