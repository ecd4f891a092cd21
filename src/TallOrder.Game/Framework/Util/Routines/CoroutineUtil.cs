/*
 * Builds its timed and conditional waits from two routines, Either and Both, which take a clock, a
 * number of seconds and an optional condition. Either ends at the first of the two events, while
 * Both lets the time pass and then waits for the condition. The "while" forms are the "until"
 * forms with the condition inverted by Not.
 */
using Condition = System.Func<bool>;

namespace Ombrisk.Util;

/// <summary>Ready-made waits. Unlike the engine's own, one that has nothing to wait for lets no frame pass.</summary>
public static class CoroutineUtil
{
    /// <summary>
    /// The clocks are functions, so that a running wait can read the time afresh in each frame.
    /// </summary>
    private static readonly Func<double> Game = () => Clock.Now;
    private static readonly Func<double> Unscaled = () => Clock.UnscaledNow;
    private static readonly Func<double> Real = () => Clock.RealNow;

    public static Wait WaitForEndOfFrame => Wait.EndOfFrame;

    public static Wait WaitForFixedUpdate => Wait.PhysicsStep;

    /// <summary>
    /// With zero seconds the timed part of Both ends at once, which leaves only the condition.
    /// </summary>
    public static Routine WaitUntil(Condition? p) => Both(Game, 0, p);

    public static Routine WaitWhile(Condition? p) => WaitUntil(Not(p));

    public static Routine WaitForSeconds(float s) => Either(Game, s, null);

    public static Routine WaitForSecondsOrUntil(float s, Condition? p) => Either(Game, s, p);

    public static Routine WaitForSecondsAndUntil(float s, Condition? p) => Both(Game, s, p);

    public static Routine WaitForSecondsOrWhile(float s, Condition? p) => Either(Game, s, Not(p));

    public static Routine WaitForSecondsAndWhile(float s, Condition? p) => Both(Game, s, Not(p));

    public static Routine WaitForSecondsUnscaled(float s) => Either(Unscaled, s, null);

    public static Routine WaitForSecondsUnscaledOrUntil(float s, Condition? p) => Either(Unscaled, s, p);

    public static Routine WaitForSecondsUnscaledAndUntil(float s, Condition? p) => Both(Unscaled, s, p);

    public static Routine WaitForSecondsUnscaledOrWhile(float s, Condition? p) => Either(Unscaled, s, Not(p));

    public static Routine WaitForSecondsUnscaledAndWhile(float s, Condition? p) => Both(Unscaled, s, Not(p));

    public static Routine WaitForSecondsRealtime(float s) => Either(Real, s, null);

    public static Routine WaitForSecondsRealtimeOrUntil(float s, Condition? p) => Either(Real, s, p);

    public static Routine WaitForSecondsRealtimeAndUntil(float s, Condition? p) => Both(Real, s, p);

    public static Routine WaitForSecondsRealtimeOrWhile(float s, Condition? p) => Either(Real, s, Not(p));

    public static Routine WaitForSecondsRealtimeAndWhile(float s, Condition? p) => Both(Real, s, Not(p));

    private static Routine Either(Func<double> now, float seconds, Condition? isMet)
    {
        // The deadline is fixed when the routine first runs, not when it is made. Begun at 10 with
        // 2.5 seconds, it ends in the first frame at or after 12.5.
        var done = now() + seconds;
        // A missing condition gives null, which is not true, so time alone ends the loop.
        while (now() < done && isMet?.Invoke() != true)
            yield return Wait.NextFrame;
    }

    private static Routine Both(Func<double> now, float seconds, Condition? isMet)
    {
        // The condition is not looked at during the delay, so one that held only then does not
        // count.
        yield return Wait.For(Either(now, seconds, null));
        if (isMet != null)
            yield return Wait.Until(isMet);
    }

    /// <summary>
    /// Null stays null, so that a missing condition still means no condition.
    /// </summary>
    private static Condition? Not(Condition? condition) => condition == null ? null : () => !condition();
}
