namespace TallOrder.Engine;

/// <summary>An sRGB colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    public Vector4 ToVector() => new(R, G, B, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Mixed(Color other, float amount) => FromVector(Vector4.Lerp(ToVector(), other.ToVector(), amount));

    public Color Lighter(float amount) => Mixed(White.WithAlpha(A), amount);

    /// <summary>Darkens towards a deep plum rather than black, which keeps shades from turning muddy.</summary>
    public Color Darker(float amount) => Mixed(new Color(0.12f, 0.03f, 0.12f, A), amount);

    /// <summary>Four bytes, red in the lowest, as the graphics card reads them.</summary>
    public uint Packed()
    {
        var bytes = Vector4.Clamp(ToVector(), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
