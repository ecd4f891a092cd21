using TallOrder.Engine.UI;

namespace Ombrisk.UI;

/// <summary>A base for views that keep their parts in numbered lists.</summary>
public class UIMono : Component
{
    public Label[] texts = [];
    public Image[] images = [];
    public Button[] buttons = [];
    public UIRect[] rects = [];
    public SceneObject[] objects = [];

    public virtual void OnButtonEvent(int buttonId) { }

    public virtual void OnInputFieldEnd(string text) { }

    public virtual void OnToggleEvent(bool isOn) { }
}
