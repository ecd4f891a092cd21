/*
 * Checks what moving between restaurants does to the game: how long a change takes, which requests
 * it refuses, what it saves, and what the stage left behind gives up. The tests run on a catalogue
 * with a second main stage and an event stage, and start from the first stage. Timing is read from
 * the value of RunUntil, which is the game time that passed until its condition held.
 */
using TallOrder.Flow;
using TallOrder.Persistence;
using TallOrder.Playtest;

namespace TallOrder.Game.Tests.Flow;

public sealed class StageChangeTests
{
    /// <summary>
    /// In seconds. StageChangeWait clears after one phase, 0.5 s, and isLoading after three, 1.5 s,
    /// each checked to within 0.05 s.
    /// </summary>
    private const double PhaseSeconds = 0.5;

    private static GameManager Manager => Singletons.gameManager;

    [Fact]
    public void A_change_takes_four_phases_and_refuses_the_current_stage_and_requests_made_meanwhile()
    {
        using var game = Restaurants.Start();
        Manager.Money = 5;
        Assert.False(Manager.StageChange(Manager.StageId));
        // A refused change must not save: the 5 is still in memory only. The accepted change below
        // writes it at once, before any phase has passed.
        Assert.NotEqual(5, Prefs.State.GetInt(SaveKeys.Money));

        Assert.True(Manager.StageChange(Restaurants.SecondStage));
        Assert.Equal(5, Prefs.State.GetInt(SaveKeys.Money));
        // The event stage is a valid target, so this refusal comes from the change already under
        // way.
        Assert.False(Manager.StageChange(Restaurants.EventStage));

        Assert.Equal(PhaseSeconds, game.RunUntil(() => !Manager.StageChangeWait), tolerance: 0.05);
        Assert.Equal((Restaurants.SecondStage, true), (Manager.StageId, Manager.isLoading));
        Assert.Equal(Restaurants.SecondStage, Prefs.State.GetInt(SaveKeys.StageIndex));

        // The curtain is still opening, and yet the next request is taken.
        Assert.True(Manager.StageChange(Restaurants.EventStage));
        game.RunUntil(() => !Manager.isLoading);
        // The event stage does not count as a main stage, so the previous main stage remains the
        // second one, which is where the player returns to.
        Assert.Equal((Restaurants.EventStage, Restaurants.SecondStage), (Manager.StageId, Manager.PrevMainStageId));
        Assert.Equal(Restaurants.SecondStage, Prefs.State.GetInt(SaveKeys.PrevMainStageId));

        Assert.True(Manager.StageChange(Manager.PrevMainStageId));
        // Measures a whole change from request to open curtain, with no second request cutting in
        // as above.
        Assert.Equal(3 * PhaseSeconds, game.RunUntil(() => !Manager.isLoading), tolerance: 0.05);
        Assert.Equal((Restaurants.SecondStage, Restaurants.SecondStage), (Manager.StageId, Manager.PrevMainStageId));
    }

    // The world round a restaurant is most of its meshes; a run that visits every stage must not keep them all.
    [Fact]
    public void A_stage_that_is_left_lets_go_of_its_scenery_and_builds_it_again_when_entered()
    {
        using var game = Restaurants.Start();
        var scenery = Manager
            .CurStage.Object.GetAllInChildren<MeshView>()
            .Where(view => view.Object.Parent?.Name == "Scenery")
            .Select(view => view.Mesh)
            .ToList();
        Assert.NotEmpty(scenery);
        // A game without a window builds no mesh by itself; a renderer would, as it draws them.
        var first = scenery.Select(mesh => mesh.Data).ToList();

        game.Enter(Restaurants.SecondStage);
        // Keeps hold of the first stage's own mesh objects, so this shows their data was released
        // even though the objects are still referenced.
        Assert.DoesNotContain(scenery, mesh => mesh.IsBuilt);

        game.Enter(GameManager.FirstStageId);
        // Reading Data builds each mesh again, and the indices must match those of the first
        // build, in the same order.
        Assert.Equal(first.Select(data => data.Indices), scenery.Select(mesh => mesh.Data.Indices));
    }

    [Fact]
    public void The_buttons_follow_the_stage_that_is_entered_and_no_table_stays_chosen()
    {
        // With this value the button is hidden on the first stage and shown on the second, so each
        // change of stage has to set it again.
        using var game = HeadlessGame.Start(Restaurants.Options with { RemoteConfig = new() { ["AB_SPRINT2"] = "1" } });
        var button = Singletons.uiManager.playerTotalUpgradeButton;
        Assert.False(button.Active);
        // Chosen before leaving so that the null check after the change proves it was cleared.
        Manager.selectedTable = Manager.Tables[0];

        game.Enter(Restaurants.SecondStage);
        Assert.True(button.Active);
        Assert.Null(Manager.selectedTable);

        game.Enter(GameManager.FirstStageId);
        Assert.False(button.Active);
    }
}
