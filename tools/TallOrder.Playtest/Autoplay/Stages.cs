/*
 * Answers whether a stage exists, is finished or has its quests claimed, reading the running game
 * afresh on each call. One id covers two lists: ids from EVENT_STAGE_START_ID up index the event
 * lists after that start is subtracted, lower ones the main lists.
 */
using TallOrder.Flow;
using TallOrder.Persistence;

namespace TallOrder.Playtest.Autoplay;

/// <summary>What the autoplayer reads about the stages of the running game.</summary>
internal static class Stages
{
    public const int First = 0;
    private const float Full = 100;

    private static GameManager Game => Singletons.gameManager;

    public static int MainCount => Game.Stages.Count;

    public static bool Exists(int id) =>
        id >= StageManager.EVENT_STAGE_START_ID
            ? id - StageManager.EVENT_STAGE_START_ID < Game.EventStages.Count
            : id < MainCount;

    public static string Missing(int id) =>
        id >= StageManager.EVENT_STAGE_START_ID
            ? $"Event stage {id} does not exist in this build yet."
            : $"Stage {id} does not exist in this build yet; it has {MainCount} main stage(s).";

    /// <summary>
    /// Exists has to come first, because RecordOf indexes without a bounds check of its own.
    /// </summary>
    public static bool IsFinished(int id) => Exists(id) && RecordOf(id).stageProgress >= Full;

    /// <summary>Every quest of the event has been claimed.</summary>
    public static bool AreQuestsDone(int id) =>
        Exists(id)
        && Game.StageId == id
        && QuestManager.Quests is { Count: > 0 } quests
        && quests.All(q => q.IsRewarded);

    /// <summary>
    /// Relies on save records standing in the same order as the stages, so the first event id reads
    /// event record 0.
    /// </summary>
    private static InstanceSaveData RecordOf(int id) =>
        id >= StageManager.EVENT_STAGE_START_ID
            ? Game.EventInstanceData[id - StageManager.EVENT_STAGE_START_ID]
            : Game.InstanceData[id];
}
