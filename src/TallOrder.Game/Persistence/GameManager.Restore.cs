namespace TallOrder.Flow;

// Rebuilding the current stage from its record: SetStageObjects, PlayerSetting and LevelObjectSetting, in that order.
public sealed partial class GameManager
{
    private static readonly Vector3 StartAngles = new(0, 180, 0);

    public DateTime LastConnectTime { get; private set; }

    /// <summary>True on the main stages of the game's first variant, which all sell a single food.</summary>
    private bool HasFirstVariantMenu => ABSprint2 == 0 && !IsEventStage();

    /// <summary>Shows the current stage alone, with the avatar at its start, and lists what stands on it.</summary>
    public void SetStageObjects()
    {
        _isRestored = _isTimeAwayChecked = false;
        Avatar.ThisAgent.Enabled = false;
        if (instanceSave)
            RestoreStageValues(CurInstanceData);
        foreach (var worker in CurStage.Workers)
        {
            worker.ThisAgent.Speed = CurStage.WorkerMoveSpeed;
            worker.ThisAgent.Enabled = false;
        }

        foreach (var stage in Stages.Concat(EventStages))
            stage.stageObject.Active = false;
        ListStageObjects();
        CurStage.stageObject.Active = true;

        Avatar.Object.LocalPosition = CurStage.firstPosition;
        Avatar.Object.Euler = StartAngles;
        FrameAvatar();
    }

    /// <summary>Puts the avatar back where it stood, with its levels.</summary>
    public void PlayerSetting()
    {
        var record = CurInstanceData;
        Avatar.ThisAgent.Enabled = false;
        if (record.stageProgress > 0)
        {
            var avatar = Avatar.Object;
            avatar.Position = RecordText.ParseVector(record.playerLastPosition, avatar.Position) ?? avatar.Position;
            avatar.Euler = RecordText.ParseVector(record.playerLastAngle, Vector3.Zero) ?? avatar.Euler;
            FrameAvatar();
        }

        PlayerMaxCountLevel = Math.Max(0, record.playerMaxCountLevel);
        _playerMoveSpeedLevel = Math.Max(0, record.playerMoveSpeedLevel);
        PlayerPriceUpLevel = Math.Max(0, record.playerPriceUpLevel);
        SetPlayerMoveSpeedAnimation();
    }

    /// <summary>Rebuilds, restocks and staffs the stage.</summary>
    public void LevelObjectSetting()
    {
        var record = CurInstanceData;
        Singletons.guideManager.GuideIndex = record.guideProgressIndex;
        ReplayBuildSteps();
        RestoreBuildings(record);
        RestoreStock(record);
        Guarded(() => RestoreCarried(record));
        RestoreStaff();
        _isRestored = true;
    }

    /// <summary>Pairs entries with objects as far as both lists reach.</summary>
    private static void Restore<TObject, TValue>(
        IEnumerable<TObject> objects,
        List<TValue> entries,
        Action<TObject, TValue> apply
    )
    {
        foreach (var (each, entry) in objects.Zip(entries).ToArray())
            Guarded(() => apply(each, entry));
    }

    private static void FrameAvatar() =>
        Singletons.followCamera.Object.Position = Singletons.followCamera.GetCamPosForTargetFocus();

    private void RestoreStageValues(InstanceSaveData record)
    {
        StageProgress = record.stageProgress;
        ProgressIndex = Math.Max(0, record.progressIndex);
        LastConnectTime = record.lastConnectTime;
        WorkerCount = Math.Clamp(record.workerCount, 0, CurStage.Workers.Count);
        WorkerMaxCountLevel = Math.Max(0, record.workerMaxCountLevel);
        _workerMoveSpeedLevel = Math.Max(0, record.workerMoveSpeedLevel);
    }

    private void ReplayBuildSteps()
    {
        if (ProgressIndex == 0)
            LastConnectTime = Clock.WallNow;
        foreach (var (index, step) in CurStage.stageProgresses.Index())
            Guarded(() => step.Replay(isDone: index < ProgressIndex));
    }

    private void RestoreBuildings(InstanceSaveData record)
    {
        Restore(Nodes, record.nodeGrade, (node, grade) => node.SetGrade(Math.Clamp(grade, Node.Unbuilt, MostOf(node))));
        foreach (var (costs, tiles) in TileCosts(record))
            Restore(tiles, costs, RestoreTile);

        // A damaged record may hold any grade; none is kept above the top one, and at int.MaxValue the next grade on sale
        // would wrap round to the first.
        static int MostOf(Node node) => node.TopGrade < 0 ? int.MaxValue : node.TopGrade;

        static void RestoreTile(PayTile tile, OrderedDictionary<ItemType, int> cost)
        {
            if (cost.Count > 0 && tile.Object.Active)
                tile.SetPrice(cost);
        }
    }

    private void RestoreStock(InstanceSaveData record)
    {
        Restore(CoffeeMachines, record.coffeeMachinesIngredientCount, RestoreMachine);
        foreach (var slot in SavedFoodSlots)
        {
            Restore(
                PackageTables,
                record.PackageTableIngredients(slot),
                IfBuilt<PackageTable>((table, count) => table.SetIngredientCount(slot, count))
            );
            Restore(
                Counters,
                record.CounterFoods(slot),
                IfBuilt<Counter>((counter, count) => counter.SetItemCount(slot, count))
            );
        }
        Restore(
            PackageTables,
            record.packageTableItemCount,
            IfBuilt<PackageTable>((table, count) => table.SetItemCount(count))
        );
        Restore(
            DriveCarCounters,
            record.driveCounterItemCount,
            IfBuilt<DriveCarCounter>((counter, count) => counter.SetItemCount(count))
        );
        Restore(MoneyAreas, record.moneyAreaMoneyCount, (pile, count) => pile.SetMoneyCount(count));
        Restore(Tables, record.tableGarbage, RestoreGarbage);
        Restore(Tables, record.tableGarbageCount, (table, count) => table.SetGarbageCount(count));

        static void RestoreMachine(CoffeeMachine machine, int count)
        {
            if (machine.Object.ActiveInHierarchy)
                machine.SetCount(count);
        }

        // An unbuilt table has its entry too, but gets its level data only when its slot is first shown.
        static void RestoreGarbage(Table table, GarbageType kind)
        {
            if (kind != GarbageType.Total)
                table.SetGarbage(kind);
        }
    }

    /// <summary>
    /// A station that is not built yet has nothing to restock, nor the level data for it; the record still has its
    /// entry, since its lists are positional.
    /// </summary>
    private static Action<T, int> IfBuilt<T>(Action<T, int> restock)
        where T : Component =>
        (station, count) =>
        {
            if (station.Object.Active)
                restock(station, count);
        };

    private void RestoreCarried(InstanceSaveData record)
    {
        ItemCount.Clear();
        foreach (var (type, count) in record.playerItemCount.Where(pair => pair.Key != ItemType.Money))
        {
            var carried = AsCarried(type);
            ItemCount[carried] = carried == type ? count : ItemCount.GetValueOrDefault(carried) + count;
        }

        foreach (var type in record.playerItems.Where(type => type < ItemType.Total))
            Guarded(() => Avatar.CreateItem(AsCarried(type)));
    }

    /// <summary>The first stage's two variants share a record, so it may hold foods that this variant does not sell.</summary>
    private ItemType AsCarried(ItemType saved) =>
        HasFirstVariantMenu && Helper.GetEFoodType(saved) is EFoodType.Type2 or EFoodType.Type3
            ? ItemType.Pizza
            : saved;

    private void RestoreStaff()
    {
        var workers = CurStage.Workers;
        foreach (var worker in workers.Take(WorkerCount).Concat(workers.TakeLast(SkinBringsExtraWorker ? 1 : 0)))
            Guarded(worker.StartWork);
    }
}
