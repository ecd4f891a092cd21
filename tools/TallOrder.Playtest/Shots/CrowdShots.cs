using TallOrder.Characters;
using TallOrder.Flow;

namespace TallOrder.Playtest.Shots;

/// <summary>The open restaurant as customers fill it: a queue, the tables, the drive-through and the busiest hour.</summary>
internal static class CrowdShots
{
    private const int StripFrames = 6;
    private const int CounterStock = 12;

    /// <summary>A seated person seen whole, with the chair and the table's edge.</summary>
    private static readonly Vector2 SeatCrop = new(240, 300);

    /// <summary>Where the avatar stands to watch, beside rather than in front of what it watches.</summary>
    private static readonly Vector3 Beside = new(2.5f, 0, 2.5f);

    private static GameManager Manager => Singletons.gameManager;

    public static void Take(Album album, HeadlessGame game)
    {
        var counter = Manager.Counters[0];
        StandBeside(game, counter.Object.Position);
        game.TryRunUntil(() => counter.customerList.Count >= 3, 60);
        game.Run(1);
        Setup.TakeOfTheRestaurant(album, game, "queue");

        var tables = Manager.Tables.Where(table => table.Object.ActiveInHierarchy).ToList();
        StandBesideTheTables(game);
        // Stocks the counter as a busy kitchen would, so that the queue moves on to the tables.
        game.TryRunUntil(
            () =>
            {
                if (counter.GetFoodList.All[0].Count < CounterStock)
                    counter.GetFoodList.All[0].Fill(CounterStock);
                return tables.All(table => table.customerList.Count > 0);
            },
            120
        );
        game.Run(2);
        Setup.TakeOfTheRestaurant(album, game, "tables");
        // The guest who faces the camera most, rather than one seen from behind.
        var view = Camera.Main!.Object.Forward;
        if (
            tables
                .SelectMany(table => table.customerList)
                .Where(IsSeated)
                .MinBy(customer => Vector3.Dot(customer.Object.Forward, view)) is
            { } guest
        )
            album.TakeStrip(
                "strip-sit",
                StripFrames,
                SeatCrop,
                _ =>
                {
                    game.Run(0.5);
                    return guest.Object.Position + Vector3.Up * 0.8f;
                }
            );

        if (Manager.DriveCarCounters.FirstOrDefault(drive => drive.Object.ActiveInHierarchy) is { } window)
        {
            StandBeside(game, window.Object.Position);
            game.Run(8);
            Setup.TakeOfTheRestaurant(album, game, "drive-through");
        }

        StandBeside(game, Centre(Manager.Nodes.Select(node => node.Object.Position)));
        game.Run(30);
        Setup.TakeOfTheRestaurant(album, game, ShotList.Busiest);
    }

    /// <summary>Puts the avatar in the open among the tables that are built.</summary>
    public static void StandBesideTheTables(HeadlessGame game) =>
        StandBeside(
            game,
            Centre(Manager.Tables.Where(table => table.Object.ActiveInHierarchy).Select(table => table.Object.Position))
        );

    private static bool IsSeated(Customer customer) => Pose.Seated.Contains(customer.ThisAnimator.StateName);

    private static Vector3 Centre(IEnumerable<Vector3> points)
    {
        var list = points.ToList();
        return list.Aggregate(Vector3.Zero, (sum, point) => sum + point) / Math.Max(1, list.Count);
    }

    private static void StandBeside(HeadlessGame game, Vector3 point)
    {
        Setup.StandAt(game, point + Beside);
        game.Run(1.5);
    }
}
