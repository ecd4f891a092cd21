/*
 * Provides two plans for one restaurant: Plan() builds the base stage, and SecondVariant() calls
 * it and replaces only what differs. A change to the rooms, the tables or the early steps in
 * Plan() therefore reaches both. StageCatalogue.Shipped stores the first as entry 0 of Main and
 * the other in its own SecondVariant property. The fixtures are locals in Plan() so that the
 * layout and BuildOrder name the same ones.
 */
using TallOrder.Content.Models;
using static TallOrder.Content.Stages.Facing;

namespace TallOrder.Content.Stages;

/// <summary>The corner pizzeria, where the game is taught. Its two variants share one floor and one save record.</summary>
public static class Pizzeria
{
    public static StagePlan Plan()
    {
        // Shares x = 1.5 with the door and the last two Queue points, which gives guests a
        // straight walk in.
        CounterPlan counter = new((1.5, 0, North), upgradeTile: (-0.6, -3.6));
        DriveThroughPlan driveThrough = new((0, -9, South), upgradeTile: (-0.2, -5.7));
        PackageTablePlan packageTable = new((-6, -0.6, South), upgradeTile: (-7.6, -4.6)) { Mirrored = true };
        MachinePlan[] ovens =
        [
            new((8, -1.6, West), upgradeTile: (7.7, 1.4)),
            new((8, -5, West), upgradeTile: (4.4, -7.55)),
        ];
        // Columns are 4.6 apart west of the aisle, at x = -2.2, -6.8 and -11.4; tables[4] stands
        // alone on the east side. SecondVariant() uses these indexes too.
        TablePlan[] tables =
        [
            new((-2.2, 5.2, South)),
            new((-2.2, 9.6, South)),
            new((-6.8, 5.2, South)),
            new((-6.8, 9.6, South), seats: 4),
            new((5.5, 10, South)),
            new((-11.4, 5.2, South), seats: 4),
            new((-11.4, 9.6, South), seats: 4),
        ];
        OfficePlan staffOffice = new((-11.6, -2.3, South));
        OfficePlan playerOffice = new((-11.6, -7.5, South));

        // Unlike the other stages, the first step is the counter's cashier, and no step offers the
        // counter, ovens[0] or tables[0]. SecondVariant() copies the first three steps by
        // position, so a step added or moved among them changes that variant as well.
        return new StagePlan
        {
            Id = 0,
            Theme = new Theme(StageStyle.Pizzeria),
            Rooms =
            [
                new(RoomKind.Dining, x: (-14, 9), z: (1, 11.5)),
                new(RoomKind.Kitchen, x: (-9, 9), z: (-9, 1)),
                new(RoomKind.Office, x: (-14, -9), z: (-9, 1)),
            ],
            Partitions = [((-14, 1), (-9, 1))],
            Start = (1.5, 3.6),
            StartPile = (1.5, 6.4),
            Door = new((1.5, 11.5, North)),
            Counter = counter,
            DriveThrough = driveThrough,
            PackageTable = packageTable,
            Machines = ovens,
            Tables = tables,
            StaffOffice = staffOffice,
            PlayerOffice = playerOffice,
            Bins = [(4, 5.2, South)],
            StaffStart = (-6, -6),
            MoneyPads = [(-7.4, -7.6, East)],
            SpeedPads = [(2.8, -4.8)],
            CapacityPads = [(4.4, 2.4)],
            Queue = [(15, 14.5), (1.5, 14.5), (1.5, 6.05)],
            Traffic = West,
            Customers = new(Every: 3, Most: 6, Order: (1, 3)),
            Cars = new(Every: 10, Most: 3, Order: (1, 2)),
            BuildOrder =
            [
                [counter.Cashier],
                [tables[1]],
                [staffOffice, ovens[0].Upgrade],
                [playerOffice],
                [driveThrough],
                [packageTable],
                [tables[2]],
                [ovens[1]],
                [tables[3]],
                [tables[4]],
                [tables[5]],
                [tables[6]],
            ],
        };
    }

    /// <summary>Burgers and ice cream as well, with the avatar upgraded from the HUD in place of an office.</summary>
    public static StagePlan SecondVariant()
    {
        // A new plan, which the with expression below copies, so whatever is not named there, such
        // as Id = 0 and the rooms, carries over.
        var first = Plan();
        var tables = first.Tables;
        // Stands in the dining room, by its east wall.
        MachinePlan iceCream = new((8, 4.4, West), upgradeTile: (7.9, 7.4));
        // The slice [..3] stops just before the playerOffice step, which has to go because
        // PlayerOffice is null here. The ice-cream machine gets a step of its own, so both
        // variants have 12. It is added after the ovens, which keeps Machines[1] the second oven.
        // Customers keep Every 3 and Most 6, and only Order rises, from (1, 3) to (2, 4).
        return first with
        {
            SellsSeveralFoods = true,
            Customers = first.Customers with { Order = (2, 4) },
            Machines = [.. first.Machines, iceCream],
            PlayerOffice = null,
            BuildOrder =
            [
                .. first.BuildOrder[..3],
                [first.DriveThrough],
                [first.PackageTable],
                [tables[2]],
                [first.Machines[1]],
                [tables[3]],
                [tables[4]],
                [tables[5]],
                [iceCream],
                [tables[6]],
            ],
        };
    }
}
