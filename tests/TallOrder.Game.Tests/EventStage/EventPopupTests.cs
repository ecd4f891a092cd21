/*
 * Checks the event popup: its quest rows, the claim buttons, the red dot on the HUD button, the
 * way into the stage and the countdown texts. Except for the text table, each test starts from
 * OnSecondStageWithEventButton, opens the popup by tapping the HUD button and completes quests by
 * raising their condition through QuestEventTrigger. Claims go through TapInList, and the results
 * are read from GameManager's balances and from the rows.
 */
using Ombrisk.Statics;
using Ombrisk.UI;
using TallOrder.Areas;
using TallOrder.Engine.UI;
using TallOrder.Flow;
using TallOrder.Game.Tests.Flow;
using TallOrder.Persistence;
using TallOrder.Playtest;
using TallOrder.UI;
using static TallOrder.Game.Tests.EventStage.EventScreens;

namespace TallOrder.Game.Tests.EventStage;

public sealed class EventPopupTests
{
    private static GameManager Manager => Singletons.gameManager;

    [Fact]
    public void The_event_button_opens_the_quest_list_whose_finished_quests_are_claimed_by_tap_once_and_lead_inside()
    {
        using var game = OnSecondStageWithEventButton();
        var button = EventButton;
        var dot = Ui.GO_EventStageButtonReddot[0];
        Assert.True(button.Active);
        // The dot is lit before the popup has been opened, goes out on opening, and lights again
        // further down once a quest can be claimed.
        Assert.True(dot.Active);

        game.Tap(button);
        Assert.True(Popup.Object.Active);
        Assert.False(dot.Active);
        Assert.Equal(QuestManager.Quests.Select(quest => quest.QuestId), Popup.Rows.Select(row => row.Quest!.QuestId));
        Assert.All(Popup.Rows, row => Assert.NotEqual("", row._questTitleText.Text));
        Assert.True(Popup.GO_EnterButton.Active);
        Assert.False(Popup.GO_EventGreeting.Active);
        // Eight quests take the taller list.
        Assert.Equal(Place.Fill(0, 200, 0, 31), Popup.RT_Viewport.Place);

        var tables = Popup.Rows.First(row =>
            row.Quest!.QuestConditionTypeEnum == EQuestConditionType.QCN_E_CREATE_TABLE
        );
        // The button follows the quest's state: dead while the quest is open, live once it is
        // complete, and dead again after the claim.
        Assert.False(tables._button.Interactable);
        QuestEventTrigger.EventOccurred(EQuestConditionType.QCN_E_CREATE_TABLE, tables.Quest!.TargetCount);
        Assert.Equal(EQuestState.Complete, tables.GetQuestState());
        Assert.True(dot.Active);

        var tickets = Manager.Ticket;
        TapInList(game, tables._button);
        Assert.Equal(tickets + tables.Quest.RewardAmount, Manager.Ticket);
        Assert.True(tables.GO_Completed.Active);
        Assert.False(tables._button.Interactable);
        Assert.False(dot.Active);
        // Asks the quest manager directly, past the disabled button, so the rule of one claim per
        // quest is also checked below the UI. The ticket count must stay where the first claim
        // left it.
        Assert.False(QuestManager.TryGetReward(tables.Quest));
        Assert.Equal(tickets + tables.Quest.RewardAmount, Manager.Ticket);

        game.Tap(Popup.BTN_StageEnter);
        game.RunUntil(() => !Manager.isLoading && Manager.StageId == Restaurants.EventStage);
        Assert.False(Popup.Object.Active);
        // On the event stage the same HUD button opens the popup with the greeting in place of the
        // enter button and its condition.
        game.Tap(button);
        Assert.True(Popup.GO_EventGreeting.Active);
        Assert.False(Popup.GO_EnterButton.Active);
        Assert.False(Popup.GO_EnterCondition.Active);
    }

    [Fact]
    public void A_skin_claimed_flies_with_its_own_icons_and_leaves_the_money_icons_showing_bills()
    {
        using var game = OnSecondStageWithEventButton();
        game.Tap(EventButton);
        var skin = Popup.Rows.First(row => row.Quest!.RewardTypeEnum == ERewardType.Skin15);
        QuestEventTrigger.EventOccurred(skin.Quest!.QuestConditionTypeEnum, skin.Quest.TargetCount);
        var moneyIcons = Ui.MoneyEffector.Object.GetAllInChildren<CurrencyParticle>();
        // Single fails if the money icons do not all show one sprite, so bills is the look that
        // every icon must have again at the end.
        var bills = moneyIcons.Select(icon => icon._icon.Sprite).Distinct().Single();

        TapInList(game, skin._button);
        Assert.True(skin.GO_Completed.Active);
        Assert.Contains(Ui.Skin15Effector.Object.GetAllInChildren<CurrencyParticle>(), icon => icon.IsUsed);
        Assert.DoesNotContain(moneyIcons, icon => icon.IsUsed);
        // Lets the skin's flight play before the money effect starts, so that any sprite it had
        // left on the money icons would show in the check below.
        game.Run(2);

        Ui.MoneyEffector.Play(moneyIcons.Count);
        Assert.All(moneyIcons, icon => Assert.Equal(bills, icon._icon.Sprite));
    }

    [Fact]
    public void An_entry_refused_while_a_door_opens_can_be_asked_again_once_it_has_opened()
    {
        using var game = OnSecondStageWithEventButton();
        var stage = Manager.CurStage;
        var door = stage.doorCreateAreas[0];
        // The first pile brings out the door's tile.
        game.Put(stage.moneyAreas[0].Object.Position);
        game.RunUntil(() => door.thisTransform.ActiveInHierarchy);
        // Gives the player exactly what the door still costs, so standing on its tile pays it off
        // and starts the opening.
        Restaurant.Bills = door.MoneyOwed;
        game.Put(door.Object.Position);
        game.RunUntil(() => CafeOpening.IsRunning);

        game.Tap(EventButton);
        game.Tap(Popup.BTN_StageEnter);
        // The refused entry must not leave a stage change waiting; otherwise the second tap would
        // not be a fresh request.
        Assert.False(Manager.StageChangeWait);
        game.RunUntil(() => !CafeOpening.IsRunning);
        game.Tap(Popup.BTN_StageEnter);
        game.RunUntil(() => !Manager.isLoading && Manager.StageId == Restaurants.EventStage, withinSeconds: 10);
    }

    [Fact]
    public void A_money_quest_shows_what_it_pays_now_worked_out_again_each_time_the_popup_opens()
    {
        using var game = OnSecondStageWithEventButton();
        game.Tap(EventButton);
        var coin = Popup.Rows.First(row => row.Quest!.RewardTypeEnum == ERewardType.Coin);
        var before = coin.RewardValue;

        // The next stage is opened after the run began: a money reward grows with the stages opened.
        StageMarkers.SetEntered(Restaurants.SecondStage, true);
        // The row works out its value on opening, so the popup has to be closed and opened again
        // before the larger reward can show.
        Popup.Close();
        game.Tap(EventButton);
        Assert.True(coin.RewardValue > before);
        Assert.Equal(coin.Quest!.RewardAmount, coin.RewardValue);

        QuestEventTrigger.EventOccurred(coin.Quest.QuestConditionTypeEnum, coin.Quest.TargetCount);
        var money = Manager.MainMoney;
        TapInList(game, coin._button);
        // The payout must equal the amount shown, cut to a whole number, and not the one seen
        // before the second stage was marked as entered.
        Assert.Equal(money + (int)coin.RewardValue, Manager.MainMoney);
    }

    /// <summary>
    /// The popup text names all three units even at zero. The button text shows the two largest
    /// that matter: days and hours for 2d 3h 40m, hours and minutes for 5h 7m, and nothing below an
    /// hour. Minus 26 hours reads as zero.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 40, "2d 3h 40m ", "2d 3h ")]
    [InlineData(0, 5, 7, "0d 5h 7m ", "5h 7m ")]
    [InlineData(0, 0, 20, "0d 0h 20m ", "")]
    [InlineData(-1, -2, 0, "0d 0h 0m ", "")]
    public void The_time_left_reads_in_days_hours_and_minutes_and_never_below_zero(
        int days,
        int hours,
        int minutes,
        string popup,
        string button
    ) => Assert.Equal((popup, button), UIManager.EventTimeTexts(new TimeSpan(days, hours, minutes, 0)));

    [Fact]
    public void When_the_week_ends_during_play_the_timers_stop_at_zero()
    {
        using var game = OnSecondStageWithEventButton();
        game.Tap(EventButton);
        // A little time has passed since the calendar began, so slightly less than the full 7 days
        // is left.
        Assert.StartsWith("6d 23h", Popup._timeText.Text);

        // Jumps half a day past the week's end, then plays for just over a minute so that the
        // timers have time to redraw.
        game.JumpClock(TimeSpan.FromDays(7.5));
        game.Run(61);
        Assert.Equal("0d 0h 0m ", Popup._timeText.Text);
        Assert.Equal("", Ui.TEXT_EventStageTime[0].Text);
    }
}
