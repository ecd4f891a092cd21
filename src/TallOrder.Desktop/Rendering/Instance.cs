using System.Runtime.InteropServices;

namespace TallOrder.Desktop;

/// <summary>One placing of a mesh, as the graphics card reads it: a row for each world axis, and the tint.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct Instance(in Matrix4x4 m, Color tint)
{
    public readonly Vector4 X = new(m.M11, m.M21, m.M31, m.M41);
    public readonly Vector4 Y = new(m.M12, m.M22, m.M32, m.M42);
    public readonly Vector4 Z = new(m.M13, m.M23, m.M33, m.M43);
    public readonly uint Tint = tint.Packed();

    public float Height => Y.W;

    /// <summary>The turn and scale, without the move.</summary>
    public Matrix4x4 Linear => new(X.X, Y.X, Z.X, 0, X.Y, Y.Y, Z.Y, 0, X.Z, Y.Z, Z.Z, 0, 0, 0, 0, 1);

    /// <summary>Whether the two are turned and scaled alike, wherever they stand.</summary>
    public bool LiesAs(in Instance other) =>
        X.AsVector3() == other.X.AsVector3()
        && Y.AsVector3() == other.Y.AsVector3()
        && Z.AsVector3() == other.Z.AsVector3();
}
