using TallOrder.Stations;

namespace TallOrder.Content.Models;

/// <summary>The model and the stacking height of each kind of carried item.</summary>
public static class ItemModels
{
    public const float PackageWidth = 0.68f;
    public const float PackageHeight = 0.3f;
    public const float LargePackageHeight = 0.5f;

    // Dozens stand on the tables, each a few pixels across: six sides read as round.
    public static readonly Mesh Cup = Modeller.Mesh(m =>
    {
        m.Lathe([new(0.13f, 0), new(0.2f, 0.32f)], Palette.White, 6);
        m.Lathe([new(0.156f, 0.09f), new(0.18f, 0.2f)], Palette.Tomato, 6);
        m.Lathe([new(0.2f, 0.3f), new(0.22f, 0.34f), new(0.18f, 0.34f), new(0, 0.2f)], Palette.White, 6)
            .Painted(p => p.Y < 0.25f ? FoodColors.Meat : Palette.White);
    });

    // Packages stand on counters and in stacks the right way up, so their feet are never seen.
    private static readonly MeshFamily<(StageStyle Style, float Height)> Boxes = new(
        (m, box) => Package(m, box.Style, box.Height),
        seenFromAbove: true
    );

    public static Mesh Of(ItemType kind) =>
        kind switch
        {
            ItemType.Money => MoneyModels.Bill,
            ItemType.EmptyCup => Cup,
            ItemType.Pizza => FoodModels.Pizza,
            ItemType.Burger => FoodModels.Burger,
            ItemType.Icecream => FoodModels.Icecream,
            ItemType.Taco => FoodModels.Taco,
            ItemType.Quesadilla => FoodModels.Quesadilla,
            _ => Boxes[(StyleOf(kind), PackageHeight)],
        };

    /// <summary>The box for a meal of several foods.</summary>
    public static Mesh LargePackage(ItemType kind) => Boxes[(StyleOf(kind), LargePackageHeight)];

    /// <summary>A little less than the model's height where one item nests in the next.</summary>
    public static float StackingHeight(ItemType kind) =>
        kind switch
        {
            ItemType.EmptyCup => 0.22f,
            ItemType.Pizza => 0.125f,
            ItemType.Burger => 0.29f,
            ItemType.Icecream => 0.32f,
            ItemType.Taco => 0.25f,
            ItemType.Quesadilla => 0.15f,
            _ => PackageHeight,
        };

    private static StageStyle StyleOf(ItemType package) =>
        package == ItemType.Package1001 ? StageStyle.Beach : StageStyle.All[package - ItemType.Package1];

    private static void Package(Modeller m, StageStyle style, float height)
    {
        const float lid = 0.13f;
        m.Box(PackageWidth - 0.05f, height - lid, PackageWidth - 0.05f, style.Light, bevel: 0);
        m.Box(PackageWidth, lid, PackageWidth, style.Lead, bevel: 0.03f).At(0, height - lid, 0);
        m.Sticker(Outline.Rectangle(0.2f, height - lid), style.Accent).At(0, (height - lid) / 2, 0.32f).Ring(4);
        m.Patch(Outline.Circle(0.22f, 10), style.Light).At(0, height + 0.004f, 0);
        m.Patch(Outline.Star(0.17f, 0.08f), style.Accent.Darker(0.08f)).At(0, height + 0.008f, 0);
    }
}
