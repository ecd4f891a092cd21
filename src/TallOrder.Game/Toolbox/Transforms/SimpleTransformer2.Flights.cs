/*
 * Two timed effects on a target's world position: a flight along a Bézier curve past a middle
 * marker to an end marker, and a shake around the spot where the target stands. The flight finds
 * its markers and curve through GetTransform and GetCurve, and reports a failure through Refuse,
 * which also calls done. Each effect runs in a routine of its own whose handle goes to the caller;
 * none is stored here, so stopping or replacing one is up to the caller.
 */
namespace Ombrisk.Util.SimpleTF;

// The Bézier flight and the shake.
public sealed partial class SimpleTransformer2
{
    private const string BezierTag = "[SimpleTransformer2.ChangeBezier] ";

    public RoutineHandle? ChangePositionBezier(
        SceneObject? target,
        EUpdateOption update,
        float duration,
        string? middleKey,
        string? endKey,
        string? curveKey,
        Action? done = null
    ) =>
        ChangeRangePositionBezier(
            target,
            update,
            duration,
            middleKey,
            Vector3.Zero,
            endKey,
            Vector3.Zero,
            curveKey,
            done
        );

    /// <summary>The middle and end points are moved at random, by up to half the range either way on each axis.</summary>
    public RoutineHandle? ChangeRangePositionBezier(
        SceneObject? target,
        EUpdateOption update,
        float duration,
        string? middleKey,
        Vector3 middleRange,
        string? endKey,
        Vector3 endRange,
        string? curveKey,
        Action? done = null
    )
    {
        if (target is null)
            return Refuse(BezierTag + "타겟을 찾을 수 없습니다.", done);
        if (string.IsNullOrEmpty(middleKey))
            return Refuse(BezierTag + "중간 정보의 키가 없습니다.", done);
        if (string.IsNullOrEmpty(endKey))
            return Refuse(BezierTag + "끝 정보의 키가 없습니다.", done);
        if (string.IsNullOrEmpty(curveKey))
            return Refuse(BezierTag + "커브 정보의 키가 없습니다.", done);
        if (GetTransform(middleKey) is not { } middle)
            return Refuse(BezierTag + "중간 정보를 찾을 수 없습니다. key: " + middleKey, done);
        if (GetTransform(endKey) is not { } end)
            return Refuse(BezierTag + "끝 정보를 찾을 수 없습니다. key: " + endKey, done);
        if (GetCurve(curveKey) is not { } curve)
            return Refuse(BezierTag + "커브 정보를 찾을 수 없습니다. key: " + curveKey, done);

        // All three points are fixed at the start, so markers that move during the flight are not
        // followed.
        var points = (target.Position, Shifted(middle.Position, middleRange), Shifted(end.Position, endRange));
        return StartRoutine(Fly(target, update, duration, points, curve, done));
    }

    /// <summary>
    /// Returns null without a log entry when there is no target or no step to make; a count of zero
    /// would otherwise be a divisor in Shaking.
    /// </summary>
    public RoutineHandle? Shake(
        SceneObject? target,
        float duration,
        int count,
        float largestRange,
        float rangeRatio,
        bool toSmall
    ) =>
        target is null || count == 0
            ? null
            : StartRoutine(Shaking(target, duration, count, largestRange, rangeRatio, toSmall));

    /// <summary>
    /// A range of 4 on X shifts the point by -2 to 2 on that axis.
    /// </summary>
    private static Vector3 Shifted(Vector3 point, Vector3 range) =>
        point
        + new Vector3(
            Rng.Cosmetic.Range(-range.X / 2, range.X / 2),
            Rng.Cosmetic.Range(-range.Y / 2, range.Y / 2),
            Rng.Cosmetic.Range(-range.Z / 2, range.Z / 2)
        );

    private static Routine Fly(
        SceneObject target,
        EUpdateOption update,
        float duration,
        (Vector3 Begin, Vector3 Middle, Vector3 End) points,
        Curve curve,
        Action? done
    )
    {
        var elapsed = 0f;
        while (elapsed < duration)
        {
            // The curve's value is passed on unclamped.
            target.Position = LerpBezier(points.Begin, points.Middle, points.End, curve.At(elapsed / duration));
            yield return update == EUpdateOption.PhysicsStep ? WFFU : Wait.NextFrame;
            elapsed += Clock.Delta;
        }
        // The loop stops before the ratio reaches 1, so the end is set here, before done runs and
        // may look at the position.
        target.Position = points.End;
        done?.Invoke();
    }

    private static Routine Shaking(
        SceneObject target,
        float duration,
        int count,
        float largestRange,
        float ratio,
        bool toSmall
    )
    {
        var interval = duration / count;
        // A growing shake starts small and is divided by the ratio after each step. With a largest
        // range of 8, a ratio of 0.5 and a count of 3 it starts at 8 * 0.5^3 = 1, and its random
        // steps use 1, 2 and 4; a shrinking one uses 8, 4 and 2.
        var range = toSmall ? largestRange : CalcShakeToLargeRange(largestRange, ratio, count);
        var home = target.Position;
        for (var step = 0; step <= count; step++)
        {
            // Each goal is measured from home and not from the last goal, so the shake does not
            // drift. Only the direction is random, and the step numbered count goes back home.
            var goal =
                step == count
                    ? home
                    : home + Vector3.Right.RotatedBy(Rotations.FromYaw(Rng.Cosmetic.Range(0f, 360f))) * range;
            var from = target.Position;
            for (var elapsed = 0f; elapsed < interval; elapsed += Clock.Delta)
            {
                target.Position = Vector3.Lerp(from, goal, Math.Clamp(elapsed / interval, 0, 1));
                yield return Wait.NextFrame;
            }
            // The inner loop ends just short of the goal; this closes the gap, and on the last
            // step restores the starting position exactly.
            target.Position = goal;
            range = toSmall ? range * ratio : range / ratio;
        }
    }
}
