namespace TallOrder.Engine;

public sealed partial class SceneObject
{
    private const float SameAngleDegrees = 1e-3f;

    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Vector3 _eulerAsSet;

    // Carried stacks are parent chains more than 50 deep, so the world pose is cached.
    private bool _worldPoseIsStale = true;
    private Matrix4x4 _toWorld;
    private Quaternion _worldRotation;
    private Vector3 _worldScale;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            InvalidateWorldPose();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            InvalidateWorldPose();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            InvalidateWorldPose();
        }
    }

    /// <summary>In degrees. They read back exactly as set for as long as the rotation stays the same.</summary>
    public Vector3 LocalEuler
    {
        get => EulerOf(_localRotation);
        set => LocalRotation = Rotations.FromEuler(_eulerAsSet = value);
    }

    public Vector3 Position
    {
        get => Parent is null ? _localPosition : ToWorld.Translation;
        set => LocalPosition = Parent?.WorldToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Settled()._worldRotation;
        set =>
            LocalRotation = Parent is { } parent
                ? Quaternion.Normalize(Quaternion.Conjugate(parent.Rotation) * value)
                : value;
    }

    /// <summary>The product of the scales above, axis by axis. It ignores the skew of a turned, stretched parent.</summary>
    public Vector3 WorldScale
    {
        get => Settled()._worldScale;
        set
        {
            var above = Parent?.WorldScale ?? Vector3.One;
            LocalScale = new Vector3(Undo(value.X, above.X), Undo(value.Y, above.Y), Undo(value.Z, above.Z));

            static float Undo(float scale, float by) => by == 0 ? scale : scale / by;
        }
    }

    /// <inheritdoc cref="LocalEuler"/>
    public Vector3 Euler
    {
        get => EulerOf(Rotation);
        set => Rotation = Rotations.FromEuler(_eulerAsSet = value);
    }

    public Vector3 Right => Vector3.Right.RotatedBy(Rotation);

    public Vector3 Up => Vector3.Up.RotatedBy(Rotation);

    public Vector3 Forward => Vector3.Forward.RotatedBy(Rotation);

    public ref readonly Matrix4x4 ToWorld => ref Settled()._toWorld;

    public Vector3 LocalToWorld(Vector3 point) => Vector3.Transform(point, ToWorld);

    /// <summary>A zero scale cannot be undone, so it is then left out.</summary>
    public Vector3 WorldToLocal(Vector3 point) =>
        Matrix4x4.Invert(ToWorld, out var toLocal)
            ? Vector3.Transform(point, toLocal)
            : (point - Position).RotatedBy(Quaternion.Conjugate(Rotation));

    /// <summary>Turns the forward axis to the point. Looking at one's own position does nothing.</summary>
    public void LookAt(Vector3 point)
    {
        var direction = (point - Position).Normalized();
        if (direction != Vector3.Zero)
            Rotation = Rotations.Looking(direction);
    }

    private Vector3 EulerOf(Quaternion rotation) =>
        rotation.AngleTo(Rotations.FromEuler(_eulerAsSet)) < SameAngleDegrees ? _eulerAsSet : rotation.ToEuler();

    private void InvalidateWorldPose()
    {
        // Everything below a stale object is stale already.
        if (_worldPoseIsStale)
            return;
        _worldPoseIsStale = true;
        foreach (var child in _children)
            child.InvalidateWorldPose();
    }

    private SceneObject Settled()
    {
        if (_worldPoseIsStale)
            ComputeWorldPose();
        return this;
    }

    private void ComputeWorldPose()
    {
        _toWorld = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        _toWorld.Translation = _localPosition;
        _worldRotation = _localRotation;
        _worldScale = _localScale;
        if (Parent?.Settled() is { } parent)
        {
            _toWorld *= parent._toWorld;
            _worldRotation = parent._worldRotation * _localRotation;
            _worldScale *= parent._worldScale;
        }
        _worldPoseIsStale = false;
    }
}
