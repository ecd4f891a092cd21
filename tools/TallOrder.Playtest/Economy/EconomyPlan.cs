using Ombrisk.Statics;
using static Ombrisk.Statics.EFoodType;

namespace TallOrder.Playtest.Economy;

/// <summary>
/// The one source of every price in the game's tables. Change a number here, then run <c>./playtest economy</c>.
/// Prices are in bills; only the money unit turns them into the sums that the player sees.
/// </summary>
public static class EconomyPlan
{
    /// <summary>What the three cost variants charge, as a factor. Sale prices and the starters are the same in all.</summary>
    public static readonly double[] CostVariants = [1, 0.85, 1.15];

    /// <summary>
    /// Build is the price of the first and of the last tile after the starters, and sets the stage's length. Upgrade is
    /// the price of a first upgrade. Sale is what a portion and a package fetch.
    /// </summary>
    // csharpier-ignore
    public static readonly StageEconomy[] Stages =
    [
        new(Id: 0, Unit: 1,  Build: (30, 280),  Upgrade: 20,  Sale: (5, 28), Hires: 3, Tables: 7,  Yaw: 45,  Menu: [Pizza, Burger, Icecream]) { SpareTables = 6 },
        new(Id: 1, Unit: 2,  Build: (40, 1000), Upgrade: 50,  Sale: (5, 28), Hires: 4, Tables: 11, Yaw: 45,  Menu: [Burger]),
        new(Id: 2, Unit: 4,  Build: (40, 1400), Upgrade: 60,  Sale: (5, 28), Hires: 4, Tables: 11, Yaw: 45,  Menu: [Icecream]),
        new(Id: 3, Unit: 6,  Build: (45, 2300), Upgrade: 60,  Sale: (5, 30), Hires: 4, Tables: 11, Yaw: 180, Menu: [Taco]),
        new(Id: 4, Unit: 10, Build: (50, 1700), Upgrade: 130, Sale: (6, 32), Hires: 5, Tables: 11, Yaw: 45,  Menu: [Quesadilla]),
        new(Id: 5, Unit: 15, Build: (50, 1900), Upgrade: 120, Sale: (6, 34), Hires: 5, Tables: 11, Yaw: 45,  Menu: [Pizza]),
        new(Id: 6, Unit: 25, Build: (65, 2650), Upgrade: 105, Sale: (6, 36), Hires: 5, Tables: 11, Yaw: 180, Menu: [Burger]),
        new(Id: 7, Unit: 40, Build: (85, 3750), Upgrade: 145, Sale: (7, 40), Hires: 5, Tables: 12, Yaw: 45,  Menu: [Icecream]),
        new(Id: 1000, Unit: 1, Build: (30, 800), Upgrade: 50, Sale: (5, 28), Hires: 3, Tables: 13, Yaw: 45,  Menu: [Taco, Quesadilla, Icecream]),
    ];

    /// <summary>What the start pile pays for, besides the door. The same on every stage.</summary>
    public static readonly (Thing Thing, int Price)[] Starters =
    [
        (Thing.Table(1), 10),
        (Thing.Machine(1), 20),
        (Thing.Counter, 20),
    ];

    /// <summary>The order in which a stage offers its other tiles. Each is dearer than the one before.</summary>
    // csharpier-ignore
    public static readonly Thing[] BuildOrder =
    [
        Thing.Table(2), Thing.StaffOffice, Thing.PlayerOffice, Thing.DriveThrough, Thing.PackageTable,
        Thing.Table(3), Thing.Machine(2), Thing.Table(4), Thing.Table(5), Thing.Table(6), Thing.Machine(3),
        .. Enumerable.Range(7, 7).Select(Thing.Table),
    ];

    /// <summary>Above 1, the early tiles stay cheap for longer.</summary>
    public const double BuildBend = 1.4;

    /// <summary>Each level of an upgrade costs this many times the one before.</summary>
    public const double UpgradeGrowth = 2;

    /// <summary>
    /// The money rewards of the time-reward track's first three places, in portions of the highest opened stage. The
    /// first also pays a customer's trouble put right, and the third a quest's coin reward.
    /// </summary>
    public static readonly int[] TimeRewardPortions = [3, 10, 20];

    /// <summary>The track's fourth and last place gives tickets: one on the early stages, two from stage 4 on.</summary>
    public static int TimeRewardTickets(StageEconomy stage) => stage.Id < 4 ? 1 : 2;

    /// <summary>Bills a minute for each half table while the game is closed, as a share of a portion's price.</summary>
    public const double OfflineShare = 0.05;
}
