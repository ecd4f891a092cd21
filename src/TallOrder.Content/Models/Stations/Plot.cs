namespace TallOrder.Content.Models;

/// <summary>A rectangle on a station's floor plan, in the station's own space.</summary>
public readonly record struct Plot(float Left, float Right, float Back, float Front)
{
    public float Width => Right - Left;

    public float Depth => Front - Back;

    /// <summary>The middle, on the floor.</summary>
    public Vector3 Center => new((Left + Right) / 2, 0, (Back + Front) / 2);

    public static Plot Around(float width, float depth) => new(-width / 2, width / 2, -depth / 2, depth / 2);

    public Plot Grown(float by) => new(Left - by, Right + by, Back - by, Front + by);
}
