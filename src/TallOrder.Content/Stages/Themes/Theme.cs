using TallOrder.Content.Models;

namespace TallOrder.Content.Stages;

/// <summary>How a restaurant and the world round it look. It has no say in how the stage plays.</summary>
public class Theme(StageStyle style)
{
    protected const float FarWallHeight = 3.2f;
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
                    Cover(m, stretch, Palette.Steel, -0.02f);
                foreach (var wall in site.Walls.Concat(site.Partitions))
                    Build(m, wall);
            })
        );
        foreach (var side in Surroundings(site))
            scenery.AddMesh("Neighbourhood", side);
    }

    /// <summary>One stretch of wall: tall and dressed where the camera sees its inner side, low and capped elsewhere.</summary>
    protected virtual void Build(Modeller m, Wall wall)
    {
        var (size, height) = (wall.Footprint.Size, wall.IsFar ? FarWallHeight : NearWallHeight);
        m.Box(size.X, height, size.Y, style.Lead).At(wall.Center.AtHeight(0));
        if (wall.IsFar)
            StreetModels.FarWall(m, wall.From, wall.To, -wall.Outward, height, Wall.Thickness, style);
        else
            StreetModels.NearWallCap(m, wall.From, wall.To, height, Wall.Thickness, style);
    }

    /// <summary>What the world beyond the lot stands on.</summary>
    protected virtual Color Ground => Palette.Grass;

    /// <summary>What stands round the lot, one mesh for each side.</summary>
    protected virtual IEnumerable<Mesh> Surroundings(Site site) => StreetModels.Neighbourhood(site.Lot, site.InUse);

    private static Piece Cover(Modeller m, Footprint area, Color color, float height) =>
        m.Patch(area.Size.X, area.Size.Y, color).At(area.Center.AtHeight(height));
}
