namespace TallOrder.Flow;

/// <summary>The small arrow that circles the avatar on the screen and points to a guide arrow out of view.</summary>
public sealed class GuideArrowUI : Component
{
    /// <summary>One for each <see cref="ArrowColor"/>.</summary>
    public required SceneObject[] _models;

    public void SetArrow(int index) => _models.ShowOnly(index < _models.Length ? index : 0);
}
