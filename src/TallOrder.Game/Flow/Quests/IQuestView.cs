namespace TallOrder.Flow;

/// <summary>The screen that lists an event stage's quests.</summary>
public interface IQuestView
{
    void Refresh(IReadOnlyList<QuestInst> quests);

    void Refresh(QuestInst quest);
}
