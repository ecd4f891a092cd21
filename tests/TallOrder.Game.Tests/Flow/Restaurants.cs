using TallOrder.Content.Scenes;
using TallOrder.Content.Stages;
using TallOrder.Flow;
using TallOrder.Playtest;

namespace TallOrder.Game.Tests.Flow;

/// <summary>The real game with the first stage's floor plan also standing in for a second main stage and the event.</summary>
internal static class Restaurants
{
    public const int SecondStage = 1;
    public const int EventStage = StageManager.EVENT_STAGE_START_ID;

    private static readonly StageCatalogue Catalogue = new(
        [Pizzeria.Plan(), Pizzeria.Plan() with { Id = SecondStage }],
        Pizzeria.SecondVariant(),
        [Pizzeria.Plan() with { Id = EventStage }]
    );

    public static HeadlessOptions Options => new() { GameScene = () => GameScene.Build(Catalogue) };

    public static HeadlessGame Start() => HeadlessGame.Start(Options);

    /// <summary>Changes to the stage, if it is not the current one, and waits until the player has control.</summary>
    public static void Enter(this HeadlessGame game, int stageId)
    {
        var manager = Singletons.gameManager;
        if (stageId == manager.StageId)
            return;
        Assert.True(manager.StageChange(stageId));
        game.RunUntil(() => !manager.isLoading);
        Assert.Equal(stageId, manager.StageId);
    }
}
