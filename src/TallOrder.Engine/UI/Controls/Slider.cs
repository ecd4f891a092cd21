namespace TallOrder.Engine.UI;

/// <summary>Shows a value by stretching a fill across its parent. While it is interactable the pointer sets it.</summary>
public sealed class Slider : Control, IPressHandler, IDragHandler
{
    /// <summary>Placed with <see cref="Place.Fill(Insets)"/>; the slider moves its right anchor.</summary>
    public required UIRect Fill { get; init; }

    public Signal<float> Changed { get; } = new();

    public float MinValue { get; set; }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    } = 1;

    public float Value
    {
        get;
        set
        {
            var before = field;
            field = float.IsNaN(value) ? MinValue : MathF.Max(MinValue, MathF.Min(value, MaxValue));
            ShowValue();
            if (field != before)
                Changed.Raise(field);
        }
    }

    /// <summary>The value as a share of its range.</summary>
    public float Share => MaxValue > MinValue ? Math.Clamp((Value - MinValue) / (MaxValue - MinValue), 0, 1) : 0;

    bool IPointerHandler.TakesPointer => Interactable;

    public void OnPress(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        var bounds = Rect.Bounds;
        if (IsUsable)
            Value = float.Lerp(
                MinValue,
                MaxValue,
                (Rect.ScreenToLocal(pointer.Position).X - bounds.Min.X) / bounds.Width
            );
    }

    protected override void OnEnable() => ShowValue();

    // An object initialiser may set the value before the fill.
    private void ShowValue() => Fill?.AnchorMax = Fill.AnchorMax with { X = Share };
}
