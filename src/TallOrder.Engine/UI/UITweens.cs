/*
 * Offers tweens for the position, opacity, color, fill and value of canvas parts as extension
 * methods that return the Tween for further chaining. Each method hands its target to a shared
 * static channel, which is a pair of functions that read and write one property as a Vector4. The
 * channels hold no target of their own, so one serves every object of its type.
 */
namespace TallOrder.Engine.UI;

/// <summary>Tweens of what is on a canvas. Scale and rotation are tweened on the object, as anywhere else.</summary>
public static class UITweens
{
    private static readonly TweenChannel<UIRect> Position = new(
        rect => rect.AnchoredPosition.AsVector4(),
        (rect, value) => rect.AnchoredPosition = value.AsVector2()
    );

    /// <summary>
    /// Writes X alone and takes Y from the rectangle at that moment, so a tween of X and one of Y
    /// can run together without undoing each other. Position writes both axes and would overwrite
    /// either.
    /// </summary>
    private static readonly TweenChannel<UIRect> PositionX = new(
        rect => new Vector4(rect.AnchoredPosition.X, 0, 0, 0),
        (rect, value) => rect.AnchoredPosition = rect.AnchoredPosition with { X = value.X }
    );

    /// <summary>
    /// A single number travels in the first component, so Y is read into X of the vector and
    /// written back from there.
    /// </summary>
    private static readonly TweenChannel<UIRect> PositionY = new(
        rect => new Vector4(rect.AnchoredPosition.Y, 0, 0, 0),
        (rect, value) => rect.AnchoredPosition = rect.AnchoredPosition with { Y = value.X }
    );

    private static readonly TweenChannel<Group> GroupAlpha = new(
        group => new Vector4(group.Alpha, 0, 0, 0),
        (group, value) => group.Alpha = value.X
    );

    private static readonly TweenChannel<Graphic> Alpha = new(
        graphic => new Vector4(graphic.Alpha, 0, 0, 0),
        (graphic, value) => graphic.Alpha = value.X
    );

    private static readonly TweenChannel<Graphic> Tint = new(
        graphic => graphic.Color.ToVector(),
        (graphic, value) => graphic.Color = Color.FromVector(value)
    );

    private static readonly TweenChannel<Image> Fill = new(
        image => new Vector4(image.FillAmount, 0, 0, 0),
        (image, value) => image.FillAmount = value.X
    );

    private static readonly TweenChannel<Slider> Value = new(
        slider => new Vector4(slider.Value, 0, 0, 0),
        (slider, value) => slider.Value = value.X
    );

    public static Tween TweenAnchoredPosition(this UIRect rect, Vector2 to, float seconds) =>
        Position.To(rect, to, seconds);

    public static Tween TweenAnchoredX(this UIRect rect, float to, float seconds) => PositionX.To(rect, to, seconds);

    public static Tween TweenAnchoredY(this UIRect rect, float to, float seconds) => PositionY.To(rect, to, seconds);

    /// <summary>
    /// Group and Graphic have separate channels, and the declared type of the target decides which
    /// overload is used.
    /// </summary>
    public static Tween TweenAlpha(this Group group, float to, float seconds) => GroupAlpha.To(group, to, seconds);

    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) => Alpha.To(graphic, to, seconds);

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tint.To(graphic, to.ToVector(), seconds);

    public static Tween TweenFill(this Image image, float to, float seconds) => Fill.To(image, to, seconds);

    public static Tween TweenValue(this Slider slider, float to, float seconds) => Value.To(slider, to, seconds);
}
