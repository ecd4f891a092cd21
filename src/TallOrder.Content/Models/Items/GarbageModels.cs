/*
 * Composes three fixed litters from a few helpers, each of which adds its piece round the origin
 * and returns it for the arrangement to turn and place. The meshes are built once and shared, and
 * the cups in them are copies of ItemModels.Cup, so a change to that model shows here too.
 */
namespace TallOrder.Content.Models;

/// <summary>What is left on a table after a meal: spills, crumpled napkins and scraps, in three arrangements.</summary>
public static class GarbageModels
{
    public static readonly IReadOnlyList<Mesh> All =
    [
        Modeller.Mesh(m =>
        {
            Spill(m, FoodColors.Meat).At(0.12f, 0, -0.16f);
            TippedCup(m).Yawed(130).At(-0.2f, 0, 0.1f);
            Napkin(m).At(0.25f, 0, 0.25f);
            Scraps(m).At(-0.25f, 0, -0.25f);
        }),
        Modeller.Mesh(m =>
        {
            m.Cone(0.2f, 0.3f, 0.05f, Palette.White).At(-0.1f, 0, -0.1f);
            // The plate under it is 0.05 high and 0.3 in radius at the top; scaled, the spill
            // reaches 0.38 * 0.65 = 0.25 and stays on it.
            Spill(m, Palette.Tomato).Scaled(0.65f).At(-0.1f, 0.05f, -0.1f);
            Scraps(m).At(-0.1f, 0.05f, -0.1f);
            m.Add(ItemModels.Cup).At(0.27f, 0, 0.22f);
            Napkin(m).At(-0.25f, 0, 0.3f);
        }),
        Modeller.Mesh(m =>
        {
            Spill(m, Palette.Orange).Yawed(70).At(-0.15f, 0, 0.12f);
            TippedCup(m).Yawed(-50).At(0.2f, 0, -0.15f);
            Napkin(m).At(-0.25f, 0, -0.25f);
            Napkin(m).Yawed(80).At(0.25f, 0, 0.27f);
            Scraps(m).At(-0.15f, 0, 0.2f);
        }),
    ];

    private static Piece Spill(Modeller m, Color color) =>
        m.Patch(Outline.Polygon([.. Outline.Star(0.38f, 0.17f).Points.Select(p => p.Position)], 0.1f, 2), color)
            .At(0, 0.012f, 0);

    /// <summary>
    /// The cup widens from 0.13 at the foot to 0.22 at the rim. Turning it 80 degrees, not 90,
    /// leaves the rim's centre higher, at 0.14 + 0.34 * cos 80 = 0.2, so the cup lies along its
    /// slanted side.
    /// </summary>
    private static Piece TippedCup(Modeller m) => m.Add(ItemModels.Cup).Turned(80, 0, 0).At(0, 0.14f, -0.15f);

    private static Piece Napkin(Modeller m) =>
        m.Box(0.2f, 0.16f, 0.18f, Palette.White, 0.05f).Turned(25, 0, 30).At(0.03f, 0.05f, 0).Ring(2);

    /// <summary>
    /// The group makes the crust and crumbs one piece, so that a caller's move carries both.
    /// </summary>
    private static Piece Scraps(Modeller m) =>
        m.Group(() =>
        {
            m.Torus(0.14f, 0.045f, FoodColors.Crust, 4, 4, 140).At(0, 0.045f, -0.05f);
            m.Box(0.05f, 0.04f, 0.05f, FoodColors.Toasted, 0).At(0.12f, 0.01f, -0.06f).Ring(3);
        });
}
