namespace TallOrder.Areas;

/// <summary>The vehicles that a speed boost can come on, of which one is shown.</summary>
public sealed class MoveSpeedItem : Component
{
    public required SceneObject[] _skates;

    public void SelectItem(int index) => _skates.ShowOnly(Math.Min(index, _skates.Length - 1));
}
