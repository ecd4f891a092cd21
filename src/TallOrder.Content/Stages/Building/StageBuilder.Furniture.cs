/*
 * Places the things a stage sells, each with the tile that the player pays at. AddStation picks
 * the prefab for a station and hands it to AddSlot, which puts it at its spot and gives it its
 * tiles; tables, door, goods and offices come with a tile of their own and go through PutTile.
 * Both paths enter a Sale into _sales, from which the build steps learn what to show and what to
 * wait for, and AddSlot also fills _nodes for later lookups. So these methods must have run before
 * the steps are chained.
 */
using TallOrder.Areas;
using TallOrder.Content.Prefabs;
using TallOrder.Content.Sprites;
using TallOrder.Engine.UI;
using TallOrder.Flow;
using TallOrder.Stations;

namespace TallOrder.Content.Stages;

// Everything that is bought, each thing under its tile or slot.
public sealed partial class StageBuilder
{
    private const float SecondsToSellAPackage = 1;
    private const float MostTurnedFromCamera = 45;
    private const float MostTurnedFromCustomers = 90;

    private readonly Dictionary<StationPlan, Node> _nodes = [];

    private static Sprite IconOf(ItemType food) =>
        food switch
        {
            ItemType.Burger => Icons.Burger,
            ItemType.Icecream => Icons.IceCream,
            ItemType.Taco => Icons.Taco,
            ItemType.Quesadilla => Icons.Quesadilla,
            _ => Icons.Pizza,
        };

    /// <summary>
    /// The last arm takes whatever is left for a package table, so a new kind of station needs an
    /// arm of its own above it.
    /// </summary>
    private Node AddStation(StationPlan plan) =>
        plan switch
        {
            MachinePlan machine => AddMachine(machine, Array.IndexOf(_plan.Machines, machine)),
            CounterPlan counter => AddCounter(counter),
            DriveThroughPlan => AddSlot(
                plan,
                CounterPrefabs.DriveSlot(
                    Style,
                    new()
                    {
                        _upgradableObjectDataKey = _keys.DriveThrough,
                        _upgradeSprite = UpgradeIcons.DriveThrough,
                        _workerSellTimer = SecondsToSellAPackage,
                    },
                    plan.Mirrored
                ),
                Icons.Car
            ),
            _ => AddSlot(
                plan,
                PackageTablePrefab.Slot(
                    Style,
                    new() { _upgradableObjectDataKey = _keys.PackageTable, _upgradeSprite = UpgradeIcons.PackageTable },
                    plan.Mirrored
                ),
                Icons.Package
            ),
        };

    private Node AddMachine(MachinePlan plan, int index)
    {
        // With several foods the third machine, index 2, takes FoodType3; otherwise each machine
        // takes FoodType1. There are three food columns, so a stage of several foods can have
        // three machines at most.
        var slot = _plan.SellsSeveralFoods ? index : 0;
        var food = Helper.GetStageItemType(_plan.Id, new[] { _row.FoodType1, _row.FoodType2, _row.FoodType3 }[slot]);
        var icon = IconOf(food);
        var prefab = MachinePrefab.Slot(
            Style,
            food,
            (EFoodType)slot,
            new() { _upgradableObjectDataKey = _keys.Machine(index), _upgradeSprite = UpgradeIcons.Machine(icon) },
            plan.Mirrored
        );
        var node = AddSlot(plan, prefab, icon);
        node.createArea.analyticsType = index switch
        {
            1 => AnalyticsType.CokeMachine,
            2 => AnalyticsType.PotatoMachine,
            _ => AnalyticsType.None,
        };
        return node;
    }

    private Node AddCounter(CounterPlan plan)
    {
        var prefab = CounterPrefabs.SellSlot(
            Style,
            new() { _upgradableObjectDataKey = _keys.Counter, _upgradeSprite = UpgradeIcons.Counter },
            plan.Mirrored
        );
        var node = AddSlot(plan, prefab, Icons.Counter);
        node.upgradeAreaActiveGuideIndex = _plan.HasTutorial ? GuideStep.HireCashier : 0;
        // The cashier is hired at the counter's upgrade tile, so there is nothing to switch on
        // here, but the next step can wait for the worker to appear.
        _sales[plan.Cashier] = new Sale(Shown: null, Built: prefab.Part.counter.workerObject);
        return node;
    }

    private Node AddSlot<T>(StationPlan plan, Furniture<T> slot, Sprite icon)
        where T : Node
    {
        // The node goes to its place first: the turn of the staff and both WorldToLocal calls
        // depend on where it stands.
        var node = _nodes[plan] = Put(slot.Part, plan.At);
        if (StaffOf(node) is { } staff)
            ShowTheFaceOf(staff);
        TilePrefabs.Build(slot, icon, node.Object.WorldToLocal(plan.Tile.Position));
        var upgrade = TilePrefabs.Upgrade(node, node.Object.WorldToLocal(plan.UpgradeTile.Position));
        _sales[plan] = new Sale(node.Object, node.createObject);
        // Built is null, so no step waits for an upgrade.
        _sales[plan.Upgrade] = new Sale(upgrade.Object, Built: null);
        return node;
    }

    private static SceneObject? StaffOf(Node node) =>
        node switch
        {
            CounterNode counter => counter.counter.workerObject,
            DriveCarCounterNode drive => drive.driveCarCounter.workerObject,
            PackageTableNode table => table.packageTable.workerObject,
            _ => null,
        };

    /// <summary>
    /// Staff face their station's customers, but where those stand beyond them, away from the camera, they turn
    /// aside just far enough to show their faces.
    /// </summary>
    private void ShowTheFaceOf(SceneObject staff)
    {
        // The signed turn that would bring the face round to the camera. The first 45 degrees are
        // let be and the rest is turned, up to 90: 120 gives 75, 170 gives 90 and 30 gives none.
        var awayFromCamera = Rotations.ShortestTurn(Rotations.YawOf(staff.Forward), _site.CameraYaw + 180);
        var turn = Math.Clamp(MathF.Abs(awayFromCamera) - MostTurnedFromCamera, 0, MostTurnedFromCustomers);
        staff.LocalEuler += new Vector3(0, MathF.CopySign(turn, awayFromCamera), 0);
    }

    private TableCreateArea AddTable(TablePlan plan, int index)
    {
        // The camera's direction in the table's own frame: the table is built unturned, so its yaw
        // is taken off.
        var view = Vector3.Forward.RotatedBy(Rotations.FromYaw(_site.CameraYaw - plan.At.Yaw));
        var table = TablePrefab.Create(Style, plan.Seating, plan.Seats, view);
        var tile = TilePrefabs.Tables(_keys.Table(index), table);
        tile.analyticsType = (index + 1) switch
        {
            3 => AnalyticsType.CreateTable3,
            4 => AnalyticsType.CreateTable4,
            5 => AnalyticsType.CreateTable5,
            7 => AnalyticsType.CreateTable7,
            _ => AnalyticsType.None,
        };
        return PutTile(plan, tile, table.Part.Object);
    }

    private DoorCreateArea AddDoor()
    {
        var plan = _plan.Door;
        var door = FixturePrefabs.Door(Style);
        // Measured along the tile's forward axis, so the door lands on plan.At as long as the tile
        // faces it.
        door.Part.Object.LocalPosition = Vector3.Forward * plan.Tile.Point.DistanceTo(plan.At.Point);
        return PutTile(plan, TilePrefabs.Door(door, Style, plan.Bills), door.Part.Object);
    }

    private GoodsTableCreateArea AddGoods(GoodsPlan plan)
    {
        var stand = FixturePrefabs.GoodsTable(Style, plan.Goods);
        return PutTile(plan, TilePrefabs.Goods(stand, plan.Bills), stand.Part.Object);
    }

    private T AddOffice<T>(OfficePlan plan, T tile)
        where T : OfficeTile => PutTile(plan, tile, tile.Office.Object);

    private T PutTile<T>(FurniturePlan plan, T tile, SceneObject built)
        where T : UnlockTile
    {
        // Step looks offers up by their plan and would throw on one that has no entry.
        _sales[plan] = new Sale(tile.Object, built);
        return Put(tile, plan.Tile);
    }
}
