using System.Runtime.InteropServices;

namespace TallOrder.Desktop;

/// <summary>One placing of a mesh, as the graphics card reads it: a row for each world axis, and the tint.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct Instance
{
    public readonly Vector4 X;
    public readonly Vector4 Y;
    public readonly Vector4 Z;
    public readonly uint Tint;

    public Instance(in Matrix4x4 m, Color tint)
        : this(
            new Vector4(m.M11, m.M21, m.M31, m.M41),
            new Vector4(m.M12, m.M22, m.M32, m.M42),
            new Vector4(m.M13, m.M23, m.M33, m.M43),
            tint.Packed()
        ) { }

    private Instance(Vector4 x, Vector4 y, Vector4 z, uint tint) => (X, Y, Z, Tint) = (x, y, z, tint);

    public float Height => Y.W;

    /// <summary>The turn and scale, without the move.</summary>
    public Matrix4x4 Linear => new(X.X, Y.X, Z.X, 0, X.Y, Y.Y, Z.Y, 0, X.Z, Y.Z, Z.Z, 0, 0, 0, 0, 1);

    /// <summary>Whether it stands the right way up: turned only about the world's up, and neither tilted nor leaning.</summary>
    public bool IsUpright => X.Y == 0 && Z.Y == 0 && Y.X == 0 && Y.Z == 0;

    /// <summary>Whether the two are turned and scaled alike, wherever they stand.</summary>
    public bool LiesAs(in Instance other) =>
        X.AsVector3() == other.X.AsVector3()
        && Y.AsVector3() == other.Y.AsVector3()
        && Z.AsVector3() == other.Z.AsVector3();

    /// <summary>The same copy, upright, stretched up from its foot to <paramref name="times"/> its height.</summary>
    public Instance StretchedUp(float times) => new(X, Y with { Y = Y.Y * times }, Z, Tint);
}
