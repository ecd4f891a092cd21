namespace TallOrder.Flow;

/// <summary>How the floor of a lockable section is drawn: the section's own mesh under this tint.</summary>
public readonly record struct FloorLook(Color Tint)
{
    public static FloorLook Open => new(Color.White);

    public static FloorLook Locked => new(Color.Hex(0x9A94A8));
}
