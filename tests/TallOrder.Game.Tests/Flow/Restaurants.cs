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
}
