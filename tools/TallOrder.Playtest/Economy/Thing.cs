namespace TallOrder.Playtest.Economy;

/// <summary>Something that has a price on a stage. Its name is the last part of its key in the tables.</summary>
/// <param name="Upgrades">How many upgrades there are to buy.</param>
/// <param name="UpgradeWeight">The first upgrade's price, as a multiple of the stage's upgrade price.</param>
/// <param name="Number">Which of the stage's machines or tables it is.</param>
public sealed record Thing(
    string Name,
    AbilityGroup Abilities = AbilityGroup.None,
    int Upgrades = 0,
    double UpgradeWeight = 1,
    int Number = 0
)
{
    public static readonly Thing Counter = new("Counter", AbilityGroup.Counter, 4, 0.75);
    public static readonly Thing DriveThrough = new("DriveThru", AbilityGroup.DriveThrough, 4, 2);
    public static readonly Thing PackageTable = new("PackageTable", AbilityGroup.PackageTable, 3, 2.5);
    public static readonly Thing StaffOffice = new("HR");
    public static readonly Thing PlayerOffice = new("PlayerUpgrade");
    public static readonly Thing FoodPrice = new("Burger_Price");
    public static readonly Thing PackagePrice = new("BurgerPackage_Price");

    public static readonly Thing[] StaffTracks =
    [
        new("WorkerMoveSpeed", AbilityGroup.WorkerSpeed, 5),
        new("WorkerCapacity", AbilityGroup.WorkerCapacity, 5),
    ];

    public static readonly Thing[] PlayerTracks =
    [
        new("PlayerMoveSpeed", AbilityGroup.PlayerSpeed, 5),
        new("PlayerCapacity", AbilityGroup.PlayerCapacity, 5, 0.75),
        new("PriceUp", AbilityGroup.PlayerPriceUp, 5, 2),
    ];

    public static Thing Machine(int number) =>
        new($"CoffeeMachine_{number}", AbilityGroup.Machine, 4, 0.5 + 0.75 * number, number);

    public static Thing Table(int number) => new($"Table_{number}", Number: number);

    public static Thing Hiring(int hires) => new("WorkerEmployment", Upgrades: hires, UpgradeWeight: 1.25);
}
