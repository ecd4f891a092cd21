/*
 * Starts tweens and loops of position, rotation, look direction, scale and colour. Short overloads
 * fill in the missing start from the target, or the end from a reference object, and pass on to
 * the overload that takes both ends. That one wraps the target in a job struct for Start, which
 * adds a routine to UpdateService and returns its Token. Nothing here stops an earlier job on the
 * same target, so callers keep the Token and stop the old job before starting one that sets the
 * same property.
 */
namespace Ombrisk.Util;

// Every starter takes Params, or in their place (yoyo, duration) on scaled time from now. Tween… forms end and call
// back with the job's key; Loop… forms repeat until they are stopped or their target is gone.
public static partial class TweenUtil
{
    /// <summary>
    /// The reference's position is read once, so the tween heads for where form stood at the call
    /// and does not follow it. That argument is evaluated first, so a null form throws before a
    /// null target does.
    /// </summary>
    public static Token TweenPosition(SceneObject to, SceneObject form, Params p, Action<long>? done = null) =>
        TweenPosition(to, Reference(form).Position, p, done);

    /// <summary>
    /// The start is the position at the call, whatever p.secBegin says: with a begin one second ago
    /// and a duration of two, the first step already uses ratio 0.5.
    /// </summary>
    public static Token TweenPosition(SceneObject to, Vector3 end, Params p, Action<long>? done = null) =>
        TweenPosition(to, Checked(to).Position, end, p, done);

    /// <summary>
    /// Finishing sets the exact end, or the exact start when p.isYoyo is set. A duration of 0
    /// beginning now finishes on the first step.
    /// </summary>
    public static Token TweenPosition(
        SceneObject to,
        Vector3 start,
        Vector3 end,
        Params p,
        Action<long>? done = null
    ) => Start(new WorldPositionJob(Checked(to), start, end), p, done, loops: false);

    public static Token LoopPosition(SceneObject to, SceneObject form, Params p) =>
        LoopPosition(to, Reference(form).Position, p);

    public static Token LoopPosition(SceneObject to, Vector3 end, Params p) =>
        LoopPosition(to, Checked(to).Position, end, p);

    /// <summary>
    /// The ratio is the time since secBegin, wrapped by the duration, so the duration must be above
    /// zero. Begun at 10 with a duration of 2, time 13 gives 0.5, which a yoyo turns into 1, the
    /// far end; without yoyo the object jumps back to the start every 2 seconds.
    /// </summary>
    public static Token LoopPosition(SceneObject to, Vector3 start, Vector3 end, Params p) =>
        Start(new WorldPositionJob(Checked(to), start, end), p, null, loops: true);

    /// <summary>
    /// The start comes from LocalPosition, so end must be in the parent's space too.
    /// </summary>
    public static Token TweenLocalPosition(SceneObject to, Vector3 end, Params p, Action<long>? done = null) =>
        TweenLocalPosition(to, Checked(to).LocalPosition, end, p, done);

    public static Token TweenLocalPosition(
        SceneObject to,
        Vector3 start,
        Vector3 end,
        Params p,
        Action<long>? done = null
    ) => Start(new LocalPositionJob(Checked(to), start, end), p, done, loops: false);

    /// <summary>
    /// Stopping a loop does not restore its start. A yoyo between 0 and 10 that is stopped at 4 and
    /// started again through this overload swings between 4 and 10; pass the start explicitly to
    /// keep the range.
    /// </summary>
    public static Token LoopLocalPosition(SceneObject to, Vector3 end, Params p) =>
        LoopLocalPosition(to, Checked(to).LocalPosition, end, p);

    public static Token LoopLocalPosition(SceneObject to, Vector3 start, Vector3 end, Params p) =>
        Start(new LocalPositionJob(Checked(to), start, end), p, null, loops: true);

    public static Token TweenRotation(SceneObject to, Quaternion end, Params p, Action<long>? done = null) =>
        TweenRotation(to, Checked(to).Rotation, end, p, done);

    public static Token TweenRotation(
        SceneObject to,
        Quaternion start,
        Quaternion end,
        Params p,
        Action<long>? done = null
    ) => Start(new WorldRotationJob(Checked(to), start, end), p, done, loops: false);

    public static Token LoopRotation(SceneObject to, Quaternion end, Params p) =>
        LoopRotation(to, Checked(to).Rotation, end, p);

    public static Token LoopRotation(SceneObject to, Quaternion start, Quaternion end, Params p) =>
        Start(new WorldRotationJob(Checked(to), start, end), p, null, loops: true);

    public static Token TweenLocalRotation(SceneObject to, Quaternion end, Params p, Action<long>? done = null) =>
        TweenLocalRotation(to, Checked(to).LocalRotation, end, p, done);

    public static Token TweenLocalRotation(
        SceneObject to,
        Quaternion start,
        Quaternion end,
        Params p,
        Action<long>? done = null
    ) => Start(new LocalRotationJob(Checked(to), start, end), p, done, loops: false);

    public static Token LoopLocalRotation(SceneObject to, Quaternion end, Params p) =>
        LoopLocalRotation(to, Checked(to).LocalRotation, end, p);

    public static Token LoopLocalRotation(SceneObject to, Quaternion start, Quaternion end, Params p) =>
        Start(new LocalRotationJob(Checked(to), start, end), p, null, loops: true);

    public static Token TweenLookAt(SceneObject to, SceneObject form, Params p, Action<long>? done = null) =>
        TweenLookAt(to, Reference(form).Position, p, done);

    /// <summary>
    /// The final rotation is worked out once, from where the target stands now. If the target moves
    /// during the tween, it ends up facing along the old direction, not at the point.
    /// </summary>
    public static Token TweenLookAt(SceneObject to, Vector3 point, Params p, Action<long>? done = null) =>
        TweenRotation(to, Rotations.Looking(point - Checked(to).Position), p, done);

    public static Token LoopLookAt(SceneObject to, SceneObject form, Params p) =>
        LoopLookAt(to, Reference(form).Position, p);

    public static Token LoopLookAt(SceneObject to, Vector3 point, Params p) =>
        LoopRotation(to, Rotations.Looking(point - Checked(to).Position), p);

    /// <summary>The point is in the space of the object's parent.</summary>
    public static Token TweenLocalLookAt(SceneObject to, Vector3 point, Params p, Action<long>? done = null) =>
        TweenLocalRotation(to, Rotations.Looking(point - Checked(to).LocalPosition), p, done);

    /// <summary>
    /// Both point and LocalPosition are in the parent's space. Under a parent at (10, 0, 0), an
    /// object at local zero that should face world (10, 0, 5) needs the point (0, 0, 5).
    /// </summary>
    public static Token LoopLocalLookAt(SceneObject to, Vector3 point, Params p) =>
        LoopLocalRotation(to, Rotations.Looking(point - Checked(to).LocalPosition), p);

    public static Token TweenScale(SceneObject to, Vector3 end, Params p, Action<long>? done = null) =>
        TweenScale(to, Checked(to).LocalScale, end, p, done);

    public static Token TweenScale(SceneObject to, Vector3 start, Vector3 end, Params p, Action<long>? done = null) =>
        Start(new ScaleJob(Checked(to), start, end), p, done, loops: false);

    public static Token LoopScale(SceneObject to, Vector3 end, Params p) =>
        LoopScale(to, Checked(to).LocalScale, end, p);

    public static Token LoopScale(SceneObject to, Vector3 start, Vector3 end, Params p) =>
        Start(new ScaleJob(Checked(to), start, end), p, null, loops: true);

    public static Token TweenColor(MeshView to, Color end, Params p, Action<long>? done = null) =>
        TweenColor(to, Checked(to).Tint, end, p, done);

    /// <summary>
    /// With p.isYoyo this makes a flash: (true, 0.2) reaches end after 0.1 seconds and finishes on
    /// start.
    /// </summary>
    public static Token TweenColor(MeshView to, Color start, Color end, Params p, Action<long>? done = null) =>
        Start(new MaterialColorJob(Checked(to), start, end), p, done, loops: false);

    public static Token LoopColor(MeshView to, Color end, Params p) => LoopColor(to, Checked(to).Tint, end, p);

    public static Token LoopColor(MeshView to, Color start, Color end, Params p) =>
        Start(new MaterialColorJob(Checked(to), start, end), p, null, loops: true);

    /// <summary>
    /// The static type of the target picks the overload: a Graphic starts from its Color, a
    /// MeshView from its Tint.
    /// </summary>
    public static Token TweenColor(Graphic to, Color end, Params p, Action<long>? done = null) =>
        TweenColor(to, Checked(to).Color, end, p, done);

    public static Token TweenColor(Graphic to, Color start, Color end, Params p, Action<long>? done = null) =>
        Start(new GraphicColorJob(Checked(to), start, end), p, done, loops: false);

    public static Token LoopColor(Graphic to, Color end, Params p) => LoopColor(to, Checked(to).Color, end, p);

    public static Token LoopColor(Graphic to, Color start, Color end, Params p) =>
        Start(new GraphicColorJob(Checked(to), start, end), p, null, loops: true);
}
