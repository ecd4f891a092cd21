using TallOrder.Content.Models;

namespace TallOrder.Content.Stages;

/// <summary>
/// The beach shack: sand underfoot, light wooden walls under a thatched fringe, a boardwalk up from the beach, palms
/// and umbrellas round it and the sea beyond the road and past the beach to the west.
/// </summary>
public sealed class BeachTheme() : Theme(StageStyle.Beach)
{
    private const float PlankWidth = 0.5f;
    private const float BoardwalkWidth = 0.6f;

    /// <summary>Sand between the road and the water.</summary>
    private const float BeachDepth = 3;

    /// <summary>Sand between the lot and the water to the west, wide enough for the guests' boardwalk and umbrellas.</summary>
    private const float WestBeach = 20;

    private const float ShallowsWidth = 2.5f;
    private const float WetSandWidth = 1.2f;
    private const float FoamWidth = 0.3f;
    private const int UmbrellaEvery = 3;

    // The sea lies just above the sand, and below the road.
    private const float SeaHeight = GroundHeight + 0.008f;
    private const float BandStep = 0.003f;

    public override Mesh Floor(Site site, Room room) =>
        Modeller.Mesh(m =>
            (
                room.Kind == RoomKind.Dining && !IsDeck(site, room)
                    ? FloorModels.Sand(m, room.Footprint.Center, room.Footprint.Size, BeachModels.Sand)
                    : FloorModels.Planks(
                        m,
                        room.Footprint.Center,
                        room.Footprint.Size,
                        BeachModels.LightWood.Lighter(0.25f),
                        PlankWidth,
                        alongX: false
                    )
            ).Tinted()
        );

    /// <summary>A dining room that opens later is the deck out back, boarded like the kitchen.</summary>
    private static bool IsDeck(Site site, Room room) => site.Plan.BuildOrder.Any(offers => offers.Contains(room));

    public override IEnumerable<Mesh> Surroundings(Site site)
    {
        var sea = Shore.Of(site);
        Placing near = (m, spot, i) =>
        {
            if (i % UmbrellaEvery == 1)
                BeachModels.Umbrella(m, spot, i, i % 2 == 0 ? Style.Accent : Style.Lead);
            else
                BeachModels.Palm(m, spot, i);
        };
        Placing far = (m, spot, i) =>
        {
            if (sea.Covers(spot))
            {
                if (i % 2 == 0)
                    BeachModels.Sailboat(m, spot, i, i % 4 == 0 ? Style.Accent : Palette.White);
            }
            else if (i % 2 == 0)
                BeachModels.Hut(m, spot, i);
            else
                BeachModels.Palm(m, spot, i);
        };
        return
        [
            .. StreetModels.Neighbourhood(site.Lot, site.InUse, new Planting(near, far)),
            StreetModels.Yard(site.Lot, site.Plan.Rooms.Select(room => room.Footprint), site.InUse, near),
        ];
    }

    protected override void Ground(Modeller m, GroundCovers covers, Site site)
    {
        covers.Add(site.Lot.Grown(GroundSize / 2), BeachModels.Dune, GroundHeight);
        var sea = Shore.Of(site);
        covers.Add(sea.South(-WetSandWidth), BeachModels.WetSand, SeaHeight - BandStep);
        covers.Add(sea.West(-WetSandWidth), BeachModels.WetSand, SeaHeight - BandStep);
        // Each band further out lies over the one before it.
        var height = SeaHeight;
        foreach (
            var (color, offshore) in new[]
            {
                (BeachModels.Shallows, 0f),
                (BeachModels.Sea, ShallowsWidth),
                (BeachModels.DeepSea, 3 * ShallowsWidth),
            }
        )
        {
            covers.Add(sea.South(offshore), color, height);
            covers.Add(sea.West(offshore), color, height);
            height += BandStep;
        }
        Foam(m, new Vector2(sea.Low.X, sea.Z), new Vector2(sea.High.X, sea.Z), height);
        Foam(m, new Vector2(sea.X, sea.Z), new Vector2(sea.X, sea.High.Y), height);

        Road(m, covers, site);
        foreach (var stretch in site.Footpath)
        {
            var alongX = stretch.Size.X >= stretch.Size.Y;
            FloorModels
                .Planks(m, stretch.Center, stretch.Size, Style.Frame.Lighter(0.2f), BoardwalkWidth, !alongX)
                .At(0, PathHeight, 0);
        }
    }

    protected override void AddWall(Modeller m, Wall wall, float height)
    {
        var size = wall.Footprint.Size;
        m.Box(size.X, height, size.Y, BeachModels.LightWood).At(wall.Center.AtHeight(0));
        if (!wall.IsFar)
        {
            StreetModels.NearWallCap(m, wall.From, wall.To, height, Wall.Thickness, Style with { Light = Style.Lead });
            return;
        }
        BeachModels.Boards(m, wall.From, wall.To, -wall.Outward, height, Wall.Thickness);
        StreetModels.FarWall(
            m,
            wall.From,
            wall.To,
            -wall.Outward,
            height,
            Wall.Thickness,
            Style,
            between: (m, at, yaw, i) =>
            {
                if (i % 2 == 1)
                    BeachModels.Surfboard(m, at, yaw, i % 4 == 1 ? Style.Accent : Style.Lead);
                else
                    BeachModels.LifeRing(m, at, yaw);
            }
        );
        BeachModels.Bunting(
            m,
            wall.From,
            wall.To,
            -wall.Outward,
            height - 0.45f,
            Wall.Thickness,
            [Style.Accent, Style.Lead, Palette.Cheese]
        );
        BeachModels.Thatch(m, wall.From, wall.To, height + 0.1f, Wall.Thickness);
    }

    /// <summary>
    /// Where the sea begins: beyond the beach on the far side of the road, and west of the beach that the guests come
    /// up, the two meeting at a corner.
    /// </summary>
    private sealed record Shore(Vector2 Low, Vector2 High, float Z, float X)
    {
        public static Shore Of(Site site)
        {
            var ground = site.Lot.Grown(GroundSize / 2);
            var lot = site.Lot;
            return new Shore(
                ground.Center - ground.Size / 2,
                ground.Center + ground.Size / 2,
                site.Road.Center.Y - site.Road.Size.Y / 2 - BeachDepth,
                lot.Center.X - lot.Size.X / 2 - WestBeach
            );
        }

        /// <summary>The water south of the shore, or of a line so far offshore; a negative distance is up the beach.</summary>
        public Footprint South(float offshore) => Footprint.Between(Low, new Vector2(High.X, Z - offshore));

        public Footprint West(float offshore) => Footprint.Between(Low, new Vector2(X - offshore, High.Y));

        public bool Covers(Vector2 point) => point.Y < Z || point.X < X;
    }

    /// <summary>A broken line of white foam where the water meets the sand.</summary>
    private static void Foam(Modeller m, Vector2 from, Vector2 to, float height)
    {
        var length = from.DistanceTo(to);
        var along = (to - from) / length;
        const float dash = 1.6f;
        for (var (at, i) = (0f, 0); at < length; at += dash, i++)
        {
            var middle = from + along * (at + dash / 2);
            var (w, d) = along.X != 0 ? (dash * 0.9f, FoamWidth) : (FoamWidth, dash * 0.9f);
            m.Patch(Outline.Rectangle(w, d, FoamWidth / 2), Palette.White)
                .At((middle + new Vector2(-along.Y, along.X) * (0.15f * (i % 3) - 0.15f)).AtHeight(height));
        }
    }
}
