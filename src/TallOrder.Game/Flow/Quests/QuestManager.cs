using Ombrisk.Statics;

namespace TallOrder.Flow;

/// <summary>Runs the quests of the event stage on offer and pays their rewards.</summary>
public static class QuestManager
{
    private static State Run => PerRun<State>.Value;

    public static bool IsInited => Run.Book is not null;

    /// <summary>In the table's order; none until <see cref="Init"/>.</summary>
    public static IReadOnlyList<QuestInst> Quests => Run.Book?.Quests ?? [];

    public static void Init(int stage, IQuestView? view)
    {
        if (Run.Book?.StageId == stage)
            return;

        Release();
        var book = new SceneObject("Quests") { Persistent = true }.Add(new QuestBook(stage, view));
        Run.Book = Scene.Add(book);
        view?.Refresh(book.Quests);
    }

    /// <summary>False, with nothing paid, for a quest that is unfinished or already claimed.</summary>
    public static bool TryGetReward(QuestInst quest)
    {
        if (quest.StateEnum != EQuestState.Complete || Run.Book is not { } book)
            return false;

        Grant(quest);
        quest.PaidReward();
        book.NoteChange(quest);

        // The reward is stored at once, so the claim must be too, or a quick restart would pay it again.
        book.SavePending();
        return true;
    }

    public static void Release()
    {
        Run.Book?.Close();
        Run.Book = null;
    }

    /// <summary>Erases the stage's progress, so that its quests start afresh at the next <see cref="Init"/>.</summary>
    public static void EmptyData(int stage) => new QuestFile(stage).Empty();

    private static void Grant(QuestInst quest)
    {
        var game = Singletons.gameManager;
        switch (quest.RewardTypeEnum)
        {
            case ERewardType.Skin15:
                // Skin rows count from 1.
                Singletons.skinManager.Unlock((int)ERewardType.Skin15 + 1, isNeedSave: true);
                break;
            case ERewardType.Ticket:
                game.Ticket = Funds.Add(game.Ticket, quest.RewardAmount);
                game.ItemChange.Raise();
                break;
            case ERewardType.Coin:
                game.PurchaseMoney(quest.RewardAmount);
                game.MoneyChange.Raise();
                break;
        }
    }

    private sealed class State
    {
        public QuestBook? Book;
    }
}
