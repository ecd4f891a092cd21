namespace Ombrisk.UI;

/// <summary>
/// A horizontal scroll view over a row of equally wide items that comes to rest with one item in the middle: after
/// a slow drag at once, after a fling once it has slowed down. It can also be sent to an item.
/// </summary>
public sealed class SnapScrollView : ScrollView
{
    private const float GoSeconds = 0.25f;

    /// <summary>Lets a position that is a rounding error past the end still count as within the range.</summary>
    private const float RangeTolerance = 0.5f;

    public StackLayout? HLG_Contents;
    public required UIRect RTF_Item;
    public Curve _curve = Curve.Smooth();
    public float _snapLimitVelocity = 100;
    public float _snapLimitDuration = 0.3f;
    public float _snapThreshold = 10;

    private float _itemWidth;
    private float _spacing;
    private float _padding;
    private readonly List<float> _itemNormlas = [];
    private bool _isOnDrag;
    private RoutineHandle? _coSnap;

    public SnapScrollView() => Axis = Axis.Horizontal;

    public bool IsInited { get; private set; }

    public int ItemIndex { get; private set; }

    public int TotalItemCount => _itemNormlas.Count;

    public bool DragLock { get; set; }

    public Signal OnBeginScrollEvent { get; } = new();

    public Signal OnEndedScrollEvent { get; } = new();

    public Signal<int> OnChangeItemIndexEvent { get; } = new();

    public IReadOnlyList<float> ItemNormals => _itemNormlas;

    public void Init()
    {
        if (IsInited)
            return;
        IsInited = true;
        _itemWidth = RTF_Item.Size.X;
        _padding = (Viewport.Width - _itemWidth) / 2;
        _spacing = HLG_Contents?.Spacing ?? 0;
        Scrolled.Add(OnScrollChanged);
    }

    public void ResetItemNormals()
    {
        Content.LayOut();
        _itemNormlas.Clear();
        var (content, range, step) = (
            Content.Bounds.Width,
            Content.Bounds.Width - Viewport.Width,
            _itemWidth + _spacing
        );
        if (content - _padding <= 0 || range <= 0 || step <= 0)
            return;
        // Only positions within the scrollable range: one past the last item would glide beyond the end.
        for (var k = 0; k * step < content - _padding && k * step <= range + RangeTolerance; k++)
            _itemNormlas.Add(k * step / range);
    }

    public void GoItemPos(int itemIndex, bool immediate)
    {
        if (itemIndex < 0 || itemIndex >= TotalItemCount)
            return;
        _coSnap?.Stop();
        if (!immediate)
        {
            _coSnap = StartRoutine(Glide(NormalOf(ItemIndex), itemIndex, GoSeconds, endsScroll: false));
            return;
        }
        // Marked as a drag, so that the jump starts no glide of its own.
        var wasOnDrag = _isOnDrag;
        _isOnDrag = true;
        Position = _itemNormlas[itemIndex];
        Velocity = 0;
        _isOnDrag = wasOnDrag;
        SetItemIndex(itemIndex);
    }

    public void SetItemIndex(int index)
    {
        if (index == ItemIndex)
            return;
        ItemIndex = index;
        OnChangeItemIndexEvent.Raise(index);
    }

    public override void OnDragStart(PointerEvent pointer)
    {
        if (DragLock)
            return;
        OnBeginScrollEvent.Raise();
        _isOnDrag = true;
        _coSnap?.Stop();
        _coSnap = null;
        base.OnDragStart(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (!DragLock)
            base.OnDrag(pointer);
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        if (DragLock)
            return;
        _isOnDrag = false;
        base.OnDragEnd(pointer);
        if (Velocity >= -_snapThreshold && Velocity < _snapThreshold)
            SnapToNearest();
    }

    private bool IsGliding => _coSnap?.IsRunning == true;

    private void OnScrollChanged(float position)
    {
        if (!IsGliding && !_isOnDrag && MathF.Abs(Velocity) <= _snapLimitVelocity)
            SnapToNearest(unlessThere: true);
    }

    /// <param name="unlessThere">The end of a glide moves the view too, which must not start another.</param>
    private void SnapToNearest(bool unlessThere = false)
    {
        if (TotalItemCount == 0)
            return;
        var nearest = 0;
        for (var i = 1; i < TotalItemCount; i++)
        {
            if (MathF.Abs(_itemNormlas[i] - Position) < MathF.Abs(_itemNormlas[nearest] - Position))
                nearest = i;
        }
        if (unlessThere && MathF.Abs(_itemNormlas[nearest] - Position) < 1e-4f)
            return;
        SetItemIndex(nearest);
        _coSnap?.Stop();
        _coSnap = StartRoutine(Glide(Position, nearest, _snapLimitDuration, endsScroll: true));
    }

    private float NormalOf(int index) => index >= 0 && index < TotalItemCount ? _itemNormlas[index] : Position;

    private Routine Glide(float from, int index, float seconds, bool endsScroll)
    {
        var to = _itemNormlas[index];
        for (var elapsed = 0f; elapsed < seconds; elapsed += Clock.Delta)
        {
            Velocity = 0;
            Position = from + _curve.At(elapsed / seconds) * (to - from);
            yield return Wait.NextFrame;
        }
        Velocity = 0;
        Position = to;
        SetItemIndex(index);
        if (endsScroll)
            OnEndedScrollEvent.Raise();
    }
}
