/*
 * Copies the live stage into its InstanceSaveData and writes that, together with money and skins,
 * to the store. SaveInstanceData, the autosave routine and OnQuit all end in Save, which decides
 * whether to capture, whether to write the record and whether to stamp it. Two flags steer this:
 * SetStageObjects clears both, LevelObjectSetting sets _isRestored at its end, and CheckTimeAway
 * sets the other. The captured lists are positional, and the restore pairs them with the objects
 * again by index, so capture and restore must walk the same object lists in the same order.
 */
namespace TallOrder.Flow;

// Saving: when it happens, and how the current stage is captured into its record.
public sealed partial class GameManager
{
    private const float AutosaveSeconds = 60;
    private const float AutosaveCheckSeconds = 1;

    private static readonly EFoodType[] OneFoodSlot = [EFoodType.Type1];
    private static readonly EFoodType[] AllFoodSlots = [EFoodType.Type1, EFoodType.Type2, EFoodType.Type3];

    private double _saveInstanceDataTime;

    // Until the restore has finished, the scene is blank and a capture would write that over the record.
    private bool _isRestored;

    // Until the time away has been looked at, a new stamp would erase its income.
    private bool _isTimeAwayChecked;

    public IReadOnlyList<InstanceSaveData> InstanceData { get; private set; } = [];

    public IReadOnlyList<InstanceSaveData> EventInstanceData { get; private set; } = [];

    public InstanceSaveData CurInstanceData => RecordOf(StageId);

    /// <summary>
    /// Follows the record's own flag, so capture, restore and storage agree on which food lists are
    /// in use.
    /// </summary>
    private EFoodType[] SavedFoodSlots => CurInstanceData.HasSeveralFoods ? AllFoodSlots : OneFoodSlot;

    /// <summary>
    /// Main and event stages have separate lists, and GetStageIndex turns the id into a position in
    /// the right one. Until CreateRecords has filled them, both are empty and the lookup throws.
    /// </summary>
    public InstanceSaveData RecordOf(int stageId) =>
        (IsEventStage(stageId) ? EventInstanceData : InstanceData)[GetStageIndex(stageId)];

    public void SaveMoney() => _money.Save(StageId);

    /// <summary>Call after every lasting change.</summary>
    public void SaveInstanceData() => Save(mayCapture: !StageChangeWait);

    protected override void OnQuit() => SaveForLeaving();

    /// <summary>A fault in one object must not cost the player the rest of the stage.</summary>
    private static void Guarded(Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            // The exception ends here and the caller goes on with its next object; whatever the
            // step changed before it threw stays changed.
            Log.Exception(exception);
        }
    }

    /// <summary>An object that cannot be read keeps its position, with the fallback.</summary>
    private static void Capture<TObject, TValue>(
        List<TValue> entries,
        IEnumerable<TObject> objects,
        Func<TObject, TValue> read,
        TValue fallback
    )
    {
        entries.Clear();
        foreach (var each in objects)
        {
            // Added before the read so that a throw leaves the fallback standing. If the second of
            // three piles fails, the list becomes 40, 0, 25 and the third pile still restores from
            // the third entry.
            entries.Add(fallback);
            Guarded(() => entries[^1] = read(each));
        }
    }

    private void CheckTimeAway()
    {
        // The flag comes second: if the check throws, it stays false and later saves keep the old
        // stamp.
        OfflineRewardCheck();
        _isTimeAwayChecked = true;
    }

    private void StartAutosave() => RestartRoutine(nameof(SaveCoroutine), SaveCoroutine());

    private Routine SaveCoroutine()
    {
        // Counts from the start of the routine, so the first autosave is not due at once.
        _saveInstanceDataTime = Clock.Now;
        while (true)
        {
            // Save moves this time on whenever it writes the record, so a save made for another
            // reason also postpones the next autosave.
            if (Clock.Now > _saveInstanceDataTime + AutosaveSeconds)
                SaveInstanceData();
            yield return Wait.Seconds(AutosaveCheckSeconds);
        }
    }

    /// <summary>What has been paid for gets built first, or the money would be saved as spent with nothing to show.</summary>
    private void SaveForLeaving()
    {
        foreach (var tile in PayTiles)
            Guarded(tile.FinishPending);
        // Captures even while StageChangeWait is set, since there may be no later save;
        // _isRestored still has its say.
        Save(mayCapture: true);
    }

    private void Save(bool mayCapture)
    {
        SaveMoney();
        Prefs.State.SetString(SaveKeys.SkinUnlock, RecordText.Join(SkinUnlockId));
        Prefs.State.SetString(SaveKeys.SkinRvViewCount, RecordText.Join(SkinRvCount.Select(RecordText.OfPair)));
        // Money and skins are stored by now. Without instanceSave the stage's record is neither
        // captured nor written.
        if (!instanceSave)
            return;

        _saveInstanceDataTime = Clock.Now;
        var record = CurInstanceData;
        // When this fails, the record is still written below, with the values it already holds.
        if (mayCapture && _isRestored)
        {
            // The record's stageProgress is not among the captured values; it is written as the
            // record has it.
            record.progressIndex = ProgressIndex;
            record.guideProgressIndex = Singletons.guideManager.GuideIndex;
            CaptureStock(record);
            CaptureBuildings(record);
            // These two also read objects outside Capture, so they need a guard of their own; a
            // failure keeps the record's remaining old values.
            Guarded(() => CaptureStaff(record));
            Guarded(() => CaptureAvatar(record));
        }
        record.Save(stamp: _isTimeAwayChecked);
    }

    private void CaptureStock(InstanceSaveData record)
    {
        Capture(record.moneyAreaMoneyCount, MoneyAreas, pile => pile.MoneyCountForData, 0);
        Capture(record.coffeeMachinesIngredientCount, CoffeeMachines, machine => machine.Ingredients.Count, 0);
        foreach (var slot in SavedFoodSlots)
        {
            Capture(record.PackageTableIngredients(slot), PackageTables, table => table.IngredientCount(slot), 0);
            Capture(record.CounterFoods(slot), Counters, counter => counter.GetFoodList[slot].Count, 0);
        }
        Capture(record.packageTableItemCount, PackageTables, table => table.StorageItems.Count, 0);
        Capture(record.driveCounterItemCount, DriveCarCounters, counter => counter.GetItems.Count, 0);
        Capture(record.tableGarbageCount, Tables, CountGarbage, 0);
        // Total stands for a table without garbage, and the restore skips it. A null garbage
        // counts as 0, so garbageType is read only when there is garbage.
        Capture(
            record.tableGarbage,
            Tables,
            table => CountGarbage(table) > 0 ? table.garbage!.garbageType : GarbageType.Total,
            GarbageType.Total
        );
    }

    /// <summary>
    /// With 2 cups, 1 coke and 3 potatoes the count is 2 under the first variant's menu and 6
    /// otherwise.
    /// </summary>
    private int CountGarbage(Table table)
    {
        if (table.garbage is null)
            return 0;
        return HasFirstVariantMenu ? table.cupCount : table.cupCount + table.cokeCount + table.potatoCount;
    }

    private void CaptureBuildings(InstanceSaveData record)
    {
        // The restore clamps grades to at least Node.Unbuilt, so the -1 of an unreadable node
        // comes back as unbuilt.
        Capture(record.nodeGrade, Nodes, node => node.grade, -1);
        foreach (var (costs, tiles) in TileCosts(record))
            Capture(costs, tiles, tile => tile.curCost, []);
        record.activeTableCount = CountActiveTables();
    }

    private void CaptureStaff(InstanceSaveData record)
    {
        record.workerCount = WorkerCount;
        record.workerMaxCountLevel = WorkerMaxCountLevel;
        record.workerMoveSpeedLevel = WorkerMoveSpeedLevel;
        // Takes the first WorkerCount workers, the same ones RestoreStaff puts to work.
        Capture(
            record.workerLastPosition,
            CurStage.Workers.Take(WorkerCount),
            worker => RecordText.OfVector(worker.Object.Position),
            ""
        );
    }

    private void CaptureAvatar(InstanceSaveData record)
    {
        record.playerLastPosition = RecordText.OfVector(Avatar.Object.Position);
        record.playerLastAngle = RecordText.OfVector(Avatar.Object.Euler);
        record.playerMaxCountLevel = PlayerMaxCountLevel;
        record.playerMoveSpeedLevel = PlayerMoveSpeedLevel;
        record.playerPriceUpLevel = PlayerPriceUpLevel;
        // Has to be a copy: RestoreCarried clears ItemCount before it reads the record, and a
        // shared dictionary would be emptied with it.
        record.playerItemCount = new(ItemCount);
        Capture(
            record.playerItems,
            Avatar.GetItems.Where(item => item.Object.Active),
            item => item.itemType,
            ItemType.Unknown
        );
    }

    /// <summary>
    /// Pairs each cost list with its tiles for both CaptureBuildings and RestoreBuildings, so a new
    /// kind of tile needs one row here, plus its row in the record's storage table.
    /// </summary>
    private (List<OrderedDictionary<ItemType, int>> Costs, IReadOnlyList<PayTile> Tiles)[] TileCosts(
        InstanceSaveData record
    ) =>
        [
            (record.createAreaCostCount, CreateAreas),
            (record.upgradeAreaCostCount, UpgradeAreas),
            (record.tableAreaCostCount, TableCreateAreas),
            (record.doorAreaCostCount, DoorCreateAreas),
            (record.hrUpgradeOpenAreaCostCount, HRUpgradeAreaOpenAreas),
            (record.playerUpgradeOpenAreaCostCount, PlayerUpgradeAreaOpenArea),
            (record.goodsTableAreaCostCount, GoodsTableCreateAreas),
        ];
}
