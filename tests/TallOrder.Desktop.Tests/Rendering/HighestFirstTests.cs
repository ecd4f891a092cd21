using TallOrder.Content.Models;

namespace TallOrder.Desktop.Tests;

public sealed class HighestFirstTests
{
    // A restaurant's shell as it is modelled: the land first, then a wall standing on it, then a second cover laid at
    // the land's height, which must stay after the first where the two meet.
    private static readonly MeshData Shell = Modeller
        .Mesh(m =>
        {
            m.Patch(new Vector2(-5, -5), new Vector2(5, 5), -0.06f, Color.White);
            m.Box(4, 3, 0.2f, Color.White).At(0, 0, 2);
            m.Patch(new Vector2(-5, -1), new Vector2(5, 1), -0.06f, Color.Black);
        })
        .Data;

    [Fact]
    public void Every_triangle_is_kept_whole_and_wound_alike_highest_first_and_those_of_one_height_in_their_order()
    {
        var ordered = HighestFirst.Order(Shell);

        var before = Triangles(Shell.Indices);
        var after = Triangles(ordered);
        Assert.Equal(before.Order(), after.Order());
        var heights = after.Select(Height).ToList();
        Assert.Equal(heights.OrderDescending(), heights);
        Assert.True(heights[0] > 0, "The wall does not come first.");
        foreach (var level in heights.Distinct())
            Assert.Equal(
                before.Where(t => Height(t) == level).Select(t => before.IndexOf(t)),
                after.Where(t => Height(t) == level).Select(t => before.IndexOf(t))
            );
    }

    private static List<(int, int, int)> Triangles(int[] indices) =>
        [.. indices.Chunk(3).Select(t => (t[0], t[1], t[2]))];

    private static float Height((int A, int B, int C) triangle) =>
        Shell.Vertices[triangle.A].Position.Y
        + Shell.Vertices[triangle.B].Position.Y
        + Shell.Vertices[triangle.C].Position.Y;
}
