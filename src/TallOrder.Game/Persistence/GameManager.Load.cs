/*
 * Fills the GameManager from the game-state store: current and previous stage, counters, skins,
 * and one InstanceSaveData per main and event stage. CreateRecords has to come before
 * LoadInstanceData, which reads into records that already exist. The order inside the load matters
 * too, since later steps judge by what earlier ones read: the world map looks at the loaded
 * records, and the skin unlock looks at the map's marks and the stored unlocks. Nothing in the
 * scene is rebuilt here.
 */
using Ombrisk.Statics;

namespace TallOrder.Flow;

// The start-up load: the global keys, every stage's record, and which stages are open.
public sealed partial class GameManager
{
    public void LoadInstanceData()
    {
        LoadStageId();
        UI.ChangeOrderBalloon(StageId);
        LoadCounters();
        LoadSkins();
        foreach (var record in InstanceData.Concat(EventInstanceData))
            record.Load();
        // After the map's marks, which count the first stage as entered from the very first start.
        LoadWorldMap();
        UnlockSkinsOfEnteredStages();
    }

    /// <summary>
    /// HasSeveralFoods is set as each record is created because the record copies it into its
    /// storage table on first use.
    /// </summary>
    private void CreateRecords()
    {
        InstanceData = Records(Stages.Count, areEventStages: false);
        EventInstanceData = Records(EventStages.Count, areEventStages: true);

        InstanceSaveData[] Records(int count, bool areEventStages) =>
            [
                .. Enumerable
                    .Range(0, count)
                    .Select(index => new InstanceSaveData(StageManager.GetStageId(index, areEventStages))
                    {
                        HasSeveralFoods = areEventStages || ABSprint2 == 1,
                    }),
            ];
    }

    /// <summary>The game always starts on a main stage, whatever was stored.</summary>
    private void LoadStageId()
    {
        // Settled first because it is the fallback for StageId. If StageIndex holds an event
        // stage, the game opens on the previous main stage, and if that is no main stage either,
        // on FirstStageId.
        PrevMainStageId = MainStageOr(SaveKeys.PrevMainStageId, FirstStageId);
        StageId = MainStageOr(SaveKeys.StageIndex, PrevMainStageId);

        int MainStageOr(string key, int fallback) =>
            Prefs.State.GetInt(key) is var id && _stageManager.IsMainStage(id) ? id : fallback;
    }

    private void LoadCounters()
    {
        _ticket = Prefs.State.GetInt(SaveKeys.Ticket);
        StoredCounter[] counters =
        [
            _money,
            _playerTotalMaxCountLevel,
            _playerTotalMoveSpeedLevel,
            _playerTotalPriceUpLevel,
        ];
        foreach (var counter in counters)
        {
            counter.Load(FirstStageId);
            foreach (var record in EventInstanceData)
                counter.Load(record.stageId);
        }
    }

    private void LoadSkins()
    {
        // Cleared so that a repeated load does not double the entries. Parts that are no number
        // parse to null, and OfType drops them.
        SkinUnlockId.Clear();
        SkinUnlockId.AddRange(StoredList(SaveKeys.SkinUnlock).Select(RecordText.ParseInt).OfType<int>());

        SkinRvCount.Clear();
        foreach (var part in StoredList(SaveKeys.SkinRvViewCount))
        {
            // A part that does not parse is skipped; for a repeated id the first count stays.
            if (RecordText.ParsePair(part, RecordText.ParseInt) is var (id, views))
                SkinRvCount.TryAdd(id, views);
        }

        static string[] StoredList(string key) => RecordText.Split(Prefs.State.GetString(key));
    }

    private void UnlockSkinsOfEnteredStages()
    {
        // Covers entered stages whose skins are not in the stored list. They are appended in stage
        // order, and Except leaves out those already unlocked.
        var earned = Skin
            .ByStage.Where(skins => StageMarkers.IsEntered(skins.Key))
            .OrderBy(skins => skins.Key)
            .SelectMany(skins => skins.Value);
        SkinUnlockId.AddRange([.. earned.Select(skin => skin.id).Except(SkinUnlockId)]);
    }

    private void LoadWorldMap()
    {
        for (var id = FirstStageId; id < Stages.Count; id++)
        {
            var isEntered = id == FirstStageId || StageMarkers.IsEntered(id);
            StageMarkers.SetEntered(id, isEntered);
            // The first stage counts as entered, so the look at the record before it is skipped. A
            // stage not yet entered is repaired once its predecessor opens it.
            if (isEntered || InstanceData[id - 1].OpensNextStage)
                RepairProgress(id);
        }
    }

    /// <summary>A record with build steps but no progress takes the share of its steps that are done.</summary>
    private void RepairProgress(int stageId)
    {
        // With 3 of 12 steps done, the record gets a quarter of FullProgress; the cast keeps the
        // division from dropping the fraction. Only memory changes here.
        if (InstanceData[stageId] is { stageProgress: 0, progressIndex: > 0 } record)
            record.stageProgress = (float)FullProgress * record.progressIndex / Stages[stageId].stageProgresses.Length;
    }
}
