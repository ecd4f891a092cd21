namespace TallOrder.Characters;

/// <summary>Sends customers in to dine.</summary>
public sealed class CustomerSpawner : Spawner<CustomerSpawner>
{
    /// <summary>The tutorial's first customer takes a short cut from here, so that the player need not wait.</summary>
    private static readonly Vector3 ShortCut = new(0, 0, 10);

    /// <summary>The distance between queueing customers.</summary>
    public float customerSize = 1.2f;

    protected override IReadOnlyList<Component> Counters => Game.Counters;

    protected override bool HasRoom =>
        Game.Counters.Exists(static counter => counter.Object.Active && PlacesTaken(counter) < Stage.maxCustomerCount);

    protected override float Interval => Stage.customerSpawnTime;

    protected override bool HasVips => Stage.customerVIPType is not [];

    protected override float FirstVipChance => Stage.customerVIPRate;

    protected override float TopVipChance => Stage.customerVIPRate;

    // Swapped with the car spawner's, as existing profiles have it.
    protected override string VipGuideKey => "VIPCarGuide";

    private static Vector3 Entrance => Stage.customerInPath[0].Position;

    public Customer SpawnCustomer(CustomerType type)
    {
        if (Game.IsGuideAt(GuideStep.CustomersSpawn))
        {
            Game.FinishGuideStep();
            var lastCorner = Stage.customerInPath.Length - 2;
            Spawn(type, Stage.customerInPath[lastCorner].Position + ShortCut, lastCorner);
        }
        return Spawn(type, Entrance, 0);
    }

    public Customer SpawnCustomerVIP(CustomerVIPType type)
    {
        var customer = Singletons.objectPoolManager.PopFromPool(type, Entrance).Get<Customer>()!;
        customer.movement.WaveStart();
        return customer;
    }

    protected override bool TrySpawnOrdinary()
    {
        SpawnCustomer(Rng.Gameplay.Pick(Stage.customerType));
        return true;
    }

    protected override SceneObject SpawnVip() => SpawnCustomerVIP(Rng.Gameplay.Pick(Stage.customerVIPType)).Object;

    private static Customer Spawn(CustomerType type, Vector3 position, int lastPassed)
    {
        var customer = Singletons.objectPoolManager.PopFromPool(type, position).Get<Customer>()!;
        customer.SetSkin();
        customer.wavepointIndex = lastPassed;
        customer.movement.WaveStart();
        return customer;
    }

    /// <summary>The places that have emptied in front of a caller count as taken: nobody can get to them.</summary>
    private static int PlacesTaken(Counter counter) =>
        counter.customerList.Count + Singletons.troubleManager.GapAheadOfCaller(counter, counter.customerList.Count);
}
