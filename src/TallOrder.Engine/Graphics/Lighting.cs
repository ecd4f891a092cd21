namespace TallOrder.Engine;

/// <summary>One sun, and ambient light that runs from the sky's colour above to the ground's below.</summary>
public sealed record Lighting
{
    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; init; } = new Vector3(0.66f, -1, -0.24f).Normalized();

    public Color Sun { get; init; } = Color.Hex(0xFFF8CA);

    public Color Sky { get; init; } = Color.Hex(0xC6C6E6);

    public Color Ground { get; init; } = Color.Hex(0xF0CFB2);

    public bool HasShadows { get; init; } = true;
}
