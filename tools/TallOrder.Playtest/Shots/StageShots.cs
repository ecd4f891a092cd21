using TallOrder.Flow;
using TallOrder.UI;

namespace TallOrder.Playtest.Shots;

/// <summary>Each stage after the first, as the player finds it on arrival and once everything on it is bought.</summary>
internal static class StageShots
{
    private const double SettleSeconds = 1.5;

    /// <summary>Long enough for the dining room to fill and the first cars to pull up.</summary>
    private const double BusySeconds = 40;

    private static GameManager Manager => Singletons.gameManager;

    public static void Take(Album album, HeadlessGame game)
    {
        // Main stages are numbered from 0 and event stages from 1000.
        var ids = Enumerable.Range(1, Manager.Stages.Count - 1).Concat(Manager.EventStages.Select((_, i) => 1000 + i));
        foreach (var id in ids)
        {
            game.RunUntil(() => Manager.StageChange(id), 30);
            game.RunUntil(() => !Manager.isLoading, 30);
            game.Run(SettleSeconds);
            // The event's popup comes up by itself on arrival.
            Singletons.uiManager.PopupView.Close(EPopupView.EVENTSTAGE);
            Setup.TakeOfTheRestaurant(album, game, $"stage-{id}-new");
            Setup.OpenEverything(game);
            game.Run(BusySeconds);
            Setup.TakeOfTheRestaurant(album, game, $"stage-{id}-finished");
        }
    }
}
