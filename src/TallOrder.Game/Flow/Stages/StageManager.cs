using Ombrisk.Statics;

namespace TallOrder.Flow;

/// <summary>The catalogue of stages, and which of them is being played.</summary>
public sealed partial class StageManager : Component
{
    public const int EVENT_STAGE_START_ID = 1000;

    private readonly Dictionary<int, StageData> _originDataSet = [];

    /// <summary>The main stages, in id order.</summary>
    public required List<Stage> Stages { get; init; }

    /// <summary>Takes the place of stage 0 in the second variant of the game.</summary>
    public required Stage _sprint2Stage { get; init; }

    public required IReadOnlyList<Stage> EventStages { get; init; }

    public int CurrentEventStageId { get; init; } = EVENT_STAGE_START_ID;

    public int StageId
    {
        get;
        set => Prefs.State.SetInt(SaveKeys.StageIndex, field = value);
    }

    /// <summary>The main stage that was left for an event stage.</summary>
    public int PrevMainStageId
    {
        get;
        set => Prefs.State.SetInt(SaveKeys.PrevMainStageId, field = value);
    }

    public Stage CurStage => (IsEventStage() ? EventStages : Stages)[GetStageIndex(StageId)];

    public StageData? CurStageData => GetStageData(StageId);

    /// <summary>The number of main stages entered so far.</summary>
    public int OpendedLastStage =>
        Enumerable.Range(1, Stages.Count).FirstOrDefault(id => !StageMarkers.IsEntered(id), 1);

    public static int GetStageId(int stageIndex, bool isEventStage) =>
        isEventStage ? EVENT_STAGE_START_ID + stageIndex : stageIndex;

    /// <summary>Binds every stage to its row and all that can be upgraded to its level data.</summary>
    public void Init(bool useSprint2Stage)
    {
        foreach (var row in DataBase.GetValues<StageData>())
        {
            Log.Info($"StageID is {row.id},{row.stage_id},{row.food_type_1},{row.food_type_2},{row.food_type_3} ");
            _originDataSet.Add(row.stage_id, row);
        }

        if (useSprint2Stage)
            Stages[0] = _sprint2Stage;
        Bind(Stages, areEventStages: false);
        Bind(EventStages, areEventStages: true);
    }

    public bool IsEventStage() => IsEventStage(StageId);

    public bool IsEventStage(int id) => IsExsitStageId(id) && _originDataSet[id].event_stage;

    public bool IsMainStage(int id) => id >= 0 && id < Stages.Count;

    public bool IsExsitStageId(int stageId) => _originDataSet.ContainsKey(stageId) || ReportMissing("id", stageId);

    public int GetStageIndex(int stageId) => IsExsitStageId(stageId) ? stageId % EVENT_STAGE_START_ID : 0;

    public StageData? GetStageData(int stageId) =>
        _originDataSet.TryGetValue(stageId, out var row) || ReportMissing("stageId", stageId) ? row : null;

    public int GetMaxStageLevel() => Math.Max(0, Stages.Count - 1);

    /// <summary>How many bills the money makes on this stage. A part of a bill counts as a whole one.</summary>
    public int GetMoneyCount(int money) =>
        CurStageData?.money_unit is { } unit ? money / unit + (money % unit == 0 ? 0 : 1) : 0;

    private static bool ReportMissing(string name, int id)
    {
        Log.Error($"{name} : {id} does not exist in originDataSet");
        return false;
    }

    private void Bind(IReadOnlyList<Stage> stages, bool areEventStages)
    {
        for (var index = 0; index < stages.Count; index++)
        {
            var row = _originDataSet[GetStageId(index, areEventStages)];
            stages[index].Init(row, row.stage_id);
            StaticDataManager.Init(stages[index], row);
        }
    }
}
