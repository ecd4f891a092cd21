using TallOrder.Engine.UI;

namespace Ombrisk.UIv2;

/// <summary>A view that hears of all its buttons and toggles in one place.</summary>
public interface IClickEventable
{
    void OnButtonEvent(Button button);

    void OnToggleEvent(Toggle toggle);
}

/// <summary>The base of views that answer buttons and toggles.</summary>
public class UIBase : Component, IClickEventable
{
    public virtual void OnButtonEvent(Button button) { }

    public virtual void OnToggleEvent(Toggle toggle) { }
}
