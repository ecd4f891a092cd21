using TallOrder.Characters;
using TallOrder.Flow;
using TallOrder.Game.Tests.Characters;
using TallOrder.Stations;

namespace TallOrder.Game.Tests.Running;

/// <summary>Keeps an eye on a restaurant that runs by itself: who has been out how long, who has not budged, and the pools.</summary>
internal sealed class Watch(GameManager game)
{
    // Far longer than any one delivery, cleaning, walk, meal or wait for a seat takes.
    private const double LongestStandstill = 3 * 60;

    private readonly Dictionary<SceneObject, (Vector3 Where, int Order, double Since)> _visitors = [];
    private readonly Dictionary<Character, (Vector3 Where, object? State, double Since)> _staff = [];
    private readonly Dictionary<string, int> _peakInUse = [];

    private static ObjectPoolManager Pools => Singletons.objectPoolManager;

    private IEnumerable<ObjectPool> Visitors =>
        [
            .. Pools.CustomerObjectPool,
            .. Pools.CustomerVIPObjectPool,
            .. Pools.CarObjectPool,
            .. Pools.CarVIPObjectPool,
        ];

    // Kinds are drawn at random, so a single kind's pool may still grow; a family's use must not.
    private IEnumerable<(string Family, ObjectPool[] Pools)> Families =>
        [
            ("items", [.. Pools.ItemObjectPool.Where((_, kind) => kind != (int)ItemType.Money)]),
            ("goods", Pools.GoodsObjectPool),
            ("particles", Pools.ParticleObjectPool),
            ("effects", Pools.UiEffectObjectPool),
            ("customers", [.. Pools.CustomerObjectPool, .. Pools.CustomerVIPObjectPool]),
            ("cars", [.. Pools.CarObjectPool, .. Pools.CarVIPObjectPool]),
            ("garbage", Pools.GarbageObjectPool),
            ("ui", Pools.UiPrefabObjectPool),
        ];

    private IEnumerable<Character> Staff =>
        game
            .CurStage.stageObject.GetAllInChildren<Character>(includeInactive: false)
            .Where(c => c is Worker or Cleaner);

    public int Visits { get; private set; }

    /// <summary>Calls in the queue and sleepers at a table, seen starting and seen ending.</summary>
    public (int Calls, int Sleeps) TroublesStarted => (_calls.Started, _sleeps.Started);

    public (int Calls, int Sleeps) TroublesEnded => (_calls.Ended, _sleeps.Ended);

    private (bool On, int Started, int Ended) _calls;
    private (bool On, int Started, int Ended) _sleeps;

    public void Look(double now)
    {
        var troubles = Singletons.troubleManager;
        _calls = Count(_calls, troubles.HasWaitCounterTrouble);
        _sleeps = Count(_sleeps, troubles.HasTableSleepTrouble);

        var out_ = Visitors.SelectMany(pool => pool.usedList).ToHashSet();
        foreach (var gone in _visitors.Keys.Where(visitor => !out_.Contains(visitor)).ToArray())
            _visitors.Remove(gone);
        foreach (var visitor in out_)
        {
            var (where, order) = (visitor.Position, visitor.Get<Buyer>()!.GetAllFoodOrderCount());
            if (!_visitors.TryGetValue(visitor, out var last))
                Visits++;
            else if (last.Order == order && last.Where.DistanceTo(where) <= 0.05f)
                continue;
            _visitors[visitor] = (where, order, now);
        }

        foreach (var member in Staff)
        {
            var state = StateOf(member);
            var where = member.Object.Position;
            if (
                !_staff.TryGetValue(member, out var last)
                || last.State != state
                || last.Where.DistanceTo(where) > 0.05f
            )
                _staff[member] = (where, state, now);
        }
    }

    /// <summary>Notes the most objects of each family that have been out at once so far.</summary>
    public void NotePools()
    {
        foreach (var (family, pools) in Families)
            _peakInUse[family] = Math.Max(_peakInUse.GetValueOrDefault(family), InUse(pools));
    }

    /// <summary>Visitors who have not budged though they could, and staff who hold something or someone's place and have not budged.</summary>
    public IEnumerable<string> Stuck(double now) =>
        [
            .. _visitors
                .Where(pair => now - pair.Value.Since > LongestStandstill && !IsWaitingForStock(pair.Key.Get<Buyer>()!))
                .Select(pair => $"{pair.Key} has not budged since {pair.Value.Since:0} {Describe(pair.Key)}"),
            .. _staff
                .Where(pair => pair.Key.Object.ActiveInHierarchy && now - pair.Value.Since > LongestStandstill)
                // Idle hands with nothing to do are not stuck.
                .Where(pair => pair.Key.GetItems.Count > 0 || HoldsAnything(pair.Key))
                .Select(pair => $"{pair.Key.Object} in {pair.Value.State} since {pair.Value.Since:0}"),
        ];

    /// <summary>Reservations and staff flags whose holder is off duty or busy with another job.</summary>
    public IEnumerable<string> StrayReservations() => Claims.Stray(game);

    /// <summary>The families of which more are out now than ever were during the noted time.</summary>
    public IEnumerable<string> GrownPools() =>
        Families
            .Where(each => InUse(each.Pools) > _peakInUse[each.Family])
            .Select(each =>
                $"{InUse(each.Pools)} {each.Family} are out, more than the {_peakInUse[each.Family]} before"
            );

    public override string ToString() =>
        $"{Visits} visits, {_staff.Count} staff, troubles started {TroublesStarted} and ended {TroublesEnded}";

    private static (bool On, int Started, int Ended) Count((bool On, int Started, int Ended) kind, bool on) =>
        (on, kind.Started + (on && !kind.On ? 1 : 0), kind.Ended + (!on && kind.On ? 1 : 0));

    /// <summary>
    /// In a queue, behind someone or at its head with nothing on the stacks that it ordered: starved, which the sales
    /// show, not stuck.
    /// </summary>
    private static bool IsWaitingForStock(Buyer visitor) =>
        visitor switch
        {
            Customer { Place: > 0 } or Car { Place: > 0 } => true,
            Customer { Place: 0, targetCounter: { } counter } => !counter.GetFoodList.All.Any(Offers(visitor)),
            Car { Place: 0, targetCounter: { } counter } => !Offers(visitor)(counter.GetItems),
            _ => false,
        };

    private static Func<Stock, bool> Offers(Buyer visitor) =>
        stock => stock.Count > 0 && visitor.GetFoodOrderCount(stock.Kind) > 0;

    private static string Describe(SceneObject visitor) =>
        $"at {visitor.Position}, {visitor.Get<Buyer>()!.GetAllFoodOrderCount()} still ordered";

    private static int InUse(ObjectPool[] pools) => pools.Sum(pool => pool.usedList.Count);

    private static object? StateOf(Character member) =>
        member switch
        {
            Worker worker => worker.thisStateMachine.CurrentState,
            Cleaner cleaner => cleaner.thisStateMachine.CurrentState,
            _ => null,
        };

    private static Table? TableOf(Character member) =>
        member switch
        {
            Worker worker => worker.targetTable,
            Cleaner cleaner => cleaner.targetTable,
            _ => null,
        };

    private bool HoldsAnything(Character member) =>
        TableOf(member) is not null || Claims.Stocks(game).Any(pair => pair.Stock.workerTarget == member);
}
