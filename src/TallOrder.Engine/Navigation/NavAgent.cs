namespace TallOrder.Engine;

/// <summary>
/// Walks its object over the mesh, by a path or by direct moves. Agents pass through one another. Disabling one drops
/// its path and leaves the object free to be placed anywhere.
/// </summary>
public sealed class NavAgent : Component
{
    /// <summary>An agent put down further than this from the mesh stays where it is, off the mesh.</summary>
    private const float SnapRange = 2;

    private readonly List<Vector2> _corners = [];
    private int _nextCorner;
    private Vector2? _destination;
    private NavMesh? _mesh;
    private bool _isOnMesh;
    private Vector3 _placedAt;
    private NavPoint? _footing;

    public float Speed { get; set; } = 3;

    /// <summary>Walks only the surface's indoors, so that it never leaves by the door.</summary>
    public bool KeepsIndoors { get; init; }

    /// <summary>Degrees a second, while following a path.</summary>
    public float TurnSpeed { get; set; } = 720;

    public bool IsOnMesh => CatchUpWithWorld();

    public bool HasPath => CatchUpWithWorld() && _destination is not null;

    /// <summary>The length of the walk still to go; 0 with no path. Paths are found at once, so it is never stale.</summary>
    public float RemainingDistance
    {
        get
        {
            if (!HasPath)
                return 0;
            var (total, from) = (0f, _placedAt.OnFloor());
            for (var i = _nextCorner; i < _corners.Count; from = _corners[i++])
                total += from.DistanceTo(_corners[i]);
            return total;
        }
    }

    private NavPoint Footing => _footing ??= _mesh!.Closest(_placedAt.OnFloor())!.Value;

    /// <summary>Sets out for the reachable point nearest to the destination. False, and no walk, if off the mesh.</summary>
    public bool SetDestination(Vector3 destination)
    {
        if (!CatchUpWithWorld())
            return false;
        _destination = destination.OnFloor();
        Plan();
        return true;
    }

    public void Stop() => _destination = null;

    /// <summary>Moves by the offset at once, sliding along edges, whatever the speed and without turning.</summary>
    public void Move(Vector3 offset)
    {
        if (!CatchUpWithWorld())
            return;
        var reached = _mesh!.Slide(Footing, offset.OnFloor());
        Place(reached.Point);
        _footing = reached;
        Plan();
    }

    protected override void OnEnable()
    {
        Navigation.Current.Agents.Add(this);
        CatchUpWithWorld();
    }

    protected override void OnDisable()
    {
        Navigation.Current.Agents.Remove(this);
        (_destination, _mesh, _isOnMesh) = (null, null, false);
    }

    internal void Step(float seconds)
    {
        if (!HasPath || seconds == 0)
            return;

        var start = _placedAt.OnFloor();
        var (at, stride) = (start, Speed * seconds);
        while (_nextCorner < _corners.Count && at.DistanceTo(_corners[_nextCorner]) <= stride)
        {
            stride -= at.DistanceTo(_corners[_nextCorner]);
            at = _corners[_nextCorner++];
        }
        if (_nextCorner < _corners.Count)
            at += (_corners[_nextCorner] - at).Normalized() * stride;
        else
            Stop();

        Place(at);
        if ((at - start).Normalized() is var heading && heading != Vector2.Zero)
            Object.Rotation = Object.Rotation.TurnedTowards(
                Rotations.Looking(heading.AtHeight(0)),
                TurnSpeed * seconds
            );
    }

    /// <summary>Finds its feet again after a rebuilt mesh or after someone else moved the object. True if on the mesh.</summary>
    private bool CatchUpWithWorld()
    {
        if (!IsActiveAndEnabled)
            return false;

        var mesh = KeepsIndoors ? Navigation.Current.IndoorMesh : Navigation.Current.Mesh;
        var wasMoved = Object.Position != _placedAt;
        if (mesh == _mesh && !wasMoved)
            return _isOnMesh;

        // Someone caught inside new furniture is pushed out however far that is.
        var range = _isOnMesh && !wasMoved ? float.PositiveInfinity : SnapRange;
        (_mesh, _placedAt) = (mesh, Object.Position);
        var nearest = mesh.Closest(_placedAt.OnFloor());
        _isOnMesh = nearest?.Point.DistanceTo(_placedAt.OnFloor()) <= range;
        if (_isOnMesh)
        {
            Place(nearest!.Value.Point);
            _footing = nearest;
            Plan();
        }
        return _isOnMesh;
    }

    private void Plan()
    {
        _nextCorner = 0;
        if (_destination is { } destination)
            _mesh!.FindPath(Footing, destination, _corners);
    }

    private void Place(Vector2 point)
    {
        Object.Position = point.AtHeight(Navigation.Current.Height);
        _placedAt = Object.Position;
        _footing = null;
    }
}
