using TallOrder.Areas;
using TallOrder.Desktop;
using TallOrder.Engine.UI;
using TallOrder.Flow;
using TallOrder.Stations;

namespace TallOrder.Playtest.Shots;

/// <summary>Puts the restaurant in the states that the pictures show.</summary>
internal static class Setup
{
    private const int MostBuildRounds = 40;

    private static readonly Vector3 OffToTheSide = new(3, 0, 0);

    private static GameManager Manager => Singletons.gameManager;

    public static HeadlessOptions Options(RunSettings settings, Language language) =>
        new()
        {
            Seed = settings.Seed,
            Clock = settings.Clock ?? new HeadlessOptions().Clock,
            Fps = settings.FramesPerSecond,
            RemoteConfig = new(settings.Config),
            ProfileFolder = settings.Profile is { } folder ? new DiskFileSystem(folder) : null,
            BeforeFirstFrame = () =>
            {
                Device.Current.ViewSize = Album.ViewSize;
                Device.Current.Language = language;
                TextShaping.Shaper = FontShaper.Shared;
            },
        };

    /// <summary>
    /// Follows the guide as a player does, standing where its arrow points, until the door-opening sequence has the
    /// camera: only a door paid for with money starts it.
    /// </summary>
    public static void FollowTheGuideUntilTheDoorOpens(HeadlessGame game)
    {
        for (var round = 0; round < MostBuildRounds && !CafeOpening.IsRunning; round++)
        {
            var step = Singletons.guideManager.GuideIndex;
            if (Singletons.guideManager.CurrentStep?.transform is { } target)
                StandAt(game, target.Position);
            game.TryRunUntil(() => CafeOpening.IsRunning || Singletons.guideManager.GuideIndex != step, 10);
            game.Run(1); // for the money to land
        }
        if (!CafeOpening.IsRunning)
            throw new PlaytestException("The door never opened.");
    }

    /// <summary>
    /// Puts the avatar on the spot once the camera is back with it, and gives the triggers a frame. It steps off
    /// first, so that a tile that it already stands on sees it come again.
    /// </summary>
    public static void StandAt(HeadlessGame game, Vector3 spot)
    {
        game.RunUntil(() => Singletons.followCamera.IsOnPlayer, 20);
        var avatar = Manager.CurStage.Player.Object;
        avatar.Position += OffToTheSide;
        game.Step();
        avatar.Position = spot.WithY(0);
        game.Step();
    }

    /// <summary>Every tile paid, every station at its best grade, a seller at each counter and the staff at work.</summary>
    public static void OpenEverything(HeadlessGame game, int workers)
    {
        for (
            var round = 0;
            round < MostBuildRounds && Manager.CurStage.Object.GetAllInChildren<PayTile>().Any(IsOnSale);
            round++
        )
        {
            PayTilesOnSale(_ => true);
            game.Run(0.5);
            game.TryRunUntil(() => !CafeOpening.IsRunning, 20);
        }
        foreach (var node in Manager.Nodes)
            node.SetGrade(node.gradeObjects.Length - 1);
        Manager.WorkerCount = workers;
        foreach (var worker in Manager.CurStage.Workers.Take(workers))
            worker.StartWork();
        game.Step();
    }

    private static void PayTilesOnSale(Func<PayTile, bool> which)
    {
        foreach (var tile in Manager.CurStage.Object.GetAllInChildren<PayTile>().Where(IsOnSale).Where(which))
            tile.SetPrice(new(tile.FullCost.Select(cost => KeyValuePair.Create(cost.itemType, 0))));
    }

    private static bool IsOnSale(PayTile tile) => tile.Object.ActiveInHierarchy;
}
