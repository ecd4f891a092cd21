using TallOrder.Content.Models;
using TallOrder.Stations;

namespace TallOrder.Content.Prefabs;

/// <summary>Puts a station's models, places, zones and obstacles under one inactive object, mirrored along x if asked.</summary>
internal sealed class StationFrame
{
    private readonly Vector3 _flip;

    public StationFrame(string name, bool mirrored = false)
    {
        _flip = new Vector3(mirrored ? -1 : 1, 1, 1);
        Root = new SceneObject(name) { Active = false };
        Look = Root.AddChild("Look");
        Shell = Look.AddChild("Shell");
        Shell.LocalScale = _flip;
    }

    public SceneObject Root { get; }

    public SceneObject Look { get; }

    /// <summary>The parent of the models. Only they are mirrored by scale; items and people never are.</summary>
    public SceneObject Shell { get; }

    public static Vector3 SizeOf(Plot plot) => new(plot.Width, 1, plot.Depth);

    public Vector3 CenterOf(Plot plot) => plot.Center.WithY(0.5f) * _flip;

    public SceneObject Place(string name, Vector3 at) => Root.AddChild(name, at * _flip);

    /// <summary>A trigger volume on the station's own object.</summary>
    public TriggerBox OwnZone(Plot plot) => Root.Add(Volume(plot));

    /// <summary>A trigger volume on a child of its own.</summary>
    public TriggerBox Zone(string name, Plot plot) => Root.AddChild(name).Add(Volume(plot));

    public NavObstacle Obstacle(Plot plot) =>
        Root.Add(new NavObstacle { Center = CenterOf(plot), Size = SizeOf(plot) });

    public MoneyArea Pile(Vector3 at, float yaw = 0)
    {
        var pile = Root.AddChild(PilePrefab.Create());
        (pile.Object.LocalPosition, pile.Object.LocalEuler) = (at * _flip, Vector3.Up * yaw);
        return pile;
    }

    /// <summary>One holder for each grade's models; the first is shown.</summary>
    public SceneObject[] Grades(int count)
    {
        SceneObject[] grades = [.. Enumerable.Range(0, count).Select(grade => Shell.AddChild($"Grade {grade}"))];
        grades.ShowOnly(0);
        return grades;
    }

    /// <summary>The station's looks for one to three foods, with the stacks, storage zone and obstacle that grow along.</summary>
    public AppearanceChanger Appearance(
        SceneObject[] grades,
        Func<int, int, Mesh> model,
        Func<int, Vector3> stackPlace,
        Func<int, Plot> body,
        Func<int, Plot> storageZone
    )
    {
        int[] foodCounts = [1, 2, 3];
        var steps = Array.ConvertAll(
            foodCounts,
            foods => Shell.AddChild($"{foods} foods").Add(new GradedModel(grades, grade => model(grade, foods))).Object
        );
        steps.ShowOnly(0);
        var spots = Array.ConvertAll(foodCounts, foods => Place($"Stack {foods}", stackPlace(foods - 1)));
        return Root.Add(
            new AppearanceChanger
            {
                GO_ModelStep = steps,
                _foodParents = spots,
                _storageCollider = Zone("Storage", storageZone(1)),
                _storageColliderCenter = [.. foodCounts.Select(storageZone).Select(CenterOf)],
                _storageColliderSize = [.. foodCounts.Select(storageZone).Select(SizeOf)],
                _navMeshObstacle = Obstacle(body(1)),
                _navCenter = [.. foodCounts.Select(body).Select(CenterOf)],
                _navSize = [.. foodCounts.Select(body).Select(SizeOf)],
            }
        );
    }

    /// <summary>Hangs the station under a new slot object.</summary>
    public Furniture<T> InSlot<T>(T node)
        where T : Node
    {
        var slot = new SceneObject($"{Root.Name} slot");
        slot.AddChild(Root);
        return new Furniture<T>(slot.Add(node), Look);
    }

    public Furniture<T> Finish<T>(T part)
        where T : Component => new(Root.Add(part), Look);

    private TriggerBox Volume(Plot plot) => new() { Center = CenterOf(plot), Size = SizeOf(plot) };
}
