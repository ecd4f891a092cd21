using TallOrder.Areas;
using TallOrder.Desktop;
using TallOrder.Engine.UI;
using TallOrder.Flow;
using TallOrder.Stations;
using TallOrder.UI;

namespace TallOrder.Playtest.Shots;

/// <summary>Puts the restaurant in the states that the pictures show.</summary>
internal static class Setup
{
    /// <summary>Far more than the guide has steps before the door.</summary>
    private const int MostBuildRounds = 10;

    /// <summary>The ticket gift takes this long to tear itself off the screen.</summary>
    private const double PopupClosingSeconds = 2;

    private const double CameraTripSeconds = 20;

    private const double BuildStepScanSeconds = 0.25;

    private static readonly Vector3 OffToTheSide = new(3, 0, 0);

    /// <summary>The popups that open by kind, but for the skin shop, which opens behind a curtain.</summary>
    public static readonly EPopupView[] Popups =
    [
        EPopupView.MONEY,
        EPopupView.MOVESPEED,
        EPopupView.CAPACITY,
        EPopupView.SEGWAY,
        EPopupView.TICKETGUIDE,
    ];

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
        game.RunUntil(() => Singletons.followCamera.IsOnPlayer, CameraTripSeconds);
        var avatar = Manager.CurStage.Player.Object;
        avatar.Position += OffToTheSide;
        game.Step();
        avatar.Position = spot.WithY(0);
        game.Step();
    }

    /// <summary>
    /// The guide done, every tile paid, every station standing at its best grade, a seller at each counter and the
    /// staff at work.
    /// </summary>
    public static void OpenEverything(HeadlessGame game)
    {
        Singletons.guideManager.GuideIndex = GuideStep.Count;
        Singletons.guideManager.InActiveArrow();
        Singletons.uiManager.InActiveGuide();
        var tiles = Manager.CurStage.Object.GetAllInChildren<PayTile>();
        // Each paid tile may bring the next build step's tiles on sale.
        for (var round = 0; round < tiles.Count; round++)
        {
            foreach (var tile in tiles)
                tile.SetPrice(new(tile.FullCost.Select(cost => KeyValuePair.Create(cost.itemType, 0))));
            // Long enough for the game's next look at the build steps, so that a long chain gets to its end.
            game.Run(BuildStepScanSeconds);
        }
        game.TryRunUntil(() => !CafeOpening.IsRunning && Singletons.followCamera.IsOnPlayer, 60);
        // As a restart would show it for all that is built, whether or not the guide's look that pops it has ended.
        Singletons.uiManager.ActiveWorldmapButton(Manager.StageId);
        IEnumerable<Component> stations =
        [
            .. Manager.Counters,
            .. Manager.DriveCarCounters,
            .. Manager.CoffeeMachines,
            .. Manager.PackageTables,
            .. Manager.Tables,
            .. Manager.Nodes,
        ];
        foreach (var station in stations)
        {
            for (var part = station.Object; part != Manager.CurStage.Object; part = part.Parent!)
                part.Active = true;
        }
        foreach (var node in Manager.Nodes)
            node.SetGrade(node.gradeObjects.Length - 1);
        // Switching every station on at once can meet a later build step before an earlier one, which the game then
        // skips for good, floor lock and all.
        foreach (var floorLock in Manager.CurStage.Object.GetAllInChildren<FloorLock>())
            floorLock.OpenFloor();
        foreach (
            SellingStation counter in (IEnumerable<SellingStation>)[.. Manager.Counters, .. Manager.DriveCarCounters]
        )
            counter.ShowSeller();
        Manager.WorkerCount = Manager.CurStage.Workers.Count;
        foreach (var worker in Manager.CurStage.Workers)
            worker.StartWork();
        game.Step();
    }

    /// <summary>Closes whatever popup the game has opened by itself, so that the restaurant shows, and takes it.</summary>
    public static void TakeOfTheRestaurant(Album album, HeadlessGame game, string name)
    {
        ClosePopups(game);
        // A newcomer such as a VIP is shown off by a camera trip of its own.
        game.RunUntil(() => Singletons.followCamera.IsOnPlayer, CameraTripSeconds);
        album.Take(name);
    }

    /// <summary>Closes any popup that is open, and waits for the last of it to go.</summary>
    public static void ClosePopups(HeadlessGame game)
    {
        var view = Singletons.uiManager.PopupView;
        if (!view.IsActiveAnyone())
            return;
        foreach (var popup in Popups)
            view.Close(popup);
        // The event stage's own popup, which a restaurant built this far shows by itself.
        Singletons.uiManager.CloseEventStageUI(Manager.CurrentEventStageId);
        game.Run(PopupClosingSeconds);
    }
}
