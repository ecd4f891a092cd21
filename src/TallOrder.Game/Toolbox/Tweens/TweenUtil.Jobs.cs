/*
 * Small value types that each tie one property of one target to a start and an end, behind the
 * shared IJob interface. The difference is computed once at construction, and Set adds a share of
 * it to the start, so the result depends on the ratio alone and not on earlier calls or the
 * property's current value. SetStart and SetEnd write the given values themselves, and IsInvalid
 * turns true once the target is destroyed.
 */
namespace Ombrisk.Util;

public static partial class TweenUtil
{
    public readonly struct WorldPositionJob(SceneObject to, Vector3 start, Vector3 end) : IJob
    {
        private readonly Vector3 gap = end - start;

        public bool IsInvalid => to.IsDestroyed;

        /// <summary>
        /// From 2 to 10 the gap is 8, so a ratio of 0.25 gives 4. The ratio is not clamped: 1.1
        /// gives 10.8, past the end.
        /// </summary>
        public void Set(float ratio) => to.Position = start + gap * ratio;

        public void SetStart() => to.Position = start;

        /// <summary>
        /// Writes the end itself, since start + gap can miss it by a rounding error.
        /// </summary>
        public void SetEnd() => to.Position = end;
    }

    /// <summary>
    /// Start and end are in the space of the target's parent, so the motion goes along when the
    /// parent moves.
    /// </summary>
    public readonly struct LocalPositionJob(SceneObject to, Vector3 start, Vector3 end) : IJob
    {
        private readonly Vector3 gap = end - start;

        public bool IsInvalid => to.IsDestroyed;

        public void Set(float ratio) => to.LocalPosition = start + gap * ratio;

        public void SetStart() => to.LocalPosition = start;

        public void SetEnd() => to.LocalPosition = end;
    }

    /// <summary>The start turned by a share of the Euler turn from start to end.</summary>
    public readonly struct WorldRotationJob(SceneObject to, Quaternion start, Quaternion end) : IJob
    {
        /// <summary>
        /// The turn that leads from start to end, expressed relative to start; Set must therefore
        /// multiply it on the right of start.
        /// </summary>
        private readonly Vector3 gap = (Quaternion.Inverse(start) * end).ToEuler();

        public bool IsInvalid => to.IsDestroyed;

        /// <summary>
        /// Scales the Euler angles, so a gap of 90 degrees about one axis gives 45 at a ratio of
        /// 0.5. When several axes turn together, the path differs from a Slerp.
        /// </summary>
        public void Set(float ratio) => to.Rotation = start * Rotations.FromEuler(gap * ratio);

        public void SetStart() => to.Rotation = start;

        public void SetEnd() => to.Rotation = end;
    }

    public readonly struct LocalRotationJob(SceneObject to, Quaternion start, Quaternion end) : IJob
    {
        /// <summary>
        /// Both rotations are relative to the parent, and so is the turn between them.
        /// </summary>
        private readonly Vector3 gap = (Quaternion.Inverse(start) * end).ToEuler();

        public bool IsInvalid => to.IsDestroyed;

        public void Set(float ratio) => to.LocalRotation = start * Rotations.FromEuler(gap * ratio);

        public void SetStart() => to.LocalRotation = start;

        public void SetEnd() => to.LocalRotation = end;
    }

    public readonly struct ScaleJob(SceneObject to, Vector3 start, Vector3 end) : IJob
    {
        private readonly Vector3 gap = end - start;

        public bool IsInvalid => to.IsDestroyed;

        public void Set(float ratio) => to.LocalScale = start + gap * ratio;

        public void SetStart() => to.LocalScale = start;

        public void SetEnd() => to.LocalScale = end;
    }

    /// <summary>The colour that a mesh's material is drawn in on this object.</summary>
    public readonly struct MaterialColorJob(MeshView to, Color start, Color end) : IJob
    {
        /// <summary>
        /// Held as a vector because a channel can fall: from 1 to 0.2 its gap is -0.8.
        /// </summary>
        private readonly Vector4 gap = end.ToVector() - start.ToVector();

        public bool IsInvalid => to.IsDestroyed;

        public void Set(float ratio) => to.Tint = Color.FromVector(start.ToVector() + gap * ratio);

        public void SetStart() => to.Tint = start;

        public void SetEnd() => to.Tint = end;
    }

    /// <summary>A sprite is drawn by an image, on a screen or in the world, so it shares the graphic's job.</summary>
    public readonly struct GraphicColorJob(Graphic to, Color start, Color end) : IJob
    {
        /// <summary>
        /// The gap is taken per channel, so each one changes linearly with the ratio.
        /// </summary>
        private readonly Vector4 gap = end.ToVector() - start.ToVector();

        public bool IsInvalid => to.IsDestroyed;

        public void Set(float ratio) => to.Color = Color.FromVector(start.ToVector() + gap * ratio);

        public void SetStart() => to.Color = start;

        public void SetEnd() => to.Color = end;
    }
}
