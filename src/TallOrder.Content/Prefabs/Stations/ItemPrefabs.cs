/*
 * Builds scene objects for items, goods and garbage, each named after its kind. Items hold their
 * meshes as child objects, listed in arrays on the component, while goods and garbage draw a
 * single mesh through a MeshView on the object itself. Money leaves Create early, with a Money
 * component in place of an Item.
 */
using TallOrder.Content.Models;
using TallOrder.Flow;
using TallOrder.Stations;

namespace TallOrder.Content.Prefabs;

/// <summary>The pools' templates for items, souvenirs and garbage.</summary>
public static class ItemPrefabs
{
    private static readonly ParticleLayer Whiff = new(
        EffectPrefabs.Puff,
        new Emitter
        {
            Rate = 4,
            Lifetime = (0.9f, 1.3f),
            Radius = (0.15f, 0.35f),
            Speed = (0.5f, 0.8f),
            Angle = (0, 45),
            Size = (0.08f, 0.17f),
            Colors = [Color.Hex(0x9C9A5B), Color.Hex(0x7A6A4F)],
        }
    );

    public static SceneObject Create(ItemType kind)
    {
        var item = new SceneObject(kind.ToString());
        if (kind == ItemType.Money)
            return item.Add(Bill(item)).Object;

        // One width serves for both X and Z, so the footprint is square.
        var width = kind.IsPackage ? ItemModels.PackageWidth : FoodModels.Width;
        // A package has a large model at index 1; other kinds have only index 0.
        Mesh[] models = kind.IsPackage ? [ItemModels.Of(kind), ItemModels.LargePackage(kind)] : [ItemModels.Of(kind)];
        return item.Add(
            new Item
            {
                _itemtype = kind,
                _itemSizeX = width,
                _itemSizeY = ItemModels.StackingHeight(kind),
                _itemSizeZ = width,
                _happyMealItemSizeY = ItemModels.LargePackageHeight,
                _boxObjects = Looks(item, models),
            }
        ).Object;
    }

    public static SceneObject Create(GoodsType kind)
    {
        var goods = new SceneObject(kind.ToString());
        goods.Add(new MeshView(GoodsModels.All[(int)kind]));
        return goods.Add(new Goods { goodsType = kind }).Object;
    }

    public static SceneObject Create(GarbageType kind)
    {
        var garbage = new SceneObject(kind.ToString());
        garbage.Add(new MeshView(GarbageModels.All[(int)kind]));
        garbage.Add(new ParticleEffect(Whiff));
        return garbage.Add(new Garbage { garbageType = kind }).Object;
    }

    /// <summary>
    /// In both look arrays index 0 is the single model and index 1 the double. Each of the four
    /// meshes has its pair in coverings, and the two coin meshes share one covered mesh.
    /// </summary>
    private static Money Bill(SceneObject item) =>
        new()
        {
            _itemSizeX = MoneyModels.Size.X,
            _itemSizeY = MoneyModels.Size.Y,
            _itemSizeZ = MoneyModels.Size.Z,
            moneyObject = Looks(item, [MoneyModels.Bill, MoneyModels.DoubleBill]),
            moneyEventObject = Looks(item, [MoneyModels.Coin, MoneyModels.DoubleCoin]),
            coverings =
            [
                (MoneyModels.Bill, MoneyModels.CoveredBill),
                (MoneyModels.DoubleBill, MoneyModels.CoveredDoubleBill),
                (MoneyModels.Coin, MoneyModels.CoveredCoin),
                (MoneyModels.DoubleCoin, MoneyModels.CoveredCoin),
            ],
        };

    /// <summary>
    /// Adds the children in array order, so an index into the result matches the list of meshes.
    /// </summary>
    private static SceneObject[] Looks(SceneObject item, Mesh[] models) =>
        Array.ConvertAll(models, model => item.AddMesh("Model", model));
}
