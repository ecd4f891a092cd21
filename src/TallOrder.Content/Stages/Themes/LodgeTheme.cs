using TallOrder.Content.Models;

namespace TallOrder.Content.Stages;

/// <summary>Timber walls and floors in the snow, pines all round, and a fire burning in the hall.</summary>
public sealed class LodgeTheme() : Theme(StageStyle.Lodge)
{
    /// <summary>On the hall's north wall, clear of the door and the tables, close to the kitchen.</summary>
    private static readonly Vector2 FireplaceAt = new(-1.7f, 9.8f);

    protected override Color GroundColor => LodgeModels.Snow;

    protected override Color WallColor => Style.Frame;

    public override Mesh Floor(Site site, Room room) =>
        Modeller.Mesh(m =>
            (
                room.Kind == RoomKind.Kitchen
                    ? FloorModels.Checks(m, room.Center, room.Size, Style.Light, 0.75f)
                    : FloorModels.Planks(m, room.Center, room.Size, LodgeModels.Timber, 0.55f)
            ).Tinted()
        );

    public override void Dress(SceneObject scenery, Site site)
    {
        base.Dress(scenery, site);
        scenery.AddMesh(
            "Fireplace",
            Modeller.SeenFromAbove(m =>
                m.Group(() => LodgeModels.Fireplace(m, FarWallHeight)).Yawed(180).At(FireplaceAt.AtHeight(0))
            )
        );
    }

    public override IEnumerable<Mesh> Surroundings(Site site) =>
        StreetModels.Neighbourhood(site.Lot, site.InUse, StreetModels.Street with { Near = LodgeModels.SnowyPine });
}
