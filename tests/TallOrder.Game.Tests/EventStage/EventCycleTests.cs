/*
 * Plays the event stage through its whole calendar and through all its quests, by tapping the HUD
 * and popup as EventScreens exposes them. Quest progress is not played out but reported through
 * QuestEventTrigger, after which the reward is claimed by a tap in the list. Both tests start on
 * the second stage with the event button shown, enter by EnterByTap, and use restarts to see what
 * is read back from the save.
 */
using Ombrisk.Statics;
using TallOrder.Engine.UI;
using TallOrder.Flow;
using TallOrder.Game.Tests.Flow;
using TallOrder.Playtest;
using TallOrder.UI;
using static TallOrder.Game.Tests.EventStage.EventScreens;

namespace TallOrder.Game.Tests.EventStage;

public sealed class EventCycleTests
{
    private static GameManager Manager => Singletons.gameManager;

    [Fact]
    public void The_event_is_on_a_week_in_two_and_a_new_period_starts_its_restaurant_and_quests_afresh_but_keeps_its_money_and_avatar_levels()
    {
        using var game = OnSecondStageWithEventButton();
        var mainMoney = Manager.MainMoney;
        EnterByTap(game);
        Manager.Money = 700;
        Manager.PlayerTotalMoveSpeedLevel = 2;
        Manager.CurInstanceData.progressIndex = 4;
        // Money was just set to 700 on the event stage, yet MainMoney has not moved: the two
        // balances are kept apart.
        Assert.Equal(mainMoney, Manager.MainMoney);
        var tables = ClaimableByTap(game, EQuestConditionType.QCN_E_CREATE_TABLE);
        TapInList(game, tables._button);
        Assert.True(tables.Quest!.IsRewarded);
        game.Tap(Popup.Object.GetInChildren<Button>()!);
        Assert.False(Popup.Object.Active);

        // The map's exit leads back to the main stage that was left, whose balance and levels are its own.
        game.Tap(Ui.eventStageExitButton);
        game.RunUntil(() => !Manager.isLoading && Manager.StageId == Restaurants.SecondStage, withinSeconds: 10);
        Assert.Equal(mainMoney, Manager.MainMoney);
        Assert.NotEqual(2, Manager.PlayerTotalMoveSpeedLevel);

        // The restarts add up: 3 days is inside the first open week, 3 + 5 = 8 falls in the closed
        // week, and 8 + 7 = 15 lies in the second open week.
        game.Restart(TimeSpan.FromDays(3));
        Assert.True(EventButton.Active);
        game.Restart(TimeSpan.FromDays(5));
        Assert.False(EventButton.Active);
        // Passes if the change is refused or if it ends on another stage; what must not happen is
        // standing on the event stage in a closed week.
        Assert.False(Manager.StageChange(Restaurants.EventStage) && Manager.IsEventStage());

        game.Restart(TimeSpan.FromDays(7));
        Assert.True(EventButton.Active);
        game.Tap(EventButton);
        Assert.All(Popup.Rows, row => Assert.Equal((0, false), (row.Quest!.CurrentCount, row.Quest.IsRewarded)));
        game.Tap(Popup.BTN_StageEnter);
        game.RunUntil(() => !Manager.isLoading && Manager.StageId == Restaurants.EventStage, withinSeconds: 10);
        // The step index was left at 4 and starts again from 0, while the 700 and the move speed
        // level 2 set in the first period are still there.
        Assert.Equal(0, Manager.CurInstanceData.progressIndex);
        Assert.Equal(700, Manager.Money);
        Assert.Equal(2, Manager.PlayerTotalMoveSpeedLevel);
    }

    [Fact]
    public void Every_quest_is_claimed_once_for_its_reward_and_stays_claimed_after_a_restart()
    {
        using var game = OnSecondStageWithEventButton();
        EnterByTap(game);
        game.Tap(EventButton);
        var (money, tickets) = (Manager.MainMoney, Manager.Ticket);
        var (paidMoney, paidTickets) = (0, 0);
        foreach (var row in Popup.Rows)
        {
            var quest = row.Quest!;
            // Reports only what is still missing, since earlier events may already have counted
            // towards this quest.
            QuestEventTrigger.EventOccurred(quest.QuestConditionTypeEnum, quest.TargetCount - quest.CurrentCount);
            if (quest.IsRewarded)
                continue;
            Assert.True(row._button.Interactable);
            // The expected pay is added up before the tap, from the value the row shows. Rewards
            // other than coins and tickets add nothing to either sum.
            paidMoney += quest.RewardTypeEnum == ERewardType.Coin ? (int)row.RewardValue : 0;
            paidTickets += quest.RewardTypeEnum == ERewardType.Ticket ? (int)row.RewardValue : 0;
            TapInList(game, row._button);
            Assert.True(row.GO_Completed.Active);
        }
        Assert.All(Popup.Rows, row => Assert.Equal(EQuestState.Rewarded, row.GetQuestState()));
        Assert.Equal((money + paidMoney, tickets + paidTickets), (Manager.MainMoney, Manager.Ticket));
        Assert.Contains(16, Manager.SkinUnlockId);
        Assert.False(Ui.GO_EventStageButtonReddot[0].Active);

        game.Restart();
        game.Tap(EventButton);
        Assert.All(Popup.Rows, row => Assert.Equal(EQuestState.Rewarded, row.GetQuestState()));
        // Claiming again after the restart must be refused, and the balances below must still
        // match the sums taken before it.
        Assert.All(Popup.Rows, row => Assert.False(QuestManager.TryGetReward(row.Quest!)));
        Assert.Equal((money + paidMoney, tickets + paidTickets), (Manager.MainMoney, Manager.Ticket));
    }

    private static void EnterByTap(HeadlessGame game)
    {
        game.Tap(EventButton);
        game.Tap(Popup.BTN_StageEnter);
        game.RunUntil(() => !Manager.isLoading && Manager.StageId == Restaurants.EventStage, withinSeconds: 10);
    }

    private static QuestFormView ClaimableByTap(HeadlessGame game, EQuestConditionType condition)
    {
        game.Tap(EventButton);
        var row = Popup.Rows.First(row => row.Quest!.QuestConditionTypeEnum == condition);
        // Reports the full target, so the quest is complete whatever its count was. The popup
        // stays open for the caller to tap the returned row.
        QuestEventTrigger.EventOccurred(condition, row.Quest!.TargetCount);
        return row;
    }
}
