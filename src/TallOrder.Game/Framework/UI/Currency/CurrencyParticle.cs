using TallOrder.Engine.UI;

namespace Ombrisk.UI;

/// <summary>One icon of a <see cref="CurrencyEffector"/>. Anchor it to the centre.</summary>
public sealed class CurrencyParticle : Component
{
    private static readonly Vector2 ParkingPlace = new(100_000, 0);

    public required Image _icon;
    public required Group _group;

    public bool IsUsed { get; private set; }

    public Vector2 AnchoredPosition
    {
        get => Object.Rect.AnchoredPosition;
        set => Object.Rect.AnchoredPosition = value;
    }

    public Vector2 SizeDelta
    {
        get => Object.Rect.Size;
        set => Object.Rect.Size = value;
    }

    public Vector3 LocalScale
    {
        get => Object.LocalScale;
        set => Object.LocalScale = value;
    }

    public Sprite? IconSprite
    {
        get => _icon.Sprite;
        set => _icon.Sprite = value;
    }

    public float Alpha
    {
        get => _group.Alpha;
        set => _group.Alpha = value;
    }

    /// <summary>Parks the icon, free. It is switched off too, so that hundreds of them cost nothing.</summary>
    public void Init()
    {
        (AnchoredPosition, LocalScale, Alpha) = (ParkingPlace, Vector3.One, 0);
        Object.Active = IsUsed = false;
    }

    public void Use() => Object.Active = IsUsed = true;
}
