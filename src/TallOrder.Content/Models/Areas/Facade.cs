namespace TallOrder.Content.Models;

/// <summary>The grid of windows on the four walls of a box-shaped building.</summary>
internal static class Facade
{
    /// <summary>How far a cell stands out from its wall, so that what is put there is not lost in it.</summary>
    private const float StandOut = 0.03f;

    private static readonly Vector2[] Normals = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];

    /// <summary>
    /// The cells of a building standing on <paramref name="at"/>: wall by wall, so many rows, and on each wall as many
    /// columns as cells of <paramref name="cellWidth"/> fit across it, one at least.
    /// </summary>
    public static IEnumerable<Cell> Grid(Vector2 at, Vector2 size, int rows, float cellWidth)
    {
        foreach (var normal in Normals)
        {
            var facesX = MathF.Abs(normal.X) > 0;
            var width = facesX ? size.Y : size.X;
            var across = new Vector2(-normal.Y, normal.X);
            var face = at + normal * ((facesX ? size.X : size.Y) / 2 + StandOut);
            var yaw = StreetModels.YawAlong(across);
            var columns = Math.Max(1, (int)(width / cellWidth));
            for (var row = 0; row < rows; row++)
            for (var column = 0; column < columns; column++)
            {
                var spot = face + across * ((column + 0.5f) * width / columns - width / 2);
                yield return new Cell(normal, row, column, columns, spot, yaw);
            }
        }
    }

    /// <param name="Normal">The wall's outward direction.</param>
    /// <param name="Spot">The middle of the cell on the floor plan.</param>
    /// <param name="Yaw">The turn that lays a box along the wall.</param>
    public readonly record struct Cell(Vector2 Normal, int Row, int Column, int Columns, Vector2 Spot, float Yaw);
}
