using TallOrder.Areas;
using TallOrder.Characters;
using TallOrder.Content.Stages;
using TallOrder.Flow;
using TallOrder.Stations;

namespace TallOrder.Playtest.Checks;

/// <summary>
/// Builds a stage in the running game one build step at a time, the way a restore does, and after each step has
/// everyone who walks it look for a way, over the navigation that the game gives them, to each place that they use:
/// the avatar to every tile, pad, pile, station zone, table, bin and office; customers to the queue, the seats and the
/// goods table; staff to the stacks, the tables and the bins. At each step it also looks at what lies on the floor
/// then, as a player meets it: no stance may set off two things at once, and no wall may hide a tile.
/// </summary>
internal sealed partial class ReachCheck
{
    // Customers stop this near to where they are going.
    private const float OnTheSpot = 0.1f;

    /// <summary>Walking up against the furniture that holds a place, such as a seat or a stack, counts as getting there.</summary>
    private const float AgainstFurniture = 0.05f;

    /// <summary>How finely the floor is searched for a stance that sets off two zones.</summary>
    private const float StanceStep = 0.04f;

    // Enough for tiles to retire, stations to put away their build tiles and the mesh to be rebuilt.
    private const int SettlingFrames = 2;

    private readonly HeadlessGame _game;
    private readonly Stage _stage;
    private readonly int _id;
    private readonly string _name;
    private readonly StagePlan _plan;
    private readonly List<Vector2> _corners = [];

    private ReachCheck(HeadlessGame game, Stage stage, int id, string name, StagePlan plan) =>
        (_game, _stage, _id, _name, _plan) = (game, stage, id, name, plan);

    private static GameManager Game => Singletons.gameManager;

    private SceneObject Root => _stage.stageObject;

    /// <summary>Enters each stage in turn and lists what cannot be reached, each at the first step where it cannot.</summary>
    public static IEnumerable<string> Run(
        HeadlessGame game,
        IEnumerable<(Stage Stage, int Id, string Name, StagePlan Plan)> stages
    )
    {
        foreach (var (stage, id, name, plan) in stages)
        {
            foreach (var problem in new ReachCheck(game, stage, id, name, plan).Walk())
                yield return problem;
        }
    }

    private List<string> Walk()
    {
        if (!Enter(_game, _id))
            return [$"{_name}: the stage could not be entered"];
        var problems = new List<string>();
        var reported = new HashSet<string>();
        var walls = Walls();
        foreach (var step in BuildSteps(_game, _stage))
        {
            var when = step < 0 ? "at the start" : $"at build step {step}";
            IEnumerable<string> found =
            [
                .. Visits().Where(visit => !IsReached(visit.Walker, visit.Place)).Select(Unreached),
                .. Crowded(),
                .. Hidden(walls),
            ];
            foreach (var what in found.Where(reported.Add))
                problems.Add($"{_name}: {what} {when}");
        }
        return problems;
    }

    /// <summary>
    /// Builds the entered stage one step at a time, and gives each step, -1 for the start, once all that it shows is
    /// on the floor and the camera looks at it from where a player's would.
    /// </summary>
    public static IEnumerable<int> BuildSteps(HeadlessGame game, Stage stage)
    {
        var steps = stage.stageProgresses;
        PayTile[] onSale = [];
        for (var step = -1; step < steps.Length; step++)
        {
            if (step >= 0)
                Build(steps[step], onSale, step);
            // The camera turns to the stage's own yaw once the door stands, as it does when a stage is restored.
            Singletons.followCamera.Set(stage.CameraYaw);
            game.Step(SettlingFrames);
            yield return step;
            onSale = [.. stage.stageObject.GetAllInChildren<PayTile>().Where(IsOnSale)];
        }
    }

    /// <summary>
    /// Comes to the stage fresh, with the first stage's guide behind it: all that the guide would show by and by
    /// is shown at once, and nothing is hidden again.
    /// </summary>
    public static bool Enter(HeadlessGame game, int id)
    {
        if (Game.StageId != id)
        {
            if (!Game.StageChange(id))
                return false;
            game.RunUntil(() => !Game.isLoading && Game.StageId == id);
        }

        var guide = Singletons.guideManager;
        var steps = guide.Data.StageGuide.ElementAtOrDefault(id)?.guide ?? [];
        foreach (var shown in steps.SelectMany(step => step.createObject))
            shown.Active = true;
        guide.GuideIndex = Math.Max(guide.GuideIndex, steps.Length);
        return true;
    }

    /// <summary>Buys all that the step before put on sale, and takes the step as a restore does.</summary>
    private static void Build(Progress step, PayTile[] onSale, int index)
    {
        step.Replay(isDone: true);
        foreach (var tile in onSale)
        {
            foreach (var kind in tile.curCost.Keys.ToArray())
                tile.curCost[kind] = 0;
            tile.SetPrice(null);
        }
        Game.ProgressIndex = index + 1;
    }

    /// <summary>A tile that sells something that is not built yet. Upgrades leave the floor as it is.</summary>
    private static bool IsOnSale(PayTile tile) =>
        tile.Object.ActiveInHierarchy && tile is CreateArea or UnlockTile { IsBuilt: false };

    private string Unreached((Walker Walker, Place Place) visit) =>
        $"the {visit.Place.Name} at {Where(visit.Place.At)} cannot be reached{visit.Walker.By}";

    private IEnumerable<(Walker Walker, Place Place)> Visits()
    {
        var avatar = new Walker("", _stage.firstPosition, Navigation.Current.IndoorMesh, 0);
        foreach (var zone in Root.GetAllInChildren<TriggerBox>().Where(IsAvatarZone))
            yield return (avatar, Zone(zone));

        var tables = _stage.tableCreateAreas.SelectMany(tile => tile.createTables).Where(IsUp).ToArray();
        var bins = _stage.trashBoxs.Where(IsUp).ToArray();
        if (_stage.nodes.OfType<CounterNode>().Any(slot => IsUp(slot.createObject)))
        {
            var customers = new Walker(
                " by customers",
                _stage.customerInPath[0].Position,
                Navigation.Current.Mesh,
                OnTheSpot
            );
            foreach (var point in _stage.customerInPath)
                yield return (customers, new Place("queue point", point.Position, Owner: null));
            foreach (var table in tables)
            {
                foreach (var chair in table.chairs)
                    yield return (customers, Spot("seat", chair.chairTargetTransform, table.Object));
            }
            foreach (var shop in _stage.goodsTableCreateAreas.Select(tile => tile.createGoodsTable).Where(IsUp))
                yield return (customers, Spot("shoppers' place", shop.CustomerTargtet, shop.Object));
        }

        foreach (var staff in Staff())
        {
            foreach (var table in tables)
                yield return (staff, Spot("place to clean", table.Object, table.Object));
            foreach (var bin in bins)
                yield return (staff, Spot("place to empty", bin.ItemParent, bin.Object));
            if (staff.By != Walker.Cleaner)
            {
                foreach (var slot in _stage.nodes.Where(slot => IsUp(slot.createObject)))
                {
                    foreach (var stock in StocksOf(slot.Station))
                        yield return (staff, Spot("stack", stock.Spot, slot.createObject));
                }
            }
        }
    }

    /// <summary>Hired staff, from where they start, once there is an office to hire them in; and each cleaner at work.</summary>
    private IEnumerable<Walker> Staff()
    {
        var mesh = Navigation.Current.Mesh;
        if (_stage.hrUpgradeAreaOpenAreas.Any(tile => tile.IsBuilt) && _stage.Workers.Count > 0)
            yield return new Walker(" by staff", _stage.Workers[0].Object.Position, mesh, Staff<Worker>.Reach);
        foreach (var cleaner in Root.GetAllInChildren<Cleaner>().Where(IsUp))
            yield return new Walker(Walker.Cleaner, cleaner.Object.Position, mesh, Staff<Cleaner>.Reach);
    }

    /// <summary>The stacks that workers come to, to take food or packages or to bring them.</summary>
    private static IEnumerable<Stock> StocksOf(Component station) =>
        station switch
        {
            CoffeeMachine machine => [machine.Ingredients],
            Counter counter => counter.GetFoodList.All,
            PackageTable table => [.. table.StorageIngredients.All, table.StorageItems],
            DriveCarCounter window => [window.GetItems],
            _ => [],
        };

    private static bool IsUp(Component thing) => thing.Object.ActiveInHierarchy;

    private static bool IsUp(SceneObject thing) => thing.ActiveInHierarchy;

    /// <summary>
    /// Every trigger volume that stands is the avatar's to step into, but the door's, which opens for whoever comes.
    /// A pile and a pad come and go as they fill or are offered, so theirs count as soon as what holds them stands.
    /// </summary>
    private static bool IsAvatarZone(TriggerBox zone)
    {
        var holder = zone.Object;
        if (!zone.Enabled || holder.Get<Door>() is not null)
            return false;
        return holder.Get<MoneyArea>() is null && holder.Get<BoostArea>() is null
            ? holder.ActiveInHierarchy
            : holder.Parent?.ActiveInHierarchy == true;
    }

    /// <summary>
    /// Pairs of the avatar's zones that one stance on the floor sets off together, so that collecting a pile, say, also
    /// pays into the tile beside it: a tile with anything but a pad, and a pile with another pile. Stances are searched
    /// on a fine grid where both zones come within the avatar's reach.
    /// </summary>
    private IEnumerable<string> Crowded()
    {
        if (_stage.Player.Object.GetInChildren<TriggerBody>() is not { } body)
            yield break;
        var reach = new Vector3(Math.Max(body.Radius, body.FootRadius), 0, Math.Max(body.Radius, body.FootRadius));
        var floor = _stage.Player.Object.Position.Y;
        var mesh = Navigation.Current.IndoorMesh;
        var zones = Root.GetAllInChildren<TriggerBox>().Where(IsAvatarZone).ToArray();
        for (var i = 0; i < zones.Length; i++)
        {
            for (var j = i + 1; j < zones.Length; j++)
            {
                var (a, b) = (zones[i], zones[j]);
                if (!AreKeptApart(a.Object, b.Object))
                    continue;
                var from = Vector3.Max(a.WorldBounds.Min, b.WorldBounds.Min) - reach;
                var to = Vector3.Min(a.WorldBounds.Max, b.WorldBounds.Max) + reach;
                var both = Stances(from, to, floor)
                    .Where(feet => mesh.Contains(feet) && a.Touches(body, feet) && b.Touches(body, feet))
                    .Take(1);
                foreach (var stance in both)
                    yield return $"the {NameOf(a.Object)} and the {NameOf(b.Object)} are both stepped on at {Where(stance)}";
            }
        }
    }

    /// <summary>
    /// Paying, and taking money, must each come from one step alone. A pad stands over its own pile, and a station's
    /// pile lies against the station, both on purpose.
    /// </summary>
    private static bool AreKeptApart(SceneObject a, SceneObject b)
    {
        if (a.Get<BoostArea>() is not null || b.Get<BoostArea>() is not null)
            return false;
        return a.Get<PayTile>() is not null
            || b.Get<PayTile>() is not null
            || a.Get<MoneyArea>() is not null && b.Get<MoneyArea>() is not null;
    }

    private static IEnumerable<Vector3> Stances(Vector3 from, Vector3 to, float floor)
    {
        for (var x = from.X; x <= to.X; x += StanceStep)
        {
            for (var z = from.Z; z <= to.Z; z += StanceStep)
                yield return new Vector3(x, floor, z);
        }
    }

    private Place Zone(TriggerBox zone) =>
        new(NameOf(zone.Object), zone.Object.LocalToWorld(zone.Center).WithY(0), Owner: null, Zone: zone);

    private Place Spot(string thing, SceneObject spot, SceneObject owner) =>
        new($"{NameOf(owner)}'s {thing}", spot.Position, owner);

    /// <summary>
    /// Whether the walker can get to the place: into a zone, onto a spot, or, for a spot that lies within furniture,
    /// right up against that furniture.
    /// </summary>
    private bool IsReached(Walker walker, Place place)
    {
        if (!walker.Mesh.FindPath(walker.From, place.At, _corners))
            return false;
        var nearest = _corners[^1];
        if (place.Zone is { } zone)
        {
            // The avatar's body sets off a zone as soon as it reaches into it, or its feet, one that is stepped on.
            var body = _stage.Player.Object.GetInChildren<TriggerBody>();
            return body is not null && zone.Touches(body, nearest.AtHeight(_stage.Player.Object.Position.Y));
        }
        if (nearest.DistanceTo(place.At.OnFloor()) <= walker.Arrives)
            return true;
        var reach = (_stage.navMeshSurface?.AgentRadius ?? 0) + AgainstFurniture;
        return place.Owner?.GetAllInChildren<NavObstacle>().Any(block => DistanceTo(block.Footprint, nearest) <= reach)
            == true;
    }

    private static float DistanceTo(Footprint area, Vector2 point)
    {
        var turn = Matrix3x2.CreateRotation(area.Yaw * Rotations.DegreesToRadians);
        var local = Vector2.Transform(point - area.Center, turn);
        return Vector2.Max(Vector2.Abs(local) - area.Size / 2, Vector2.Zero).Length();
    }

    /// <summary>A part is named with what it belongs to: "counter's storage", but "table" and "table tile".</summary>
    private string NameOf(SceneObject thing)
    {
        var name = thing.Name.ToLowerInvariant();
        if (thing.Parent is not { } parent || parent == Root)
            return name;
        var owner = parent.Name.ToLowerInvariant();
        return owner.StartsWith(name, StringComparison.Ordinal) ? name : $"{owner}'s {name}";
    }

    private string Where(Vector3 point)
    {
        var local = Root.WorldToLocal(point);
        return $"({local.X:0.##}, {local.Z:0.##})";
    }

    /// <summary>Someone who walks the stage: where they set out from, what they walk on and how near is there.</summary>
    private sealed record Walker(string By, Vector3 From, NavMesh Mesh, float Arrives)
    {
        public const string Cleaner = " by the cleaner";
    }

    /// <summary>A place that someone walks to: a trigger volume to step into, or a spot, perhaps within furniture.</summary>
    private sealed record Place(string Name, Vector3 At, SceneObject? Owner, TriggerBox? Zone = null);
}
