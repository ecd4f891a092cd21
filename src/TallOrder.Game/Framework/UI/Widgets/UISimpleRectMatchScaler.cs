/*
 * Picks one side in ScaleFrom, divides the parent's length by its own, and uses the result on all
 * axes. It runs on the first frame only, so later resizing is not followed.
 */
using TallOrder.Engine.UI;

namespace Ombrisk.UI;

/// <summary>Scales its object, once, to match its parent's rectangle.</summary>
public sealed class UISimpleRectMatchScaler : Component
{
    public EMatchMode _matchMode = EMatchMode.Expand;

    public enum EMatchMode
    {
        Width,
        Height,
        Expand,
    }

    protected override void OnFirstFrame()
    {
        if (Object.Parent == null)
            Complain("부모를 찾을 수 없습니다.");
        else if (Object.Parent.Get<UIRect>() is not { } parent)
            Complain("부모가 RectTransform 을 가지고 있지 않습니다.");
        else if (Object.Get<UIRect>() is not { } own)
            Complain("이 오브젝트가 RectTransform 을 가지고 있지 않습니다.");
        else
            Object.LocalScale = new Vector3(ScaleFrom(own.Bounds.Size, parent.Bounds.Size));
    }

    private float ScaleFrom(Vector2 own, Vector2 parent)
    {
        // Expand matches the side with the larger excess, in units and not in ratio; a tie goes to
        // width. An object of 200 by 100 in a parent of 100 by 80 exceeds it by 100 and 20, so
        // width decides and the scale is 0.5.
        var excess = own - parent;
        var matchesHeight = _matchMode == EMatchMode.Expand ? excess.X < excess.Y : _matchMode == EMatchMode.Height;
        // The object's own matched side must not be 0, as it is the divisor.
        return matchesHeight ? parent.Y / own.Y : parent.X / own.X;
    }

    private void Complain(string reason) => Log.Error($"[UISimpleRectMatchScaler.Start] {reason} name: {Object.Name}");
}
