/*
 * Makes the tiles on the floor that the player pays to build or upgrade something. BuildTile
 * creates the common parts, a caller hangs what is sold on them, and Fit completes the tile's
 * component and adds it to the root. Build and Upgrade instead hang their tile under a station's
 * node, store it there and leave it inactive. Upgrade lays out its own face, since it needs a
 * second gauge and a sign for offers.
 */
using TallOrder.Areas;
using TallOrder.Content.Models;
using TallOrder.Content.Sprites;
using TallOrder.Engine.UI;
using TallOrder.Stations;

namespace TallOrder.Content.Prefabs;

/// <summary>
/// The tiles that build and upgrade. A station's tiles wire themselves into its slot. Any other tile is the root of
/// what it sells, which keeps the local pose that it comes with.
/// </summary>
public static class TilePrefabs
{
    /// <summary>
    /// Side of the tile's face in the world. The offices use it for their mats too, which have to
    /// cover the same spot as the tile.
    /// </summary>
    public const float BuildSize = 2;
    public const float UpgradeSize = 1.5f;

    public static CreateArea Build<T>(Furniture<T> slot, Sprite icon, Vector3 at = default)
        where T : Node
    {
        var node = slot.Part;
        var parts = BuildTile("Build tile", icon);
        parts.Root.Active = false;
        parts.Root.LocalPosition = at;
        // The animator goes under the node, as the look it scales belongs to the node and not to
        // the tile. For the other tiles, what is sold hangs under the tile's root, and so does the
        // animator.
        node.createArea = parts.Fit(
            new CreateArea
            {
                _node = node,
                slide = parts.Slide,
                priceText = parts.Price,
                _appearAnimator = Appearance.Under(node.Object, slot.Look),
            }
        );
        return node.Object.AddChild(node.createArea);
    }

    /// <summary>The slot's level data gives the icons: what improves, and a badge on its corner.</summary>
    public static UpgradeArea Upgrade(Node node, Vector3 at)
    {
        var root = WithVolume("Upgrade tile", UpgradeSize);
        root.Active = false;
        root.LocalPosition = at;
        var face = new TileFace(root, UpgradeSize);
        // Order matters on a face, as later layers cover earlier ones: the gauges come first, so
        // that icons and prices stay readable while they fill. Both gauges cover the same pad,
        // green or not, and start empty at a y scale of 0.
        var (slide, adSlide) = (face.Gauge(Palette.Money), face.Gauge(Palette.Sky));
        var (icons, cost, ad) = (face.Layer("Icons"), face.Layer("Cost"), face.Layer("Ad"));
        AdSign(ad);
        // The cost and the offer take up the same near half of the face, so they are kept on
        // separate layers that can be shown one at a time. This tile doesn't go through Fit, so
        // its outline settings stay at the defaults of UpgradeArea.
        node.upgradeArea = root.Add(
            new UpgradeArea
            {
                _node = node,
                _transform = face.Display,
                _outlineTransform = face.Rim(TileSprites.Brackets),
                _upgradeIconRenderer = TileFace.Picture(icons, null, Place.Center(-20, 34, 108, 108)),
                _upgradeIconRenderer2 = TileFace.Picture(icons, Icons.Upgrade, Place.Center(52, 38, 72, 72)),
                slide = slide,
                priceText = TileFace.Price(cost),
                costObject = cost,
                adSlide = adSlide,
                adObject = ad,
            }
        );
        return node.Object.AddChild(node.upgradeArea);
    }

    public static TableCreateArea Tables(string key, params Furniture<Table>[] tables)
    {
        var parts = BuildTile("Table tile", Icons.Table);
        return parts.Fit(
            new TableCreateArea
            {
                _upgradableObjectDataKey = key,
                createTables = [.. tables.Select(table => parts.Root.AddChild(table.Part))],
                _appearAnimator = Appearance.Under(parts.Root, [.. tables.Select(table => table.Look)]),
                slide = parts.Slide,
                priceText = parts.Price,
            }
        );
    }

    /// <summary>
    /// The price is given here as an amount of money, where Tables passes a key instead.
    /// </summary>
    public static GoodsTableCreateArea Goods(Furniture<GoodsTable> table, int bills)
    {
        var parts = BuildTile("Goods tile", Icons.Gift);
        return parts.Fit(
            new GoodsTableCreateArea
            {
                createGoodsTable = parts.Root.AddChild(table.Part),
                createCost = [new(ItemType.Money, bills)],
                _appearAnimator = Appearance.Under(parts.Root, table.Look),
                slide = parts.Slide,
                priceText = parts.Price,
            }
        );
    }

    /// <summary>A barrier stands where the door will be, and a ribbon while it opens.</summary>
    public static DoorCreateArea Door(Furniture<Door> door, StageStyle style, int bills)
    {
        var parts = BuildTile("Door tile", Icons.Door, gaugeWidth: GaugeLayout.Long);
        var doorway = parts.Root.AddChild(door.Part.Object);
        // The barrier takes the doorway's pose but is its sibling, so either can be hidden without
        // the other. Its obstacle follows the barrier's pose and needs no centre of its own.
        var barrier = parts.Root.AddMesh("Barrier", EntranceModels.Barrier, doorway.LocalPosition);
        barrier.LocalRotation = doorway.LocalRotation;
        barrier.Add(new NavObstacle { Size = new Vector3(EntranceModels.Width, 1, 0.4f) });
        // Hangs under the door's look, so it is scaled along with it when the door pops up.
        var ribbon = door.Look.AddMesh("Ribbon", EntranceModels.Ribbon[style]);
        ribbon.Active = false;
        return parts.Fit(
            new DoorCreateArea
            {
                door = doorway,
                block = barrier,
                _ribon = ribbon,
                createCost = [new(ItemType.Money, bills)],
                _appearAnimator = Appearance.Under(parts.Root, door.Look),
                slide = parts.Slide,
                priceText = parts.Price,
            }
        );
    }

    /// <summary>
    /// Leaves the root active and at its default pose; Build changes both afterwards. The slide and
    /// the price label are returned for the caller to wire, as their fields are set in each tile's
    /// initializer.
    /// </summary>
    internal static BuildTileParts BuildTile(string name, Sprite icon, float gaugeWidth = GaugeLayout.Short)
    {
        var root = WithVolume(name, BuildSize);
        var face = new TileFace(root, BuildSize);
        var slide = face.Gauge(Palette.Money, gaugeWidth);
        var sign = face.Layer("Sign");
        TileFace.Picture(sign, icon, Place.Center(0, 34, 124, 112));
        return new BuildTileParts(root, face.Display, face.Rim(TileSprites.Brackets), slide, TileFace.Price(sign));
    }

    /// <summary>The volume is the pad as it is drawn, so that the tile takes the player whose feet touch the pad.</summary>
    private static SceneObject WithVolume(string name, float size)
    {
        // A tile of side 2 has a pad of 2 * 220 / 200 = 2.2, less the inset of the pad's sprite.
        // Taking the numbers from TileFace keeps the volume right when the margin changes.
        var (side, corner) = TileFace.DrawnPad(size);
        return new SceneObject(name).Add(FloorMark.Volume(side, side, corner)).Object;
    }

    private static void AdSign(SceneObject layer)
    {
        // The frame reaches 13 units past the face and so 3 past the pad, in the same colour as
        // the offer's gauge.
        TileFace.Picture(layer, TileSprites.Frame, Place.Fill(-13)).Color = Palette.Sky;
        TileFace.OfferSign(layer, Place.Center(-54, -50, 52, 52), Place.Center(34, -52, 100, 60));
    }

    internal sealed record BuildTileParts(
        SceneObject Root,
        SceneObject Display,
        SceneObject Brackets,
        SceneObject Slide,
        Label Price
    )
    {
        /// <summary>Puts the tile on the root, with its brackets breathing.</summary>
        public T Fit<T>(T tile)
            where T : PayTile
        {
            (tile._transform, tile._outlineTransform) = (Display, Brackets);
            (tile.isOutlineTween, tile._tweenScale) = (true, 1.07f);
            // Added last, so that the component has all its references by the time it joins the
            // scene object.
            return Root.Add(tile);
        }
    }
}
