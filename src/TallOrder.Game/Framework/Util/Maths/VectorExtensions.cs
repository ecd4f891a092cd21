/*
 * Adds component-wise operations to float and integer vectors, so that callers can chain them on a
 * value. The float types add clamping, distances and a lerp that stops at its ends, and Vector3
 * also gets Bézier points built on MathUtil. ColorExtensions relies on the Vector4 Clamp and Lerp
 * for its channels.
 */
namespace Ombrisk.Util;

/// <summary>Component-wise arithmetic on vectors, and Bézier points.</summary>
public static class VectorExtensions
{
    extension(Vector2 a)
    {
        // Each remainder takes the sign of the left operand: -7 by 3 gives -1, unlike
        // MathUtil.Repeat.
        public Vector2 Remainder(Vector2 b) => new(a.X % b.X, a.Y % b.Y);

        public float SqrDistance(Vector2 b) => Vector2.DistanceSquared(a, b);

        public Vector2 Clamp(Vector2 min, Vector2 max) => Vector2.Clamp(a, min, max);

        public Vector2 Clamp01() => a.Clamp(Vector2.Zero, Vector2.One);

        // Limiting t keeps the result between a and b, where Vector2.Lerp would go on past them.
        public Vector2 Lerp(Vector2 b, float t) => a + (b - a) * Math.Clamp(t, 0, 1);
    }

    extension(Vector3 a)
    {
        public Vector3 Multiply(Vector3 b) => a * b;

        // A zero component in b does not throw; it gives infinity or NaN.
        public Vector3 Divide(Vector3 b) => a / b;

        public Vector3 Remainder(Vector3 b) => new(a.X % b.X, a.Y % b.Y, a.Z % b.Z);

        public float SqrDistance(Vector3 b) => MathUtil.SqrDistance(a, b);

        public Vector3 Clamp(Vector3 min, Vector3 max) => Vector3.Clamp(a, min, max);

        public Vector3 Clamp01() => a.Clamp(Vector3.Zero, Vector3.One);

        public Vector3 Lerp(Vector3 b, float t) => a + (b - a) * Math.Clamp(t, 0, 1);

        public Vector3 CalcBezier(Vector3 middle, Vector3 end, float f) => MathUtil.Calc_Bezier(a, middle, end, f);

        // Blends two three-point curves that overlap in the middle points. On one axis, 0, 0, 8, 8
        // at 0.5 gives 2 and 6, and so 4.
        public Vector3 CalcBezier(Vector3 middle1, Vector3 middle2, Vector3 end, float f) =>
            Vector3.Lerp(a.CalcBezier(middle1, middle2, f), middle1.CalcBezier(middle2, end, f), f);
    }

    extension(Vector4 a)
    {
        public Vector4 Multiply(Vector4 b) => a * b;

        public Vector4 Divide(Vector4 b) => a / b;

        // AsVector3 drops W, so that component is worked out separately.
        public Vector4 Remainder(Vector4 b) => new(a.AsVector3().Remainder(b.AsVector3()), a.W % b.W);

        public float SqrDistance(Vector4 b) => Vector4.DistanceSquared(a, b);

        public Vector4 Clamp(Vector4 min, Vector4 max) => Vector4.Clamp(a, min, max);

        public Vector4 Clamp01() => a.Clamp(Vector4.Zero, Vector4.One);

        public Vector4 Lerp(Vector4 b, float t) => a + (b - a) * Math.Clamp(t, 0, 1);
    }

    extension(Int2 a)
    {
        // Cuts toward zero, and a zero component in b throws, unlike MathUtil.DivRem on integers.
        public Int2 Divide(Int2 b) => new(a.X / b.X, a.Y / b.Y);

        public Int2 Remainder(Int2 b) => new(a.X % b.X, a.Y % b.Y);

        // Quotient and remainder fit together, so quotient * b + remainder gives a back: (7, -7)
        // by (2, 2) gives (3, -3) and (1, -1).
        public Int2 DivRem(Int2 b, out Int2 remainder)
        {
            remainder = a.Remainder(b);
            return a.Divide(b);
        }
    }

    extension(Int3 a)
    {
        public Int3 Divide(Int3 b) => new(a.X / b.X, a.Y / b.Y, a.Z / b.Z);

        public Int3 Remainder(Int3 b) => new(a.X % b.X, a.Y % b.Y, a.Z % b.Z);

        // Follows the Int2 version on three axes; a zero on any axis of b throws.
        public Int3 DivRem(Int3 b, out Int3 remainder)
        {
            remainder = a.Remainder(b);
            return a.Divide(b);
        }
    }
}
