namespace TallOrder.UI;

/// <summary>Pictures a boost of the avatar: a badge for its level and, for speed, the vehicle.</summary>
public sealed class BoostLevelIcon
{
    public required SceneObject[] levelIcon;

    /// <summary>One for each kind of vehicle.</summary>
    public SceneObject[] itemIcons = [];

    private (int Level, int Kind) _shown;

    /// <summary>A level or a kind past the last picture gets the last.</summary>
    public void Show(int level, int kind = 0)
    {
        _shown = (level, kind);
        levelIcon.ShowOnly(level);
        itemIcons.ShowOnly(kind);
    }

    public void ShowAgain() => Show(_shown.Level, _shown.Kind);
}
