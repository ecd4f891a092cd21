namespace TallOrder.Flow;

// Income for the time away: the current stage's, offered when play resumes, and what the other stages hold for the map.
public sealed partial class GameManager
{
    private const float CheckOfflineRewardSeconds = 30;

    /// <summary>The fewest whole minutes away that earn anything.</summary>
    public int OfflineMinMinutes { get; init; } = 5;

    /// <summary>The most minutes that are counted.</summary>
    public int OfflineMaxMinutes { get; init; } = 360;

    /// <summary>The minutes counted by the last computation.</summary>
    public int OfflineMinutes { get; private set; }

    /// <summary>What the welcome-back popup offers, in money.</summary>
    public int OfflineReward { get; private set; }

    /// <summary>What each main stage holds, by index, without the doubled-income factor.</summary>
    public List<int> StageOfflineReward { get; set; } = [];

    public List<int> EventStageOfflineReward { get; set; } = [];

    /// <summary>The current stage's entry in the list of its kind.</summary>
    public int CurStageOfflineReward
    {
        get => PendingOf(StageId).ElementAtOrDefault(GetStageIndex());
        set
        {
            // The lists are empty until the first refresh.
            if (GetStageIndex() < PendingOf(StageId).Count)
                PendingOf(StageId)[GetStageIndex()] = value;
        }
    }

    /// <summary>Offers the current stage's income. The stamp stays, so a resume that does not collect offers it again.</summary>
    public void OfflineRewardCheck()
    {
        var record = CurInstanceData;
        var minutes = MinutesAway(record);
        if (minutes is null)
            return;

        var tables = CountActiveTables();
        OfflineReward = TimeAwayIncome.For(
            CurStageData,
            tables,
            record.offlineRewardPlusADCount,
            PriceDouble,
            minutes.Value
        );
        if (OfflineReward > 0)
            UI.OfflineRewardUIOpen(OfflineReward);
    }

    /// <summary>Pays the welcome-back income <paramref name="rate"/> times, and starts the time away again from now.</summary>
    public void GetOfflineReward(int rate)
    {
        AddMoney((long)rate * OfflineReward);
        (OfflineReward, OfflineMinutes, CurStageOfflineReward) = (0, 0, 0);
        CurInstanceData.SaveStamp(Clock.WallNow);
        SaveInstanceData();
        ItemChange.Raise();
        UI.WorldMapRewardInit();
    }

    /// <summary>Recomputes what every main and event stage holds, from its own record.</summary>
    public void StageOfflineRewardInit()
    {
        StageOfflineReward = Pending(InstanceData);
        EventStageOfflineReward = Pending(EventInstanceData);
    }

    /// <summary>Pays twice what another stage holds, whatever the map showed, and starts its time away again.</summary>
    public void GetStageOfflineReward(int stageId)
    {
        var (list, index) = (PendingOf(stageId), GetStageIndex(stageId));
        if (index >= list.Count)
            return;
        AddMoney(2L * list[index]);
        SaveMoney();
        list[index] = 0;
        RecordOf(stageId).SaveStamp(Clock.WallNow);
        ItemChange.Raise();
        if (!IsEventStage(stageId))
            UI.WorldMapRewardInit();
    }

    private Routine CheckOfflineReward()
    {
        while (true)
        {
            StageOfflineRewardInit();
            UI.WorldMapRewardInit();
            yield return Wait.Seconds(CheckOfflineRewardSeconds);
        }
    }

    private List<int> Pending(IReadOnlyList<InstanceSaveData> records) =>
        [
            .. records.Select(record =>
                MinutesAway(record) is { } minutes && _stageManager.GetStageData(record.stageId) is { } row
                    ? TimeAwayIncome.For(row, record.activeTableCount, record.offlineRewardPlusADCount, 1, minutes)
                    : 0
            ),
        ];

    private int? MinutesAway(InstanceSaveData record)
    {
        var minutes = TimeAwayIncome.MinutesSince(
            record.lastConnectTime,
            Clock.WallNow,
            OfflineMinMinutes,
            OfflineMaxMinutes
        );
        if (minutes is not null)
            OfflineMinutes = minutes.Value;
        return minutes;
    }

    private List<int> PendingOf(int stageId) => IsEventStage(stageId) ? EventStageOfflineReward : StageOfflineReward;
}
