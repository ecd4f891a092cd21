/*
 * Checks which meshes report a stacking height. Shapes pairs a description with the expected
 * height, and Build turns that description into vertices and indices. The four plain sides are the
 * only shape to get a height; the others each break a condition and must give null.
 */
namespace TallOrder.Engine.Tests.Graphics;

public sealed class MeshDataTests
{
    private const float Top = 0.5f;

    /// <summary>
    /// The names must match the cases in Build exactly: one without a case yields an empty mesh,
    /// which is how "nothing" works.
    /// </summary>
    public static TheoryData<string, float?> Shapes =>
        new()
        {
            { "the four sides of a box", Top },
            { "the sides of a box with its lid", null },
            { "the sides of a box standing off the ground", null },
            { "a fin, a triangle standing up on both sides", null },
            { "half of one side", null },
            { "nothing", null },
        };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Only_a_mesh_of_upright_rectangles_from_the_ground_to_one_top_stacks_seamlessly(
        string shape,
        float? height
    )
    {
        var (vertices, indices) = Build(shape);

        Assert.Equal(height, new MeshData(vertices, indices).StackingHeight);
    }

    private static (Vertex[], int[]) Build(string shape)
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        // Takes the corners counterclockwise as seen from the side the normal points to, and
        // splits them along the diagonal from a to c. With half set, the triangle a, c, d is left
        // out, though its corner d stays among the vertices.
        void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal, bool half = false)
        {
            var first = vertices.Count;
            vertices.AddRange(new[] { a, b, c, d }.Select(p => new Vertex { Position = p, Normal = normal }));
            indices.AddRange([first, first + 1, first + 2]);
            if (!half)
                indices.AddRange([first, first + 2, first + 3]);
        }
        // The height is the same whatever the foot: a foot of 0.1 gives a head of 0.6, so only the
        // gap below differs from the accepted box.
        void Sides(float foot, bool half = false)
        {
            Vector3 At(float x, float y, float z) => new(x, y, z);
            var head = foot + Top;
            Quad(At(-1, foot, 1), At(1, foot, 1), At(1, head, 1), At(-1, head, 1), Vector3.UnitZ, half);
            if (half)
                return;
            Quad(At(1, foot, 1), At(1, foot, -1), At(1, head, -1), At(1, head, 1), Vector3.UnitX);
            Quad(At(1, foot, -1), At(-1, foot, -1), At(-1, head, -1), At(1, head, -1), -Vector3.UnitZ);
            Quad(At(-1, foot, -1), At(-1, foot, 1), At(-1, head, 1), At(-1, head, -1), -Vector3.UnitX);
        }

        switch (shape)
        {
            case "the four sides of a box":
                Sides(0);
                break;
            case "the sides of a box with its lid":
                Sides(0);
                // The lid lies at the right height but faces up, so it is not an upright
                // rectangle.
                Quad(new(-1, Top, 1), new(1, Top, 1), new(1, Top, -1), new(-1, Top, -1), Vector3.UnitY);
                break;
            case "the sides of a box standing off the ground":
                Sides(0.1f);
                break;
            case "a fin, a triangle standing up on both sides":
                vertices.AddRange(
                    new Vector3[] { new(-1, 0, 0), new(1, 0, 0), new(0, Top, 0) }.Select(p => new Vertex
                    {
                        Position = p,
                        Normal = Vector3.UnitZ,
                    })
                );
                // The same triangle twice, the second time with reversed winding. That makes six
                // indices, as many as a rectangle has, and it spans the ground to the top, so
                // neither count nor extent gives it away.
                indices.AddRange([0, 1, 2, 0, 2, 1]);
                break;
            case "half of one side":
                // One triangle with its foot on the ground and a corner at the top, but no second
                // half to complete the rectangle.
                Sides(0, half: true);
                break;
        }
        return ([.. vertices], [.. indices]);
    }
}
