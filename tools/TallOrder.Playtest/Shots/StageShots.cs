using System.Globalization;
using TallOrder.Content.Stages;
using TallOrder.Flow;
using TallOrder.Playtest.Autoplay;
using TallOrder.UI;

namespace TallOrder.Playtest.Shots;

/// <summary>Every stage after the first, new and then finished and busy, from a few places that show all of it.</summary>
internal static class StageShots
{
    private const double LoadingSeconds = 30;
    private const double SettleSeconds = 1.5;
    private const double BusySeconds = 40;
    private const float OffTheTile = 2.5f;

    private static GameManager Manager => Singletons.gameManager;

    /// <summary>The name of a picture of the stage with the number, as <see cref="Take"/> names them.</summary>
    private static string PictureOf(int id, string view) => $"stage-{id}-{view}";

    /// <summary>
    /// For each stage, the picture of it that cost the most to draw: the first stage's busiest hour, and the costliest
    /// of each later stage's views.
    /// </summary>
    public static Dictionary<string, NamedCost> CostliestViews(IReadOnlyDictionary<string, DrawingCost> costs)
    {
        var costliest = new Dictionary<string, NamedCost>
        {
            [Stages.First.ToString(CultureInfo.InvariantCulture)] = new(ShotList.Busiest, costs[ShotList.Busiest]),
        };
        foreach (var (name, cost) in costs)
        {
            if (name.Split('-') is not ["stage", var id, ..])
                continue;
            if (!costliest.TryGetValue(id, out var most) || cost.Triangles > most.Cost.Triangles)
                costliest[id] = new(name, cost);
        }
        return costliest;
    }

    public static void Take(Album album, HeadlessGame game)
    {
        StagePlan[] plans = [.. StageCatalogue.Shipped.Main, .. StageCatalogue.Shipped.Events];
        foreach (var plan in plans.Where(plan => plan.Id != Manager.StageId))
        {
            var id = plan.Id;
            if (!Manager.StageChange(id))
                throw new PlaytestException($"The game would not change to stage {id}.");
            game.RunUntil(() => !Manager.isLoading && Singletons.followCamera.IsOnPlayer, LoadingSeconds);
            game.Run(SettleSeconds);
            CloseTheEventPopup(game);
            Setup.TakeOfTheRestaurant(album, game, PictureOf(id, "new"));

            Setup.OpenEverything(game);
            // Tiles all paid at once pass some build steps by, and a passed step would leave its floor locked.
            foreach (var step in Manager.CurStage.stageProgresses)
                step.floorLock?.OpenFloor();
            game.Run(BusySeconds);
            foreach (var (name, at) in Views(plan))
            {
                Setup.StandAt(game, at.Position);
                game.Run(SettleSeconds);
                Setup.TakeOfTheRestaurant(album, game, PictureOf(id, name));
            }
        }
    }

    /// <summary>A main stage shows the event's popup by itself once it is on.</summary>
    private static void CloseTheEventPopup(HeadlessGame game)
    {
        var events = StageCatalogue.Shipped.Events;
        foreach (
            var plan in events.Where(plan =>
                Singletons.uiManager.PopupView.GetEventPopupView(Manager.GetStageIndex(plan.Id)).Object.Active
            )
        )
        {
            Singletons.uiManager.PopupView.Close(EPopupView.EVENTSTAGE, plan.Id);
            game.Run(SettleSeconds);
        }
    }

    private static IEnumerable<(string Name, Spot At)> Views(StagePlan plan) =>
        [
            ("counter", plan.Start),
            ("tables", plan.Tables[^1].At),
            ("door", plan.Door.Tile),
            ("drive-through", plan.DriveThrough.At),
            // In front of the office, and off its tile, which opens a panel.
            ("offices", plan.StaffOffice.At.Offset(0, OffTheTile)),
        ];
}

internal sealed record NamedCost(string Picture, DrawingCost Cost);
