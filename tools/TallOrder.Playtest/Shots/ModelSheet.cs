using TallOrder.Flow;

namespace TallOrder.Playtest.Shots;

/// <summary>
/// Every mesh that the finished restaurant uses, each once, laid out in rows away from the restaurant and drawn by the
/// game's camera and light, a page at a time.
/// </summary>
internal static class ModelSheet
{
    private const int Columns = 5;
    private const int Rows = 8;
    private const float Cell = 2.6f;

    /// <summary>Far from the restaurant, so that none of it shows behind the sheet or casts a shadow on it.</summary>
    private static readonly Vector3 Corner = new(400, 0, 400);

    public static void Take(Album album, HeadlessGame game)
    {
        // Each mesh as its first user shows it, with that one's material and tint.
        var meshes = Scene
            .FindAll<MeshView>(includeInactive: true)
            .DistinctBy(view => view.Mesh)
            .OrderByDescending(view => view.Mesh.Data.Bounds.Size.Length())
            .ToList();
        var rig = Singletons.followCamera;
        rig.IsFollowingMode = false;
        var camera = rig.Camera;
        var halfHeight = camera.HalfHeight;
        // Enough to hold the page's rows, which the camera's pitch foreshortens.
        camera.HalfHeight = Rows * Cell * 0.62f;

        var page = Scene.Add(new SceneObject("Model sheet"));
        for (var first = 0; first < meshes.Count; first += Columns * Rows)
        {
            foreach (var child in page.Children.ToList())
                child.Destroy();
            var onPage = meshes.Skip(first).Take(Columns * Rows).ToList();
            for (var i = 0; i < onPage.Count; i++)
                Place(page, onPage[i], Corner + new Vector3(i % Columns, 0, -(i / Columns)) * Cell);
            rig.MoveCamera(Corner + new Vector3((Columns - 1) / 2f, 0, -(Rows - 1) / 2f) * Cell);
            game.Step(2);
            album.Take($"models-{first / (Columns * Rows) + 1}");
        }

        page.Destroy();
        camera.HalfHeight = halfHeight;
        rig.IsFollowingMode = true;
        game.Step(2);
    }

    /// <summary>Stands the mesh on the floor at the spot, shrunk to fit its cell if it is larger.</summary>
    private static void Place(SceneObject page, MeshView model, Vector3 spot)
    {
        var bounds = model.Mesh.Data.Bounds;
        var scale = MathF.Min(1, Cell * 0.8f / MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z)));
        var standing = new Vector3(bounds.Center.X, bounds.Min.Y, bounds.Center.Z) * scale;
        var holder = page.AddChild(model.Object.Name, spot - standing);
        holder.LocalScale = Vector3.One * scale;
        holder.Add(new MeshView(model.Mesh) { Material = model.Material, Tint = model.Tint });
    }
}
