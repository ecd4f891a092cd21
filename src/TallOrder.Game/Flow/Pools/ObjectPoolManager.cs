/*
 * Lends out the objects that come and go during play and takes them back. Each family is an array
 * of ObjectPool indexed by the value of its kind, so the arrays must follow the order of the enum.
 * OnCreate parents the UI effects and fills most pools in advance. PopFromPool then takes a copy,
 * places it if a position is given, and activates it. Its holder ends the loan with PushToPool
 * under the same kind, or with DestoryPool if the copy is destroyed instead.
 */
namespace TallOrder.Flow;

/// <summary>Lends out everything that comes and goes in numbers during play. A pool never refuses.</summary>
public sealed class ObjectPoolManager : Singleton<ObjectPoolManager>
{
    private const float BurstHeight = 0.5f;

    public required ObjectPool[] ItemObjectPool { get; init; }
    public required ObjectPool[] GoodsObjectPool { get; init; }
    public required ObjectPool[] ParticleObjectPool { get; init; }
    public required ObjectPool[] UiEffectObjectPool { get; init; }
    /// <summary>
    /// CarType.EventCar01 is 5 and picks the sixth pool here. Total, which is 8, lies past the end
    /// of an array built by ObjectPool.Family.
    /// </summary>
    public required ObjectPool[] CarObjectPool { get; init; }
    public required ObjectPool[] CarVIPObjectPool { get; init; }
    public required ObjectPool[] CustomerObjectPool { get; init; }
    public required ObjectPool[] CustomerVIPObjectPool { get; init; }
    public required ObjectPool[] GarbageObjectPool { get; init; }
    public required ObjectPool[] UiPrefabObjectPool { get; init; }
    public required ObjectPool GuideArrowObjectPool { get; init; }
    public required ObjectPool GuideArrowUIObjectPool { get; init; }

    /// <summary>The place on the canvas where UI effects live.</summary>
    public required SceneObject _uiEffectObjectParent { get; init; }

    /// <summary>
    /// Serves both the filling in OnCreate and PushAll, so a family listed here gets both.
    /// </summary>
    private IEnumerable<ObjectPool> MovingPools =>
        [
            .. ItemObjectPool,
            .. ParticleObjectPool,
            .. CarObjectPool,
            .. CarVIPObjectPool,
            .. CustomerObjectPool,
            .. CustomerVIPObjectPool,
            .. GarbageObjectPool,
        ];

    /// <summary>
    /// The prefab of an item must carry an Item component; a copy without one would reach the
    /// caller as null.
    /// </summary>
    public Item PopItem(ItemType kind) => PopFromPool(kind).Get<Item>()!;

    /// <summary>The puff that marks a change in a character standing at the position.</summary>
    public void Burst(Vector3 position) => PopFromPool(ParticleType.BuildEffect, position + Vector3.Up * BurstHeight);

    /// <summary>
    /// No position is set, so the copy turns active in the pose it already has and the caller
    /// places it afterwards.
    /// </summary>
    public SceneObject PopFromPool(ItemType kind) => Show(ItemObjectPool[(int)kind].Take());

    public SceneObject PopFromPool(GoodsType kind) => Show(GoodsObjectPool[(int)kind].Take());

    public SceneObject PopFromPool(ParticleType kind, Vector3 position) =>
        ShowAt(ParticleObjectPool[(int)kind], position);

    public SceneObject PopFromPool(UIEffectType kind, Vector3 position) =>
        ShowAt(UiEffectObjectPool[(int)kind], position);

    public SceneObject PopFromPool(CarType kind, Vector3 position) => ShowAt(CarObjectPool[(int)kind], position);

    public SceneObject PopFromPool(CarVIPType kind, Vector3 position) => ShowAt(CarVIPObjectPool[(int)kind], position);

    public SceneObject PopFromPool(CustomerType kind, Vector3 position) =>
        ShowAt(CustomerObjectPool[(int)kind], position);

    public SceneObject PopFromPool(CustomerVIPType kind, Vector3 position) =>
        ShowAt(CustomerVIPObjectPool[(int)kind], position);

    public SceneObject PopFromPool(GarbageType kind, Vector3 position) =>
        ShowAt(GarbageObjectPool[(int)kind], position);

    public SceneObject PopFromPool(UIPrefab kind) => Show(UiPrefabObjectPool[(int)kind].Take());

    /// <summary>The arrow is inactive until the caller shows it.</summary>
    public SceneObject PopFromPoolGuideArrow(Vector3 position) => TakeAt(GuideArrowObjectPool, position);

    /// <inheritdoc cref="PopFromPoolGuideArrow"/>
    public SceneObject PopFromPoolGuideArrowUI(Vector3 localPosition)
    {
        var arrow = GuideArrowUIObjectPool.Take();
        arrow.LocalPosition = localPosition;
        return arrow;
    }

    /// <summary>
    /// The kind must be the one the copy was taken with. Another pool would only deactivate it, and
    /// the pool that lent it would go on holding it as used.
    /// </summary>
    public void PushToPool(ItemType kind, SceneObject copy) => ItemObjectPool[(int)kind].Return(copy);

    public void PushToPool(GoodsType kind, SceneObject copy) => GoodsObjectPool[(int)kind].Return(copy);

    public void PushToPool(ParticleType kind, SceneObject copy) => ParticleObjectPool[(int)kind].Return(copy);

    public void PushToPool(UIEffectType kind, SceneObject copy) => UiEffectObjectPool[(int)kind].Return(copy);

    public void PushToPool(CarType kind, SceneObject copy) => CarObjectPool[(int)kind].Return(copy);

    public void PushToPool(CarVIPType kind, SceneObject copy) => CarVIPObjectPool[(int)kind].Return(copy);

    public void PushToPool(CustomerType kind, SceneObject copy) => CustomerObjectPool[(int)kind].Return(copy);

    public void PushToPool(CustomerVIPType kind, SceneObject copy) => CustomerVIPObjectPool[(int)kind].Return(copy);

    public void PushToPool(GarbageType kind, SceneObject copy) => GarbageObjectPool[(int)kind].Return(copy);

    public void PushToPool(UIPrefab kind, SceneObject copy) => UiPrefabObjectPool[(int)kind].Return(copy);

    public void PushToPoolGuideArrow(SceneObject arrow) => GuideArrowObjectPool.Return(arrow);

    public void PushToPoolGuideArrowUI(SceneObject arrow) => GuideArrowUIObjectPool.Return(arrow);

    /// <summary>Takes back all that moves about a stage. Goods, guide arrows and what is on the canvas stay out.</summary>
    public void PushAll()
    {
        // A holder may still push its copy afterwards: the pool finds it no longer lent and only
        // deactivates it, unless it has been lent out again in between.
        foreach (var pool in MovingPools)
            pool.ReturnAll();
    }

    /// <summary>Gives up a lent-out object that the caller destroys.</summary>
    public void DestoryPool(ItemType kind, SceneObject copy) => ItemObjectPool[(int)kind].Forget(copy);

    /// <summary>
    /// Only drops the copy from the lent set. Otherwise ReturnAll would put the destroyed object
    /// among the idle ones, to be lent out again.
    /// </summary>
    public void DestoryPool(ParticleType kind, SceneObject copy) => ParticleObjectPool[(int)kind].Forget(copy);

    public void DestoryPool(UIEffectType kind, SceneObject copy) => UiEffectObjectPool[(int)kind].Forget(copy);

    protected override void OnCreate()
    {
        // Must come before Fill, since a copy takes its parent from Home at the moment it is
        // created.
        foreach (var pool in UiEffectObjectPool)
            pool.Home = _uiEffectObjectParent;

        // Goods are left out, so their pools make a copy only when one is asked for and none is
        // idle.
        ObjectPool[] prefilled =
        [
            .. MovingPools,
            .. UiEffectObjectPool,
            GuideArrowObjectPool,
            GuideArrowUIObjectPool,
            .. UiPrefabObjectPool,
        ];
        foreach (var pool in prefilled)
            pool.Fill();
    }

    private static SceneObject TakeAt(ObjectPool pool, Vector3 position)
    {
        // The position is set while the copy is still inactive, so whatever runs on activation
        // already sees the right place.
        var copy = pool.Take();
        copy.Position = position;
        return copy;
    }

    private static SceneObject ShowAt(ObjectPool pool, Vector3 position) => Show(TakeAt(pool, position));

    private static SceneObject Show(SceneObject copy)
    {
        copy.Active = true;
        return copy;
    }
}
