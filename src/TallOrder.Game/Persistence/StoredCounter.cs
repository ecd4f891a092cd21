namespace TallOrder.Persistence;

/// <summary>A stored number that all main stages share, while each event stage has its own.</summary>
internal sealed class StoredCounter(string mainKey, string eventKeyPrefix)
{
    private const int Main = 0;

    private readonly Dictionary<int, int> _values = [];

    public int this[int stageId]
    {
        get => _values.GetValueOrDefault(Owner(stageId));
        set => _values[Owner(stageId)] = value;
    }

    /// <summary>What it counts (a balance or a level) is never below 0, even where a damaged store says so.</summary>
    public void Load(int stageId) => this[stageId] = Math.Max(0, Prefs.State.GetInt(Key(stageId)));

    public void Save(int stageId) => Prefs.State.SetInt(Key(stageId), this[stageId]);

    public void SetAndSave(int stageId, int value)
    {
        this[stageId] = value;
        Save(stageId);
    }

    private static int Owner(int stageId) => stageId < StageManager.EVENT_STAGE_START_ID ? Main : stageId;

    private string Key(int stageId) => Owner(stageId) == Main ? mainKey : eventKeyPrefix + stageId;
}
