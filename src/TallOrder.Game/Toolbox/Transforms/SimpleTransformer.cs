/*
 * Changes one target's position, rotation or scale to match a keyed marker, at once or over time.
 * The public methods only choose the property to read and write, the blend and the channel;
 * Immediately and Change do the checks and the work. Change stops what runs on its channel and
 * starts Changing, which waits, blends and writes the end value. Held links each channel to its
 * handle field, so changes on different channels run side by side while a later one on the same
 * channel replaces the earlier.
 */
namespace Ombrisk.Util.SimpleTF;

/// <summary>
/// The older form of <see cref="SimpleTransformer2"/>: one target, and one running change each for its position,
/// rotation and scale, every change with a start delay.
/// </summary>
public sealed class SimpleTransformer : Component
{
    private const string Tag = "[SimpleTF.SimpleTransformer.";

    public SceneObject? _target;
    public List<SimpleTransformInfo?> _infos = [];
    public List<CurveInfo?> _curves = [];

    /// <summary>
    /// Each handle is null until a change starts on its channel and again once that change has run
    /// to its end.
    /// </summary>
    private RoutineHandle? _coChangePosition;
    private RoutineHandle? _coChangeRotataion;
    private RoutineHandle? _coChangeScale;

    /// <summary>
    /// World and local variants share a channel, since both write the same underlying part of the
    /// pose.
    /// </summary>
    private enum Channel
    {
        Position,
        Rotation,
        Scale,
    }

    /// <summary>
    /// Searches the list at every call, so edits to it count at once. Empty slots are skipped and
    /// the first of several equal keys wins.
    /// </summary>
    public SimpleTransformInfo? GetInfo(string key) => _infos.Find(info => info?.Key == key);

    public Curve? GetCurve(string key) => _curves.Find(curve => curve?.Key == key)?.Curve;

    public void ChangePositionImmediate(string key) =>
        Immediately(nameof(ChangePositionImmediate), key, (target, marker) => target.Position = marker.Position);

    public void ChangeLocalPositionImmediate(string key) =>
        Immediately(
            nameof(ChangeLocalPositionImmediate),
            key,
            (target, marker) => target.LocalPosition = marker.LocalPosition
        );

    public void ChangeRotationImmediate(string key) =>
        Immediately(nameof(ChangeRotationImmediate), key, (target, marker) => target.Rotation = marker.Rotation);

    public void ChangeLocalRotationImmediate(string key) =>
        Immediately(
            nameof(ChangeLocalRotationImmediate),
            key,
            (target, marker) => target.LocalRotation = marker.LocalRotation
        );

    public void ChangeLocalScaleImmediate(string key) =>
        Immediately(nameof(ChangeLocalScaleImmediate), key, (target, marker) => target.LocalScale = marker.LocalScale);

    public void ChangePosition(string key, string curve, float delay, float duration) =>
        Change(
            nameof(ChangePosition),
            Channel.Position,
            key,
            curve,
            delay,
            duration,
            Vector3.Lerp,
            o => o.Position,
            (o, v) => o.Position = v
        );

    /// <summary>
    /// Stops a running ChangePosition as well, because both use Channel.Position.
    /// </summary>
    public void ChangeLocalPosition(string key, string curve, float delay, float duration) =>
        Change(
            nameof(ChangeLocalPosition),
            Channel.Position,
            key,
            curve,
            delay,
            duration,
            Vector3.Lerp,
            o => o.LocalPosition,
            (o, v) => o.LocalPosition = v
        );

    /// <summary>
    /// Rotations blend with Slerp, which turns at an even rate along the arc, where positions and
    /// scales use a straight Lerp.
    /// </summary>
    public void ChangeRotation(string key, string curve, float delay, float duration) =>
        Change(
            nameof(ChangeRotation),
            Channel.Rotation,
            key,
            curve,
            delay,
            duration,
            Quaternion.Slerp,
            o => o.Rotation,
            (o, v) => o.Rotation = v
        );

    public void ChangeLocalRotation(string key, string curve, float delay, float duration) =>
        Change(
            nameof(ChangeLocalRotation),
            Channel.Rotation,
            key,
            curve,
            delay,
            duration,
            Quaternion.Slerp,
            o => o.LocalRotation,
            (o, v) => o.LocalRotation = v
        );

    public void ChangeLocalScale(string key, string curve, float delay, float duration) =>
        Change(
            nameof(ChangeLocalScale),
            Channel.Scale,
            key,
            curve,
            delay,
            duration,
            Vector3.Lerp,
            o => o.LocalScale,
            (o, v) => o.LocalScale = v
        );

    /// <summary>
    /// The apply callback receives the target first and the marker's object second; it runs only
    /// when both exist.
    /// </summary>
    private void Immediately(string operation, string key, Action<SceneObject, SceneObject> apply)
    {
        if (_target is null)
            Log.Error(Tag + operation + "] 타겟이 지정되지 않았습니다.");
        else if (GetInfo(key) is not { } marker)
            Log.Error(Tag + operation + "] 해당 키의 정보를 찾을 수 없습니다. key: " + key);
        else
            apply(_target, marker.Object);
    }

    /// <summary>
    /// All checks come before the running change is stopped, so a call with a missing target, key
    /// or curve logs an error and leaves that change going.
    /// </summary>
    private void Change<T>(
        string operation,
        Channel channel,
        string key,
        string curveKey,
        float delay,
        float duration,
        Func<T, T, float, T> blend,
        Func<SceneObject, T> read,
        Action<SceneObject, T> write
    )
    {
        if (_target is null)
        {
            Log.Error(Tag + operation + "] 타겟이 지정되지 않았습니다.");
            return;
        }
        if (GetInfo(key) is not { } marker)
        {
            Log.Error(Tag + operation + "] 해당 키의 정보를 찾을 수 없습니다. key: " + key);
            return;
        }
        if (GetCurve(curveKey) is not { } curve)
        {
            Log.Error(Tag + operation + "] 해당 키의 커브를 찾을 수 없습니다. key: " + curveKey);
            return;
        }

        // A ref local, so that the stop and the assignment below act on the field itself and not
        // on a copy of the handle.
        ref var held = ref Held(channel);
        held?.Stop();
        // The end value is read from the marker here, before the delay, so a marker that moves
        // later is not followed.
        held = StartRoutine(
            Changing(channel, _target, read(marker.Object), curve, delay, duration, blend, read, write)
        );
    }

    private Routine Changing<T>(
        Channel channel,
        SceneObject target,
        T end,
        Curve curve,
        float delay,
        float duration,
        Func<T, T, float, T> blend,
        Func<SceneObject, T> read,
        Action<SceneObject, T> write
    )
    {
        yield return Wait.Seconds(delay);
        // Read after the delay, so the blend begins wherever the target is by then, even if
        // something else moved it during the wait.
        var start = read(target);
        for (var elapsed = 0f; elapsed < duration; )
        {
            // Time advances before the write, so the first step already moves the target. The last
            // step may ask the curve beyond 1: with a duration of 0.1 and frames of 0.04 it is
            // read at 0.4, 0.8 and 1.2. The clamp applies to the curve's result, not to that
            // input.
            elapsed += Clock.Delta;
            write(target, blend(start, end, Math.Clamp(curve.At(elapsed / duration), 0, 1)));
            yield return Wait.NextFrame;
        }
        // Gives the exact end whatever value the curve finishes on, and makes the whole change
        // when the duration is zero.
        write(target, end);
        // A change stopped part way does not get here, so it cannot clear the handle of the one
        // that replaced it.
        Held(channel) = null;
    }

    /// <summary>
    /// Returns the field by reference so that callers can assign to it; the default case serves
    /// Scale.
    /// </summary>
    private ref RoutineHandle? Held(Channel channel)
    {
        switch (channel)
        {
            case Channel.Position:
                return ref _coChangePosition;
            case Channel.Rotation:
                return ref _coChangeRotataion;
            default:
                return ref _coChangeScale;
        }
    }
}
