using TallOrder.Content.Models;

namespace TallOrder.Content.Stages;

/// <summary>Navy walls and plank floors on a stone quay, with the harbour's water and boats beyond the deck.</summary>
public sealed class HarbourTheme() : Theme(StageStyle.Harbour)
{
    /// <summary>Between the lot's north side and the water: room for the pavement, a row of bollards and crates.</summary>
    private const float QuayDepth = 4;

    private const float WaterReach = 80;

    protected override Color GroundColor => HarbourModels.Quay;

    public override Mesh Floor(Site site, Room room) =>
        Modeller.Mesh(m =>
            (
                room.Kind switch
                {
                    RoomKind.Kitchen => FloorModels.Checks(m, room.Center, room.Size, Style.Light, 0.75f),
                    RoomKind.Terrace => FloorModels.Planks(m, room.Center, room.Size, HarbourModels.Deck, 0.5f),
                    _ => FloorModels.Planks(m, room.Center, room.Size, Palette.Floor, 0.6f),
                }
            ).Tinted()
        );

    public override void Dress(SceneObject scenery, Site site)
    {
        base.Dress(scenery, site);
        var lot = site.Lot;
        scenery.AddMesh(
            "Waterfront",
            Modeller.SeenFromAbove(m =>
                HarbourModels.Waterfront(m, Water(site), jettyAt: lot.Center.X - lot.Size.X / 4)
            )
        );
    }

    /// <summary>The deck is fenced with a white railing that hides nobody; the rest is walled.</summary>
    protected override void AddWall(Modeller m, Wall wall, float height)
    {
        if (wall.Room?.Kind == RoomKind.Terrace)
            HarbourModels.Railing(m, wall.From, wall.To, Palette.White);
        else
            base.AddWall(m, wall, height);
    }

    /// <summary>Nothing of the town is planted in the water.</summary>
    public override IEnumerable<Mesh> Surroundings(Site site) =>
        StreetModels.Neighbourhood(site.Lot, [.. site.InUse, Water(site)]);

    private static Footprint Water(Site site)
    {
        var lot = site.Lot;
        var edge = lot.Center.Y + lot.Size.Y / 2 + QuayDepth;
        return Footprint.Between(
            new Vector2(lot.Center.X - WaterReach, edge),
            new Vector2(lot.Center.X + WaterReach, edge + WaterReach)
        );
    }
}
