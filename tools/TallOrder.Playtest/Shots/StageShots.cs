using TallOrder.Flow;
using TallOrder.UI;

namespace TallOrder.Playtest.Shots;

/// <summary>
/// Each main stage after the first, new as a player enters it and then finished and at work, seen from the start, the
/// counter, the tables and the door.
/// </summary>
internal static class StageShots
{
    private const double LoadingSeconds = 30;
    private const double SettleSeconds = 1.5;
    private const double BusySeconds = 40;

    private static GameManager Manager => Singletons.gameManager;

    /// <summary>The event's popup opens by itself on a main stage until it has been seen once.</summary>
    private static void CloseTheEventPopup(HeadlessGame game)
    {
        var view = Singletons.uiManager.PopupView;
        if (!view.IsActiveAnyone())
            return;
        view.Close(EPopupView.EVENTSTAGE);
        game.Run(SettleSeconds);
    }

    public static void Take(Album album, HeadlessGame game)
    {
        for (var id = 1; id < Manager.Stages.Count; id++)
        {
            if (!Manager.StageChange(id))
                throw new PlaytestException($"Stage {id} could not be entered.");
            game.RunUntil(() => !Manager.isLoading && Manager.StageId == id, LoadingSeconds);
            game.Run(SettleSeconds);
            CloseTheEventPopup(game);
            Setup.TakeOfTheRestaurant(album, game, $"stage-{id}-new");

            Setup.OpenEverything(game);
            // Tiles all paid at once pass some build steps by, and a passed step would leave its floor locked.
            foreach (var step in Manager.CurStage.stageProgresses)
                step.floorLock?.OpenFloor();
            game.Run(BusySeconds);
            var stage = Manager.CurStage;
            var tables = stage.tableCreateAreas.Select(tile => tile.Object.Position).ToArray();
            (string Name, Vector3 Spot)[] views =
            [
                ("start", stage.firstPosition),
                ("counter", Manager.Counters[0].Object.Position + new Vector3(1.5f, 0, -1.5f)),
                ("tables", tables.Aggregate(Vector3.Zero, (sum, at) => sum + at) / tables.Length),
                ("far-tables", tables[^1]),
                ("door", stage.doorCreateAreas[0].Object.Position),
            ];
            foreach (var (name, spot) in views)
            {
                Setup.StandAt(game, spot);
                game.Run(SettleSeconds);
                CloseTheEventPopup(game);
                Setup.TakeOfTheRestaurant(album, game, $"stage-{id}-finished-{name}");
            }
        }
    }
}
