using static TallOrder.Content.Models.Bone;
using static TallOrder.Content.Models.Puppet;

namespace TallOrder.Content.Models;

/// <summary>Everything that a person does with the whole body. Each clip runs over a time from 0 to 1.</summary>
internal static class PersonClips
{
    /// <summary>How far the seat of the trousers is above the floor when standing.</summary>
    private const float SeatOfTrousers = 0.37f;

    public static void Idle(Span<BonePose> bones, float t)
    {
        var p = new Puppet(bones);
        var breath = Wave(t, 2);
        p.Stretch(0.022f * breath);
        p.Turn(Head, -1.5f * breath, 9 * Wave(t), 2 * Wave(t + 0.2f));
        p.Arms(0, 17 + 3 * breath);
        p.CloseEyes(Pulse(t, 0.7f, 0.76f));
    }

    public static void Run(Span<BonePose> bones, float t)
    {
        var p = new Puppet(bones);
        var stride = Wave(t);
        var air = stride * stride;
        p.Lift(0.11f * air);
        p.Stretch(0.07f * (air - 0.5f));
        p.Turn(Chest, 9, 9 * stride, 3 * stride);
        p.Turn(Head, -8 + 3 * air, -7 * stride, -2 * stride);
        p.Swing(LeftLeg, 52 * stride);
        p.Swing(RightLeg, -52 * stride);
        p.Swing(LeftArm, -58 * stride, 24);
        p.Swing(RightArm, 58 * stride, 24);
    }

    public static void Ride(Span<BonePose> bones, float t)
    {
        var p = new Puppet(bones);
        p.Lift(0.012f * Wave(t, 3));
        p.Turn(Chest, 7, 0, 2 * Wave(t));
        p.Turn(Head, -9);
        p.Arms(84, 4);
        p.Legs(0, 5);
        p.OpenMouth(0.6f);
    }

    /// <summary>Busy hands on a worktop.</summary>
    public static void Work(Span<BonePose> bones, float t)
    {
        var p = new Puppet(bones);
        p.Lift(0.03f * MathF.Abs(Wave(t)));
        p.Turn(Chest, 6, 14 * Wave(t));
        p.Turn(Head, 3 * Wave(t, 2), -8 * Wave(t));
        p.Swing(LeftArm, 92 + 24 * Wave(t), 4);
        p.Swing(RightArm, 92 - 24 * Wave(t), 4);
    }

    /// <summary>Sitting at a meal: a bite from each hand, with chewing in between.</summary>
    /// <param name="knees">How far the legs come up; 90 is straight out.</param>
    /// <param name="dangle">How far the feet swing.</param>
    public static Clip Seated(float seatHeight, float lean, float knees, float spread, float dangle) =>
        (bones, t) =>
        {
            var p = new Puppet(bones);
            var (right, left) = (Pulse(t, 0, 0.3f), Pulse(t, 0.5f, 0.8f));
            var bite = right + left;
            p.Lift(seatHeight - SeatOfTrousers);
            p.Turn(Chest, lean + 8 * bite, 8 * (left - right));
            p.Turn(Head, -4 + 2.5f * Wave(t, 8) * (1 - bite), 0, 4 * Wave(t));
            p.Swing(RightArm, 72 + 45 * right, 6 - 34 * right);
            p.Swing(LeftArm, 72 + 45 * left, 6 - 34 * left);
            p.Swing(LeftLeg, knees + dangle * Wave(t, 3), spread);
            p.Swing(RightLeg, knees - dangle * Wave(t, 3), spread);
            p.OpenMouth(bite + 0.4f * Wave(t, 8) * (1 - bite));
            p.CloseEyes(Pulse(t, 0.3f, 0.48f));
        };

    /// <summary>Two jumps for joy and a wave.</summary>
    public static void Cheer(Span<BonePose> bones, float t)
    {
        var p = new Puppet(bones);
        Celebrate(p, t, jump: 0.7f * (Pulse(t, 0.1f, 0.34f) + Pulse(t, 0.32f, 0.56f)));
    }

    /// <summary>A leap with a double twirl, at whose height the outfit changes, and then a wave.</summary>
    public static void Twirl(Span<BonePose> bones, float t)
    {
        var p = new Puppet(bones);
        Celebrate(p, t, jump: Pulse(t, 0.28f, 0.66f));
        p.Turn(Hips, 0, 720 * Ramp(t, 0.3f, 0.64f) % 360);
    }

    /// <summary>Pointing at the ceiling with one hand and then the other.</summary>
    public static void Disco(Span<BonePose> bones, float t)
    {
        var p = new Puppet(bones);
        var side = Math.Clamp(2 * Wave(t), -1, 1);
        p.Lift(0.07f * MathF.Abs(Wave(t, 2)), 0.1f * side);
        p.Turn(Chest, 0, 16 * side, 10 * side);
        p.Turn(Head, 5 * Wave(t, 4), 0, 7 * side);
        p.Swing(RightArm, 20, 80 + 55 * side);
        p.Swing(LeftArm, 20, 80 - 55 * side);
        p.Swing(RightLeg, 0, 10 - 14 * side);
        p.Swing(LeftLeg, 0, 10 + 14 * side);
        p.OpenMouth(0.6f);
    }

    public static void Twist(Span<BonePose> bones, float t)
    {
        var p = new Puppet(bones);
        var (twist, low) = (Wave(t, 3), Pulse(t, 0, 1));
        p.Lift(-0.06f * low);
        p.Turn(Hips, 0, 34 * twist);
        p.Turn(Chest, 12 * low, -56 * twist);
        p.Turn(Head, -10 * low, 20 * twist, 6 * Wave(t));
        p.Arms(55, 40 + 12 * Wave(t, 6));
        p.Legs(0, 6 + 22 * low);
        p.CloseEyes(Ramp(low, 0.6f, 0.8f));
    }

    /// <summary>Star jumps, and a spin to finish.</summary>
    public static void StarJumps(Span<BonePose> bones, float t)
    {
        var p = new Puppet(bones);
        var air = MathF.Abs(Wave(t, 2));
        p.Lift(0.3f * air);
        p.Stretch(0.14f * (air - 0.5f));
        p.Turn(Hips, 0, 360 * Ramp(t, 0.75f, 1) % 360, 8 * Wave(t, 2));
        p.Arms(10, 25 + 105 * air);
        p.Legs(0, 30 * air);
        p.OpenMouth(air);
    }

    private static void Celebrate(Puppet p, float t, float jump)
    {
        var (crouch, wave) = (Pulse(t, 0, 0.16f), Ramp(t, 0.58f, 0.68f) - Ramp(t, 0.92f, 1));
        p.Lift(0.6f * jump);
        p.Stretch(0.14f * jump - 0.16f * crouch);
        p.Arms(10 - 45 * crouch, 20 + 115 * MathF.Min(1, 1.6f * jump));
        p.Legs(-20 * jump, 18 * jump);
        p.Swing(RightArm, 20, 120 + 22 * Wave(t, 9), wave);
        p.Turn(Head, -8 * jump, 0, 10 * wave);
        p.OpenMouth(MathF.Max(jump, wave));
    }
}
