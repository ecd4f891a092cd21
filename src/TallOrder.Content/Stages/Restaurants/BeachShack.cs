using TallOrder.Content.Models;
using static TallOrder.Content.Stages.Facing;

namespace TallOrder.Content.Stages;

/// <summary>
/// The event stage, a beach shack open every other week: tacos, quesadillas and ice cream, eaten on floor cushions.
/// Each purchase has a build step of its own.
/// </summary>
public static class BeachShack
{
    public const int Id = 1000;

    public static StagePlan Plan()
    {
        CounterPlan counter = new((5, 0, North), upgradeTile: (2.9, -3.6));
        DriveThroughPlan driveThrough = new((3.5, -9, South), upgradeTile: (-0.4, -7.9));
        PackageTablePlan packageTable = new((-2.5, -0.6, South), upgradeTile: (-4.1, -4.6)) { Mirrored = true };
        MachinePlan[] grills =
        [
            new((11.5, -1.6, West), upgradeTile: (11.2, 1.3)),
            new((11.5, -5, West), upgradeTile: (11.2, -7.8)),
            new((7.8, -6.2, North), upgradeTile: (7.8, -8.2)),
        ];
        // Low tables with cushions in rows either side of the sandy aisle from the door to the counter.
        TablePlan[] tables =
        [
            Low(1.3, 5.2),
            Low(1.3, 9.6),
            Low(9.7, 5.2),
            Low(9.7, 9.6, seats: 4),
            Low(-3.3, 5.2),
            Low(-3.3, 9.6, seats: 4),
            Low(14.3, 5.2, seats: 4),
            Low(14.3, 9.6, seats: 4),
            Low(-7.9, 5.2, seats: 4),
            Low(-7.9, 9.6, seats: 4),
            Low(-12.5, 9.6, seats: 4),
            Low(-12.5, 5.2, seats: 4),
            Low(-16.9, 9.6, seats: 4),
        ];
        OfficePlan staffOffice = new((-8.1, -2.3, South));
        OfficePlan playerOffice = new((-8.1, -7.5, South));

        return new StagePlan
        {
            Id = Id,
            Theme = new Theme(StageStyle.Beach),
            Rooms =
            [
                new(RoomKind.Dining, x: (-21, 17), z: (1, 13)),
                new(RoomKind.Kitchen, x: (-5.5, 12.5), z: (-9, 1)),
                new(RoomKind.Office, x: (-10.5, -5.5), z: (-9, 1)),
            ],
            Partitions = [((-10.5, 1), (-5.5, 1))],
            Start = (5, 3.6),
            StartPile = (5, 6.4),
            Door = new((5, 13, North)),
            Counter = counter,
            DriveThrough = driveThrough,
            PackageTable = packageTable,
            Machines = grills,
            Tables = tables,
            StaffOffice = staffOffice,
            PlayerOffice = playerOffice,
            Bins = [(-19.4, 5.2, South)],
            SellsSeveralFoods = true,
            StaffStart = (-2.5, -6),
            MoneyPads = [(-3.9, -7.6, East)],
            SpeedPads = [(1.2, -4.6)],
            CapacityPads = [(-16.9, 4.4)],
            Queue = [(19, 16), (5, 16), (5, 6.05)],
            Traffic = West,
            Customers = new(Every: 3, Most: 8, Order: (2, 4)),
            Cars = new(Every: 9, Most: 3, Order: (1, 2)),
            BuildOrder =
            [
                [tables[0]],
                [grills[0]],
                [counter],
                [tables[1], grills[0].Upgrade, counter.Upgrade],
                [staffOffice],
                [playerOffice],
                [driveThrough],
                [packageTable, new CleanerPlan((-1, 3))],
                [tables[2]],
                [grills[1]],
                [tables[3]],
                [tables[4]],
                [tables[5]],
                [grills[2]],
                [tables[6]],
                [tables[7]],
                [tables[8]],
                [tables[9]],
                [tables[10]],
                [tables[11]],
                [tables[12]],
            ],
        };
    }

    private static TablePlan Low(double x, double z, int seats = 2) => new((x, z, South), seats, Seating.Cushions);
}
