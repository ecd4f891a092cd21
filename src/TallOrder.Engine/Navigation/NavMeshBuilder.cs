using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;

namespace TallOrder.Engine;

/// <summary>Cuts obstacles out of floors and joins what is left into triangles.</summary>
public static class NavMeshBuilder
{
    /// <summary>Pockets smaller than this, such as the gap behind a table, would only trap whoever is put there.</summary>
    private const double SmallestIslandArea = 1.5;

    private static readonly GeometryFactory Factory = new();

    public static NavMesh Build(IEnumerable<Footprint> floors, IEnumerable<Footprint> blocked)
    {
        var walkable = OverlayNGRobust.Overlay(Union(floors), Union(blocked), SpatialFunction.Difference);
        var islands = PolygonExtracter
            .GetPolygons(walkable)
            .Where(island => island.Area >= SmallestIslandArea)
            .OrderByDescending(island => island.Area);

        var triangles = new List<NavTriangle>();
        foreach (var (index, island) in islands.Index())
            triangles.AddRange(Triangulate(island, index));
        return new NavMesh([.. triangles]);
    }

    private static Geometry Union(IEnumerable<Footprint> footprints) =>
        OverlayNGRobust.Union(footprints.Select(ToPolygon).ToList()) ?? Factory.CreatePolygon();

    private static Geometry ToPolygon(Footprint footprint)
    {
        // Whole millimetres, so that boxes meant to touch leave no hairline between them.
        var ring = Array.ConvertAll(
            footprint.Corners(),
            corner => new Coordinate(Math.Round(corner.X, 3), Math.Round(corner.Y, 3))
        );
        return Factory.CreatePolygon([.. ring, ring[0]]);
    }

    private static List<NavTriangle> Triangulate(Geometry island, int islandIndex)
    {
        var triangles = new List<NavTriangle>();
        foreach (var piece in new ConstrainedDelaunayTriangulator(island).GetTriangles())
        {
            var (a, b, c) = (Corner(0), Corner(1), Corner(2));
            triangles.Add((b - a).Cross(c - a) > 0 ? new(a, b, c, islandIndex) : new(a, c, b, islandIndex));

            Vector2 Corner(int i) => new((float)piece.GetCoordinate(i).X, (float)piece.GetCoordinate(i).Y);
        }
        return triangles;
    }
}
