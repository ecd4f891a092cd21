/*
 * Describes the harbour stage as one StagePlan, with a deck that joins the floor late. Plan()
 * makes the fixtures and the deck as locals, places them in the plan, then names the same locals
 * in BuildOrder to say when each is offered. Being listed there is what makes the deck a later
 * opening, while the dining room and kitchen appear only in Rooms. Tables and presses are reached
 * by index, so array order and build order have to be changed together.
 */
using TallOrder.Content.Models;
using static TallOrder.Content.Stages.Facing;

namespace TallOrder.Content.Stages;

/// <summary>
/// The harbour grill: quesadillas on the quay. Customers come in from the west along the waterfront, the kitchen runs
/// along the north wall, and a deck over the water opens late. Many of the guests and cars are VIPs.
/// </summary>
public static class HarbourGrill
{
    /// <summary>
    /// Equals the plan's position in StageCatalogue's Main array. In the initializer below, Id = Id
    /// copies this constant into the plan's own property.
    /// </summary>
    public const int Id = 4;

    public static StagePlan Plan()
    {
        // Counter, door and the last Queue point all lie on z = 0.5, which keeps the way in from
        // the west straight.
        CounterPlan counter = new((1, 0.5, West), upgradeTile: (1.5, -3.6));
        // Stands on the kitchen's south edge at z = -10, with Traffic set West, along that wall.
        DriveThroughPlan driveThrough = new((6, -10, South), upgradeTile: (10.5, -8.5));
        PackageTablePlan packageTable = new((6, -1, South), upgradeTile: (9.8, -1.5));
        MachinePlan[] presses =
        [
            new((3.5, 5.8, South), upgradeTile: (0.5, 5.9)),
            new((8.2, 5.8, South), upgradeTile: (11.3, 5.9)),
        ];
        // Three columns either side of the aisle from the door, and the deck's row along the water.
        TablePlan[] tables =
        [
            new((-4.4, 6.1, South)),
            new((-4.4, -2, South)),
            new((-8.5, 6.1, South)),
            new((-8.5, -2, South)),
            new((-12.6, -2, South)),
            new((-4.4, -6.2, South), seats: 4),
            new((-8.5, -6.2, South), seats: 4),
            new((-12.6, -6.2, South), seats: 4),
            new((-4.4, 10.5, South), seats: 4),
            new((-8.5, 10.5, South), seats: 4),
            new((-12.6, 10.5, South), seats: 4),
        ];
        // There is no office room here: both offices stand in the kitchen, whose x runs from 0 to
        // 13.
        OfficePlan staffOffice = new((9.7, 1.5, West));
        OfficePlan playerOffice = new((9.7, -5, West));
        // Begins at z = 7, where the dining room ends. Tables 8 to 10, at z = 10.5, are the ones
        // on it.
        Room deck = new(RoomKind.Terrace, x: (-15, 0), z: (7, 12.5));

        // The deck shares a step with tables[8], and tables[9] and tables[10] come after it.
        // Offering one of those earlier would put a table on a deck that is not open yet. The
        // cleaner is made inside its step, since no other property of the plan refers to it.
        return new StagePlan
        {
            Id = Id,
            Theme = new HarbourTheme(),
            Rooms =
            [
                new(RoomKind.Dining, x: (-15, 0), z: (-10, 7)),
                new(RoomKind.Kitchen, x: (0, 13), z: (-10, 7)),
                deck,
            ],
            Start = (-2.5, 2.5),
            StartPile = (-6.5, 2.5),
            Door = new((-15, 0.5, West)),
            Counter = counter,
            DriveThrough = driveThrough,
            PackageTable = packageTable,
            Machines = presses,
            Tables = tables,
            StaffOffice = staffOffice,
            PlayerOffice = playerOffice,
            Bins = [(-1.7, 5.6, South)],
            StaffStart = (2, -5),
            MoneyPads = [(1.2, -7, East)],
            SpeedPads = [(-13, 5)],
            CapacityPads = [(-1.3, -8.5)],
            Queue = [(-24, 11), (-24, 0.5)],
            Traffic = West,
            Customers = new(Every: 3, Most: 8, Order: (1, 3), VipPercent: 25),
            Cars = new(Every: 9, Most: 3, Order: (1, 2), VipPercent: 25),
            BuildOrder =
            [
                [tables[0], presses[0], counter],
                [tables[1], presses[0].Upgrade, counter.Upgrade],
                [staffOffice],
                [playerOffice],
                [driveThrough],
                [packageTable],
                [tables[2]],
                [presses[1]],
                [tables[3], new CleanerPlan((-6.5, -4))],
                [tables[4]],
                [tables[5]],
                [tables[6]],
                [tables[7]],
                [tables[8], deck],
                [tables[9]],
                [tables[10]],
            ],
        };
    }
}
