/*
 * Builds the single object that holds the scene's pools, which GameScene lists first because the
 * game manager depends on it. Each Family call takes an enum's Total member, a factory for one
 * kind, and a function that gives the number to make ready for that kind. The pools for UI pieces
 * and guide arrows take a factory and a fixed count instead.
 */
using TallOrder.Content.Prefabs;
using TallOrder.Content.Screens;
using TallOrder.Flow;
using TallOrder.Stations;

namespace TallOrder.Content.Scenes;

/// <summary>The game scene's pools: what each makes, and how many are ready before play begins.</summary>
internal static class Pools
{
    /// <summary>
    /// The layer is stored as the parent for UI effects, so the HUD that owns it must be built
    /// before the pools. A count of 0, as for goods, leaves the pool empty until something is asked
    /// for; money starts with 120 and empty cups with 16.
    /// </summary>
    public static ObjectPoolManager Create(SceneObject uiEffectLayer) =>
        new SceneObject("Pools").Add(
            new ObjectPoolManager
            {
                ItemObjectPool = ObjectPool.Family(ItemType.Total, ItemPrefabs.Create, ItemsReady),
                GoodsObjectPool = ObjectPool.Family(GoodsType.Total, ItemPrefabs.Create, _ => 0),
                GarbageObjectPool = ObjectPool.Family(GarbageType.Total, ItemPrefabs.Create, _ => 2),
                ParticleObjectPool = ObjectPool.Family(ParticleType.Total, EffectPrefabs.Create, _ => 1),
                CustomerObjectPool = ObjectPool.Family(CustomerType.Total, CharacterPrefabs.Customer, _ => 3),
                CustomerVIPObjectPool = ObjectPool.Family(CustomerVIPType.Total, CharacterPrefabs.Customer, _ => 1),
                CarObjectPool = ObjectPool.Family(CarType.Total, CharacterPrefabs.Car, _ => 1),
                CarVIPObjectPool = ObjectPool.Family(CarVIPType.Total, CharacterPrefabs.Car, _ => 1),
                UiEffectObjectPool = [new(FlyingRewards.Star, initCount: 8)],
                UiPrefabObjectPool = [new(EventStageScreen.QuestRow, initCount: 5)],
                GuideArrowObjectPool = new(GuidePrefabs.Arrow, initCount: 2),
                GuideArrowUIObjectPool = new(GuidePrefabs.ScreenArrow, initCount: 2),
                _uiEffectObjectParent = uiEffectLayer,
            }
        );

    // A stage sells only one or a few of the foods, so those are made as they are needed.
    private static int ItemsReady(ItemType kind) =>
        kind switch
        {
            ItemType.Money => 120,
            ItemType.EmptyCup => 16,
            _ => 0,
        };
}
