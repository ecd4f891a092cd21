/*
 * Feeds the base Spawner's timer with the current stage's counters, car types, interval and VIP
 * odds. Ordinary and VIP cars alike are popped from the pool at the first waypoint of driveInPath
 * and pass through SendOff, which starts them driving. Calling SpawnCar or SpawnCarVIP directly
 * skips the room and timer checks.
 */
namespace TallOrder.Characters;

/// <summary>Sends cars to the drive-through.</summary>
public sealed class DriveCarSpawner : Spawner<DriveCarSpawner>
{
    /// <summary>The distance between queueing cars.</summary>
    public float carSize = 3.5f;

    protected override IReadOnlyList<Component> Counters => Game.DriveCarCounters;

    protected override bool HasRoom =>
        Game.DriveCarCounters.Exists(static counter =>
            counter.Object.Active && counter.carList.Count < Stage.maxCarCount
        );

    protected override float Interval => Stage.carSpawnTime;

    protected override bool HasVips => Stage.driveCarVIPType is not [];

    /// <summary>
    /// Zero never beats a roll that starts at 0, so ordinary cars must first raise the chance, by 1
    /// each.
    /// </summary>
    protected override float FirstVipChance => 0;

    protected override float TopVipChance => Stage.driveCarVIPRate;

    // Swapped with the customer spawner's, as existing profiles have it.
    protected override string VipGuideKey => "VIPCustomerGuide";

    private static Vector3 Entrance => Stage.driveInPath[0].Position;

    public Car SpawnCar(CarType type) => SendOff(Singletons.objectPoolManager.PopFromPool(type, Entrance));

    public Car SpawnCarVIP(CarVIPType type) => SendOff(Singletons.objectPoolManager.PopFromPool(type, Entrance));

    protected override bool TrySpawnOrdinary()
    {
        if (Stage.driveCarType is [])
            return false;
        SpawnCar(Rng.Gameplay.Pick(Stage.driveCarType));
        return true;
    }

    protected override SceneObject SpawnVip() => SpawnCarVIP(Rng.Gameplay.Pick(Stage.driveCarVIPType)).Object;

    private static Car SendOff(SceneObject spawned)
    {
        var car = spawned.Get<Car>()!;
        // WaveStart reads the car's Place, so the car must already have joined a queue, which
        // Car.OnEnable does.
        car.movement.WaveStart();
        return car;
    }
}
