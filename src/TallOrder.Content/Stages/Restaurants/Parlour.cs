/*
 * Sets out the parlour's rooms, fixtures, guest path and order of opening in a single StagePlan.
 * Plan() holds the fixtures and the terrace in locals because the plan uses them both for the
 * layout and in BuildOrder. The early steps are split more finely than at the diner: the first
 * table, the first freezer and the counter are three steps in a row, not one. The terrace joins
 * much later, together with its first table.
 */
using TallOrder.Content.Models;
using static TallOrder.Content.Stages.Facing;

namespace TallOrder.Content.Stages;

/// <summary>
/// The ice-cream parlour: customers come in by the east door and queue along the back wall to the counter; booths
/// and tables fill the room in front of it, and a fenced terrace opens on its sunny side later on.
/// </summary>
public static class Parlour
{
    /// <summary>
    /// Matches the plan's index in StageCatalogue's Main array, so the two must change together.
    /// </summary>
    public const int Id = 2;

    public static StagePlan Plan()
    {
        // The line z = 8.4 runs from the door at (20, 8.4) past the last Queue point at (10, 8.4)
        // to here. Moving one of the three alone bends the queue.
        CounterPlan counter = new((2.95, 8.4, East), upgradeTile: (4.5, 5.6));
        // Placed on the west edge of the kitchen, x = -6, with Traffic set South along it.
        DriveThroughPlan driveThrough = new((-6, 3, West), upgradeTile: (-2.7, -0.4));
        PackageTablePlan packageTable = new((-0.6, 3, South), upgradeTile: (-0.6, -0.3)) { Mirrored = true };
        // BuildOrder offers freezers[0] second and freezers[1] tenth, so swapping the entries
        // swaps which place is built first.
        MachinePlan[] freezers =
        [
            new((-4.2, 10.2, South), upgradeTile: (-4.6, 6.75)),
            new((-0.6, 10.2, South), upgradeTile: (2.4, 4.3)),
        ];
        // Booths under the back wall, tables in front of them, and the terrace's tables in two rows nearer the street.
        TablePlan[] tables =
        [
            new((8, 6, South), seating: Seating.Booth),
            new((8, 1.4, South)),
            new((12.2, 6, South), seating: Seating.Booth),
            new((12.2, 1.4, South)),
            new((16.4, 5.6, South), seats: 4, Seating.Booth),
            new((16.4, 1.1, South)),
            new((8, -2.5, South), seats: 4),
            new((12.2, -2.5, South), seats: 4),
            new((16.4, -2.8, South), seats: 4),
            new((8, -7, South)),
            new((12.2, -7, South)),
        ];
        // Both offices are in the room south of the kitchen, and the money, capacity and speed
        // pads share it in a row at z = -7.4.
        OfficePlan staffOffice = new((-3.8, -4.3, South));
        OfficePlan playerOffice = new((0.6, -4.3, South));
        // Meets the dining room at z = -1 and spans the same x, 4 to 20. Tables 6 to 10 stand on
        // it, so their steps must not come before the one that lists the terrace.
        Room terrace = new(RoomKind.Terrace, x: (4, 20), z: (-9, -1));

        // Indoor tables alternate between a booth and a plain table in columns 4.2 apart, at x =
        // 8, 12.2 and 16.4. Taken by index, they fill the room column by column.
        return new StagePlan
        {
            Id = Id,
            Theme = new ParlourTheme(),
            Rooms =
            [
                new(RoomKind.Dining, x: (4, 20), z: (-1, 11)),
                new(RoomKind.Kitchen, x: (-6, 4), z: (-1, 11)),
                new(RoomKind.Office, x: (-6, 4), z: (-9, -1)),
                terrace,
            ],
            Start = (10.1, 2.6),
            StartPile = (5.2, 3.3),
            Door = new((20, 8.4, East)),
            Counter = counter,
            DriveThrough = driveThrough,
            PackageTable = packageTable,
            Machines = freezers,
            Tables = tables,
            StaffOffice = staffOffice,
            PlayerOffice = playerOffice,
            Bins = [(5.2, 0.6)],
            StaffStart = (-3.6, 5.6),
            MoneyPads = [(-4.6, -7.4, East)],
            SpeedPads = [(2.9, -7.4)],
            CapacityPads = [(0.1, -7.4)],
            Queue = [(27, -6), (27, 8.4), (10, 8.4)],
            Traffic = South,
            Customers = new(Every: 3, Most: 8, Order: (1, 3)),
            Cars = new(Every: 9, Most: 3, Order: (1, 2)),
            BuildOrder =
            [
                [tables[0]],
                [freezers[0]],
                [counter],
                [tables[1], freezers[0].Upgrade, counter.Upgrade],
                [staffOffice],
                [playerOffice],
                [driveThrough],
                [packageTable],
                [tables[2]],
                [freezers[1]],
                [tables[3]],
                [tables[4]],
                [tables[5]],
                [tables[6], terrace],
                [tables[7]],
                [tables[8]],
                [tables[9]],
                [tables[10]],
            ],
        };
    }
}
