namespace TallOrder.Engine.UI;

/// <summary>
/// Gives an object a rectangle on a canvas. It keeps the object's local position at its pivot, so the object's own
/// scale and rotation apply, and moving the object moves the rectangle.
/// </summary>
public sealed class UIRect(Place place) : Component
{
    private Place _place = place;
    private Vector2 _lastLocalPosition;

    public UIRect()
        : this(Place.Sized(100, 100)) { }

    public Place Place
    {
        get
        {
            if (Object is not null && LocalPosition != _lastLocalPosition)
                FollowObject();
            return _place;
        }
        set
        {
            var before = Place;
            _place = value;
            if (Object is null || value == before)
                return;
            if (value with { Position = before.Position } == before)
                Settle();
            else
                SettleTree(Object);
        }
    }

    public Vector2 AnchorMin
    {
        get => _place.AnchorMin;
        set => Place = Place with { AnchorMin = value };
    }

    public Vector2 AnchorMax
    {
        get => _place.AnchorMax;
        set => Place = Place with { AnchorMax = value };
    }

    public Vector2 Pivot
    {
        get => _place.Pivot;
        set => Place = Place with { Pivot = value };
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => Place.Position;
        set => Place = Place with { Position = value };
    }

    /// <summary>The size beyond the span of the anchors: with the anchors together, simply the size.</summary>
    public Vector2 Size
    {
        get => _place.Size;
        set => Place = Place with { Size = value };
    }

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Rect Bounds
    {
        get
        {
            var size = AnchorMin == AnchorMax ? Size : Size + ParentBounds.Size * (AnchorMax - AnchorMin);
            return new Rect(-size * Pivot, size);
        }
    }

    /// <summary>The rectangle that the anchors refer to; empty under a parent that has none.</summary>
    public Rect ParentBounds => Object?.Parent?.OwnRect?.Bounds ?? default;

    /// <summary>The box around the rectangle in pixels of the view. Only for a screen canvas.</summary>
    public Rect ScreenBounds
    {
        get
        {
            SettleAncestry(Object);
            var bounds = Bounds;
            var box = new Bounds(new Vector3(bounds.Min, 0), new Vector3(bounds.Max, 0)).Transformed(Object.ToWorld);
            return Rect.Between(box.Min.AsVector2(), box.Max.AsVector2());
        }
    }

    private Vector2 LocalPosition => Object.LocalPosition.AsVector2();

    private Vector2 AnchorPoint => ParentBounds.At(Vector2.Lerp(AnchorMin, AnchorMax, Pivot));

    /// <summary>A pixel of the view in the object's own space. Only for a screen canvas.</summary>
    public Vector2 ScreenToLocal(Vector2 pixel) => Object.WorldToLocal(new Vector3(pixel, 0)).AsVector2();

    /// <summary>Brings this rectangle and every layout below it up to date now, not at the end of the frame.</summary>
    public void LayOut()
    {
        Object.GetAllInChildren<Layout>(includeInactive: false).ForEach(layout => layout.Arrange());
        SettleTree(Object);
    }

    internal static void SettleTree(SceneObject top)
    {
        top.OwnRect?.Settle();
        for (var i = 0; i < top.Children.Count; i++)
            SettleTree(top.Children[i]);
    }

    /// <summary>Puts the object where the anchors say.</summary>
    internal void Settle()
    {
        _lastLocalPosition = Place.Position + AnchorPoint;
        if (LocalPosition != _lastLocalPosition)
            Object.LocalPosition = new Vector3(_lastLocalPosition, Object.LocalPosition.Z);
    }

    internal override void OnAttached()
    {
        Object.OwnRect = this;
        SettleTree(Object);
    }

    protected override void OnEnable() => Settle();

    private static void SettleAncestry(SceneObject? sceneObject)
    {
        for (; sceneObject is not null; sceneObject = sceneObject.Parent)
            sceneObject.OwnRect?.Settle();
    }

    private void FollowObject()
    {
        _lastLocalPosition = LocalPosition;
        _place = _place with { Position = LocalPosition - AnchorPoint };
    }
}
