namespace TallOrder.Engine.UI;

/// <summary>Places the active children of its object, at the end of every frame.</summary>
public abstract class Layout : Element
{
    private readonly List<UIRect> _items = [];

    public Insets Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare; see <see cref="Align"/>.</summary>
    public Vector2 Alignment { get; set; } = Align.Center;

    /// <summary>Makes the rectangle just long enough for the children, as the content of a scroll view needs.</summary>
    public bool FitsContent { get; set; }

    /// <summary>The way in which the layout grows with more children.</summary>
    protected abstract Axis Growth { get; }

    public void Arrange()
    {
        GatherItems();
        var block = Measure(_items);
        if (FitsContent)
        {
            var along = (int)Growth;
            var span = Rect.ParentBounds.Size * (Rect.AnchorMax - Rect.AnchorMin);
            Rect.Size = Rect.Size.WithElement(along, (block + Padding.Total - span)[along]);
        }
        var room = Rect.Bounds.Inset(Padding);
        Distribute(_items, new Rect(room.Min + (room.Size - block) * Alignment, block));
    }

    internal override void Refit() => Arrange();

    protected abstract Vector2 Measure(List<UIRect> items);

    protected abstract void Distribute(List<UIRect> items, Rect block);

    /// <summary>Moves an item's bottom left corner to a point in this object's space, whatever its anchors.</summary>
    protected static void Move(UIRect item, Vector2 corner)
    {
        item.Settle();
        var offset = corner - item.Bounds.Min - item.Object.LocalPosition.AsVector2();
        if (offset.LengthSquared() > 1e-4f)
            item.AnchoredPosition += offset;
    }

    protected override void OnLateFrame() => Arrange();

    private void GatherItems()
    {
        _items.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is not { Active: true, OwnRect: { } item } child)
                continue;
            for (var c = 0; c < child.Components.Count; c++)
                (child.Components[c] as Element)?.Refit();
            _items.Add(item);
        }
    }
}
