/*
 * Builds an event stage's quests from the table, restores their saved progress and lets them
 * count. Each change comes back through NoteChange, which refreshes the view and marks a save as
 * pending for the timer, quitting or Close to write.
 */
using Ombrisk.Statics;

namespace TallOrder.Flow;

/// <summary>The running quests of one event stage. It writes their progress every few seconds, and on quitting.</summary>
internal sealed class QuestBook(int stageId, IQuestView? view) : Component
{
    private const float SaveSeconds = 5;

    private readonly QuestFile _file = new(stageId);
    private bool _reservedSave;

    public int StageId { get; } = stageId;

    public QuestInst[] Quests { get; private set; } = [];

    public void NoteChange(QuestInst quest)
    {
        _reservedSave = true;
        view?.Refresh(quest);
    }

    /// <summary>A write that fails stays pending.</summary>
    public void SavePending()
    {
        if (_reservedSave)
            _reservedSave = !_file.Save(Quests.Select(quest => quest.Progress));
    }

    public void Close()
    {
        // Stopped before the last save, so no event can change a count after it is written.
        Array.ForEach(Quests, quest => quest.StopQuest());
        SavePending();
        Object.Active = false;
        Object.Destroy();
    }

    protected override void OnCreate()
    {
        Quests = [.. (QuestForEventStage.GetQuest(StageId) ?? []).Select(row => new QuestInst(row, NoteChange))];
        // Restored before listening starts, so new events add to the saved counts. Saved quests
        // whose id has left the table are skipped.
        foreach (var saved in _file.Load())
            Array.Find(Quests, quest => quest.QuestId == saved.Id)?.Restore(saved);
        Array.ForEach(Quests, quest => quest.StartQuest());
        StartRoutine(SaveNowAndThen());
    }

    protected override void OnQuit() => SavePending();

    private Routine SaveNowAndThen()
    {
        while (true)
        {
            yield return Wait.Seconds(SaveSeconds);
            SavePending();
        }
    }
}
