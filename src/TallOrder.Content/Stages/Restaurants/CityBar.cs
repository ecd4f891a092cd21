using TallOrder.Content.Models;
using TallOrder.Flow;
using TallOrder.Stations;
using static TallOrder.Content.Stages.Facing;

namespace TallOrder.Content.Stages;

/// <summary>
/// The night-time city bar: burgers at high tables on bar stools. The camera looks south, at the grill wall, and
/// guests come in from the side street on the west.
/// </summary>
public static class CityBar
{
    public const int Id = 6;

    public static StagePlan Plan()
    {
        CounterPlan counter = new((0, -1.2, North), upgradeTile: (-3.6, -3.4));
        DriveThroughPlan driveThrough = new((12, -4.15, East), upgradeTile: (10.8, -0.1));
        PackageTablePlan packageTable = new((6.5, -7.4, North), upgradeTile: (9.9, -7.9));
        MachinePlan[] grills =
        [
            new((-1.5, -8, North), upgradeTile: (-4.5, -7.8)),
            new((2.1, -8, North), upgradeTile: (4.4, -4.1)),
        ];
        // Two rows of high tables along the front windows, and a few by the bar.
        TablePlan[] tables =
        [
            High(-6.8, 0.4),
            High(-11, 0.4),
            High(-4.4, 5.4),
            High(-0.2, 5.4),
            High(4, 5.4),
            High(-8.6, 5.4),
            High(8.2, 5.4),
            High(-4.4, 9.6, seats: 4),
            High(-0.2, 9.6, seats: 4),
            High(4, 9.6, seats: 4),
            High(8.2, 9.6, seats: 4),
        ];
        OfficePlan staffOffice = new((-11.5, -5.4, North));
        OfficePlan playerOffice = new((-8, -5.4, North));
        GoodsPlan goods = new((5.5, 0.5, North), bills: 900, new StageGoods(GoodsType.Goods05, 5, 10));

        return new StagePlan
        {
            Id = Id,
            Theme = new CityBarTheme(),
            Rooms =
            [
                new(RoomKind.Dining, x: (-14, 12), z: (-1, 13)),
                new(RoomKind.Kitchen, x: (-6, 12), z: (-9, -1)),
                new(RoomKind.Office, x: (-14, -6), z: (-9, -1)),
            ],
            Partitions = [((-14, -1), (-6, -1))],
            Start = (-7, 2.7),
            StartPile = (-9, 2.9),
            Door = new((-14, 4.3, West)),
            Counter = counter,
            DriveThrough = driveThrough,
            PackageTable = packageTable,
            Machines = grills,
            Tables = tables,
            StaffOffice = staffOffice,
            PlayerOffice = playerOffice,
            Goods = goods,
            Bins = [(10.6, 2.2, North)],
            StaffStart = (-4.6, -5.6),
            MoneyPads = [(-12.6, -2.2, East)],
            SpeedPads = [(7.5, -3.2)],
            CapacityPads = [(10.8, 7)],
            Queue = [(-22, 16), (-22, 4.3), (0, 4.3)],
            Traffic = North,
            // Late at night the high rollers come out.
            Customers = new(Every: 3, Most: 8, Order: (1, 3), VipPercent: 12),
            Cars = new(Every: 9, Most: 3, Order: (1, 2), VipPercent: 12),
            BuildOrder =
            [
                [tables[0], grills[0], counter],
                [tables[1], grills[0].Upgrade, counter.Upgrade],
                [staffOffice],
                [playerOffice],
                [driveThrough],
                [packageTable],
                [tables[2], new CleanerPlan((2.6, 7.9))],
                [grills[1]],
                [tables[3]],
                [tables[4], goods],
                [tables[5]],
                [tables[6]],
                [tables[7]],
                [tables[8]],
                [tables[9]],
                [tables[10]],
            ],
        };
    }

    // Facing north, so that the camera sees the side of the table where its money lands.
    private static TablePlan High(double x, double z, int seats = 2) => new((x, z, North), seats, Seating.Stools);
}
