/*
 * Assembles one stage from its plan and its table row. The constructor looks up the row and makes
 * the site, the keys and an inactive root; Build then adds floors, stations, furniture, pads and
 * people beneath that root and gathers them in a Stage. On the way, what is for sale is noted in
 * _sales and each station in _nodes, and the build steps and the tutorial are worked out from
 * these at the end. The order of calls in Build therefore matters. A builder serves for one plan
 * and one call.
 */
using Ombrisk.Statics;
using TallOrder.Areas;
using TallOrder.Characters;
using TallOrder.Content.Models;
using TallOrder.Content.Prefabs;
using TallOrder.Flow;
using TallOrder.Stations;
using static Velvadore.OnBoarding.OnBoarding_CafeOpen;

namespace TallOrder.Content.Stages;

/// <summary>A stage's scene objects, inactive, and the guide that goes with them.</summary>
public sealed record BuiltStage(Stage Stage, StageGuide Guide);

/// <summary>Turns a plan into scene objects, wired and switched on or off the way that the game's rules expect.</summary>
public sealed partial class StageBuilder
{
    private const float StaffSpacing = 0.9f;

    private readonly StagePlan _plan;
    private readonly StageData _row;
    private readonly Site _site;
    private readonly LevelKeys _keys;
    private readonly SceneObject _root;

    private StageBuilder(StagePlan plan)
    {
        // Order matters: Style reads _plan, and the site needs the camera angle from the row.
        // First throws if no row has the plan's id.
        _plan = plan;
        _row = DataBase.GetValues<StageData>().First(row => row.stage_id == plan.Id);
        _site = new Site(plan, _row.camera_angle);
        _keys = new LevelKeys(plan.Id);
        _root = new SceneObject(Style.Name) { Active = false };
    }

    private StageStyle Style => _plan.Theme.Style;

    private DoorDirection DoorDirection =>
        _plan.Door.At.Facing switch
        {
            Facing.North => DoorDirection.UpperLeft,
            Facing.East => DoorDirection.UpperRight,
            Facing.South => DoorDirection.LowerRight,
            _ => DoorDirection.LowerLeft,
        };

    /// <summary>The static tables must be loaded. No mesh is made until it is drawn.</summary>
    public static BuiltStage Build(StagePlan plan) => new StageBuilder(plan).Build();

    private static StageItem OrderOf(Crowd crowd) => new() { minCount = crowd.Order.Min, maxCount = crowd.Order.Max };

    private BuiltStage Build()
    {
        // Also notes the locks of the rooms on offer, which the build steps look up later.
        var surface = LayGround();
        // ToArray makes the query run here, and once. AddHoarding needs the drive-through's node,
        // so it has to come after this line.
        var nodes = _plan.Stations.Select(AddStation).ToArray();
        var tables = _plan.Tables.Select(AddTable).ToArray();
        var door = AddDoor();
        var startPile = Put(PilePrefab.Create(_plan.StartBills), _plan.StartPile);
        var moneyPads = _plan.MoneyPads.Select(AddMoneyPad).ToArray();
        var lane = _site.Lane;
        AddHoarding();

        // Initialisers run in the order written, and some of them add offices and goods to _sales,
        // which the steps at the end need. An event stage gets no player data or prices. There is
        // one worker more than the hires on sale. The enum lists drop their last value.
        var stage = new Stage
        {
            Player = Put(CharacterPrefabs.Player(), _plan.Start),
            firstPosition = _plan.Start.Position,
            DoorDirectionType = DoorDirection,
            navMeshSurface = surface,
            PlayerData = _row.event_stage ? null : _keys.PlayerData(),
            PlayerUpgradeData = _row.event_stage ? null : _keys.PlayerPrices(),
            WorkerData = _keys.WorkerData(),
            WorkerUpgradeData = _keys.WorkerPrices(),
            Workers = [.. Enumerable.Range(0, _keys.Hires + 1).Select(AddWorker)],

            moneyAreas = [startPile, .. moneyPads.Select(pad => pad.moneyArea)],
            nodes = nodes,
            tableCreateAreas = tables,
            doorCreateAreas = [door],
            trashBoxs = [.. _plan.Bins.Select(at => Put(FixturePrefabs.TrashBox(Style).Part, at))],
            hrUpgradeAreaOpenAreas = [AddOffice(_plan.StaffOffice, OfficePrefabs.Staff(Style, _keys.StaffOffice))],
            playerUpgradeAreaOpenAreas = _plan.PlayerOffice is { } office
                ? [AddOffice(office, OfficePrefabs.Player(Style, _keys.PlayerOffice))]
                : [],
            goodsTableCreateAreas = _plan.Goods is { } goods ? [AddGoods(goods)] : [],
            moneyADBoostArea = moneyPads,
            playerSpeedADBoostArea = [.. _plan.SpeedPads.Select(at => PutPad(BoostPadPrefabs.Speed(), at))],
            playerCapacityADBoostArea = [.. _plan.CapacityPads.Select(at => PutPad(BoostPadPrefabs.Capacity(), at))],
            AdMoneyValue = _plan.MoneyPadBills,

            customerInPath = Path("Queue", _site.QueuePath),
            customerOutPoint = _root.AddChild("Way home", _plan.Queue[0].Position),
            customerSpawnTime = _plan.Customers.Every,
            maxCustomerCount = _plan.Customers.Most,
            customerType = Enum.GetValues<CustomerType>()[..^1],
            customerVIPType = Enum.GetValues<CustomerVIPType>()[..^1],
            customerVIPRate = _plan.Customers.VipPercent,
            customerCoffeeOrder = OrderOf(_plan.Customers),
            customerFoodOrder = OrderOf(_plan.Customers),
            teaTimePerATea = _plan.EatSeconds,

            // By the third table the player has learnt the ropes.
            TroubleStartObject = tables.ElementAtOrDefault(2)?.createTables[0].Object,

            driveInPath = Path("Drive in", lane.Entry, lane.Window),
            driveOutPath = Path("Drive out", lane.Window, lane.Exit),
            carSpawnTime = _plan.Cars.Every,
            maxCarCount = _plan.Cars.Most,
            driveCarType = _plan.CarKinds,
            driveCarVIPType = Enum.GetValues<CarVIPType>()[..^1],
            driveCarVIPRate = _plan.Cars.VipPercent,
            driveCarCoffeeOrder = OrderOf(_plan.Cars),

            // Last, since it refers to all that the lines above add.
            stageProgresses = ChainBuildSteps(),
        };
        // Tutorial runs once the stage is complete, as it reads the sales; a stage without one
        // gets an empty guide.
        return new BuiltStage(_root.Add(stage), new StageGuide(_plan.HasTutorial ? Tutorial() : []));
    }

    /// <summary>
    /// The part is placed before it joins the root, and its spot counts from the root.
    /// </summary>
    private T Put<T>(T part, Spot at)
        where T : Component
    {
        part.Object.LocalPosition = at.Position;
        part.Object.LocalEuler = new Vector3(0, at.Yaw, 0);
        return _root.AddChild(part);
    }

    /// <summary>A pad turns its own sign to the camera, so it is never turned itself.</summary>
    private T PutPad<T>(T pad, Spot at)
        where T : BoostArea => Put(pad, at with { Facing = Facing.North });

    /// <summary>
    /// The pile goes on the root by itself, at the spot that PileOf gives, and is then handed to
    /// the pad.
    /// </summary>
    private MoneyBoostArea AddMoneyPad(Spot at) =>
        PutPad(BoostPadPrefabs.Money(Put(PilePrefab.Create(), Site.PileOf(at))), at);

    /// <summary>
    /// Rows of three: index 4 gives 4 % 3 = 1 and 4 / 3 = 1, so it stands 0.9 along each axis from
    /// the start.
    /// </summary>
    private Worker AddWorker(int index) =>
        Put(
            CharacterPrefabs.Worker(Style),
            _plan.StaffStart.Offset(index % 3 * StaffSpacing, index / 3 * StaffSpacing)
        );

    /// <summary>
    /// The markers keep the order of the points, so the first is where the path starts.
    /// </summary>
    private SceneObject[] Path(string name, params Spot[] points) =>
        [.. points.Select(point => _root.AddChild(name, point.Position))];
}
