namespace TallOrder.Stations;

/// <summary>Items standing on a spot, bottom first. They are on loan from the pools.</summary>
public class ItemStack(SceneObject spot) : IReadOnlyList<Item>
{
    private const float LandingLean = 0.1f;
    private const float SlideSeconds = 0.5f;

    private readonly List<Item> _items = new(Stock.UsualCapacity);
    private Action<Item>? _land;
    private StackGrid _grid = StackGrid.Tower;

    public SceneObject Spot => spot;

    public StackGrid Grid
    {
        get => _grid;
        init => _grid = value;
    }

    /// <summary>How the items are turned on the spot, in degrees.</summary>
    public float Yaw { get; init; }

    public int Count => _items.Count;

    /// <summary>Items that are still in the air on their way here.</summary>
    public int Incoming { get; private set; }

    public Item this[int index] => _items[index];

    /// <summary>Puts new items from the pool straight on top, each right in its place and so covering the one below.</summary>
    public void Fill(ItemType kind, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var item = Singletons.objectPoolManager.PopItem(kind);
            item.Object.LocalPosition = Join(item);
            CoverBelow(Count - 1);
        }
    }

    /// <summary>Flies an item here. It lands a little to the side that it came from and then slides into line.</summary>
    public void Receive(Item item, float seconds = Item.TossSeconds)
    {
        var index = Count + Incoming++;
        var lean = index == 0 ? Vector3.Zero : (item.Object.Position - spot.Position).WithY(0) * LandingLean;
        var place = Grid.PlaceOf(index, item).RotatedBy(spot.Rotation);
        item.Object.Rotation = spot.Rotation * Rotations.FromYaw(Yaw);
        item.Toss(spot.Position + place + lean, _land ??= Land, seconds);
    }

    /// <summary>Lays the items that have landed out afresh by another grid; those in the air slide into it as they land.</summary>
    public void Regrid(StackGrid grid)
    {
        _grid = grid;
        for (var i = 0; i < Count; i++)
        {
            _items[i].Object.LocalPosition = grid.PlaceOf(i, _items[i]);
            _items[i].SetCovered(false);
        }
        for (var i = 0; i < Count; i++)
            CoverBelow(i);
    }

    /// <summary>Takes the top item off and leaves it loose where it stood.</summary>
    public Item Take()
    {
        var item = _items[^1];
        _items.RemoveAt(Count - 1);
        item.HangFrom(null);
        item.SetCovered(false);
        if (Count - LayerSize is >= 0 and var below)
            _items[below].SetCovered(false);
        return item;
    }

    /// <summary>
    /// Empties the list without moving the items, which a stage change collects by itself. They go back to the pool
    /// uncovered, since from there they may be used anywhere.
    /// </summary>
    public void Forget()
    {
        foreach (var item in _items)
            item.SetCovered(false);
        _items.Clear();
        Incoming = 0;
    }

    public IEnumerator<Item> GetEnumerator() => _items.GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

    private void Land(Item item)
    {
        Incoming = Math.Max(0, Incoming - 1);
        var place = Join(item);
        item.Object.LocalPosition = item.Object.LocalPosition.WithY(place.Y);
        item.Object.TweenLocalX(place.X, SlideSeconds);
        item.Object.TweenLocalZ(place.Z, SlideSeconds);
    }

    private int LayerSize => Grid.Rows * Grid.Columns;

    /// <summary>
    /// Tells the item below the one at <paramref name="index"/> that it is covered, if it is of the same kind. An item
    /// that lands slides into line, so only one put straight in its place covers.
    /// </summary>
    private void CoverBelow(int index)
    {
        var (above, below) = (_items[index], index - LayerSize);
        if (below >= 0 && _items[below].itemType == above.itemType)
            _items[below].SetCovered(true);
    }

    private Vector3 Join(Item item)
    {
        item.HangFrom(spot);
        item.Object.LocalRotation = Rotations.FromYaw(Yaw);
        _items.Add(item);
        return Grid.PlaceOf(Count - 1, item);
    }
}
