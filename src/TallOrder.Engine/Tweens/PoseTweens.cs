/*
 * Offers tweens of a scene object's pose as extension methods, each a thin call to To on a shared
 * static channel. A channel packs the property into a Vector4 to read, blend and write it. Vector
 * builds the three-axis channels, and Axis narrows one of those to a single component. Rotation
 * and LocalEuler bring their own blends, because a straight line between angles or quaternions
 * would not turn the way they need.
 */
namespace TallOrder.Engine;

/// <summary>Tweens of a scene object's position, rotation and scale. The single-axis ones leave the other axes alone.</summary>
public static class PoseTweens
{
    private static readonly TweenChannel<SceneObject> Position = Vector(o => o.Position, (o, v) => o.Position = v);

    private static readonly TweenChannel<SceneObject> LocalPosition = Vector(
        o => o.LocalPosition,
        (o, v) => o.LocalPosition = v
    );

    private static readonly TweenChannel<SceneObject> Scale = Vector(o => o.LocalScale, (o, v) => o.LocalScale = v);
    /// <summary>
    /// Writes the same angles as LocalEuler but blends in a straight line, so a turn of 360 degrees
    /// or more is played in full.
    /// </summary>
    private static readonly TweenChannel<SceneObject> Spin = Vector(o => o.LocalEuler, (o, v) => o.LocalEuler = v);
    /// <summary>
    /// Static fields are initialised in textual order, so the channels built from LocalPosition,
    /// Scale and Spin must stay below them.
    /// </summary>
    private static readonly TweenChannel<SceneObject> LocalX = Axis(LocalPosition, 0);
    private static readonly TweenChannel<SceneObject> LocalY = Axis(LocalPosition, 1);
    private static readonly TweenChannel<SceneObject> LocalZ = Axis(LocalPosition, 2);
    private static readonly TweenChannel<SceneObject> ScaleY = Axis(Scale, 1);
    private static readonly TweenChannel<SceneObject> LocalEuler = new(Spin.Read, Spin.Write, ShortestWayRound);

    /// <summary>
    /// The four floats are the quaternion's own components, and Slerp keeps the blended value a
    /// rotation.
    /// </summary>
    private static readonly TweenChannel<SceneObject> Rotation = new(
        o => o.Rotation.AsVector4(),
        (o, v) => o.Rotation = v.AsQuaternion(),
        (from, to, t) => Quaternion.Slerp(from.AsQuaternion(), to.AsQuaternion(), t).AsVector4()
    );

    extension(SceneObject target)
    {
        // Paused tweens do not count, nor do those that have joined a sequence.
        public bool IsTweening => Tweens.IsRunning(target);

        // Leaves the object where it is and runs no OnDone. Tweens inside a sequence are passed
        // over; they end with the sequence.
        public void KillTweens() => Tweens.Kill(target);

        public Tween TweenPosition(Vector3 to, float seconds) => Position.To(target, to, seconds);

        public Tween TweenLocalPosition(Vector3 to, float seconds) => LocalPosition.To(target, to, seconds);

        public Tween TweenLocalX(float to, float seconds) => LocalX.To(target, to, seconds);

        public Tween TweenLocalY(float to, float seconds) => LocalY.To(target, to, seconds);

        public Tween TweenLocalZ(float to, float seconds) => LocalZ.To(target, to, seconds);

        public Tween TweenScale(Vector3 to, float seconds) => Scale.To(target, to, seconds);

        public Tween TweenScale(float to, float seconds) => Scale.To(target, new Vector3(to), seconds);

        public Tween TweenScaleY(float to, float seconds) => ScaleY.To(target, to, seconds);

        public Tween TweenRotation(Quaternion to, float seconds) => Rotation.To(target, to.AsVector4(), seconds);

        /// <summary>Turns each angle the shortest way round.</summary>
        public Tween TweenLocalEuler(Vector3 to, float seconds) => LocalEuler.To(target, to, seconds);

        /// <summary>Adds these degrees to the local angles, whole turns included.</summary>
        public Tween TweenSpin(Vector3 by, float seconds) => Spin.To(target, by, seconds).Relative();
    }

    private static TweenChannel<SceneObject> Vector(
        Func<SceneObject, Vector3> read,
        Action<SceneObject, Vector3> write
    ) => new(o => new Vector4(read(o), 0), (o, v) => write(o, v.AsVector3()));

    /// <summary>
    /// Only X is used on writing. The whole value is read again at each write, so tweens of
    /// different axes can run together without undoing each other.
    /// </summary>
    private static TweenChannel<SceneObject> Axis(TweenChannel whole, int axis) =>
        new(o => new Vector4(whole.Read(o)[axis]), (o, v) => whole.Write(o, whole.Read(o).WithElement(axis, v.X)));

    /// <summary>
    /// Works back from the end value, so t = 1 gives exactly that. If the shortest turn from 350 to
    /// 10 is 20, the angle runs from -10 to 10.
    /// </summary>
    private static Vector4 ShortestWayRound(Vector4 from, Vector4 to, float t)
    {
        var turn = Vector4.Zero;
        // W stays out of the turn, as it carries no angle.
        for (var axis = 0; axis < 3; axis++)
            turn[axis] = Rotations.ShortestTurn(from[axis], to[axis]);
        return to - turn * (1 - t);
    }
}
