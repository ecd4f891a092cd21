namespace Ombrisk.Util;

/// <summary>A colour whose channels run from 0 to 255.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = byte.MaxValue)
{
    /// <summary>Cuts each channel to a whole number.</summary>
    public static Color32 FromVector(Vector4 v) => new((byte)v.X, (byte)v.Y, (byte)v.Z, (byte)v.W);

    public Vector4 ToVector() => new(R, G, B, A);
}
