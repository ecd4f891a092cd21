/*
 * Builds the two animator graphs from which Person picks one, alike but for the length of a
 * stride. On each pass a state's clip from PersonClips poses the body, and Overlay then bends that
 * pose by the eased strength of carrying and of each mood. The held states are entered and left
 * through their parameters, while the cheers run to their end and fall back to idle. Since the
 * overlays run in a fixed order on the same bones, a later one works on what the earlier ones
 * left.
 */
using TallOrder.Characters;
using static TallOrder.Content.Models.Bone;
using static TallOrder.Content.Models.Puppet;

namespace TallOrder.Content.Models;

/// <summary>
/// The animator graph that all people share. Standing, running, riding, working and sitting are states, each held by
/// the parameter of its own name; carrying and moods are laid over whichever is playing.
/// </summary>
internal static class PersonAnimation
{
    private const string Idle = "Idle";

    /// <summary>The outfit changes 1.5 s in, which is the top of the twirl.</summary>
    private const float CheerSeconds = 3.2f;

    /// <summary>The game slows the walk below this pace when it puts someone on a board.</summary>
    private const float GlidingPace = 0.7f;

    /// <summary>
    /// Must stay above the two graphs: static fields are initialised in the order of the text, and
    /// Graph reads this array at once, so below them it would still be null. Its order is also the
    /// order in which the transitions are listed.
    /// </summary>
    private static readonly string[] Held = [Pose.Segway, .. Pose.Seated, Pose.Run, Pose.Work];

    public static readonly AnimatorGraph Strolling = Graph(strideSeconds: 0.62f);

    public static readonly AnimatorGraph Hurrying = Graph(strideSeconds: 0.46f);

    /// <summary>
    /// A held state blocks the transitions from any state until its own parameter clears. Someone
    /// sitting, for example, stays put while Sit is set, even if Run is set too; once Sit clears,
    /// Run can take over, or Idle if nothing is held. In the twirl the leap spans 0.28 to 0.66 of
    /// the clip, whose middle, 0.47 of 3.2 s, is the 1.5 s of the outfit change.
    /// </summary>
    private static AnimatorGraph Graph(float strideSeconds) =>
        new()
        {
            States =
            [
                Loop(Idle, 4, PersonClips.Idle),
                Loop(Pose.Run, strideSeconds, PersonClips.Run) with
                {
                    SpeedParameter = Pose.MoveSpeed,
                },
                Loop(Pose.Segway, 1, PersonClips.Ride),
                Loop(Pose.Work, 0.6f, PersonClips.Work),
                Loop(Pose.Sit, 3, PersonClips.Seated(0.45f, lean: 0, knees: 66, spread: 5, dangle: 10)),
                Loop(Pose.SofaSit, 3.4f, PersonClips.Seated(0.45f, lean: -7, knees: 82, spread: 11, dangle: 3)),
                Loop(Pose.BarSit, 3.2f, PersonClips.Seated(0.75f, lean: 5, knees: 48, spread: 7, dangle: 20)),
                Loop(Pose.GroundSit, 3.6f, PersonClips.Seated(0.15f, lean: 2, knees: 80, spread: 28, dangle: 0)),
                new AnimatorState(Pose.ChangeCloth, CheerSeconds, PersonClips.Twirl),
                new AnimatorState(Pose.NoneChangeCloth, CheerSeconds, PersonClips.Cheer),
                Loop(Pose.Dances[0], 1.7f, PersonClips.Disco),
                Loop(Pose.Dances[1], 2, PersonClips.Twist),
                Loop(Pose.Dances[2], 2.2f, PersonClips.StarJumps),
            ],
            Transitions =
            [
                .. Held.Select(state => new Transition(Transition.AnyState, state, a => IsFree(a) && a.GetBool(state))),
                new Transition(Transition.AnyState, Idle, IsFree),
                new Transition(Pose.ChangeCloth, Idle) { AtEnd = true },
                new Transition(Pose.NoneChangeCloth, Idle) { AtEnd = true },
            ],
            Defaults = new Dictionary<string, float> { [Pose.MoveSpeed] = 1 },
            Overlay = Overlay,
        };

    /// <summary>
    /// The seconds are the length of one round, over which the clip's time goes from 0 to 1, so a
    /// clip used here should end in the pose it starts with.
    /// </summary>
    private static AnimatorState Loop(string name, float seconds, Clip clip) =>
        new(name, seconds, clip) { Loops = true };

    /// <summary>Cheers and dances are never cut short, because the door-opening sequence waits for its cheer to end.</summary>
    private static bool IsFree(Animator animator) =>
        animator.StateName == Idle || (!animator.GetBool(animator.StateName) && Held.Contains(animator.StateName));

    private static void Overlay(Span<BonePose> bones, Animator animator)
    {
        var p = new Puppet(bones);
        // Wrapping before the cast keeps the float precise however long the game runs. The rates
        // used below all make whole cycles in 60 s, such as 0.3 * 60 = 18, so the waves do not
        // jump at the wrap; a new rate should do the same.
        var time = (float)(Clock.Now % 60);
        if (animator.GetFloat(Pose.MoveSpeed) < GlidingPace)
            Glide(p, time, animator.GetEased(Pose.Run));
        Carry(p, animator.GetEased(Pose.Carry), animator.GetEased(Pose.Run));
        Chat(p, time, animator.GetEased(Pose.Phone));
        Fume(p, time, animator.GetEased(Pose.Angry));
        Doze(p, time, animator.GetEased(Pose.Sleep));
        Startle(p, animator.GetEased(Pose.Awake));
    }

    /// <summary>
    /// The amount is the eased Run, so a slow pace changes nothing for someone standing. At full
    /// strength it cancels the bounce of the run and spreads the arms for balance.
    /// </summary>
    private static void Glide(Puppet p, float time, float amount)
    {
        p[Hips].Offset *= 1 - amount;
        p.Turn(Chest, 12, 0, 5 * Wave(time), amount);
        p.Swing(LeftLeg, 14 * Wave(time), 6, amount);
        p.Swing(RightLeg, -14 * Wave(time), 6, amount);
        p.Arms(0, 70 + 8 * Wave(time), amount);
    }

    /// <summary>The upper body steadies, so that the hands stay under the stack.</summary>
    private static void Carry(Puppet p, float amount, float running)
    {
        // Halves the bounce only when carrying and running are both at full strength; standing
        // still leaves the offset alone.
        p[Hips].Offset *= 1 - 0.5f * amount * running;
        p.Turn(Chest, -2, 0, 0, 0.85f * amount);
        p.Arms(76, 0, amount);
        p[LeftArm].Scale = p[RightArm].Scale = new Vector3(1, 1 + 0.35f * amount, 1);
    }

    private static void Chat(Puppet p, float time, float amount)
    {
        // Set before the early return, because the phone's noted size is its full one and it would
        // otherwise show when nobody is calling.
        p[Phone].Scale = amount < 0.05f ? Vector3.Zero : new Vector3(amount);
        if (amount < 0.05f)
            return;
        p.Swing(RightArm, -12, 132, amount);
        p.Swing(LeftArm, 55 + 25 * Wave(time, 0.8f), 35, amount);
        p.Turn(Head, 5 * Wave(time, 1.5f), 10 * Wave(time, 0.3f), -11, amount);
        p.OpenMouth(amount * Wave(time, 4));
    }

    private static void Fume(Puppet p, float time, float amount)
    {
        // The frown appears whole at half strength, while the body blends in from 0.05: at 0.3 the
        // person already stamps a little but does not frown.
        p[Frown].Scale = amount < 0.5f ? Vector3.Zero : Vector3.One;
        if (amount < 0.05f)
            return;
        var stamp = Wave(time, 3);
        p.Lift(0.05f * amount * MathF.Abs(stamp));
        p.Turn(Head, 4, 14 * stamp, 0, amount);
        p.Swing(RightArm, 60 + 40 * stamp, 45, amount);
        p.Swing(LeftArm, 60 - 40 * stamp, 45, amount);
        // Each leg takes one half of the wave, so the feet stamp in turn: a stamp of 0.5 raises
        // the right leg by 16 degrees and the left by none.
        p.Swing(RightLeg, 32 * MathF.Max(0, stamp), 6, amount);
        p.Swing(LeftLeg, 32 * MathF.Max(0, -stamp), 6, amount);
        p.Turn(Mouth, 0, 0, 180, amount);
        p[Mouth].Offset = new Vector3(0, -0.055f, -0.025f) * amount;
    }

    private static void Doze(Puppet p, float time, float amount)
    {
        if (amount < 0.05f)
            return;
        var breath = Wave(time, 0.4f);
        p.Turn(Chest, -8 - 2 * breath, 0, 6, amount);
        p.Turn(Head, -10 - 4 * breath, 0, 22, amount);
        p.Arms(0, 22, amount);
        p.Legs(62, 12, amount);
        p.Stretch(0.035f * breath * amount);
        // Clears any blink from the clip, so that the eyelids follow sleep alone.
        p[Eyes].Scale = Vector3.One;
        p.CloseEyes(amount);
        p[Mouth].Scale = new Vector3(0.6f, 1 + 0.4f * breath, 1);
    }

    private static void Startle(Puppet p, float amount)
    {
        // Added to the offset rather than set, so that a seated person jumps from the height of
        // the seat. At zero strength this whole method leaves the pose as it was, so it needs no
        // early return.
        p[Hips].Offset += Vector3.Up * 0.16f * amount;
        p.Arms(20, 125, amount);
        p[Eyes].Scale = Vector3.Lerp(p[Eyes].Scale, new Vector3(1, 1.4f, 1), amount);
    }
}
