namespace TallOrder.Engine;

/// <summary>One sun, and ambient light that runs from the sky's colour above to the ground's below.</summary>
public sealed record Lighting
{
    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; init; } = new Vector3(0.55f, -1, 0.15f).Normalized();

    public Color Sun { get; init; } = Color.Hex(0xFFF1D6);

    public Color Sky { get; init; } = Color.Hex(0xC4D2F0);

    public Color Ground { get; init; } = Color.Hex(0xD9B99B);

    public bool HasShadows { get; init; } = true;
}
