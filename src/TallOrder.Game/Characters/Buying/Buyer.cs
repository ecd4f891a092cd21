using Ombrisk.Statics;

namespace TallOrder.Characters;

/// <summary>Someone who queues at a counter and places an order: a customer or a car.</summary>
public abstract class Buyer : Component
{
    /// <summary>A queue this long takes nobody more.</summary>
    private const int NoRoomAt = 99;

    private readonly OrderedDictionary<ItemType, int> _placed = [];
    private readonly OrderedDictionary<ItemType, int> _remaining = [];

    public bool isVIP { get; protected init; }

    /// <summary>What the counter collects for the whole order, in bills.</summary>
    public int foodPrice { get; protected set; }

    /// <summary>The last waypoint passed on the present path.</summary>
    public int wavepointIndex { get; set; }

    public bool HasAnyFoodOrder => _remaining.Count > 0;

    public SceneObject ThisTransform => Object;

    protected static GameManager Game => Singletons.gameManager;

    /// <summary>What is still to be served, in the order in which it was asked for.</summary>
    protected OrderedDictionary<ItemType, int> Remaining => _remaining;

    public int GetFoodOrderCount(ItemType kind) => _remaining.GetValueOrDefault(kind);

    public int GetAllFoodOrderCount()
    {
        var total = 0;
        foreach (var (_, count) in _remaining)
            total += count;
        return total;
    }

    /// <summary>The order as it stands now, for the balloon to show when the item just served lands.</summary>
    public OrderSnapshot CopyFoodOrder() => OrderSnapshot.Of(_remaining);

    /// <summary>Ticks off one item. The last of a kind counts that whole kind towards an event stage's quests.</summary>
    public void ServeOne(ItemType kind)
    {
        if (!_remaining.ContainsKey(kind) || --_remaining[kind] > 0)
            return;

        _remaining.Remove(kind);
        if (Game.IsEventStage() && SaleOf(kind) is { } sale)
            QuestEventTrigger.EventOccurred(sale, _placed[kind]);
    }

    /// <summary>
    /// Joins the shortest queue at a built counter, and the first of those that are equally short. Null if none has room.
    /// </summary>
    protected static TCounter? JoinShortestQueue<TCounter, TBuyer>(
        TBuyer buyer,
        IReadOnlyList<TCounter> counters,
        Func<TCounter, List<TBuyer>> queueOf
    )
        where TCounter : Component
    {
        TCounter? shortest = null;
        var fewest = NoRoomAt;
        foreach (var counter in counters)
        {
            var queue = queueOf(counter);
            queue.Remove(buyer);
            if (counter.Object.Active && queue.Count < fewest)
                (shortest, fewest) = (counter, queue.Count);
        }
        if (shortest is not null)
            queueOf(shortest).Add(buyer);
        return shortest;
    }

    protected static int SkinBonus(ESkinAbilityType ability) => (int)Singletons.skinManager.ApplySkinStats(ability);

    protected abstract EQuestConditionType? SaleOf(ItemType kind);

    protected void Order(ItemType kind, int count) => _placed[kind] = _remaining[kind] = count;

    protected override void OnEnable()
    {
        _placed.Clear();
        _remaining.Clear();
        foodPrice = 0;
        wavepointIndex = 0;
    }
}
