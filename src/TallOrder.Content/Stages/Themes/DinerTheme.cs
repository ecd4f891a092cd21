using TallOrder.Content.Models;

namespace TallOrder.Content.Stages;

/// <summary>
/// The roadside diner: mint walls with chrome trim under a neon roof line, a mint and white chequered floor, and a
/// parking lot with a tall sign out by the road.
/// </summary>
public sealed class DinerTheme() : Theme(StageStyle.Diner)
{
    private const float DiningTile = 0.8f;
    private const float KitchenTile = 0.5f;
    private const float ParkingGap = 1.5f;
    private const float ParkingWidth = 11;
    private const float ParkingInset = 2;

    public override Mesh Floor(Site site, Room room) =>
        Modeller.Mesh(m =>
            (
                room.Kind == RoomKind.Dining
                    ? FloorModels.Checks(
                        m,
                        room.Footprint.Center,
                        room.Footprint.Size,
                        Palette.White,
                        DinerModels.PaleMint,
                        DiningTile
                    )
                    : FloorModels.Checks(
                        m,
                        room.Footprint.Center,
                        room.Footprint.Size,
                        DinerModels.Chrome.Lighter(0.45f),
                        KitchenTile
                    )
            ).Tinted()
        );

    public override void Dress(SceneObject scenery, Site site)
    {
        base.Dress(scenery, site);
        scenery.AddMesh(
            "Parking",
            Modeller.SeenFromAbove(m =>
            {
                DinerModels.ParkingLot(m, ParkingOf(site), RoadHeight);
                DinerModels.RoadSign(m, SignOf(site), 90, Style);
            })
        );
    }

    public override IEnumerable<Mesh> Surroundings(Site site)
    {
        Footprint[] inUse = [.. site.InUse, ParkingOf(site).Grown(1), new Footprint(SignOf(site), new Vector2(2))];
        return
        [
            .. StreetModels.Neighbourhood(site.Lot, inUse),
            StreetModels.Yard(
                site.Lot,
                site.Plan.Rooms.Select(room => room.Footprint),
                inUse,
                StreetModels.Street.Near
            ),
        ];
    }

    protected override void AddWall(Modeller m, Wall wall, float height)
    {
        base.AddWall(m, wall, height);
        var inward = -wall.Outward;
        if (wall.IsFar)
        {
            DinerModels.ChromeBand(m, wall.From, wall.To, inward, 0.62f, Wall.Thickness);
            DinerModels.ChromeBand(m, wall.From, wall.To, inward, height - 0.32f, Wall.Thickness);
            DinerModels.Neon(m, wall.From, wall.To, height + 0.2f, Style.Accent);
        }
        else
            DinerModels.Neon(m, wall.From, wall.To, height + 0.17f, Style.Lead.Lighter(0.3f));
    }

    /// <summary>Beside the diner on the side away from the door's street, reaching from near the road to the back.</summary>
    private static Footprint ParkingOf(Site site)
    {
        var lot = site.Lot;
        var (low, high) = (lot.Center - lot.Size / 2, lot.Center + lot.Size / 2);
        var right = low.X - ParkingGap;
        return Footprint.Between(
            new Vector2(right - ParkingWidth, low.Y + ParkingInset),
            new Vector2(right, high.Y - ParkingInset)
        );
    }

    /// <summary>At the parking lot's corner by the road, where drivers see it from afar.</summary>
    private static Vector2 SignOf(Site site)
    {
        var parking = ParkingOf(site);
        return parking.Center - parking.Size / 2 + new Vector2(1.2f, -1.2f);
    }
}
