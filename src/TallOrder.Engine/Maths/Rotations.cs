namespace TallOrder.Engine;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; a yaw of 90 turns forward into right.</summary>
public static class Rotations
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static Quaternion FromEuler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * DegreesToRadians, x * DegreesToRadians, z * DegreesToRadians);

    public static Quaternion FromEuler(Vector3 degrees) => FromEuler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion FromYaw(float degrees) => FromEuler(0, degrees, 0);

    /// <summary>The upright rotation that turns forward into the direction; no rotation for a zero direction.</summary>
    public static Quaternion Looking(Vector3 direction) =>
        FromEuler(MathF.Atan2(-direction.Y, direction.OnFloor().Length()) * RadiansToDegrees, YawOf(direction), 0);

    public static float YawOf(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * RadiansToDegrees;

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float ShortestTurn(float from, float to) => MathF.IEEERemainder(to - from, 360);

    /// <summary>Euler angles from 0 up to 360, with float noise rounded away so that 45 is never 44.99999.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var forward = Vector3.Forward.RotatedBy(rotation);
        var right = Vector3.Right.RotatedBy(rotation);
        var level = forward.OnFloor().Length();
        var pitch = MathF.Atan2(-forward.Y, level);

        // Looking straight up or down, yaw and roll turn about the same axis; yaw takes it all.
        var (yaw, roll) =
            level < 1e-4f
                ? (MathF.Atan2(-right.Z, right.X), 0)
                : (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, Vector3.Up.RotatedBy(rotation).Y));
        return new Vector3(Tidy(pitch), Tidy(yaw), Tidy(roll));

        static float Tidy(float radians) => (float)((Math.Round(radians * 180.0 / Math.PI, 3) + 360) % 360);
    }

    /// <summary>The angle between two rotations, in degrees.</summary>
    public static float AngleTo(this Quaternion from, Quaternion to)
    {
        var turn = Quaternion.Conjugate(from) * to;
        return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * RadiansToDegrees;
    }

    /// <summary>One turn towards the target that never passes it.</summary>
    public static Quaternion TurnedTowards(this Quaternion from, Quaternion to, float maxDegrees) =>
        from.AngleTo(to) is var angle && angle > maxDegrees ? Quaternion.Slerp(from, to, maxDegrees / angle) : to;
}
