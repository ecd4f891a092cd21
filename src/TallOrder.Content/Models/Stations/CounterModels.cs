/*
 * Models the counter where food is sold, in a walk-up and a drive-through form, and supplies the
 * plots and places that go with it. Both forms share Counter, which sets out the cabinet, trays,
 * till, lamp and floor mats; the first then adds small comforts and the second a window frame.
 * Width follows from the number of foods, and the public layout methods use the same numbers as
 * the modelling, so mesh and zones agree as long as both keep calling them. Staff stand on the -z
 * side.
 */
namespace TallOrder.Content.Models;

/// <summary>The sell counter and the drive-through window. Buyers come to +z; the till is at the origin.</summary>
public static class CounterModels
{
    public const float TopHeight = 0.92f;

    /// <summary>
    /// Ends at -0.55, the back edge of the counter body, so the zone touches the counter without
    /// running under it.
    /// </summary>
    public static readonly Plot TillZone = new(-0.7f, 0.6f, -1.8f, -0.55f);
    /// <summary>
    /// The lamp's origin is its bulb and its post reaches 0.5 down, so this height puts the foot on
    /// the counter top.
    /// </summary>
    public static readonly Vector3 LampPlace = new(-0.66f, TopHeight + 0.5f, 0.28f);

    /// <summary>
    /// The number of foods is part of the key because it changes the width, the trays and the
    /// storage mat.
    /// </summary>
    public static readonly MeshFamily<(Finish Finish, int Foods)> Sell = new(
        (m, look) =>
        {
            Counter(m, look.Finish, look.Foods);
            Comforts(m, look.Finish);
        }
    );

    public static readonly MeshFamily<Finish> Drive = new(
        (m, finish) =>
        {
            Counter(m, finish, foods: 1);
            Window(m, finish);
        }
    );

    /// <summary>The glow that covers the counter's lamp while somebody serves.</summary>
    public static readonly Mesh LitLamp = Modeller.Mesh(m => m.Sphere(0.175f, FoodColors.Flame, 10).Glowing());

    /// <summary>
    /// Shared by the body width, the stack places and the row of trays; a separate number in any of
    /// them would make the stacks drift off their trays.
    /// </summary>
    private const float BayWidth = 0.9f;

    /// <summary>
    /// Only the right side grows. One food ends at 2.1 and three at 3.9, which is 0.55 past the
    /// last stack each time.
    /// </summary>
    public static Plot Body(int foods) => new(-0.9f, 1.2f + BayWidth * foods, -0.55f, 0.55f);

    /// <summary>
    /// Keeps the depth of the till zone and changes only the sides. Two foods give 1.05 to 3.25,
    /// and the gap from 0.6 to 1.05 keeps the two zones apart.
    /// </summary>
    public static Plot StorageZone(int foods) => TillZone with { Left = 1.05f, Right = Body(foods).Right + 0.25f };

    // A little towards the staff's side, so that this is where workers come to stand.
    public static Vector3 StackPlace(int slot) => new(1.55f + BayWidth * slot, TopHeight + 0.05f, -0.06f);

    /// <summary>A lamp on a post, unlit, with its bulb at the origin.</summary>
    internal static Piece Lamp(Modeller m, Finish finish) =>
        m.Group(() =>
        {
            m.Lathe([new(0.13f, -0.5f), new(0.04f, -0.42f), new(0.04f, -0.2f), new(0.11f, -0.12f)], finish.Trim, 8);
            // Must stay smaller than LitLamp's radius of 0.175, or the bulb would show through the
            // glow laid over it.
            m.Sphere(0.15f, Palette.Steel, 8).Glossy();
        });

    private static void Counter(Modeller m, Finish finish, int foods)
    {
        m.Cabinet(finish, Body(foods), TopHeight);
        // The first tray stands at slot 0 and the row repeats it by BayWidth, so tray n lies at
        // StackPlace(n).
        m.StackTray(finish, 0.78f).At(StackPlace(0)).Row(foods, BayWidth, 0, 0);
        Till(m, finish).At(0, TopHeight, -0.05f);
        Lamp(m, finish).At(LampPlace);
        m.Mat(finish.Style, TillZone, pointing: 0);
        m.Mat(finish.Style, StorageZone(foods), pointing: 1);
    }

    private static Piece Till(Modeller m, Finish finish) =>
        m.Group(() =>
        {
            // Gold is tested first because a golden finish also has steel, and would otherwise get
            // the accent colour.
            var housing =
                finish.IsGolden ? Palette.Gold
                : finish.HasSteel ? finish.Style.Accent
                : finish.Metal;
            m.Box(0.7f, 0.14f, 0.62f, Palette.Charcoal, 0.04f);
            // Housing and keys are grouped so that they tilt together and the keys stay on the
            // sloping face.
            m.Group(() =>
                {
                    m.Box(0.62f, 0.16f, 0.5f, housing).Glossy();
                    // The first row makes three keys side by side and the second repeats them in
                    // depth, giving nine.
                    m.Box(0.11f, 0.05f, 0.08f, Palette.White, 0)
                        .At(-0.19f, 0.15f, -0.16f)
                        .Row(3, 0.14f, 0, 0)
                        .Row(3, 0, 0, 0.11f);
                    m.Box(0.09f, 0.05f, 0.3f, Palette.Tomato, 0).At(0.22f, 0.15f, -0.05f);
                })
                .Turned(-16, 0, 0)
                .At(0, 0.12f, 0);
            var (width, height) = finish.HasSteel ? (0.58f, 0.36f) : (0.44f, 0.22f);
            m.Box(width, height, 0.14f, housing, 0.04f).At(0, 0.3f, 0.2f).Glossy();
            // The face lies 0.005 in front of the screen box, whose half depth is 0.07. It is
            // mirrored while still centred, so buyer and seller each get a display, and only then
            // moved back by 0.2 to the box.
            m.Sticker(Outline.Rectangle(width - 0.12f, height - 0.11f, 0.03f), Palette.Mint.Lighter(0.3f))
                .At(0, 0.3f + height / 2, 0.075f)
                .Glowing()
                .MirroredZ()
                .At(0, 0, 0.2f);
            if (finish.IsGolden)
                m.GoldStar(0.2f).At(0, 0.3f + height, 0.2f);
        });

    /// <summary>The small things that gather on a counter as it gets better.</summary>
    private static void Comforts(Modeller m, Finish finish)
    {
        // Grades add up: each test lets in all higher grades too, so a better counter keeps what
        // it had.
        if (finish.IsPainted)
            m.Lathe([new(0.13f, 0), new(0.11f, 0.09f), new(0.03f, 0.14f), new(0, 0.2f)], Palette.Gold, 8)
                .At(0.58f, TopHeight, 0.3f)
                .Glossy();
        if (finish.HasSteel)
            m.Add(ItemModels.Cup).Scaled(0.6f).At(0.72f, TopHeight, -0.2f).Row(3, 0, 0.1f, 0);
        if (!finish.HasLights)
            return;
        m.Cone(0.1f, 0.14f, 0.18f, finish.Style.Lead, 8).At(-0.64f, TopHeight, -0.26f);
        // The leaf is set off centre, repeated in a ring about the origin and only then moved to
        // the pot. Moving it first would swing the ring round the till.
        m.Sphere(0.12f, Palette.Leaf, 6).At(0.07f, 0.26f, 0).Ring(3).At(-0.64f, TopHeight, -0.26f);
        m.Sphere(0.07f, Palette.Berry, 6).At(-0.64f, TopHeight + 0.4f, -0.26f);
    }

    /// <summary>A frame over the till, kept narrow so that it hides neither the seller nor the car.</summary>
    private static void Window(Modeller m, Finish finish)
    {
        const float top = 2.55f;
        m.Box(0.14f, top, 0.14f, finish.Trim, 0.04f).At(0.95f, 0, 0.5f).Glossy().MirroredX();
        m.Box(2.1f, 0.16f, 0.18f, finish.Body).At(0, top - 0.05f, 0.5f);
        if (finish.IsPainted)
            m.Awning(finish.Style.Lead, 2.1f, 0.6f, 7).At(0, top + 0.05f, 0.56f);
        // The row gives lamps at -0.9 and -0.66, and the mirror adds 0.66 and 0.9 on the other
        // side of the sign.
        if (finish.HasLights)
            m.Sphere(0.07f, FoodColors.Flame, 6).At(-0.9f, top + 0.16f, 0.5f).Glowing().Row(2, 0.24f, 0, 0).MirroredX();
        // Grows from 0.8 at grade 0 to 1.12 at grade 4. Scaling comes before the move, so the
        // sign's foot stays on the beam.
        CarSign(m, finish).Scaled(0.8f + 0.08f * finish.Grade).At(0, top + 0.1f, 0.5f);
    }

    private static Piece CarSign(Modeller m, Finish finish) =>
        m.Group(() =>
        {
            Vector2[] car =
            [
                new(-0.55f, 0.1f),
                new(0.55f, 0.1f),
                new(0.55f, 0.38f),
                new(0.3f, 0.4f),
                new(0.16f, 0.66f),
                new(-0.3f, 0.66f),
                new(-0.42f, 0.4f),
                new(-0.55f, 0.38f),
            ];
            // Body, window and wheels are 0.16, 0.18 and 0.2 thick, so each stands out from the
            // one before on both faces. The wheels reach down to height 0, where the sign stands.
            m.Cutout(Outline.Polygon(car, 0.08f, 2), 0.16f, finish.IsGolden ? Palette.Gold : finish.Style.Accent, 0.03f)
                .Glossy();
            m.Cutout(Outline.Rectangle(0.38f, 0.16f, 0.05f), 0.18f, Palette.Window, 0).At(-0.07f, 0.5f, 0);
            m.Cutout(Outline.Circle(0.13f, 8), 0.2f, Palette.Charcoal, 0.02f).At(0.3f, 0.13f, 0).MirroredX();
        });
}
