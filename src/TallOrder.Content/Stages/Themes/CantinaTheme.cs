/*
 * Gives the cantina its look by overriding parts of Theme: ground colours, room floors, walls and
 * decoration. AddWall and Dress both call the base version first and then add to it. Dress gathers
 * string lights, potted cacti, desert cacti and the roof sign into one mesh. The three kinds of
 * cactus are all drawn by CactusAt, and poles, pots and desert cacti are left out wherever IsClear
 * finds too little room.
 */
using TallOrder.Content.Models;

namespace TallOrder.Content.Stages;

/// <summary>
/// Terracotta walls with beam ends under the roof, warm tiles, a courtyard under string lights, and cacti in pots and
/// in the sand all round.
/// </summary>
public sealed class CantinaTheme() : Theme(StageStyle.Cantina)
{
    /// <summary>
    /// The least distance between beams; AddWall stretches it to fit the wall.
    /// </summary>
    private const float BeamSpacing = 0.9f;
    private const float PoleHeight = 3;
    private const float BulbSpacing = 0.7f;
    /// <summary>
    /// Drop of the wire at mid-span, from 2.95 at the poles to 2.5.
    /// </summary>
    private const float Sag = 0.45f;
    /// <summary>
    /// Clearance that IsClear must find round a desert cactus, separate from the spacing between
    /// them.
    /// </summary>
    private const float CactusRoom = 1.2f;
    private const float CactusSpacing = 3.1f;
    private const float CactusDistance = 1.3f;

    private static readonly Color Sand = Color.Hex(0xEFD29A);
    private static readonly Color Tile = Color.Hex(0xF6CFA8);
    private static readonly Color Cactus = Color.Hex(0x5DAE5A);
    /// <summary>
    /// Strand cycles through these by bulb number and starts at 1, so Tomato comes first and Cheese
    /// fourth.
    /// </summary>
    private static readonly Color[] Bulbs = [Palette.Cheese, Palette.Tomato, Palette.Mint, Palette.Berry];

    protected override Color GroundColor => Sand;

    protected override Color Pavement => Color.Hex(0xDDB98C);

    /// <summary>
    /// Rooms that are not dining, kitchen or terrace fall to the last arm, and so would a new
    /// RoomKind.
    /// </summary>
    public override Mesh Floor(Site site, Room room) =>
        Modeller.Mesh(m =>
            (
                room.Kind switch
                {
                    RoomKind.Dining => FloorModels.Checks(m, room.Center, room.Size, Tile, 1),
                    RoomKind.Kitchen => FloorModels.Checks(m, room.Center, room.Size, Style.Light, 0.75f),
                    RoomKind.Terrace => FloorModels.Checks(m, room.Center, room.Size, Sand.Lighter(0.35f), 1.5f),
                    _ => FloorModels.Checks(m, room.Center, room.Size, Palette.Floor.Lighter(0.2f), 0.75f),
                }
            ).Tinted()
        );

    protected override void AddWall(Modeller m, Wall wall, float height)
    {
        base.AddWall(m, wall, height);
        if (!wall.IsFar)
            return;
        // The ends of the roof beams, poking through the plaster above the windows.
        var along = (wall.To - wall.From) / wall.Length;
        // Rounds down, so a wall 10 long gives 11 gaps of about 0.91 and 10 beams. The loop leaves
        // out both ends, which keeps beams off the corners, and a wall shorter than two spacings
        // gets none.
        var beams = (int)(wall.Length / BeamSpacing);
        for (var i = 1; i < beams; i++)
        {
            // Stepping against Outward puts the beam ends on the room's side of the wall.
            var at = wall.From + along * (wall.Length * i / beams) - wall.Outward * (Wall.Thickness / 2 + 0.15f);
            m.Box(0.18f, 0.18f, 0.18f, Palette.Wood.Darker(0.2f), 0.05f).At(at.AtHeight(FarWallHeight - 0.5f));
        }
    }

    public override void Dress(SceneObject scenery, Site site)
    {
        base.Dress(scenery, site);
        scenery.AddMesh(
            "Decor",
            Modeller.SeenFromAbove(m =>
            {
                foreach (var yard in site.Plan.Rooms.Where(room => room.Kind == RoomKind.Terrace))
                    StringLights(m, site, yard);
                foreach (var room in site.Plan.Rooms.Where(room => room.Kind == RoomKind.Dining))
                    PottedCacti(m, site, room);
                DesertCacti(m, site);
                RoofCactus(m, site);
            })
        );
    }

    /// <summary>Poles in the yard's corners, with strands of glowing bulbs sagging along its sides.</summary>
    private static void StringLights(Modeller m, Site site, Room yard)
    {
        // Poles without 0.4 of clear space are dropped, but the rest keep the order of CornersOf.
        // The strands depend on that order, since each runs from one pole to the next and the last
        // returns to the first.
        var standing = CornersOf(yard, 0.45f).Where(pole => IsClear(site, pole, 0.4f)).ToArray();
        foreach (var pole in standing)
        {
            m.Cylinder(0.07f, PoleHeight, Palette.Wood.Darker(0.3f), 6).At(pole.AtHeight(0));
            m.Cylinder(0.2f, 0.12f, Palette.Charcoal, 8).At(pole.AtHeight(0));
        }
        // Not along the side nearest the camera, where the wire would cross the view of the yard.
        var view = Vector3.Forward.RotatedBy(Rotations.FromYaw(site.CameraYaw)).OnFloor();
        for (var i = 0; i < standing.Length; i++)
        {
            var (from, to) = (standing[i], standing[(i + 1) % standing.Length]);
            // Measures how far the side's middle lies from the yard's centre along the view. With
            // the camera square to a yard 6 deep, the near side is at -2.55 and is skipped, the
            // two flanks are at 0 and the far side at 2.55.
            if (Vector2.Dot((from + to) / 2 - yard.Center, view) > -0.5f)
                Strand(m, from, to);
        }
    }

    private static void Strand(Modeller m, Vector2 from, Vector2 to)
    {
        var top = PoleHeight - 0.05f;
        // 4t(1 - t) is 0 at both poles and 1 halfway, so Sag is the full drop at the middle.
        Vector3 At(float t) => Vector2.Lerp(from, to, t).AtHeight(top - Sag * 4 * t * (1 - t));
        // Counts gaps, not bulbs: 7.5 between poles gives 10 gaps and 9 bulbs. The minimum of 2
        // leaves a short strand one bulb in the middle.
        var bulbs = Math.Max(2, (int)(from.DistanceTo(to) / BulbSpacing));
        m.Tube([.. Enumerable.Range(0, 9).Select(i => At(i / 8f))], 0.015f, Palette.Charcoal, 4);
        for (var i = 1; i < bulbs; i++)
            m.Sphere(0.07f, Bulbs[i % Bulbs.Length], 5).Glowing(0.9f).At(At((float)i / bulbs) - Vector3.Up * 0.08f);
    }

    /// <summary>A saguaro with a flower on top: a trunk and up to two arms; the variant sets its size and arms.</summary>
    private static void CactusAt(Modeller m, Vector2 at, int variant, float scale = 1)
    {
        // Cycles through 0.8, 0.95 and 1.1 times the scale.
        var size = scale * (0.8f + 0.15f * (variant % 3));
        var trunk = 1.6f * size;
        m.Capsule(0.22f * size, trunk, Cactus.Mixed(Palette.Leaf, 0.2f * (variant % 2)), 8).At(at.AtHeight(0));
        // Together the two tests repeat every six variants: 0 and 4 get both arms, 1 and 3 the
        // right one, 2 the left one and 5 none.
        if (variant % 3 != 2)
            Arm(0.5f, 0.75f, 0.55f);
        if (variant % 2 == 0)
            Arm(-0.42f, 0.55f, 0.45f);
        m.Sphere(0.08f * size, Palette.Berry, 5).At(at.AtHeight(trunk + 0.2f * size));

        // Out from the trunk, then up.
        void Arm(float reach, float height, float length)
        {
            // Everything is a multiple of size, and the sign of reach picks the side. At size 0.8
            // the first arm goes 0.4 out at height 0.6, then 0.44 up.
            var elbow = (at + new Vector2(reach * size, 0)).AtHeight(height * size);
            m.Tube([at.AtHeight(height * size), elbow], 0.12f * size, Cactus, 6);
            m.Capsule(0.12f * size, length * size, Cactus, 6).At(elbow);
        }
    }

    private void PottedCacti(Modeller m, Site site, Room room)
    {
        var corners = CornersOf(room, 0.5f + Wall.Thickness);
        // Corners are numbered before the blocked ones are filtered out, so a corner keeps its
        // variant whatever happens to the others.
        foreach (var (corner, i) in corners.Select((corner, i) => (corner, i)).Where(c => IsClear(site, c.corner, 1)))
        {
            m.Lathe([new(0.3f, 0), new(0.4f, 0.45f), new(0.45f, 0.5f)], Style.Lead.Darker(0.1f), 10)
                .At(corner.AtHeight(0));
            CactusAt(m, corner, i, scale: 0.6f);
        }
    }

    /// <summary>Cacti in the sand just outside the walls, wherever nobody walks or drives.</summary>
    private static void DesertCacti(Modeller m, Site site)
    {
        var lot = site.Lot;
        var half = lot.Size / 2 + new Vector2(CactusDistance);
        // Goes up only when a cactus is planted, so blocked spots leave no gaps in the cycle of
        // shapes.
        var variant = 0;
        for (var x = -half.X; x <= half.X; x += CactusSpacing)
            foreach (var z in new[] { -half.Y, half.Y })
                Plant(new Vector2(x, z));
        // Starts one spacing in and stops short of the far end, because the loop above already
        // covers the rows at both ends.
        for (var z = -half.Y + CactusSpacing; z < half.Y; z += CactusSpacing)
            foreach (var x in new[] { -half.X, half.X })
                Plant(new Vector2(x, z));

        void Plant(Vector2 offset)
        {
            var at = lot.Center + offset;
            if (IsClear(site, at, CactusRoom))
                CactusAt(m, at, variant++);
        }
    }

    /// <summary>A tall cactus sign on the middle of the far wall, seen from across the street.</summary>
    private static void RoofCactus(Modeller m, Site site)
    {
        // The longest far wall carries the sign; with no far wall there is none.
        if (site.Walls.Where(wall => wall.IsFar).MaxBy(wall => wall.Length) is not { } wall)
            return;
        var at = wall.Center;
        m.Box(1.2f, 0.25f, 0.8f, Palette.Wood, 0.06f).At(at.AtHeight(FarWallHeight));
        // CactusAt only plants at floor level, so the cactus is built at the origin as a group and
        // then lifted onto the 0.25 high base.
        m.Group(() => CactusAt(m, Vector2.Zero, 0, scale: 1.4f)).At(at.AtHeight(FarWallHeight + 0.25f));
    }
}
