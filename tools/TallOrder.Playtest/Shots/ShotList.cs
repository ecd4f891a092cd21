using TallOrder.Characters;
using TallOrder.Flow;
using TallOrder.Stations;

namespace TallOrder.Playtest.Shots;

/// <summary>
/// The pictures that <c>shots</c> takes, in the order a player meets them. The later states are set up directly, as
/// a designer would in an editor; this is a camera, not a player.
/// </summary>
internal static class ShotList
{
    private const double SettleSeconds = 1.5;

    private static GameManager Manager => Singletons.gameManager;

    private static Player Avatar => Manager.CurStage.Player;

    public static void TakeAll(Album album, RunSettings settings, Language language)
    {
        using var game = new HeadlessGame(Setup.Options(settings, language));
        game.Step(2);
        album.Take("loading");
        game.FinishLoading();
        game.Run(SettleSeconds);
        album.Take("empty-shop");

        Setup.FollowTheGuideUntilTheDoorOpens(game);
        game.Run(1.2);
        album.Take("door-opening");
        game.RunUntil(() => !CafeOpening.IsRunning, 20);
        game.Run(SettleSeconds);

        Setup.OpenEverything(game, workers: 0);
        CarryingShots.Take(album, game);
        CrowdShots.Take(album, game);
        PanelShots.Take(album, game);
        ModelSheet.Take(album, game);
    }
}
