/*
 * Checks the event stage's calendar: a week on, a week off, counted from a first date kept in the
 * plain preferences. The tests write that date themselves or leave it out, then ask
 * IsOpenEventStage. The question is not a pure read: it can write the date and clear the stage's
 * record, so everything must be set up before it and checked after it.
 */
using TallOrder.Content.Scenes;
using TallOrder.Content.Stages;
using TallOrder.Flow;
using TallOrder.Persistence;
using TallOrder.Playtest;

namespace TallOrder.Game.Tests.Flow;

public sealed class EventCalendarTests
{
    private const string FirstDateKey = "fd_STAGE_1000";

    /// <summary>
    /// Day 20.5 is 6.5 days into the second open week, so the event is on and its date moves to
    /// now. Day 13.99 is still closed, and a first date 2 days ahead counts as closed without a
    /// reset.
    /// </summary>
    [Theory]
    [InlineData(0.5, true, false)]
    [InlineData(6.99, true, false)]
    [InlineData(7, false, false)]
    [InlineData(13.99, false, false)]
    [InlineData(14, true, true)]
    [InlineData(20.5, true, true)]
    [InlineData(21, false, false)]
    [InlineData(-2, false, false)]
    public void The_event_is_on_for_a_week_and_off_for_the_next_and_a_later_open_week_starts_it_afresh(
        double daysSinceItOpened,
        bool isOpen,
        bool startsAfresh
    )
    {
        using var game = Restaurants.Start();
        var opened = Clock.WallNow.AddDays(-daysSinceItOpened);
        Prefs.Plain.SetString(FirstDateKey, DateText.Of(opened));
        var record = PlayedEvent();

        Assert.Equal(isOpen, Singletons.gameManager._stageManager.IsOpenEventStage());

        var firstDate = StageManager.GetFirstDateOpenEventStage(Restaurants.EventStage);
        Assert.Equal(startsAfresh ? Clock.WallNow : opened, firstDate, TimeSpan.FromSeconds(1));
        // PlayedEvent saved 3. A fresh start must reset this same record object and also remove
        // its key from the saved state.
        Assert.Equal(startsAfresh ? 0 : 3, record.progressIndex);
        Assert.Equal(!startsAfresh, Prefs.State.HasKey("Stage_1000_progressIndex"));
    }

    [Fact]
    public void The_first_question_starts_the_calendar_and_finds_the_event_on()
    {
        using var game = Restaurants.Start();
        Assert.False(Prefs.Plain.HasKey(FirstDateKey));

        Assert.True(Singletons.gameManager._stageManager.IsOpenEventStage());
        Assert.Equal(DateText.Of(Clock.WallNow), Prefs.Plain.GetString(FirstDateKey));
        var left = StageManager.GetRemainOpendEventStageTime(Restaurants.EventStage);
        // The tolerance of 0.0001 days is about 9 seconds, room for the time that passes since the
        // date was written.
        Assert.Equal(7, left.TotalDays, tolerance: 1e-4);
    }

    [Fact]
    public void A_game_that_ships_no_event_stage_never_opens_one_even_when_a_later_week_has_begun()
    {
        var withoutEvent = new StageCatalogue([Pizzeria.Plan()], Pizzeria.SecondVariant(), []);
        using var game = HeadlessGame.Start(new HeadlessOptions { GameScene = () => GameScene.Build(withoutEvent) });
        // Day 15 lies in the second open week, so only the missing event stage can keep the answer
        // at false.
        Prefs.Plain.SetString(FirstDateKey, DateText.Of(Clock.WallNow.AddDays(-15)));

        Assert.False(Singletons.gameManager._stageManager.IsOpenEventStage());
    }

    /// <summary>The event stage's record as if it had been played.</summary>
    private static InstanceSaveData PlayedEvent()
    {
        var record = Singletons.gameManager.RecordOf(Restaurants.EventStage);
        record.progressIndex = 3;
        record.Save();
        return record;
    }
}
