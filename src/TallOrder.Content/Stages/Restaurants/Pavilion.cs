using TallOrder.Content.Models;
using TallOrder.Flow;
using TallOrder.Stations;
using static TallOrder.Content.Stages.Facing;

namespace TallOrder.Content.Stages;

/// <summary>
/// The garden pavilion: ice cream in a glass hall, with a terrace on either side of it that opens as the place grows.
/// Guests come up the garden path from the east; the kitchen and the offices lie to the west.
/// </summary>
public static class Pavilion
{
    public const int Id = 7;

    public static StagePlan Plan()
    {
        CounterPlan counter = new((4.5, 1, East), upgradeTile: (5.9, -2.3));
        DriveThroughPlan driveThrough = new((-6, -1, West), upgradeTile: (-4.6, -5));
        PackageTablePlan packageTable = new((-1.5, -2.3, North), upgradeTile: (-4.6, -7.1));
        MachinePlan[] makers =
        [
            new((-3.6, 5.05, South), upgradeTile: (-2.3, 1.65)),
            new((0, 5.05, South), upgradeTile: (3.4, 5.05)),
        ];
        TablePlan[] tables =
        [
            // In the hall.
            new((9.3, -0.6, South)),
            new((7.6, 5.2, South)),
            new((11.6, 5.2, South)),
            // On the south terrace.
            new((4.2, -5.3, South), seats: 4),
            new((8.3, -5.3, South), seats: 4),
            new((12.4, -5.3, South), seats: 4),
            new((14.4, -10.6, South)),
            // On the north terrace, behind the kitchen and the hall.
            new((12.6, 11, South), seats: 4),
            new((8.5, 11, South), seats: 4),
            new((4.4, 11, South), seats: 4),
            new((0.3, 11, South), seats: 4),
            new((-3.8, 11, South), seats: 4),
        ];
        // The offices face the passage down the west of their room, with their desks against the terrace's wall.
        OfficePlan staffOffice = new((-1.25, -6, West));
        OfficePlan playerOffice = new((-1.25, -9.9, West));
        GoodsPlan goods = new((4, -12.2, North), bills: 1200, new StageGoods(GoodsType.Goods04, 6, 12));
        Room southTerrace = new(RoomKind.Terrace, x: (2, 16), z: (-14, -4));
        Room northTerrace = new(RoomKind.Terrace, x: (-6, 16), z: (6, 14));

        return new StagePlan
        {
            Id = Id,
            Theme = new PavilionTheme(),
            Rooms =
            [
                new(RoomKind.Dining, x: (2, 16), z: (-4, 6)),
                new(RoomKind.Kitchen, x: (-6, 2), z: (-4, 6)),
                new(RoomKind.Office, x: (-6, 2), z: (-14, -4)),
                southTerrace,
                northTerrace,
            ],
            Partitions = [((-6, 6), (2, 6)), ((2, -14), (2, -4))],
            Start = (12.4, 2.6),
            StartPile = (10.6, 1.7),
            Door = new((16, 1, East)),
            Counter = counter,
            DriveThrough = driveThrough,
            PackageTable = packageTable,
            Machines = makers,
            Tables = tables,
            StaffOffice = staffOffice,
            PlayerOffice = playerOffice,
            Goods = goods,
            Bins = [(14.8, -2.6, South)],
            StaffStart = (-1.5, 1.6),
            MoneyPads = [(11.9, -2.7, North)],
            SpeedPads = [(14.5, 4.6)],
            CapacityPads = [(-4.6, -10)],
            Queue = [(32, 14), (32, 1)],
            Traffic = North,
            Customers = new(Every: 3, Most: 8, Order: (1, 3), VipPercent: 10),
            Cars = new(Every: 9, Most: 3, Order: (1, 2), VipPercent: 10),
            BuildOrder =
            [
                [tables[0], makers[0], counter],
                [tables[1], makers[0].Upgrade, counter.Upgrade],
                [staffOffice],
                [playerOffice],
                [driveThrough],
                [packageTable, new CleanerPlan((9.5, 2.8))],
                [tables[2]],
                [makers[1]],
                [tables[3], southTerrace],
                [tables[4], goods],
                [tables[5]],
                [tables[6]],
                [tables[7], northTerrace],
                [tables[8]],
                [tables[9]],
                [tables[10]],
                [tables[11]],
            ],
        };
    }
}
