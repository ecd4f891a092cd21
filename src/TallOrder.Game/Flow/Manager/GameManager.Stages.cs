/*
 * Passes questions about the current stage on to the stage manager and keeps flat, typed lists of
 * what stands on that stage. ListStageObjects fills the lists from CurStage, and the rest of the
 * class works on them, for example to empty the machines, counters and tables when a stage is
 * left. They are not tied to StageId: after it changes they still hold the former stage's objects
 * until they are listed again.
 */
using Ombrisk.Statics;

namespace TallOrder.Flow;

// Which stage is being played, and the lists of what stands on it.
public sealed partial class GameManager
{
    public int StageId
    {
        get => _stageManager.StageId;
        set => _stageManager.StageId = value;
    }

    public int PrevMainStageId
    {
        get => _stageManager.PrevMainStageId;
        set => _stageManager.PrevMainStageId = value;
    }

    public int CurrentEventStageId => _stageManager.CurrentEventStageId;
    public IReadOnlyList<Stage> Stages => _stageManager.Stages;
    public IReadOnlyList<Stage> EventStages => _stageManager.EventStages;
    public Stage CurStage => _stageManager.CurStage;
    /// <summary>
    /// The stage manager may have no data; the null is suppressed here and would only show up where
    /// a caller reads a member.
    /// </summary>
    public StageData CurStageData => _stageManager.CurStageData!;
    public int OpendedLastStage => _stageManager.OpendedLastStage;

    /// <summary>False where several foods are sold, and carried side by side on a tray.</summary>
    public bool IsSingleFoodCarry =>
        StageId != StageManager.EVENT_STAGE_START_ID && (StageId != FirstStageId || ABSprint2 == 0);

    // Built and unbuilt alike, in the order of the save record's lists.
    public List<MoneyArea> MoneyAreas { get; } = [];
    public List<Node> Nodes { get; } = [];
    public List<CreateArea> CreateAreas { get; } = [];
    public List<UpgradeArea> UpgradeAreas { get; } = [];
    /// <summary>
    /// This list and the next three split the nodes' stations by type. A station of another type is
    /// in none of them, though its node is still in Nodes.
    /// </summary>
    public List<CoffeeMachine> CoffeeMachines { get; } = [];
    public List<PackageTable> PackageTables { get; } = [];
    public List<Counter> Counters { get; } = [];
    public List<DriveCarCounter> DriveCarCounters { get; } = [];
    public List<TableCreateArea> TableCreateAreas { get; } = [];
    public List<Table> Tables { get; } = [];
    public List<DoorCreateArea> DoorCreateAreas { get; } = [];
    public List<TrashBox> TrashBox { get; } = [];
    public List<HRUpgradeAreaOpenArea> HRUpgradeAreaOpenAreas { get; } = [];
    public List<PlayerUpgradeAreaOpenArea> PlayerUpgradeAreaOpenArea { get; } = [];
    public List<GoodsTableCreateArea> GoodsTableCreateAreas { get; } = [];
    public List<GoodsTable> GoodsTables { get; } = [];

    /// <summary>The table that customers are filling now; tables fill one at a time.</summary>
    public Table? selectedTable { get; set; }

    /// <summary>The number of built tables at the last <see cref="CountActiveTables"/>.</summary>
    public int ActiveTableCount { get; private set; }

    /// <summary>
    /// Looked up on each use, because each stage has its own player. A reference kept across a
    /// stage change would point to the avatar left behind.
    /// </summary>
    private Player Avatar => CurStage.Player;

    /// <summary>
    /// Every read builds a new sequence from the seven lists, so one taken before a refill does not
    /// show the new stage's tiles.
    /// </summary>
    private IEnumerable<PayTile> PayTiles =>
        [
            .. CreateAreas,
            .. UpgradeAreas,
            .. TableCreateAreas,
            .. DoorCreateAreas,
            .. HRUpgradeAreaOpenAreas,
            .. PlayerUpgradeAreaOpenArea,
            .. GoodsTableCreateAreas,
        ];

    public bool IsEventStage() => _stageManager.IsEventStage();

    public bool IsEventStage(int id) => _stageManager.IsEventStage(id);

    public int GetStageIndex() => GetStageIndex(StageId);

    public int GetStageIndex(int stageId) => _stageManager.GetStageIndex(stageId);

    public StageData? GetStageData(int stageId) => _stageManager.GetStageData(stageId);

    public int GetMaxStageLevel() => _stageManager.GetMaxStageLevel();

    public TimeSpan GetRemainOpendEventStageTime(int stageId) => StageManager.GetRemainOpendEventStageTime(stageId);

    /// <summary>
    /// Counting also refreshes ActiveTableCount, which otherwise keeps its old value when a table
    /// is built. The result can be 0, so a caller that multiplies by it has to set its own minimum,
    /// as MoneyPadBills does.
    /// </summary>
    public int CountActiveTables() => ActiveTableCount = Tables.Count(static table => table.Object.Active);

    private void ListStageObjects()
    {
        var stage = CurStage;
        // Turned into an array because it is gone through several times below.
        var stations = stage.nodes.Select(node => node.Station).ToArray();
        Refill(Nodes, stage.nodes);
        Refill(CreateAreas, stage.nodes.Select(node => node.createArea));
        Refill(UpgradeAreas, stage.nodes.Select(node => node.upgradeArea));
        Refill(CoffeeMachines, stations.OfType<CoffeeMachine>());
        Refill(PackageTables, stations.OfType<PackageTable>());
        Refill(Counters, stations.OfType<Counter>());
        Refill(DriveCarCounters, stations.OfType<DriveCarCounter>());
        Refill(TableCreateAreas, stage.tableCreateAreas);
        // Tables and GoodsTables must be refilled before MoneyAreas, which takes their piles from
        // these lists and would otherwise pick up those of the former stage.
        Refill(Tables, stage.tableCreateAreas.SelectMany(tile => tile.createTables));
        Refill(DoorCreateAreas, stage.doorCreateAreas);
        Refill(TrashBox, stage.trashBoxs);
        Refill(HRUpgradeAreaOpenAreas, stage.hrUpgradeAreaOpenAreas);
        Refill(PlayerUpgradeAreaOpenArea, stage.playerUpgradeAreaOpenAreas);
        Refill(GoodsTableCreateAreas, stage.goodsTableCreateAreas);
        Refill(GoodsTables, stage.goodsTableCreateAreas.Select(tile => tile.createGoodsTable));
        // The order is the stage's own piles, then those of the counters in node order, then
        // tables, then goods tables. The save record's lists follow it, so a change here would
        // match saved piles to the wrong places. Stations that are no counter yield null, which
        // Refill drops.
        Refill(
            MoneyAreas,
            [
                .. stage.moneyAreas,
                .. stations.Select(station =>
                    (station as Counter)?.moneyArea ?? (station as DriveCarCounter)?.moneyArea
                ),
                .. Tables.Select(table => table.moneyArea),
                .. GoodsTables.Select(table => table.moneyArea),
            ]
        );
    }

    /// <summary>
    /// Refills in place, so whoever holds the list sees the new contents. Nulls are dropped and
    /// repeats kept once, at their first place: a, null, b, a becomes a, b. An index here can
    /// therefore differ from the index in the stage's own array. The source must not read lazily
    /// from the list itself, which is cleared first.
    /// </summary>
    private static void Refill<T>(List<T> list, IEnumerable<T?> objects)
        where T : class
    {
        list.Clear();
        list.AddRange(objects.OfType<T>().Distinct());
    }
}
