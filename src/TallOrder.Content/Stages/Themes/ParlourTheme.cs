/*
 * Builds the parlour's look on top of what Theme provides. Floor picks a pattern and colour by the
 * kind of room, and AddWall either replaces a wall with pickets or hangs an awning on it. Dress
 * adds one more mesh to the scenery for the roof cone and the planters. The decorations share
 * three pastel colours and take their positions from the site's walls, rooms and lot, so they
 * follow a changed plan.
 */
using TallOrder.Content.Models;

namespace TallOrder.Content.Stages;

/// <summary>Pastel checks, striped awnings along the back walls, a giant cone on the roof and a picket-fenced deck.</summary>
public sealed class ParlourTheme() : Theme(StageStyle.Parlour)
{
    private const float StripeWidth = 0.5f;
    private const float AwningDepth = 0.75f;
    private const float AwningTop = 2.95f;
    private const float PicketSpacing = 0.32f;
    private const float PotSize = 0.9f;

    private static readonly Color Vanilla = Color.Hex(0xFFF1DC);
    private static readonly Color Mint = Color.Hex(0xB9EEDD);
    private static readonly Color Strawberry = Color.Hex(0xF986B4);

    public override Mesh Floor(Site site, Room room) =>
        Modeller.Mesh(m =>
            (
                room.Kind switch
                {
                    RoomKind.Dining => FloorModels.Checks(
                        m,
                        room.Center,
                        room.Size,
                        Vanilla.Mixed(Strawberry, 0.1f),
                        1.2f
                    ),
                    RoomKind.Kitchen => FloorModels.Checks(m, room.Center, room.Size, Mint.Lighter(0.55f), 0.75f),
                    RoomKind.Terrace => FloorModels.Planks(
                        m,
                        room.Center,
                        room.Size,
                        Palette.Wood.Lighter(0.6f),
                        0.45f
                    ),
                    _ => FloorModels.Checks(m, room.Center, room.Size, Palette.Floor.Lighter(0.3f), 0.75f),
                }
            ).Tinted()
        );

    /// <summary>
    /// A terrace wall becomes a fence of fixed height, so the height given is not used for it. A
    /// wall without a room fails the test and is built as usual.
    /// </summary>
    protected override void AddWall(Modeller m, Wall wall, float height)
    {
        if (wall.Room?.Kind == RoomKind.Terrace)
        {
            PicketFence(m, wall);
            return;
        }
        base.AddWall(m, wall, height);
        if (wall.IsFar)
            Awning(m, wall);
    }

    public override void Dress(SceneObject scenery, Site site)
    {
        base.Dress(scenery, site);
        scenery.AddMesh(
            "Decor",
            Modeller.SeenFromAbove(m =>
            {
                RoofCone(m, site);
                foreach (var room in site.Plan.Rooms.Where(room => room.Kind is RoomKind.Dining or RoomKind.Terrace))
                    Planters(m, site, room);
            })
        );
    }

    /// <summary>Pink and white stripes sloping out over the windows, with a scalloped hem.</summary>
    private void Awning(Modeller m, Wall wall)
    {
        var along = (wall.To - wall.From) / wall.Length;
        var inward = -wall.Outward;
        // The angle that turns the model's z axis to point into the room: 0 for an inward of (0,
        // 1), 90 for (1, 0).
        var yaw = MathF.Atan2(inward.X, inward.Y) * 180 / MathF.PI;
        // Rounded to whole stripes, which are then stretched or squeezed to fill the wall: 5.2
        // long gives 10 stripes of 0.52. At least one, so that a short wall does not divide by
        // zero.
        var stripes = Math.Max(1, (int)MathF.Round(wall.Length / StripeWidth));
        var width = wall.Length / stripes;
        for (var i = 0; i < stripes; i++)
        {
            var color = i % 2 == 0 ? Style.Lead : Palette.White;
            var at = wall.From + along * (width * (i + 0.5f)) + inward * (Wall.Thickness / 2);
            m.Group(() =>
                {
                    // Moved out first, so that z runs from 0 at the wall to 0.75 at the hem. The
                    // bend then lowers each point by 0.55 of its z, which leaves the wall side at
                    // its height and drops the hem by about 0.41.
                    m.Box(width, 0.06f, AwningDepth, color, 0.02f)
                        .At(0, 0, AwningDepth / 2)
                        .Bent(v => v with { Y = v.Y - v.Z * 0.55f });
                    // Uses the same 0.55 slope as the bend above; change both together, or the
                    // scallops come away from the hem.
                    m.Sphere(width / 2, color, 8).Scaled(1, 0.45f, 0.25f).At(0, -AwningDepth * 0.55f, AwningDepth);
                })
                .Yawed(yaw)
                .At(at.AtHeight(AwningTop));
        }
    }

    private void PicketFence(Modeller m, Wall wall)
    {
        var along = (wall.To - wall.From) / wall.Length;
        var yaw = MathF.Atan2(along.X, along.Y) * 180 / MathF.PI;
        foreach (var height in new[] { 0.22f, 0.55f })
            m.Box(0.08f, 0.08f, wall.Length, Style.Frame, 0.02f).Yawed(yaw).At(wall.Center.AtHeight(height));
        // Rounded down, so that pickets stand no closer than the spacing unless the wall itself is
        // shorter: 5 long gives 15 gaps of 0.333.
        var pickets = Math.Max(1, (int)(wall.Length / PicketSpacing));
        var spacing = wall.Length / pickets;
        // One picket more than there are gaps, so that both ends of the wall get one.
        for (var i = 0; i <= pickets; i++)
        {
            var color = i % 3 == 0 ? Strawberry.Lighter(0.2f) : Palette.White;
            var at = wall.From + along * (spacing * i);
            // The rails run along their z, but a picket's broad side is its x, hence the further
            // quarter turn.
            m.Box(0.14f, 0.72f, 0.05f, color, 0.03f).Yawed(yaw + 90).At(at.AtHeight(0));
            m.Cone(0.08f, 0.01f, 0.12f, color, 4).At(at.AtHeight(0.72f));
        }
    }

    /// <summary>A cone with three scoops standing on the far corner of the walls, the parlour's sign from afar.</summary>
    private static void RoofCone(Modeller m, Site site)
    {
        var at = (site.Lot.Center + site.Lot.Size / 2).AtHeight(FarWallHeight);
        m.Cylinder(0.5f, 0.2f, Palette.White, 12).At(at);
        // The cone widens upwards from the plinth's top at 0.2 to its rim at 1.8. Each ball above
        // is centred less than its radius beyond what carries it, so they sink into one another
        // and show no gaps.
        m.Cone(0.08f, 0.62f, 1.6f, Palette.Wood.Lighter(0.2f), 12).At(at + Vector3.Up * 0.2f);
        m.Sphere(0.62f, Mint, 12).At(at + Vector3.Up * 2.05f);
        m.Sphere(0.55f, Strawberry, 12).At(at + Vector3.Up * 2.65f);
        m.Sphere(0.46f, Vanilla, 12).At(at + Vector3.Up * 3.15f);
        m.Sphere(0.14f, Palette.Tomato, 8).Glossy().At(at + Vector3.Up * 3.65f);
    }

    /// <summary>Round pots of pink and mint bushes in a room's corners, where nobody needs to stand.</summary>
    private static void Planters(Modeller m, Site site, Room room)
    {
        var corners = CornersOf(room, PotSize / 2 + Wall.Thickness);
        // Corners are numbered before the blocked ones are dropped, so a pot keeps its colour
        // whether or not its neighbours are there.
        foreach (
            var (corner, i) in corners.Select((corner, i) => (corner, i)).Where(c => IsClear(site, c.corner, PotSize))
        )
        {
            m.Lathe([new(0.28f, 0), new(0.36f, 0.5f), new(0.4f, 0.55f)], i % 2 == 0 ? Strawberry : Mint, 10)
                .At(corner.AtHeight(0));
            // Reaches down to 0.43, below the pot's rim at 0.55, so that the bush fills the
            // opening.
            m.Sphere(0.42f, Palette.Leaf, 10).At(corner.AtHeight(0.85f));
            m.Sphere(0.1f, i % 2 == 0 ? Palette.White : Strawberry, 6).At(corner.AtHeight(1.2f));
        }
    }
}
