/*
 * Takes the event stage's quests through progress, completion and claim, and checks them against
 * the manager's balances. Each test starts the restaurant, loads the quests with QuestManager.Init
 * and, where it needs progress, reports it through QuestEventTrigger. After a relaunch Init has to
 * run again and the quest is found anew by its id, because the objects held before belong to the
 * earlier run.
 */
using Ombrisk.Statics;
using TallOrder.Flow;
using TallOrder.Game.Tests.Flow;

namespace TallOrder.Game.Tests.Quests;

public sealed class QuestClaimTests
{
    private static GameManager Manager => Singletons.gameManager;

    [Fact]
    public void A_claim_is_written_with_its_reward_so_a_restart_straight_after_cannot_pay_it_again()
    {
        using var game = Restaurants.Start();
        QuestManager.Init(Restaurants.EventStage, view: null);
        var tables = QuestManager.Quests.First(quest =>
            quest.QuestConditionTypeEnum == EQuestConditionType.QCN_E_CREATE_TABLE
        );
        // Reports the whole target in a single event, which takes the quest straight to Complete
        // and makes it claimable.
        QuestEventTrigger.EventOccurred(EQuestConditionType.QCN_E_CREATE_TABLE, tables.TargetCount);
        Assert.Equal(EQuestState.Complete, tables.StateEnum);

        Assert.True(QuestManager.TryGetReward(tables));
        Assert.False(QuestManager.TryGetReward(tables));
        // Read after the refused second claim, so a double payment would already show in the next
        // comparison.
        var tickets = Manager.Ticket;
        Assert.Equal(tables.RewardAmount, tickets);

        // Well within the few seconds between routine writes, and without quitting: as if the process had died.
        game.Step();
        game.Launch();
        game.FinishLoading();
        QuestManager.Init(Restaurants.EventStage, view: null);
        var again = QuestManager.Quests.First(quest => quest.QuestId == tables.QuestId);
        Assert.True(again.IsRewarded);
        Assert.False(QuestManager.TryGetReward(again));
        // The tickets and the claimed mark must both have reached the store: the mark alone would
        // lose the reward, the tickets alone would let it be paid again.
        Assert.Equal(tickets, Manager.Ticket);
    }

    [Fact]
    public void A_money_quest_that_the_table_has_no_amount_for_pays_nothing_rather_than_taking_money()
    {
        using var game = Restaurants.Start();
        game.ExpectError("[TimeRewardAmountByStage]");
        QuestManager.Init(Restaurants.EventStage, view: null);
        var coins = QuestManager.Quests.First(quest => quest.RewardTypeEnum == ERewardType.Coin);
        QuestEventTrigger.EventOccurred(coins.QuestConditionTypeEnum, coins.TargetCount);
        // Emptied after the quest was loaded and completed, and yet the amount below is 0: it is
        // looked up when asked for, not kept from loading.
        TimeRewardAmountByStage.StagebyRewardAmount.ForEach(amounts => amounts.Clear());
        var money = Manager.MainMoney;

        Assert.Equal(0, coins.RewardAmount);
        // The result is left unchecked on purpose; what counts is that the balance does not move.
        QuestManager.TryGetReward(coins);
        Assert.Equal(money, Manager.MainMoney);
    }

    [Fact]
    public void Progress_the_routine_writer_has_not_written_yet_is_kept_by_quitting()
    {
        using var game = Restaurants.Start();
        QuestManager.Init(Restaurants.EventStage, view: null);
        var tables = QuestManager.Quests.First(quest =>
            quest.QuestConditionTypeEnum == EQuestConditionType.QCN_E_CREATE_TABLE
        );
        // With a target of 1 the single event below would complete the quest, and it could not be
        // Running at the end.
        Assert.True(tables.TargetCount > 1);
        QuestEventTrigger.EventOccurred(EQuestConditionType.QCN_E_CREATE_TABLE, 1);
        Assert.Equal(1, tables.CurrentCount);

        // Quit well before the next routine write.
        game.Step();
        game.Restart();
        QuestManager.Init(Restaurants.EventStage, view: null);
        var again = QuestManager.Quests.First(quest => quest.QuestId == tables.QuestId);
        Assert.Equal(1, again.CurrentCount);
        Assert.Equal(EQuestState.Running, again.StateEnum);
    }

    [Fact]
    public void The_event_quests_cover_every_condition_and_every_reward_that_pays_and_the_sell_quests_differ_in_icon()
    {
        using var game = Restaurants.Start();
        var rows = QuestForEventStage.GetQuest(Restaurants.EventStage)!;
        // Skip(1) leaves out the lowest enum value; each other condition needs at least one row,
        // so adding a condition without a quest fails here.
        Assert.Equal(
            Enum.GetValues<EQuestConditionType>().Skip(1).Order(),
            rows.Select(row => row.QuestConditionTypeEnum).Distinct().Order()
        );
        Assert.Equal(
            [ERewardType.Coin, ERewardType.Ticket, ERewardType.Skin15],
            rows.Select(row => row.RewardTypeEnum).Distinct().Order()
        );
        var sells = rows.Where(row => row.condition is >= 1000 and <= 1002).ToArray();
        // These quests share one name key, so the icon has to tell them apart.
        Assert.Single(sells.Select(row => row.QuestNameKey).Distinct());
        Assert.Equal(sells.Length, sells.Select(row => row.QuestImageTypeEnum).Distinct().Count());
    }
}
