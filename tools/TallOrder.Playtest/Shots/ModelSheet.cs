using TallOrder.Engine.UI;
using TallOrder.Flow;

namespace TallOrder.Playtest.Shots;

/// <summary>
/// Every mesh that the finished restaurant uses, each once, laid out in rows away from the restaurant and drawn by the
/// game's camera and light, a page at a time.
/// </summary>
internal static class ModelSheet
{
    private const int Columns = 5;
    private const int Rows = 7;
    private const float Cell = 2.6f;

    /// <summary>Rows lie further apart than columns, so that a tall model does not stand in front of the one behind it.</summary>
    private const float RowStep = Cell * 1.4f;

    /// <summary>Half the view's height, in which the five columns fit across.</summary>
    private const float ViewHalfHeight = 13;

    /// <summary>How much of its cell a model fills, so that neighbours do not touch.</summary>
    private const float Fill = 0.75f;

    /// <summary>Models face along -z, and the camera looks along +z of its own yaw.</summary>
    private const float FrontToCamera = 180;

    /// <summary>Far from the restaurant, so that none of it shows behind the sheet or casts a shadow on it.</summary>
    private static readonly Vector3 Corner = new(400, 0, 400);

    public static void Take(Album album, HeadlessGame game)
    {
        // Each mesh as its first user shows it, with that one's material and tint.
        var meshes = Scene
            .FindAll<MeshView>(includeInactive: true)
            .DistinctBy(view => view.Mesh)
            .Where(view => view.Mesh.Data.TriangleCount > 0)
            .OrderByDescending(view => view.Mesh.Data.Bounds.Size.Length())
            .ToList();
        var rig = Singletons.followCamera;
        rig.IsFollowingMode = false;
        var camera = rig.Camera;
        var halfHeight = camera.HalfHeight;
        camera.HalfHeight = ViewHalfHeight;
        // The sheet shows the models alone, without the screens over them.
        var screens = Scene.FindAll<Canvas>().Select(canvas => canvas.Object).Where(screen => screen.Active).ToList();
        screens.ForEach(screen => screen.Active = false);

        // The rows run across the view, and each model is turned to show the camera its front.
        var yaw = camera.Object.Euler.Y;
        var across = Vector3.Right.RotatedBy(Rotations.FromYaw(yaw));
        var away = Vector3.Forward.RotatedBy(Rotations.FromYaw(yaw));
        var page = Scene.Add(new SceneObject("Model sheet"));
        for (var first = 0; first < meshes.Count; first += Columns * Rows)
        {
            foreach (var child in page.Children.ToList())
                child.Destroy();
            var onPage = meshes.Skip(first).Take(Columns * Rows).ToList();
            for (var i = 0; i < onPage.Count; i++)
                Place(page, onPage[i], Corner + across * (i % Columns) * Cell - away * (i / Columns) * RowStep, yaw);
            rig.MoveCamera(Corner + across * (Columns - 1) / 2 * Cell - away * (Rows - 1) / 2 * RowStep);
            game.Step(2);
            album.Take($"models-{first / (Columns * Rows) + 1}");
        }

        page.Destroy();
        screens.ForEach(screen => screen.Active = true);
        camera.HalfHeight = halfHeight;
        rig.IsFollowingMode = true;
        game.Step(2);
    }

    /// <summary>Stands the mesh on the floor at the spot, grown or shrunk to fill most of its cell.</summary>
    private static void Place(SceneObject page, MeshView model, Vector3 spot, float yaw)
    {
        var bounds = model.Mesh.Data.Bounds;
        var scale = Cell * Fill / MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z));
        var turn = Rotations.FromYaw(yaw + FrontToCamera);
        var standing = new Vector3(bounds.Center.X, bounds.Min.Y, bounds.Center.Z).RotatedBy(turn) * scale;
        var holder = page.AddChild(model.Object.Name, spot - standing);
        holder.Rotation = turn;
        holder.LocalScale = Vector3.One * scale;
        holder.Add(new MeshView(model.Mesh) { Material = model.Material, Tint = model.Tint });
    }
}
