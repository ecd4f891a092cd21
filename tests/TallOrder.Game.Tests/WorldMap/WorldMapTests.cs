/*
 * Plays the world map in a headless game as a player would: opening it from the HUD button,
 * tapping pins, and going into stages by their popups. Each test starts its own game, and those
 * about locks, pins and marks write the stored stage progress first, since that decides what the
 * map shows. OpenMap presses the button and waits until the map takes touches; PressMapButton
 * alone is for the test that watches the opening itself. TapPin then brings up the popup of a
 * stage. OpenMap and TapPin are shared with the time-away tests, so a change to their waits
 * reaches those too.
 */
using TallOrder.Content.Stages;
using TallOrder.Engine.UI;
using TallOrder.Flow;
using TallOrder.Framework;
using TallOrder.Game.Tests.Flow;
using TallOrder.Game.Tests.Running;
using TallOrder.LocalServices;
using TallOrder.Persistence;
using TallOrder.Playtest;
using TallOrder.UI;

namespace TallOrder.Game.Tests.WorldMap;

public sealed class WorldMapTests
{
    /// <summary>
    /// Stage ids count from zero and serve as indexes into the pin arrays and InstanceData, so 1 is
    /// the second stage.
    /// </summary>
    private const int Second = 1;

    private static GameManager Manager => Singletons.gameManager;
    private static UIManager UI => Singletons.uiManager;

    /// <summary>
    /// The two cases lie just past each threshold: 79.5 brings the popup that costs a ticket, and
    /// 99.5 already counts as complete and brings the free one.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_next_stage_opens_for_a_video_above_79_and_free_at_100_and_the_first_is_found_as_it_was(
        bool isComplete
    )
    {
        // The pizzeria built but for its last tables, with the diner beside it.
        using var game = HeadlessGame.Start(Fixtures.Options(Pizzeria.Plan()));
        // Taken before the stored share is overwritten below, so the comparison after the return
        // passes only if the share was worked out again from what stands.
        var built = (Manager.CurInstanceData.stageProgress, Manager.ProgressIndex, Manager.CountActiveTables());
        // ToArray fixes the grades now; a lazy query would read them only when compared, after the
        // stage was left and entered again.
        var grades = Manager.Nodes.Select(node => node.grade).ToArray();
        // The map reads the stored share, which the next build or restore sets from what stands.
        Manager.InstanceData[0].stageProgress = isComplete ? 99.5f : 79.5f;

        OpenMap(game);
        Assert.True(UI.worldMapNextReadyStagePin[Second].Active);
        TapPin(game, Second);
        Assert.Equal((isComplete, !isComplete), (UI.stageOpenPopup.Active, UI.stageOpenADPopup.Active));
        // Showing the popup must not mark the stage as entered; only going in does, as the same
        // check after loading shows.
        Assert.False(StageMarkers.IsEntered(Second));

        // One ticket is given in both cases so that its count tells the ways in apart: the free
        // one leaves 1, the other spends it and leaves 0.
        Manager.Ticket = 1;
        // The last button of the popup is its way in; the first is the close button.
        game.Tap((isComplete ? UI.stageOpenPopup : UI.stageOpenADPopup).GetAllInChildren<Button>()[^1]);
        // The marks move with the way in, before the curtain takes the map away.
        Assert.Equal(
            (false, true, false),
            (UI.worldMapProgressLock[Second].Active, UI.worldMapProgressCurStagePin[Second].Active, CurrentMark(0))
        );
        game.RunUntil(() => !Manager.isLoading);
        Assert.Equal((Second, isComplete ? 1 : 0, false), (Manager.StageId, Manager.Ticket, UI.worldMap.Active));
        Assert.True(StageMarkers.IsEntered(Second));

        // Back to the first by the map, through the popup of a stage played before.
        OpenMap(game);
        Assert.True(UI.worldMapStagePin[0].Active);
        TapPin(game, 0);
        Assert.True(UI.stagePopup.Active);
        game.Tap(UI.stagePopupEnterButton);
        game.RunUntil(() => !Manager.isLoading);
        Assert.Equal(0, Manager.StageId);
        Assert.Equal(
            built,
            (Manager.CurInstanceData.stageProgress, Manager.ProgressIndex, Manager.CountActiveTables())
        );
        Assert.Equal(grades, Manager.Nodes.Select(node => node.grade));
    }

    [Fact]
    public void The_first_visit_zooms_out_from_the_first_stage_with_touches_held_back_and_a_later_visit_opens_the_next()
    {
        using var game = Restaurants.Start();
        Manager.InstanceData[0].stageProgress = 50;
        var content = UI.worldMapScrollRectContent;
        var middle = UI.worldMap.Rect.ScreenBounds.Center;

        // OpenMap would not do here: it waits until the map blocks the pointer, and by then the
        // zoom to be checked is over.
        PressMapButton(game);
        game.RunUntil(() => !Singletons.transitionManager.isTransitioning, withinSeconds: 2);
        // Both keys are already stored when the curtain has gone, while the zoom is still at its
        // starting scale of 3.5.
        Assert.True(Prefs.State.HasKey("FirstWorldMap") && Prefs.State.HasKey("NewStage_1"));
        Assert.Equal(3.5f, content.Object.LocalScale.X);
        // The map lets touches through, and the blocker behind it keeps them from the restaurant.
        Assert.True(HitTest.At(middle)!.IsWithin(UI.worldMapBlocker));
        Assert.Null(HitTest.PointOn(Joystick.Instance!.Object));

        // The map blocks the pointer again only at the end of the zoom, so this wait stands for
        // the zoom's end: scale 1, scrolled to the middle, blocker gone.
        game.RunUntil(() => UI.worldMapCanvasGroup.BlocksPointer, withinSeconds: 5);
        Assert.Equal(1, content.Object.LocalScale.X, 0.001f);
        Assert.Equal(0.5f, UI.worldMapScrollRect.Position, 0.01f);
        Assert.True(HitTest.At(middle)!.IsWithin(UI.worldMap));
        Assert.False(UI.worldMapBlocker.Active);
        // At 50 % the second stage gets its plain next pin, not the ready one, and the key that
        // records its opening is still missing.
        Assert.Equal(
            (true, false, true, false),
            (
                UI.worldMapCurStagePin[0].Active,
                UI.worldMapLock[0].Active,
                UI.worldMapNextStagePin[Second].Active,
                UI.worldMapNextReadyStagePin[Second].Active
            )
        );
        Assert.False(Prefs.State.HasKey("OpenStage_1"));
        UI.WorldMapClose();

        // Past 79 %, the next visit plays no zoom: it opens the lock and sets the ready pin bobbing.
        Manager.InstanceData[0].stageProgress = 85;
        // The map has to be gone and the curtain at rest before the HUD button is pressed for the
        // second visit.
        game.RunUntil(() => !UI.worldMap.Active && !Singletons.transitionManager.isTransitioning, withinSeconds: 3);
        PressMapButton(game);
        game.RunUntil(() => Prefs.State.HasKey("OpenStage_1"), withinSeconds: 2);
        Assert.Equal(1f, content.Object.LocalScale.X);
        // The key is stored before the reveal has played out, so the pin, the opened lock and the
        // bobbing are looked at two seconds later.
        game.Run(2);
        var ready = UI.worldMapNextReadyStagePin[Second];
        Assert.True(ready.Active && UI.worldMapUnLock[Second].Active);
        Assert.True(Tweens.IsRunning(ready.Children[1]));
    }

    [Fact]
    public void A_locked_stage_shows_its_lock_and_entering_the_current_stage_only_closes_the_map()
    {
        using var game = Restaurants.Start();
        Manager.InstanceData[0].stageProgress = 50;
        game.Step();
        OpenMap(game);
        Assert.True(UI.worldMapNextStagePin[Second].Active);
        Assert.False(UI.worldMapNextReadyStagePin[Second].Active);
        TapPin(game, Second);
        Assert.True(UI.stageLockedPopup.Active);
        UI.StagePopupClose();

        TapPin(game, 0);
        Assert.True(UI.stagePopupCurrentStage.Active);
        game.Tap(UI.stagePopupEnterButton);
        game.RunUntil(() => !UI.worldMap.Active, withinSeconds: 1);
        // Going into the stage already being played closes the map without asking for a stage
        // change.
        Assert.False(Manager.StageChangeWait);
    }

    [Fact]
    public void An_interstitial_that_comes_due_while_the_map_is_open_waits_until_it_closes()
    {
        using var game = Restaurants.Start();
        Manager.InstanceData[0].stageProgress = 50;
        game.Step();
        OpenMap(game);
        var requests = 0;
        // Counts the prompts in the analytics journal, so a request made at any moment of the
        // waits below is caught, not just one still visible at their end.
        AnalyticsJournal.Recorded.Add(call =>
        {
            if (call.Name == "ad_interstitial" && call.Parameters.Contains(("action", "prompt")))
                requests++;
        });

        // Asked for once, with the map open. Six seconds bring no request, yet one follows within
        // two seconds of closing without a second call, so the interstitial is held back and not
        // dropped.
        UI.OpenInterstitialPopup(isFirst: false);
        game.Run(6);
        Assert.Equal((0, false), (requests, UI.interstitialReadyUI.Active));

        UI.WorldMapClose();
        game.RunUntil(() => requests > 0, withinSeconds: 2);
    }

    [Fact]
    public void The_balloons_show_what_each_stage_holds_with_the_doubled_income()
    {
        using var game = Restaurants.Start();
        // The held amounts are stored without the doubling, which is applied for display: 600
        // times a PriceDouble of 2 is 1200, written as 1.2K.
        Manager.StageOfflineReward = [0, 600];
        Manager.PriceDouble = 2;
        UI.WorldMapRewardInit();
        Assert.Equal(
            ("$ 0", "$ 1.2K"),
            (UI.worldMapStageRewardBalloonText[0].Text, UI.worldMapStageRewardBalloonText[1].Text)
        );
        Assert.Equal((true, "+1.2K"), (UI.worldMapButtonRewardBalloon.Active, UI.worldMapButtonRewardBalloonText.Text));

        // With nothing held, the balloon on the map button is hidden and its text falls back to a
        // bare 0 without the plus sign.
        Manager.StageOfflineReward = [0, 0];
        UI.WorldMapRewardInit();
        Assert.Equal((false, "0"), (UI.worldMapButtonRewardBalloon.Active, UI.worldMapButtonRewardBalloonText.Text));
    }

    [Fact]
    public void On_the_event_stage_the_map_button_leads_back_to_the_stage_that_was_left()
    {
        using var game = Restaurants.Start();
        Manager.InstanceData[0].stageProgress = 2;
        UI.ActiveWorldmapButton(0);
        // The buttons change behind the curtain, before it opens on the other stage.
        Assert.True(Manager.StageChange(Restaurants.EventStage));
        // Stops at the moment the stage id changes. Loading must still be going on then, which
        // shows that the buttons were swapped before the curtain opened.
        game.RunUntil(() => Manager.StageId == Restaurants.EventStage);
        Assert.True(Manager.isLoading);
        Assert.Equal((false, true), (UI.worldMapButton.Active, UI.eventStageExitButton.Active));

        game.RunUntil(() => !Manager.isLoading);
        game.Tap(UI.eventStageExitButton);
        game.RunUntil(() => Manager.StageId == GameManager.FirstStageId);
        Assert.True(Manager.isLoading);
        Assert.Equal((true, false), (UI.worldMapButton.Active, UI.eventStageExitButton.Active));
        game.RunUntil(() => !Manager.isLoading);
        // The exit button goes straight back to the stage that was left, without opening the map
        // on the way.
        Assert.False(UI.worldMap.Active);
    }

    /// <summary>
    /// The two values sit on either side of the edge: 99.4 still counts as unfinished, 99.5 as
    /// finished.
    /// </summary>
    [Theory]
    [InlineData(99.4f, false)]
    [InlineData(99.5f, true)]
    public void The_map_marks_the_current_stage_covers_those_not_entered_and_shows_what_comes_after_a_finished_last(
        float lastProgress,
        bool isComingSoon
    )
    {
        using var game = Restaurants.Start();
        Manager.InstanceData[0].stageProgress = 50;
        Manager.InstanceData[^1].stageProgress = lastProgress;
        game.Step();
        OpenMap(game);
        Assert.Equal((true, false), (CurrentMark(0), UI.worldMapProgressLock[0].Active));
        Assert.Equal((false, true), (CurrentMark(Second), UI.worldMapProgressLock[Second].Active));
        Assert.Equal(isComingSoon, UI.worldMapComingsoon.Active);
    }

    private static bool CurrentMark(int stage) => UI.worldMapProgressCurStagePin[stage].Active;

    /// <summary>
    /// The pin's button is found through the parent it shares with the lock, which works whether or
    /// not the lock is showing. The list is scrolled sideways when the pin is out of sight.
    /// </summary>
    internal static void TapPin(HeadlessGame game, int stage) =>
        game.TapInList(
            UI.worldMapScrollRect.Object.Rect,
            UI.worldMapLock[stage].Parent!.GetInChildren<Button>()!,
            Axis.Horizontal
        );

    /// <summary>
    /// Returns right after the tap, so the caller has to wait for the curtain and the map itself.
    /// </summary>
    private static void PressMapButton(HeadlessGame game)
    {
        // As a restart would show it for the progress that the test has set.
        UI.ActiveWorldmapButton(Manager.StageId);
        game.Run(0.8);
        // The stage built so far has shown the event's popup.
        UI.CloseEventStageUI(Manager.CurrentEventStageId);
        game.Tap(UI.worldMapButton);
    }

    /// <summary>
    /// All three conditions are needed: the map can be active while the curtain still moves, and
    /// during the first visit's zoom it lets touches through. The five seconds leave room for that
    /// zoom.
    /// </summary>
    internal static void OpenMap(HeadlessGame game)
    {
        PressMapButton(game);
        game.RunUntil(
            () =>
                UI.worldMap.Active
                && UI.worldMapCanvasGroup.BlocksPointer
                && !Singletons.transitionManager.isTransitioning,
            withinSeconds: 5
        );
    }
}
