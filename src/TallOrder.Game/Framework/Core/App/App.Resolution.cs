/*
 * Limits the full-screen size by its short side; Native passes the largest int, so the view keeps
 * its size.
 */
namespace Ombrisk.Core;

public sealed partial class App
{
    public enum ResolutionType
    {
        Native,
        _720,
        _900,
        _1080,
    }

    public static void SetResolution(ResolutionType type) =>
        SetResolution(
            type switch
            {
                ResolutionType.Native => int.MaxValue,
                ResolutionType._900 => 900,
                ResolutionType._1080 => 1080,
                _ => 720,
            }
        );

    /// <summary>Goes full screen in the same proportions, with the short side no longer than this.</summary>
    public static void SetResolution(int shortSide)
    {
        var size = Device.Current.ViewSize;
        var present = MathF.Min(size.X, size.Y);
        // A 1440 by 2880 view limited to 720 becomes 720 by 1440. A smaller view is not enlarged,
        // and fractions are cut off.
        Device.Current.FullScreenSize = present <= shortSide ? size : Vector2.Truncate(size / present * shortSide);
    }
}
