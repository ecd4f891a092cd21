namespace TallOrder.UI;

/// <summary>Pictures a boost of the avatar: a badge for its level and, for speed, the vehicle.</summary>
public sealed class BoostLevelIcon
{
    public required SceneObject[] levelIcon;

    /// <summary>One for each kind of vehicle.</summary>
    public SceneObject[] itemIcons = [];

    /// <summary>A level or a kind past the last picture gets the last.</summary>
    public void Show(int level, int kind = 0)
    {
        levelIcon.ShowOnly(Math.Min(level, levelIcon.Length - 1));
        itemIcons.ShowOnly(Math.Min(kind, itemIcons.Length - 1));
    }
}
