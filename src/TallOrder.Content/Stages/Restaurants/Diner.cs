/*
 * Lays out the diner as data: Plan() builds a new StagePlan on each call, and
 * StageCatalogue.Shipped keeps one as entry 1 of Main, which must match its Id. Fixtures are made
 * as locals first because each goes into the plan twice, once where it stands and once in
 * BuildOrder, which sets the step that offers it. Rooms, fixtures and paths share one set of floor
 * coordinates (x, z), so moving one often means moving others.
 */
using TallOrder.Content.Models;
using static TallOrder.Content.Stages.Facing;

namespace TallOrder.Content.Stages;

/// <summary>The roadside diner: burgers, a long dining room of booths either side of the aisle to the counter.</summary>
public static class Diner
{
    public static StagePlan Plan()
    {
        // Shares x = 5 with the door and the last two Queue points, so guests walk straight from
        // (5, 16) through the door at (5, 13) to (5, 6.05). Shift them together.
        CounterPlan counter = new((5, 0, North), upgradeTile: (2.9, -3.6));
        // Sits on the kitchen's south edge, z = -9, so it has to follow if that room is resized.
        DriveThroughPlan driveThrough = new((3.5, -9, South), upgradeTile: (3.3, -5.7));
        PackageTablePlan packageTable = new((-2.5, -0.6, South), upgradeTile: (-4.1, -4.6)) { Mirrored = true };
        MachinePlan[] grills =
        [
            new((11.5, -1.6, West), upgradeTile: (11.2, 1.4)),
            new((11.5, -5, West), upgradeTile: (7.9, -7.55)),
        ];
        // Two rows of booths on each side of the aisle from the door to the counter, and a back row.
        TablePlan[] tables =
        [
            Booth(1.3, 5.2),
            Booth(1.3, 9.6),
            Booth(9.7, 5.2),
            Booth(9.7, 9.6, seats: 4),
            Booth(-3.3, 5.2),
            Booth(-3.3, 9.6, seats: 4),
            Booth(14.3, 5.2, seats: 4),
            Booth(14.3, 9.6, seats: 4),
            Booth(-7.9, 5.2, seats: 4),
            Booth(-7.9, 9.6, seats: 4),
            Booth(-12.5, 8.9, seats: 4),
        ];
        OfficePlan staffOffice = new((-8.1, -2.3, South));
        OfficePlan playerOffice = new((-8.1, -7.5, South));

        // BuildOrder picks tables and grills by index, so reordering those arrays changes what
        // opens when. The partition runs along z = 1 from x = -10.5 to -5.5, exactly where the
        // office meets the dining room.
        return new StagePlan
        {
            Id = 1,
            Theme = new DinerTheme(),
            Rooms =
            [
                new(RoomKind.Dining, x: (-15, 17), z: (1, 13)),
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
            Bins = [(-14, 11.6, South)],
            StaffStart = (-2.5, -6),
            MoneyPads = [(-3.9, -7.6, East)],
            SpeedPads = [(6.3, -4.8)],
            CapacityPads = [(-13, 4.4)],
            Queue = [(19, 16), (5, 16), (5, 6.05)],
            Traffic = West,
            Customers = new(Every: 3, Most: 8, Order: (1, 3)),
            Cars = new(Every: 9, Most: 3, Order: (1, 2)),
            BuildOrder =
            [
                [tables[0], grills[0], counter],
                [tables[1], grills[0].Upgrade, counter.Upgrade],
                [staffOffice],
                [playerOffice],
                [driveThrough],
                [packageTable],
                [tables[2]],
                [grills[1]],
                [tables[3]],
                [tables[4]],
                [tables[5]],
                [tables[6]],
                [tables[7]],
                [tables[8]],
                [tables[9]],
                [tables[10]],
            ],
        };
    }

    /// <summary>
    /// Four booths keep the default and seven ask for 4, which gives 4 * 2 + 7 * 4 = 36 seats.
    /// </summary>
    private static TablePlan Booth(double x, double z, int seats = 2) => new((x, z, South), seats, Seating.Booth);
}
