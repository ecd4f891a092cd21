namespace TallOrder.UI;

/// <summary>Makes several objects pulse in step.</summary>
public sealed class UIScaleGroup : UIScale
{
    public required SceneObject[] _transform;

    protected override SceneObject[] Targets => _transform;
}
