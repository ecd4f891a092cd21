namespace TallOrder.Engine;

/// <summary>Keeps the walkable mesh in line with the surface and the obstacles, and moves the agents over it.</summary>
public sealed class Navigation
{
    private readonly Roster<NavObstacle> _obstacles = new();
    private NavSurface? _surface;
    private NavMesh? _mesh;
    private NavMesh? _indoorMesh;
    private bool _isStale;

    public static Navigation Current => PerRun<Navigation>.Value;

    /// <summary>What can be walked on. Changes to obstacles show after the next navigation pass.</summary>
    public NavMesh Mesh => _mesh ??= BuildMesh();

    /// <summary>What agents that keep indoors can walk on; the whole mesh if the surface marks no indoors.</summary>
    public NavMesh IndoorMesh =>
        _surface?.Indoors is null ? Mesh : _indoorMesh ??= Build(surface => surface.Indoors ?? surface.Floors);

    /// <summary>The height of the floor.</summary>
    public float Height => _surface?.Object.Position.Y ?? 0;

    internal Roster<NavAgent> Agents { get; } = new();

    /// <summary>The nearest point on the mesh's edge, which counts as on the mesh; false if there is no mesh.</summary>
    public bool TryFindClosestEdge(Vector3 from, out Vector3 point, bool indoors = false)
    {
        var found = (indoors ? IndoorMesh : Mesh).ClosestEdge(from.OnFloor());
        point = found?.Point.AtHeight(Height) ?? from;
        return found is not null;
    }

    internal void Use(NavSurface surface) => (_surface, _mesh, _indoorMesh) = (surface, null, null);

    internal void Leave(NavSurface surface)
    {
        if (_surface == surface)
            (_surface, _mesh, _indoorMesh) = (null, null, null);
    }

    internal void Add(NavObstacle obstacle)
    {
        _obstacles.Add(obstacle);
        Invalidate();
    }

    internal void Remove(NavObstacle obstacle)
    {
        _obstacles.Remove(obstacle);
        Invalidate();
    }

    internal void Invalidate() => _isStale = true;

    internal void Step()
    {
        if (_isStale)
            _mesh = BuildMesh();
        foreach (var agent in Agents)
            agent.Step(Clock.Delta);
    }

    /// <summary>Rebuilds the whole mesh from the obstacles as they stand; the indoor one follows when next asked for.</summary>
    private NavMesh BuildMesh()
    {
        (_isStale, _indoorMesh) = (false, null);
        return Build(surface => surface.Floors);
    }

    private NavMesh Build(Func<NavSurface, IReadOnlyList<Footprint>> floorsOf)
    {
        if (_surface is not { } surface)
            return new NavMesh([]);

        var blocked = new List<Footprint>();
        foreach (var obstacle in _obstacles)
            blocked.Add(obstacle.Footprint.Grown(surface.AgentRadius));
        return NavMeshBuilder.Build(floorsOf(surface).Select(floor => floor.PlacedAt(surface.Object)), blocked);
    }
}
