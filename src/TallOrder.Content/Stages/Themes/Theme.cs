using TallOrder.Content.Models;

namespace TallOrder.Content.Stages;

/// <summary>How a restaurant and the world round it look. It has no say in how the stage plays.</summary>
public class Theme(StageStyle style)
{
    public const float FarWallHeight = 3.2f;
    protected const float NearWallHeight = 0.7f;
    private const float GroundSize = 160;
    private const float DiningTile = 1;
    private const float KitchenTile = 0.75f;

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
        scenery.AddMesh(
            "Shell",
            Modeller.Mesh(m =>
            {
                Cover(m, site.Lot.Grown(GroundSize / 2), Ground, -0.06f);
                Cover(m, site.Road, Palette.Road, -0.04f);
                StreetModels.RoadMarkings(m, site.Road.Center, site.Road.Size, -0.035f);
                foreach (var stretch in site.Footpath)
                    Cover(m, stretch, Pavement, -0.02f);
                foreach (var wall in site.Walls.Concat(site.Partitions))
                    AddWall(m, wall);
            })
        );
        foreach (var side in StreetModels.Neighbourhood(site.Lot, site.InUse))
            scenery.AddMesh("Neighbourhood", side);
    }

    /// <summary>The land round the lot, beyond the road and the pavement.</summary>
    protected virtual Color Ground => Palette.Grass;

    /// <summary>The customers' way in from the street.</summary>
    protected virtual Color Pavement => Palette.Steel;

    /// <summary>A wall or partition: tall and dressed where the camera sees its inner side, otherwise cut low.</summary>
    protected virtual void AddWall(Modeller m, Wall wall)
    {
        var (size, height) = (wall.Footprint.Size, wall.IsFar ? FarWallHeight : NearWallHeight);
        m.Box(size.X, height, size.Y, style.Lead).At(wall.Center.AtHeight(0));
        if (wall.IsFar)
            StreetModels.FarWall(m, wall.From, wall.To, -wall.Outward, height, Wall.Thickness, style);
        else
            StreetModels.NearWallCap(m, wall.From, wall.To, height, Wall.Thickness, style);
    }

    /// <summary>Whether a square of decor at the spot keeps off all the floor that play needs.</summary>
    protected static bool IsClear(Site site, Vector2 at, float size) =>
        !site.InUse.Any(area =>
            MathF.Abs(at.X - area.Center.X) < (area.Size.X + size) / 2
            && MathF.Abs(at.Y - area.Center.Y) < (area.Size.Y + size) / 2
        );

    /// <summary>The room's corners, each moved in along both sides by the inset, in turn round the room.</summary>
    protected static Vector2[] CornersOf(Room room, float inset) =>
        [
            room.Min + new Vector2(inset),
            new(room.Max.X - inset, room.Min.Y + inset),
            room.Max - new Vector2(inset),
            new(room.Min.X + inset, room.Max.Y - inset),
        ];

    protected static Piece Cover(Modeller m, Footprint area, Color color, float height) =>
        m.Patch(area.Size.X, area.Size.Y, color).At(area.Center.AtHeight(height));
}
