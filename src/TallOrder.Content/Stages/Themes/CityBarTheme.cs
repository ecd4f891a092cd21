using TallOrder.Content.Models;

namespace TallOrder.Content.Stages;

/// <summary>
/// The city bar at night: moonlight and neon, lavender floors that stay light enough for the food to stand out, and
/// tower blocks with lit windows all round.
/// </summary>
public sealed class CityBarTheme : Theme
{
    private const float BarTile = 1.2f;
    private const float KitchenTile = 0.8f;

    public CityBarTheme()
        : base(StageStyle.CityBar)
    {
        // A cool moon and an indigo sky, with the floor's neon glow thrown back up from below. The sun stays strong
        // enough to cast shadows, so that the scene reads as night and not as murk.
        Lighting = new Lighting
        {
            SunDirection = new Vector3(-0.5f, -1, 0.35f).Normalized(),
            Sun = Color.Hex(0xBDB6FF),
            Sky = Color.Hex(0x968FDD),
            Ground = Color.Hex(0xD99CD2),
        };
    }

    protected override Color GroundColor => Color.Hex(0x4A4873);

    public override Mesh Floor(Site site, Room room) =>
        Modeller.Mesh(m =>
            (
                room.Kind == RoomKind.Dining
                    ? FloorModels.Checks(m, room.Footprint.Center, room.Footprint.Size, Style.Light, BarTile)
                    : FloorModels.Checks(m, room.Footprint.Center, room.Footprint.Size, Palette.Steel, KitchenTile)
            ).Tinted()
        );

    /// <summary>Neon along every wall: a sign and a tube on the tall ones, a tube on the caps of the low ones.</summary>
    protected override void AddWall(Modeller m, Wall wall, float height)
    {
        base.AddWall(m, wall, height);
        if (wall.IsFar)
            CityBarModels.WallNeon(m, wall.From, wall.To, -wall.Outward, height, Wall.Thickness, Style);
        else
            CityBarModels.CapNeon(m, wall.From, wall.To, height, Style);
    }

    public override IEnumerable<Mesh> Surroundings(Site site) =>
        StreetModels.Neighbourhood(site.Lot, site.InUse, CityBarModels.Street(site.Lot));
}
