using TallOrder.Content.Models;
using TallOrder.Content.Scenes;
using TallOrder.Content.Sprites;
using TallOrder.Engine.UI;
using TallOrder.Flow;

namespace TallOrder.Content.Stages;

// The floors, what bars the way, and the theme's scenery.
public sealed partial class StageBuilder
{
    private const float LockIconSize = 170;

    private NavSurface LayGround()
    {
        foreach (var room in _plan.Rooms)
            AddFloor(room);
        foreach (var wall in _site.Walls.Concat(_site.Partitions))
            AddObstacle("Wall", wall.Footprint);

        _root.AddChild("Scenery").Add(new Scenery(_site));
        // Customers come in from the street by the pavement; the avatar stays in the restaurant.
        Footprint[] indoors = [.. _plan.Rooms.Select(room => room.Footprint)];
        return _root.Add(new NavSurface { Floors = [.. indoors, .. _site.Footpath], Indoors = indoors });
    }

    private void AddFloor(Room room)
    {
        var floor = _root.AddMesh("Floor", _plan.Theme.Floor(_site, room), material: Material.Shadowless);
        if (!_plan.BuildOrder.Any(offers => offers.Contains(room)))
            return;

        var obstacle = AddObstacle("Locked floor", room.Footprint);
        var sign = WorldCanvas.Under(obstacle, WorldCanvasKind.Sign, LockIconSize, LockIconSize, Vector3.Up);
        sign.AddRect("Lock", Place.Fill()).Add(new Image(Icons.Lock));
        var floorLock = new FloorLock
        {
            lockIconObject = sign,
            floorRenderers = [floor.Get<MeshView>()!],
            obstacles = [obstacle],
        };
        _sales[room] = new Sale(Shown: null, Built: null, floor.Add(floorLock));
    }

    private SceneObject AddObstacle(string name, Footprint area) =>
        _root.AddChild(name, area.Center.AtHeight(0)).Add(new NavObstacle { Size = area.Size.AtHeight(1) }).Object;

    private void AddHoarding() =>
        _root
            .AddChild("Hoarding")
            .Add(new MeshView(_plan.Theme.Hoarding(_site)))
            .Object.Add(new HiddenBy(_nodes[_plan.DriveThrough].createObject));

    /// <summary>
    /// Lights the stage, and has the theme dress it when it is first visited. The dress is most of a stage's meshes
    /// and only this stage's, so a stage that is left lets go of their data, to be built again on its next visit.
    /// </summary>
    private sealed class Scenery(Site site) : Component
    {
        protected override void OnCreate() => site.Plan.Theme.Dress(Object, site);

        protected override void OnEnable() => Sun.Instance?.Lighting = site.Plan.Theme.Lighting;

        protected override void OnDisable()
        {
            foreach (var view in Object.GetAllInChildren<MeshView>())
                view.Mesh.Release();
        }
    }

    /// <summary>Shows the mesh on its object only while the other object is off.</summary>
    private sealed class HiddenBy(SceneObject other) : Component
    {
        protected override void OnLateFrame() => Object.Get<MeshView>()!.Enabled = !other.Active;
    }
}
