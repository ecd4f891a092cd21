namespace TallOrder.Content.Prefabs;

/// <summary>Does something each time its object is shown, such as giving a pooled customer new clothes.</summary>
internal sealed class WhenShown(Action action) : Component
{
    protected override void OnEnable() => action();
}
