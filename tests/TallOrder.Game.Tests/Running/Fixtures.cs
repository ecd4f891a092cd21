using TallOrder.Content.Models;
using TallOrder.Content.Scenes;
using TallOrder.Content.Stages;
using TallOrder.Flow;
using TallOrder.Persistence;
using TallOrder.Playtest;
using TallOrder.Stations;

namespace TallOrder.Game.Tests.Running;

/// <summary>Small stages on the pizzeria's floor, and saves that have them already built.</summary>
internal static class Fixtures
{
    public const int DinerId = 1;

    // Customers start to get into trouble once the third table stands, so the saves leave it for sale unless asked.
    private const int TablesBought = 2;

    /// <summary>Stage 1: burgers only, two tables and a third for sale, a staff office and no player office.</summary>
    public static StagePlan Diner()
    {
        var pizzeria = Pizzeria.Plan();
        var tables = pizzeria.Tables[..3];
        return pizzeria with
        {
            Id = DinerId,
            Theme = new Theme(StageStyle.Diner),
            Machines = pizzeria.Machines[..1],
            Tables = tables,
            PlayerOffice = null,

            // No more than the avatar carries at the start, so that one trip serves a customer.
            Customers = pizzeria.Customers with
            {
                Order = (1, 2),
            },
            BuildOrder =
            [
                [tables[1]],
                [pizzeria.StaffOffice],
                [pizzeria.DriveThrough],
                [pizzeria.PackageTable],
                [tables[2]],
            ],
        };
    }

    /// <summary>The diner with a cleaner, who comes with the package table.</summary>
    public static StagePlan StaffedDiner()
    {
        var diner = Diner();
        return diner with
        {
            BuildOrder =
            [
                .. diner.BuildOrder[..^2],
                [diner.PackageTable, new CleanerPlan((-4, -7))],
                [diner.Tables[2]],
            ],
        };
    }

    /// <summary>Stage 0 of the game's second variant, with its three machines and two tables.</summary>
    public static StagePlan ThreeFoods()
    {
        var variant = Pizzeria.SecondVariant();
        var (tables, machines) = (variant.Tables[..2], variant.Machines);
        return variant with
        {
            Tables = tables,
            Customers = variant.Customers with { Order = (1, 2) },
            BuildOrder =
            [
                [variant.Counter.Cashier],
                [tables[1]],
                [variant.StaffOffice, machines[0].Upgrade],
                [variant.DriveThrough],
                [variant.PackageTable],
                [machines[1]],
                [machines[2]],
            ],
        };
    }

    /// <summary>Where the second variant's stage 0 stands in for the first.</summary>
    public static readonly Dictionary<string, string> SecondVariant = new() { ["AB_SPRINT2"] = "1" };

    /// <summary>
    /// A save in which everything on the stage has been bought, with the given staff hired; unless troubles are wanted,
    /// but the tables after the second, which are the last steps.
    /// </summary>
    public static void SaveBuilt(
        StagePlan plan,
        int workers = 0,
        int capacityLevel = 0,
        bool sellers = false,
        bool troubles = false
    )
    {
        var tables = troubles ? plan.Tables.Length : Math.Min(plan.Tables.Length, TablesBought);
        var unbought = plan.Tables.Length - tables;
        var record = new InstanceSaveData(plan.Id)
        {
            HasSeveralFoods = plan.SellsSeveralFoods,
            stageProgress = 100,
            guideProgressIndex = GuideStep.Count,
            progressIndex = plan.BuildOrder.Length + 1 - unbought,
            workerCount = workers,
            playerMaxCountLevel = capacityLevel,
        };
        var stations = plan.Stations.Count();
        // A grade above 0 puts a seller behind the counter and the drive-through, which come second and third.
        record.nodeGrade.AddRange(Enumerable.Range(0, stations).Select(i => sellers && i is 1 or 2 ? 1 : 0));
        Paid(record.createAreaCostCount, stations);
        Paid(record.tableAreaCostCount, tables);
        Paid(record.doorAreaCostCount, 1);
        Paid(record.hrUpgradeOpenAreaCostCount, 1);
        Paid(record.playerUpgradeOpenAreaCostCount, plan.PlayerOffice is null ? 0 : 1);
        record.Save();

        // Where the avatar is upgraded from the HUD, its levels hold for every stage.
        Prefs.State.SetInt("PlayerTotalMaxCountLevel", capacityLevel);

        static void Paid(List<OrderedDictionary<ItemType, int>> tiles, int count)
        {
            for (var i = 0; i < count; i++)
                tiles.Add(new() { [ItemType.Money] = 0 });
        }
    }

    /// <summary>
    /// Walks the avatar to the goal and waits there, noting the moment of each rise of the count. A fall is noted as
    /// a negative moment.
    /// </summary>
    public static List<double> WalkAndWatch(HeadlessGame game, Vector3 goal, Func<int> count, double waitSeconds)
    {
        var (moments, last) = (new List<double>(), count());
        while (game.SteerTowards(goal))
            Look();
        for (var end = game.Seconds + waitSeconds; game.Seconds < end; game.Step())
            Look();
        return moments;

        void Look()
        {
            for (var now = count(); last != now; last += Math.Sign(now - last))
                moments.Add(now > last ? game.Seconds : -game.Seconds);
        }
    }

    /// <summary>The pizzeria and the diner, with the plan in its place.</summary>
    public static StageCatalogue Catalogue(StagePlan plan) =>
        plan.SellsSeveralFoods
            ? new([Pizzeria.Plan(), Diner()], plan, [])
            : new(
                [.. new[] { Pizzeria.Plan(), Diner() }.Select(each => each.Id == plan.Id ? plan : each)],
                ThreeFoods(),
                []
            );

    /// <summary>A game that opens on the plan's stage, all built, with so many staff hired.</summary>
    public static HeadlessOptions Options(
        StagePlan plan,
        int workers = 0,
        int capacityLevel = 0,
        bool sellers = false,
        bool troubles = false
    ) =>
        new()
        {
            GameScene = () => GameScene.Build(Catalogue(plan)),
            RemoteConfig = plan.SellsSeveralFoods ? SecondVariant : [],
            BeforeFirstFrame = () =>
            {
                Prefs.State.SetInt(SaveKeys.StageIndex, plan.Id);
                SaveBuilt(plan, workers, capacityLevel, sellers, troubles);
            },
        };
}
