using TallOrder.Engine.UI;

namespace Ombrisk.Util.STM;

/// <summary>The look of the toast. What is not set stays as the view's template has it.</summary>
public sealed class SimpleToastMessageSettings
{
    public Sprite? BgSprite { get; init; }
    public Color BgColor { get; init; } = Color.Black.WithAlpha(0.5f);
    public Vector2 PositionOffset { get; init; }
    public Font? FontAsset { get; init; }
    public TextStyle? FontMaterial { get; init; }
}
