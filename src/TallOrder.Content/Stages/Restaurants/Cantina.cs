using TallOrder.Content.Models;
using TallOrder.Flow;
using TallOrder.Stations;
using static TallOrder.Content.Stages.Facing;

namespace TallOrder.Content.Stages;

/// <summary>
/// The desert cantina, seen from the north: customers come in through the gate of a courtyard with high stools,
/// cross it to the hall of tables and turn to the counter, with the kitchen along the sunny south wall.
/// </summary>
public static class Cantina
{
    public const int Id = 3;

    public static StagePlan Plan()
    {
        CounterPlan counter = new((-1, -7, East), upgradeTile: (-0.94, -2.5));
        DriveThroughPlan driveThrough = new((-12, -6.5, West), upgradeTile: (-10.9, -2.75));
        PackageTablePlan packageTable = new((-6.5, -5.5, North), upgradeTile: (-3.01, -3.4));
        MachinePlan[] grills =
        [
            // Far enough from the counter's storage that the avatar steps off one before it steps on the other.
            new((-5, -11.2, North), upgradeTile: (-1.3, -10.9)),
            new((-8.3, -11.2, North), upgradeTile: (-8.55, -7.8)),
        ];
        // Three rows of tables in the hall, facing the camera, and a high table either side of the courtyard's path.
        TablePlan[] tables =
        [
            new((2.6, -5.6, North)),
            new((7.4, -5.6, North)),
            new((12.4, -5.6, North)),
            new((2.4, -1.2, North)),
            new((7.4, -1.2, North)),
            new((12.4, -1.2, North)),
            new((2.4, 2.9, North), seats: 4),
            new((7.4, 2.9, North), seats: 4),
            new((12.4, 2.9, North), seats: 4),
            new((3.5, -15.6, North), seating: Seating.Stools),
            new((12.5, -15.6, North), seating: Seating.Stools),
        ];
        OfficePlan staffOffice = new((-9, 1.1, North));
        OfficePlan playerOffice = new((-4.5, 0.8, North));
        GoodsPlan goods = new((11.5, -10.8, North), bills: 800, new(GoodsType.Goods06, minPrice: 2, maxPrice: 5));

        return new StagePlan
        {
            Id = Id,
            Theme = new CantinaTheme(),
            Rooms =
            [
                new(RoomKind.Dining, x: (0, 16), z: (-12, 6)),
                new(RoomKind.Kitchen, x: (-12, 0), z: (-12, -3)),
                new(RoomKind.Office, x: (-12, 0), z: (-3, 6)),
                new(RoomKind.Terrace, x: (0, 16), z: (-18, -12)),
            ],
            Start = (5, -8.6),
            StartPile = (5, -10.6),
            Door = new((8, -18, South)),
            Counter = counter,
            DriveThrough = driveThrough,
            PackageTable = packageTable,
            Machines = grills,
            Tables = tables,
            StaffOffice = staffOffice,
            PlayerOffice = playerOffice,
            Goods = goods,
            Bins = [(1.3, -10.7)],
            StaffStart = (-8, -8.1),
            MoneyPads = [(-11, 4.7, East)],
            SpeedPads = [(-5.5, 4.7)],
            CapacityPads = [(-1.2, 4.7)],
            Queue = [(24, -24), (8, -24), (8, -7)],
            Traffic = North,
            Customers = new(Every: 3, Most: 8, Order: (1, 3)),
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
                [packageTable],
                [tables[2]],
                [grills[1]],
                [tables[3]],
                [goods],
                [tables[4]],
                [tables[5], new CleanerPlan((4.9, 1.4))],
                [tables[6]],
                [tables[7]],
                [tables[8]],
                [tables[9]],
                [tables[10]],
            ],
        };
    }
}
