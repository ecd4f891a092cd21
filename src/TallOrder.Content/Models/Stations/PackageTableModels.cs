namespace TallOrder.Content.Models;

/// <summary>The package table: boxes on the left, the open box in the middle and the ingredients on the right.</summary>
public static class PackageTableModels
{
    public const float TopHeight = 0.85f;
    public const float BoxWidth = 1.12f;
    public const float BoxHeight = 0.3f;

    public static readonly Plot PickupZone = new(-2.1f, -0.8f, 0.65f, 1.9f);
    public static readonly Vector3 PackagePlace = new(-1.5f, TopHeight + 0.05f, 0.1f);
    public static readonly Vector3 LampPlace = new(-0.85f, TopHeight + 0.5f, -0.42f);

    public static readonly MeshFamily<(Finish Finish, int Foods)> Tables = new(
        (m, look) => Table(m, look.Finish, look.Foods)
    );

    public static readonly MeshFamily<StageStyle> OpenBox = new(
        (m, style) =>
        {
            m.Box(BoxWidth, 0.03f, BoxWidth, style.Light.Darker(0.12f), 0);
            m.Box(BoxWidth + 0.04f, BoxHeight, 0.05f, style.Light, 0.02f).At(0, 0, BoxWidth / 2).Ring(4);
        }
    );

    /// <summary>One half of the box's lid, hinged at the origin and reaching to +x.</summary>
    public static readonly MeshFamily<StageStyle> Flap = new(
        (m, style) => m.Box(BoxWidth / 2, 0.05f, BoxWidth + 0.04f, style.Lead, 0.02f).At(BoxWidth / 4, 0, 0)
    );

    private const float BayWidth = 0.8f;

    public static Plot Body(int foods) => new(-2.1f, 1.1f + BayWidth * foods, -0.65f, 0.65f);

    public static Plot StorageZone(int foods) => PickupZone with { Left = 0.8f, Right = Body(foods).Right + 0.2f };

    public static Vector3 StackPlace(int slot) => new(1.42f + BayWidth * slot, TopHeight + 0.05f, 0.15f);

    private static void Table(Modeller m, Finish finish, int foods)
    {
        m.Cabinet(finish, Body(foods), TopHeight);
        m.StackTray(finish, 0.7f).At(StackPlace(0)).Row(foods, BayWidth, 0, 0);
        m.StackTray(finish, 0.9f).At(PackagePlace);
        m.Patch(Outline.Rectangle(1.3f, 1.16f, 0.1f), finish.Style.Lead.Lighter(0.55f)).At(0, TopHeight + 0.006f, 0);
        CounterModels.Lamp(m, finish).At(LampPlace);
        m.Mat(finish.Style, PickupZone, pointing: 1);
        m.Mat(finish.Style, StorageZone(foods), pointing: -1);

        // Flat boxes waiting to be folded, and a roll of tape.
        m.Box(0.6f, 0.05f, 0.22f, finish.Style.Lead, 0.015f)
            .At(-1.55f, TopHeight, -0.5f)
            .Row(2 + finish.Grade, 0, 0.06f, 0);
        m.Torus(0.11f, 0.055f, finish.Style.Accent, 8, 4).Turned(90, 0, 0).At(0.9f, TopHeight + 0.15f, -0.45f);
        if (finish.HasSteel)
            Shelf(m, finish).At(1.45f, TopHeight, -0.47f);
    }

    private static Piece Shelf(Modeller m, Finish finish) =>
        m.Group(() =>
        {
            m.Cylinder(0.04f, 0.9f, finish.Trim, 6, 0).At(0.32f, 0, 0).MirroredX();
            m.Box(0.76f, 0.05f, 0.3f, finish.Trim, 0.02f).At(0, 0.42f, 0).Row(2, 0, 0.44f, 0);
            m.Box(0.22f, 0.26f, 0.22f, finish.Style.Accent, 0.03f).At(0.13f, 0.47f, 0).MirroredX();
            if (finish.IsGolden)
                m.GoldStar(0.28f).At(0, 0.9f, 0);
        });
}
