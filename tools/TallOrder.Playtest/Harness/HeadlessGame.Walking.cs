using TallOrder.Flow;

namespace TallOrder.Playtest;

// Steering the avatar with the stick, round whatever stands in the way.
public sealed partial class HeadlessGame
{
    private const float ArrivalDistance = 0.25f;

    /// <summary>How far the avatar's middle keeps from a patch of floor that it walks round.</summary>
    private const float Clearance = 0.5f;

    /// <summary>A way round patches is planned again when the goal moves this far, or when the avatar stops getting on.</summary>
    private const float GoalDrift = 0.3f;
    private const double StuckSeconds = 1;

    private readonly List<Vector2> _corners = [];
    private Detour? _detour;

    /// <summary>
    /// Steers for one frame, round the patches of floor given (such as tiles that would take money on contact), the first ones most of all. False,
    /// with the stick let go, once the avatar is as near as it can get.
    /// </summary>
    public bool SteerTowards(Vector3 goal, IReadOnlyList<Bounds>? walkRound = null)
    {
        var from = Singletons.gameManager.CurStage.Player.Object.Position;
        var mesh = Navigation.Current.IndoorMesh;
        mesh.FindPath(from, goal, _corners);
        if (walkRound is { Count: > 0 } && _corners.Count > 0)
            FollowDetour(from.OnFloor(), _corners[^1], walkRound, mesh);
        else
            _detour = null;

        var next = _corners.FindIndex(corner => corner.DistanceTo(from.OnFloor()) > ArrivalDistance);
        if (next < 0)
        {
            _detour = null;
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

    /// <summary>Puts the turns of the way round the patches in place of the mesh's own, planning it if need be.</summary>
    private void FollowDetour(Vector2 from, Vector2 goal, IReadOnlyList<Bounds> walkRound, NavMesh mesh)
    {
        var isStuck = _detour is { } old && Seconds - old.LastHeadway > StuckSeconds;
        if (
            _detour is null
            || _detour.Goal.DistanceTo(goal) > GoalDrift
            || _detour.Patches != walkRound.Count
            || isStuck
        )
        {
            var patches = walkRound
                .Select(box => (box.Min.OnFloor() - new Vector2(Clearance), box.Max.OnFloor() + new Vector2(Clearance)))
                .ToList();
            // With too much in the way, the way round keeps off the first half only, which matters most.
            var turns =
                Route.Find(mesh, from, goal, patches) ?? Route.Find(mesh, from, goal, patches[..(patches.Count / 2)]);
            _detour = turns is null ? null : new Detour(goal, walkRound.Count, turns, Seconds);
        }
        if (_detour is not { } detour)
            return;

        while (detour.Turns.Count > 1 && detour.Turns[0].DistanceTo(from) <= ArrivalDistance)
            detour.Turns.RemoveAt(0);
        var distance = detour.Turns[0].DistanceTo(from);
        if (distance < detour.Nearest - ArrivalDistance / 2)
            (detour.Nearest, detour.LastHeadway) = (distance, Seconds);
        _corners.Clear();
        _corners.AddRange(detour.Turns);
    }

    /// <summary>A planned way round some patches, and when the avatar last got nearer to its next turn.</summary>
    private sealed class Detour(Vector2 goal, int patches, List<Vector2> turns, double planned)
    {
        public Vector2 Goal => goal;
        public int Patches => patches;
        public List<Vector2> Turns => turns;
        public float Nearest { get; set; } = float.PositiveInfinity;
        public double LastHeadway { get; set; } = planned;
    }
}
