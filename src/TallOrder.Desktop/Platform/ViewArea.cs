namespace TallOrder.Desktop;

/// <summary>Where the game's 9:16 view lies in the window, in pixels.</summary>
internal readonly record struct ViewArea(int X, int Y, int Width, int Height)
{
    public const float Aspect = 9f / 16;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public Vector2 Size => new(Width, Height);

    /// <summary>The largest view that fits, centred.</summary>
    public static ViewArea Within(int windowWidth, int windowHeight)
    {
        var width = Math.Min(windowWidth, (int)MathF.Round(windowHeight * Aspect));
        var height = Math.Min(windowHeight, (int)MathF.Ceiling(windowWidth / Aspect));
        return new ViewArea((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }
}
