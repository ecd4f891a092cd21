using TallOrder.Content.Sprites;
using TallOrder.Engine.UI;
using TallOrder.Persistence;

namespace TallOrder.Content.Prefabs;

/// <summary>What each station's upgrade tile shows, with one entry for each upgrade on sale.</summary>
public static class UpgradeIcons
{
    /// <summary>The first upgrade hires the seller; the others make them faster.</summary>
    public static UpgradeSprite[] Counter => [new(Icons.Cashier, Icons.Plus), .. Times(3, Icons.Cashier)];

    /// <summary>The first upgrade hires the seller; the others raise what a car pays.</summary>
    public static UpgradeSprite[] DriveThrough => [new(Icons.Cashier, Icons.Plus), .. Times(3, Icons.Car)];

    public static UpgradeSprite[] PackageTable => Times(3, Icons.Package);

    public static UpgradeSprite[] Machine(Sprite food) => Times(4, food);

    private static UpgradeSprite[] Times(int upgrades, Sprite icon) =>
        [.. Enumerable.Repeat(new UpgradeSprite(icon, Icons.Upgrade), upgrades)];
}
