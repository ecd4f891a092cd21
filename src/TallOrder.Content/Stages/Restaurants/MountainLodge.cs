/*
 * Builds the lodge's StagePlan: a hall and a kitchen side by side, with a back room to the south
 * that is added late. Plan() creates the fixtures, the mug stand and the back room as locals, so
 * that the layout properties and BuildOrder can name the same ones. BuildOrder then runs through
 * 17 steps, picking tables and ovens by index. Booth() only shortens the table entries of the back
 * room.
 */
using TallOrder.Content.Models;
using TallOrder.Flow;
using TallOrder.Stations;
using static TallOrder.Content.Stages.Facing;

namespace TallOrder.Content.Stages;

/// <summary>
/// The mountain lodge: pizza by the fire. The kitchen is a west wing with a drive-through hatch onto the pass road, the
/// hall has a souvenir stand of mugs by the door, and a back room of booths opens late.
/// </summary>
public static class MountainLodge
{
    /// <summary>
    /// Has to stay equal to the plan's index in StageCatalogue's Main array, which is ordered by
    /// id.
    /// </summary>
    public const int Id = 5;

    public static StagePlan Plan()
    {
        // Faces east along z = 3 to the last Queue point at (5, 3). The queue gets there by
        // turning at (5, 15) and coming down x = 5 through the door at (5, 10), so door, counter
        // and queue move together.
        CounterPlan counter = new((-2, 3, East), upgradeTile: (-1.5, -0.9));
        // Lies on the kitchen's west edge, x = -18, which is why Traffic runs South here, along
        // that wall.
        DriveThroughPlan driveThrough = new((-18, 1, West), upgradeTile: (-16.6, 7.6));
        PackageTablePlan packageTable = new((-10, 3, South), upgradeTile: (-7.2, -0.6));
        MachinePlan[] ovens =
        [
            new((-6, 9, South), upgradeTile: (-3, 7.05)),
            new((-10.2, 9, South), upgradeTile: (-10.2, 5.6)),
        ];
        // Round tables in the hall, and booths in the back room, two rows deep.
        TablePlan[] tables =
        [
            new((1.2, 5.7, South)),
            new((1.2, 8.6, South)),
            new((0.8, 1.6, South)),
            new((4.6, 1.6, South)),
            new((7.1, 5.7, South)),
            new((8.7, 1.6, South)),
            Booth(-1.3, -3.8, seats: 4),
            Booth(2.8, -3.6, seats: 4),
            Booth(6.9, -3.6, seats: 4),
            Booth(-1.3, -8.3),
            Booth(2.8, -8),
        ];
        OfficePlan staffOffice = new((-14, 6.75, South));
        // Stands in the hall, whereas the staff office is in the kitchen wing.
        OfficePlan playerOffice = new((9.75, 5.35, West));
        // Needs both its place in Goods and its own step in BuildOrder, between tables[3] and
        // tables[4].
        GoodsPlan mugs = new((11.4, 8.65, South), bills: 150, new StageGoods(GoodsType.Goods05, 4, 8));
        // Its kind is Dining like the hall's, so only its entry in BuildOrder marks it as opening
        // later. It comes with tables[6], the first of the five booths between z = -12 and z = -2;
        // the other four follow one by one.
        Room backRoom = new(RoomKind.Dining, x: (-3, 13), z: (-12, -2));

        return new StagePlan
        {
            Id = Id,
            Theme = new LodgeTheme(),
            Rooms =
            [
                new(RoomKind.Kitchen, x: (-18, -3), z: (-2, 10)),
                new(RoomKind.Dining, x: (-3, 13), z: (-2, 10)),
                backRoom,
            ],
            Start = (-1.6, 7.6),
            StartPile = (3.7, 4.2),
            Door = new((5, 10, North)),
            Counter = counter,
            DriveThrough = driveThrough,
            PackageTable = packageTable,
            Machines = ovens,
            Tables = tables,
            StaffOffice = staffOffice,
            PlayerOffice = playerOffice,
            Goods = mugs,
            Bins = [(-16.8, 5.2, South)],
            StaffStart = (-13, 1.5),
            MoneyPads = [(-13.5, -0.8, East)],
            SpeedPads = [(-6.8, 4.4)],
            CapacityPads = [(11.4, 1.2)],
            Queue = [(24, 15), (5, 15), (5, 3)],
            Traffic = South,
            Customers = new(Every: 3, Most: 8, Order: (1, 3)),
            Cars = new(Every: 9, Most: 3, Order: (1, 2)),
            BuildOrder =
            [
                [tables[0], ovens[0], counter],
                [tables[1], ovens[0].Upgrade, counter.Upgrade],
                [staffOffice],
                [playerOffice],
                [driveThrough],
                [packageTable],
                [tables[2]],
                [ovens[1]],
                [tables[3]],
                [mugs],
                [tables[4]],
                [tables[5]],
                [tables[6], backRoom],
                [tables[7]],
                [tables[8]],
                [tables[9]],
                [tables[10]],
            ],
        };
    }

    /// <summary>
    /// The three booths nearest the hall ask for 4 seats and the two behind them take the default
    /// of 2, so the back room adds 3 * 4 + 2 * 2 = 16.
    /// </summary>
    private static TablePlan Booth(double x, double z, int seats = 2) => new((x, z, South), seats, Seating.Booth);
}
