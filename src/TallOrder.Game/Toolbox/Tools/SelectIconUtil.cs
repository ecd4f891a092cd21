namespace Ombrisk.Util;

/// <summary>Marks objects with icons in an editor's scene view. The game has no editor, so they change nothing.</summary>
public static class SelectIconUtil
{
    public enum LabelIcon
    {
        Gray,
        Blue,
        Teal,
        Green,
        Yellow,
        Orange,
        Red,
        Purple,
    }

    public enum Icon
    {
        CircleGray,
        CircleBlue,
        CircleTeal,
        CircleGreen,
        CircleYellow,
        CircleOrange,
        CircleRed,
        CirclePurple,
        DiamondGray,
        DiamondBlue,
        DiamondTeal,
        DiamondGreen,
        DiamondYellow,
        DiamondOrange,
        DiamondRed,
        DiamondPurple,
    }

    public static void SetIcon(SceneObject target, LabelIcon icon) { }

    public static void SetIcon(SceneObject target, Icon icon) { }

    public static void RemoveIcon(SceneObject target) { }

    public static void SetIconForObject(SceneObject target, object icon) { }
}
