using TallOrder.Areas;
using TallOrder.Characters;
using TallOrder.Flow;
using TallOrder.Framework;
using TallOrder.Playtest;
using TallOrder.Stations;

namespace TallOrder.Game.Tests;

/// <summary>
/// The first stage with every tile paid, every station standing and a seller at each counter, before any customer
/// has come, and its guide over, as on a stage built in play.
/// </summary>
internal static class OpenStage
{
    private static GameManager Game => Singletons.gameManager;

    public static HeadlessGame Start(
        int fps = 60,
        int workers = 0,
        Dictionary<string, string>? remoteConfig = null,
        Action? beforeFirstFrame = null
    )
    {
        var game = HeadlessGame.Start(
            new HeadlessOptions
            {
                Fps = fps,
                RemoteConfig = remoteConfig ?? [],
                BeforeFirstFrame = beforeFirstFrame,
            }
        );
        Singletons.customerSpawner.SpawnStop();
        Singletons.driveCarSpawner.SpawnStop();
        PayEveryTile(game);
        foreach (var station in Stations())
        {
            for (var part = station.Object; part != Game.CurStage.Object; part = part.Parent!)
                part.Active = true;
        }
        foreach (SellingStation counter in (IEnumerable<SellingStation>)[.. Game.Counters, .. Game.DriveCarCounters])
            counter.ShowSeller();
        FinishGuide();
        Game.WorkerCount = workers;
        foreach (var worker in Game.CurStage.Workers.Take(workers))
            worker.StartWork();
        game.Step();
        return game;
    }

    public static IEnumerable<Component> Stations() =>
        [.. Game.Counters, .. Game.DriveCarCounters, .. Game.CoffeeMachines, .. Game.PackageTables, .. Game.Tables];

    /// <summary>
    /// Puts the guide past its last step, with nothing shown. Left where a fresh game has it, a test that ends a step
    /// would have the guide show the next one, which hides what that step lists, such as a table that is already
    /// built; and a table hidden ends its cleaning.
    /// </summary>
    private static void FinishGuide()
    {
        Singletons.guideManager.GuideIndex = GuideStep.Count;
        Singletons.guideManager.InActiveArrow();
        Singletons.uiManager.InActiveGuide();
    }

    private static void PayEveryTile(HeadlessGame game)
    {
        // Each paid tile may bring the next build step's tiles on sale.
        for (var round = 0; round < Game.CurStage.Object.GetAllInChildren<PayTile>().Count; round++)
        {
            foreach (var tile in Game.CurStage.Object.GetAllInChildren<PayTile>())
                tile.SetPrice(new(tile.FullCost.Select(cost => KeyValuePair.Create(cost.itemType, 0))));
            game.Step();
        }
    }
}
