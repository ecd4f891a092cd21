namespace TallOrder.Engine;

/// <summary>Vector helpers for a left-handed world: x is right, y is up and z is forward.</summary>
public static class Vectors
{
    private const float TinyLength = 1e-5f;

    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The same direction with length 1; zero stays zero.</summary>
        public Vector3 Normalized() => v.Length() is var length and > TinyLength ? v / length : Vector3.Zero;

        public Vector3 WithX(float x) => new(x, v.Y, v.Z);

        public Vector3 WithY(float y) => new(v.X, y, v.Z);

        public Vector3 WithZ(float z) => new(v.X, v.Y, z);

        /// <summary>The point as seen on the floor plan: x and z.</summary>
        public Vector2 OnFloor() => new(v.X, v.Z);

        public float DistanceTo(Vector3 other) => Vector3.Distance(v, other);

        /// <summary>One step towards the target that never passes it.</summary>
        public Vector3 MovedTowards(Vector3 target, float step) =>
            v.DistanceTo(target) <= step ? target : v + (target - v).Normalized() * step;

        public Vector3 RotatedBy(Quaternion rotation) => Vector3.Transform(v, rotation);
    }

    extension(Vector2 v)
    {
        /// <summary>The same direction with length 1; zero stays zero.</summary>
        public Vector2 Normalized() => v.Length() is var length and > TinyLength ? v / length : Vector2.Zero;

        /// <summary>The floor-plan point (x, z) in the world.</summary>
        public Vector3 AtHeight(float y) => new(v.X, y, v.Y);

        public float DistanceTo(Vector2 other) => Vector2.Distance(v, other);

        /// <summary>Positive when <paramref name="other"/> points to the left of this vector.</summary>
        public float Cross(Vector2 other) => v.X * other.Y - v.Y * other.X;
    }
}
