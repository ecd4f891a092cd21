using TallOrder.Content.Models;

namespace TallOrder.Content.Stages;

/// <summary>How a restaurant and the world round it look. It has no say in how the stage plays.</summary>
public class Theme(StageStyle style)
{
    public const float FarWallHeight = 3.2f;
    protected const float NearWallHeight = 0.7f;
    protected const float GroundSize = 160;
    private const float DiningTile = 1;
    private const float KitchenTile = 0.75f;

    // Flat covers are stacked a little apart, so that none shows through the one above it.
    protected const float GroundHeight = -0.06f;
    protected const float RoadHeight = -0.04f;
    protected const float PathHeight = -0.02f;

    /// <summary>The colours of the furniture, packages and uniforms.</summary>
    public StageStyle Style => style;

    public Lighting Lighting { get; init; } = new();

    /// <summary>A room's floor in the stage's own space, with its top at y = 0. A locked room's is tinted.</summary>
    public virtual Mesh Floor(Site site, Room room) =>
        Modeller.Mesh(m =>
            (
                room.Kind == RoomKind.Dining
                    ? FloorModels.Checks(m, room.Footprint.Center, room.Footprint.Size, Palette.Floor, DiningTile)
                    : FloorModels.Checks(m, room.Footprint.Center, room.Footprint.Size, style.Light, KitchenTile)
            ).Tinted()
        );

    /// <summary>What closes the drive-through's gap in the wall until the counter is built, in the stage's own space.</summary>
    public virtual Mesh Hoarding(Site site) =>
        Modeller.Mesh(m =>
            m.Box(DriveThroughPlan.HatchWidth, NearWallHeight, Wall.Thickness, style.Frame)
                .Yawed(site.Plan.DriveThrough.At.Yaw)
                .At(site.Plan.DriveThrough.Hatch.Center.AtHeight(0))
        );

    /// <summary>Adds everything else that is only there to be seen: walls, decor, the street and what lies beyond.</summary>
    public virtual void Dress(SceneObject scenery, Site site)
    {
        // Apart, as the drawing goes highest first: the walls before the land behind them, and the floors before the
        // land that reaches under their edges, so that what is hidden is never shaded.
        scenery.AddMesh(
            "Walls",
            Modeller.SeenFromAbove(m =>
            {
                foreach (var wall in site.Walls.Concat(site.Partitions))
                    AddWall(m, wall, HeightOf(wall));
            })
        );
        scenery.AddMesh(
            "Ground",
            Modeller.SeenFromAbove(m =>
            {
                var covers = new GroundCovers([.. site.Plan.Rooms.Select(room => room.Footprint)]);
                Ground(m, covers, site);
                covers.Lay(m);
            })
        );
        foreach (var side in Surroundings(site))
            scenery.AddMesh("Neighbourhood", side);
    }

    /// <summary>Tall where the camera sees the inner side, and cut low where it would hide the room.</summary>
    public static float HeightOf(Wall wall) => wall.IsFar ? FarWallHeight : NearWallHeight;

    /// <summary>
    /// The boxes that a wall fills, from the floor up: its body, which reaches past its ends to close the corners, and
    /// the cap along its top, which reaches past its faces. All that it can hide from the camera. The cap's edges are
    /// rounded, so its box stops where a line grazing the middle of the rounding meets it.
    /// </summary>
    public static (Footprint Area, float Top)[] SolidOf(Wall wall)
    {
        var (overhang, beyondEnds, bevel) = wall.IsFar
            ? (StreetModels.CapOverhang, StreetModels.FarCapBeyondEnds, StreetModels.FarCapBevel)
            : (StreetModels.NearCapOverhang, StreetModels.NearCapBeyondEnds, StreetModels.NearCapBevel);
        var rounding = bevel * (1 - MathF.Sqrt(0.5f));
        var line = Footprint.Between(wall.From, wall.To);
        var (along, across) = (beyondEnds - rounding, Wall.Thickness / 2 + overhang - rounding);
        var cap = line with
        {
            Size =
                line.Size + 2 * (line.Size.X > line.Size.Y ? new Vector2(along, across) : new Vector2(across, along)),
        };
        var height = HeightOf(wall);
        return [(wall.Footprint, height), (cap, height + StreetModels.CapHeight - rounding)];
    }

    /// <summary>The box that <see cref="Hoarding"/> fills; the counter that takes its place stands at least as high.</summary>
    public static (Footprint Area, float Top) HoardingOf(DriveThroughPlan plan)
    {
        var facesAlongZ = MathF.Abs(MathF.Cos(plan.At.Yaw * Rotations.DegreesToRadians)) > 0.5f;
        var size = facesAlongZ
            ? new Vector2(DriveThroughPlan.HatchWidth, Wall.Thickness)
            : new Vector2(Wall.Thickness, DriveThroughPlan.HatchWidth);
        return (new Footprint(plan.Hatch.Center, size), NearWallHeight);
    }

    /// <summary>What stands round the lot, off the ground that play uses, in as few meshes as the sides it has.</summary>
    public virtual IEnumerable<Mesh> Surroundings(Site site) => StreetModels.Neighbourhood(site.Lot, site.InUse);

    /// <summary>The land round the lot, beyond the road and the pavement.</summary>
    protected virtual Color GroundColor => Palette.Grass;

    protected virtual Color WallColor => style.Lead;

    /// <summary>The customers' way in from the street.</summary>
    protected virtual Color Pavement => Palette.Steel;

    /// <summary>The ground round the lot, the road and the customers' footpath: flat covers, and what lies on them.</summary>
    protected virtual void Ground(Modeller m, GroundCovers covers, Site site)
    {
        covers.Add(site.Lot.Grown(GroundSize / 2), GroundColor, GroundHeight);
        Road(m, covers, site);
        foreach (var stretch in site.Footpath)
            covers.Add(stretch, Pavement, PathHeight);
    }

    /// <summary>One wall, as tall as the camera lets it be, dressed on the side that it shows.</summary>
    protected virtual void AddWall(Modeller m, Wall wall, float height)
    {
        var size = wall.Footprint.Size;
        m.Box(size.X, height, size.Y, WallColor).At(wall.Center.AtHeight(0));
        if (wall.IsFar)
            StreetModels.FarWall(m, wall.From, wall.To, -wall.Outward, height, Wall.Thickness, style);
        else
            StreetModels.NearWallCap(m, wall.From, wall.To, height, Wall.Thickness, style);
    }

    protected static void Road(Modeller m, GroundCovers covers, Site site)
    {
        covers.Add(site.Road, Palette.Road, RoadHeight);
        StreetModels.RoadMarkings(m, site.Road.Center, site.Road.Size, RoadHeight + 0.005f);
    }

    /// <summary>Whether a square of decor at the spot keeps off all the floor that play needs.</summary>
    protected static bool IsClear(Site site, Vector2 at, float size) => StreetModels.IsFree(at, size, site.InUse);

    /// <summary>The room's corners, each moved in along both sides by the inset, in turn round the room.</summary>
    protected static Vector2[] CornersOf(Room room, float inset) =>
        [
            room.Min + new Vector2(inset),
            new(room.Max.X - inset, room.Min.Y + inset),
            room.Max - new Vector2(inset),
            new(room.Min.X + inset, room.Max.Y - inset),
        ];
}
