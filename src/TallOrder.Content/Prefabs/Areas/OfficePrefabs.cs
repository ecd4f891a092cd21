/*
 * Builds the staff office and the player's own office, each as a paid tile with the finished room
 * waiting inactive beneath it. BuildTile comes first, because Room copies the trigger volume from
 * the tile's root. Room returns the office, which gets the upgrade component, and apart from it
 * the furniture mesh, which Appearance scales. Fit then puts the opening component on the tile's
 * root.
 */
using TallOrder.Areas;
using TallOrder.Content.Models;
using TallOrder.Content.Sprites;
using TallOrder.Engine.UI;

namespace TallOrder.Content.Prefabs;

/// <summary>The two offices, each under its unlock tile. The mat takes the tile's place, with the desk behind it, facing +z.</summary>
public static class OfficePrefabs
{
    /// <summary>
    /// The mat is 2 wide and its pad reaches at most 1.1 from the centre, so the desk stands clear
    /// of it.
    /// </summary>
    private const float DeskFront = -1.15f;

    public static HRUpgradeAreaOpenArea Staff(StageStyle style, string key)
    {
        var parts = TilePrefabs.BuildTile("Staff office tile", Icons.Staff);
        var (office, look) = Room(parts.Root, OfficeModels.Staff[style], Icons.Staff, Palette.Sky);
        return parts.Fit(
            new HRUpgradeAreaOpenArea
            {
                _upgradableObjectDataKey = key,
                hrUpgradeArea = office.Add(new HRUpgradeArea()),
                _appearAnimator = Appearance.Under(parts.Root, look),
                slide = parts.Slide,
                priceText = parts.Price,
            }
        );
    }

    public static PlayerUpgradeAreaOpenArea Player(StageStyle style, string key)
    {
        var parts = TilePrefabs.BuildTile("Own office tile", Icons.Player);
        var (office, look) = Room(parts.Root, OfficeModels.Player[style], Icons.Player, Palette.Grape);
        return parts.Fit(
            new PlayerUpgradeAreaOpenArea
            {
                _upgradableObjectDataKey = key,
                playerUpgradeArea = office.Add(new PlayerUpgradeArea()),
                _appearAnimator = Appearance.Under(parts.Root, look),
                slide = parts.Slide,
                priceText = parts.Price,
            }
        );
    }

    private static (SceneObject Office, SceneObject Look) Room(
        SceneObject tile,
        Mesh furniture,
        Sprite icon,
        Color theme
    )
    {
        var office = tile.AddChild("Office");
        // Keeps the office's trigger, obstacle, mat and furniture out of play while the tile is
        // still for sale.
        office.Active = false;
        // The same volume as the tile's, so that whoever paid is inside, and stepping off closes the panel.
        var volume = tile.Get<TriggerBox>()!;
        office.Add(
            new TriggerBox
            {
                Center = volume.Center,
                Size = volume.Size,
                Rounding = volume.Rounding,
                NoticesFeet = volume.NoticesFeet,
            }
        );
        // The obstacle reaches from the desk's front back by the furniture's depth, hence the half
        // depth in its centre. It sits on the office and not on the furniture, whose scale is
        // animated.
        office.Add(
            new NavObstacle
            {
                Center = Vector3.Forward * (DeskFront - OfficeModels.Depth / 2),
                Size = new Vector3(OfficeModels.Width, 1, OfficeModels.Depth),
            }
        );

        var mat = new TileFace(office, TilePrefabs.BuildSize, theme.WithAlpha(0.75f));
        mat.Rim(TileSprites.Frame);
        var sign = mat.Layer("Sign");
        TileFace.Picture(sign, icon, Place.Center(-14, 0, 130, 130));
        TileFace.Picture(sign, Icons.Upgrade, Place.Center(52, -44, 68, 68));
        // The mesh is placed by its front edge, at the same line where the obstacle begins.
        return (office, office.AddMesh("Furniture", furniture, Vector3.Forward * DeskFront));
    }
}
