using TallOrder.Flow;

namespace TallOrder.Playtest.Shots;

/// <summary>Every main stage but the first, which the other pictures show: new, as its door opens, and finished.</summary>
internal static class StageShots
{
    private const double LoadingSeconds = 20;
    private const double OpeningSeconds = 20;
    private const double ShowOffSeconds = 2.5;
    private const double BusySeconds = 25;

    private static GameManager Manager => Singletons.gameManager;

    public static void Take(Album album, HeadlessGame game)
    {
        foreach (var id in Enumerable.Range(1, Manager.Stages.Count - 1))
        {
            if (!Manager.StageChange(id))
                throw new PlaytestException($"Stage {id} could not be entered.");
            game.RunUntil(() => !Manager.isLoading && Singletons.followCamera.IsOnPlayer, LoadingSeconds);
            // The event's popup comes up by itself once the player has got this far.
            Singletons.uiManager.CloseEventStageUI(Manager.CurrentEventStageId);
            game.Run(ShowOffSeconds);
            Setup.TakeOfTheRestaurant(album, game, $"stage-{id}-new");

            // Paid for with the start pile's money, as a player does, so that the opening plays.
            var stage = Manager.CurStage;
            Setup.StandAt(game, stage.moneyAreas[0].Object.Position);
            game.Run(2);
            Setup.StandAt(game, stage.doorCreateAreas[0].Object.Position);
            game.TryRunUntil(() => CafeOpening.IsRunning, OpeningSeconds);
            game.Run(ShowOffSeconds);
            album.Take($"stage-{id}-door");
            game.TryRunUntil(() => !CafeOpening.IsRunning, OpeningSeconds);

            Setup.OpenEverything(game);
            game.Run(BusySeconds);
            Setup.TakeOfTheRestaurant(album, game, $"stage-{id}-finished");
            var kitchen = Manager.Nodes.Select(node => node.Object.Position).ToList();
            Setup.StandAt(game, kitchen.Aggregate(Vector3.Zero, (sum, point) => sum + point) / kitchen.Count);
            game.Run(ShowOffSeconds);
            Setup.TakeOfTheRestaurant(album, game, $"stage-{id}-kitchen");
        }
    }
}
