using TallOrder.Content.Models;
using TallOrder.Flow;
using static TallOrder.Content.Stages.Facing;

namespace TallOrder.Content.Stages;

/// <summary>
/// The event stage, a beach shack open every other week: tacos, quesadillas and ice cream, eaten on floor cushions.
/// Guests come up the beach to a side door; a deck out back opens later. Each purchase has a build step of its own.
/// </summary>
public static class BeachShack
{
    public const int Id = StageManager.EVENT_STAGE_START_ID;

    public static StagePlan Plan()
    {
        CounterPlan counter = new((5, 0.5, West), upgradeTile: (5.5, -4.4));
        DriveThroughPlan driveThrough = new((10.5, -6, South), upgradeTile: (14.6, -4.6));
        PackageTablePlan packageTable = new((11.5, -0.5, North), upgradeTile: (7.6, -2.8)) { Mirrored = true };
        // Taco and quesadilla along the back wall, ice cream round the corner by the offices.
        MachinePlan[] machines =
        [
            new((9, 7.05, South), upgradeTile: (6, 6.9)),
            new((13.2, 7.05, South), upgradeTile: (16.2, 6.9)),
            new((16.5, 2.4, West), upgradeTile: (16.9, -0.4)),
        ];
        // Low tables with cushions in rows above the sandy aisle from the side door; the last ones on the deck.
        TablePlan[] tables =
        [
            Low(0.1, 5),
            Low(-4, 5),
            Low(0.1, 9.4),
            Low(-8.1, 5, seats: 4),
            Low(-4, 9.4, seats: 4),
            Low(-12.2, 5, seats: 4),
            Low(-8.1, 9.4, seats: 4),
            Low(-12.2, 9.4, seats: 4),
            Low(0.1, 14.8, seats: 4),
            Low(-4, 14.8, seats: 4),
            Low(-8.1, 14.8, seats: 4),
            Low(-12.2, 14.8, seats: 4),
            Low(-4, 19.2, seats: 4),
        ];
        OfficePlan staffOffice = new((19.75, 0.6, West));
        OfficePlan playerOffice = new((19.75, 5, West));
        Room deck = new(RoomKind.Dining, x: (-14, 4), z: (12, 21));

        return new StagePlan
        {
            Id = Id,
            Theme = new BeachTheme(),
            Rooms =
            [
                new(RoomKind.Dining, x: (-14, 4), z: (-4, 12)),
                deck,
                new(RoomKind.Kitchen, x: (4, 18), z: (-6, 8)),
                new(RoomKind.Office, x: (18, 23), z: (-6, 8)),
            ],
            Start = (2.6, 3.2),
            StartPile = (2.6, 5.8),
            Door = new((-14, 0.5, West)),
            Counter = counter,
            DriveThrough = driveThrough,
            PackageTable = packageTable,
            Machines = machines,
            Tables = tables,
            StaffOffice = staffOffice,
            PlayerOffice = playerOffice,
            Bins = [(2.85, 10.4, South)],
            SellsSeveralFoods = true,
            StaffStart = (9, 3.2),
            MoneyPads = [(17, -4.6, North)],
            SpeedPads = [(-10, -2.6)],
            CapacityPads = [(-6, -2.6)],
            Queue = [(-26, 18), (-26, 0.5), (-2.4, 0.5)],
            Traffic = West,
            Customers = new(Every: 3, Most: 8, Order: (2, 4)),
            Cars = new(Every: 9, Most: 3, Order: (1, 2)),
            BuildOrder =
            [
                [tables[0]],
                [machines[0]],
                [counter],
                [tables[1], machines[0].Upgrade, counter.Upgrade],
                [staffOffice],
                [playerOffice],
                [driveThrough],
                [packageTable, new CleanerPlan((2.6, 8))],
                [tables[2]],
                [machines[1]],
                [tables[3]],
                [tables[4]],
                [tables[5]],
                [machines[2]],
                [tables[6]],
                [tables[7]],
                [tables[8], deck],
                [tables[9]],
                [tables[10]],
                [tables[11]],
                [tables[12]],
            ],
        };
    }

    private static TablePlan Low(double x, double z, int seats = 2) => new((x, z, South), seats, Seating.Cushions);
}
