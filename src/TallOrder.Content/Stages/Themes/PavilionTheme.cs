/*
 * Builds the pavilion's look on top of what Theme provides, choosing floors and walls by the kind
 * of room. A glass wall is made in two halves: AddWall makes its frame, while Dress adds the panes
 * as a mesh of their own. Both ask IsGlass, so that frames and panes end up on the same walls.
 */
using TallOrder.Content.Models;
using TallOrder.Engine;

namespace TallOrder.Content.Stages;

/// <summary>
/// The garden pavilion: a glass hall on a pale stone floor, terraces of paving edged with clipped hedges, and a
/// garden of hedges and fountains all round.
/// </summary>
public sealed class PavilionTheme() : Theme(StageStyle.Pavilion)
{
    private const float HallTile = 1.4f;
    private const float KitchenTile = 0.75f;
    private const float PavingTile = 1.1f;

    private static readonly Color Paving = Color.Hex(0xEFE9DE);
    private static readonly Color KitchenFloor = Color.Hex(0xE4F4EC);
    private static readonly Color HallFloor = Color.Hex(0xF1ECF7);

    /// <summary>
    /// Colour and tile size are chosen by two separate switches, so a new kind of room needs an arm
    /// in both, or it gets the kitchen's value from the one left out.
    /// </summary>
    public override Mesh Floor(Site site, Room room) =>
        Modeller.Mesh(m =>
            FloorModels
                .Checks(
                    m,
                    room.Footprint.Center,
                    room.Footprint.Size,
                    room.Kind switch
                    {
                        RoomKind.Terrace => Paving,
                        RoomKind.Dining => HallFloor,
                        _ => KitchenFloor,
                    },
                    room.Kind switch
                    {
                        RoomKind.Terrace => PavingTile,
                        RoomKind.Dining => HallTile,
                        _ => KitchenTile,
                    }
                )
                .Tinted()
        );

    public override void Dress(SceneObject scenery, Site site)
    {
        base.Dress(scenery, site);
        // The material is given for a whole mesh, so the panes of every glass wall are gathered
        // here, apart from the opaque frames.
        scenery.AddMesh(
            "Glass",
            Modeller.Mesh(m =>
            {
                foreach (var wall in site.Walls.Where(IsGlass))
                    PavilionModels.GlassPanes(m, wall.From, wall.To, FarWallHeight);
            }),
            material: Material.Glass
        );
    }

    /// <summary>
    /// The hall's near walls are not glass and fall through to the plain wall, as do walls without
    /// a room.
    /// </summary>
    protected override void AddWall(Modeller m, Wall wall, float height)
    {
        if (wall.Room?.Kind == RoomKind.Terrace)
            PavilionModels.Hedge(m, wall.From, wall.To, height);
        else if (IsGlass(wall))
            PavilionModels.GlassFrame(m, wall.From, wall.To, height, Wall.Thickness);
        else
            base.AddWall(m, wall, height);
    }

    public override IEnumerable<Mesh> Surroundings(Site site) =>
        StreetModels.Neighbourhood(site.Lot, site.InUse, PavilionModels.Grounds);

    // The hall's tall walls are glass, so that the garden shows through them.
    private static bool IsGlass(Wall wall) => wall.IsFar && wall.Room?.Kind == RoomKind.Dining;
}
