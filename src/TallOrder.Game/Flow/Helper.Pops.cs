/*
 * Animates a scene object's scale and height with short tweens, played one after another in a
 * sequence where there are several. When Clock.Now is 0, each entry method sets the final scale
 * and starts no tween.
 */
namespace TallOrder.Flow;

// Ready-made pops for things that appear and go. Before game time has started they jump to their end.
public static partial class Helper
{
    private const float PopSeconds = 0.15f;
    private const float PunchSeconds = 0.3f;
    private const int PunchSwings = 3;
    private const float UnlockLift = 0.5f;
    private const float UnlockPunch = 0.1f;

    public static void CreateAnimationY(SceneObject target, float power)
    {
        // Needed in both cases: it is the end state at time 0, and otherwise it gives X and Z
        // their size, since the stretch drives Y alone.
        target.LocalScale = Vector3.One;
        if (Clock.Now == 0)
            return;
        Tweens
            .Sequence(target)
            .Then(target.TweenScaleY(1, PopSeconds).From(0f).Eased(Ease.Linear))
            .Then(Punch(target, Vector3.Up * power));
    }

    public static void UnlockFloorAnimation(SceneObject target)
    {
        if (Clock.Now == 0)
        {
            target.LocalScale = Vector3.One;
            return;
        }
        // Read before the lift so that the last tween can return to it: a tile at 2 rises to 2.5,
        // is punched, and sinks back to 2.
        var height = target.LocalPosition.Y;
        Tweens
            .Sequence(target)
            .Then(target.TweenLocalY(height + UnlockLift, PopSeconds))
            .Then(Punch(target, new Vector3(UnlockPunch)))
            .Then(target.TweenLocalY(height, PopSeconds));
    }

    /// <summary>
    /// Shrinks from full scale whatever the current one is, and leaves the object active.
    /// </summary>
    public static void DisableAnimation(SceneObject target)
    {
        if (Clock.Now == 0)
            target.LocalScale = Vector3.Zero;
        else
            target.TweenScale(Vector3.Zero, PopSeconds).From(Vector3.One).Eased(Ease.Linear);
    }

    private static Tween Punch(SceneObject target, Vector3 by) =>
        target.TweenScale(by, PunchSeconds).AsPunch(PunchSwings).Eased(Ease.Linear);
}
