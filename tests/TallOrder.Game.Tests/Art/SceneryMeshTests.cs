/*
 * Checks that Modeller.SeenFromAbove drops a model's downward faces and keeps the others in order,
 * and that a released mesh builds itself anew on demand. The first test compares meshes as
 * triangles of positions, through Faces and IsUnderside.
 */
using TallOrder.Content.Models;

namespace TallOrder.Game.Tests;

public sealed class SceneryMeshTests
{
    public static TheoryData<string, Action<Modeller>> Shapes =>
        new()
        {
            { "box", m => m.Box(1, 0.5f, 2, Palette.Wood) },
            { "cylinder", m => m.Cylinder(0.4f, 1, Palette.Wood, 10) },
            { "lifted and turned box", m => m.Box(1, 0.5f, 1, Palette.Wood).Yawed(30).At(0, 2, 0) },
        };

    // The world round the restaurant is only seen from above; what looks straight down is never drawn on screen.
    [Theory]
    [MemberData(nameof(Shapes))]
    public void Scenery_leaves_out_only_the_faces_that_look_straight_down(string shape, Action<Modeller> model)
    {
        var full = Modeller.Mesh(model).Data;
        var scenery = Modeller.SeenFromAbove(model).Data;

        // Without an underside in the full mesh, the checks below would pass even if nothing were
        // left out.
        Assert.True(Faces(full).Any(IsUnderside), $"{shape}: the test needs an underside.");
        Assert.DoesNotContain(Faces(scenery), IsUnderside);
        Assert.Equal(Faces(full).Where(face => !IsUnderside(face)), Faces(scenery));
    }

    [Fact]
    public void A_released_mesh_is_built_again_when_it_is_next_needed()
    {
        var builds = 0;
        var mesh = Modeller.Mesh(m =>
        {
            builds++;
            m.Box(1, 1, 1, Palette.Wood);
        });
        mesh.Release();
        // Neither making the mesh nor releasing it unbuilt runs the delegate; reading Data does.
        Assert.Equal(0, builds);

        var first = mesh.Data;
        mesh.Release();
        Assert.False(mesh.IsBuilt);

        var again = mesh.Data;
        Assert.NotSame(first, again);
        Assert.Equal(2, builds);
        Assert.Equal(first.Indices, again.Indices);
    }

    private static IEnumerable<(Vector3, Vector3, Vector3)> Faces(MeshData mesh) =>
        mesh
            .Indices.Chunk(3)
            .Select(face =>
                (mesh.Vertices[face[0]].Position, mesh.Vertices[face[1]].Position, mesh.Vertices[face[2]].Position)
            );

    /// <summary>
    /// The winding order gives the normal: (0,0,0), (1,0,0), (0,0,1) yields Y = -1, an underside.
    /// The limit of -0.99 admits a tilt of about 8 degrees.
    /// </summary>
    private static bool IsUnderside((Vector3 A, Vector3 B, Vector3 C) face) =>
        Vector3.Cross(face.B - face.A, face.C - face.A).Normalized().Y < -0.99f;
}
