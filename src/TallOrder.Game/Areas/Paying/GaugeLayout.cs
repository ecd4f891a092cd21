namespace TallOrder.Areas;

/// <summary>Where a tile's gauge starts, which way it grows, and its y scale when full.</summary>
public readonly record struct GaugeLayout(Vector3 Start, float Roll, float FullHeight)
{
    /// <summary>The gauge's scale across a square tile, or across the short side of a long one.</summary>
    public const float Short = 1.6f;

    /// <summary>The gauge's scale along a long tile.</summary>
    public const float Long = 4;

    public static GaugeLayout Upward => new(new Vector3(0, -0.5f, 0), 0, Short);
    public static GaugeLayout UpwardLong => new(new Vector3(0, -1.3f, 0), 0, Long);
    public static GaugeLayout Sideways => new(new Vector3(-0.5f, 0, 0), -90, Short);
    public static GaugeLayout SidewaysLong => new(new Vector3(-1.3f, 0, 0), -90, Long);
}
