/*
 * Blends or sets a target's world position, world rotation and local scale towards those of keyed
 * markers. Every lookup goes through InitSet, which builds the hash tables once from the lists.
 * The Change overloads meet in StartChange, which checks its arguments and starts ChangeRoutine;
 * that routine and ChangeImmediate write through Apply, which touches only the parts named in the
 * options. Handles go to the caller and are not kept, so several changes can run at once, even on
 * one target.
 */
namespace Ombrisk.Util.SimpleTF;

/// <summary>Moves, turns and scales objects between poses that marker objects name by keys.</summary>
public sealed partial class SimpleTransformer2 : Component
{
    /// <summary>
    /// The values are bits to be combined: Position | Scale is 5 and leaves the rotation alone.
    /// </summary>
    [Flags]
    public enum EOption
    {
        Position = 1,
        Rotation = 2,
        Scale = 4,
    }

    public enum EUpdateOption
    {
        Frame = 0,
        PhysicsStep = 1,
    }

    private const string ChangeTag = "[SimpleTransformer2.Change] ";
    private const string ImmediateTag = "[SimpleTransformer2.ChangeImmediate] ";

    /// <summary>
    /// One shared wait, yielded by flights that move in step with physics.
    /// </summary>
    public static readonly Wait WFFU = Wait.PhysicsStep;

    public List<SimpleTransformInfo?> _infos = [];
    public List<CurveInfo?> _curves = [];

    /// <summary>
    /// Once set, the tables are not rebuilt, so entries added to the lists afterwards are not
    /// found.
    /// </summary>
    private bool _initedSet;
    private Dictionary<int, SimpleTransformInfo> _infoSet = [];
    private Dictionary<int, CurveInfo> _curveSet = [];

    /// <summary>Keys are told apart by their hash, so of two keys that hash alike the later entry wins.</summary>
    public void InitSet()
    {
        if (_initedSet)
            return;
        _initedSet = true;
        _infoSet = [];
        foreach (var info in _infos)
        {
            if (info is not null)
                _infoSet[info.Key.GetHashCode()] = info;
        }
        _curveSet = [];
        foreach (var curve in _curves)
        {
            if (curve is not null)
                _curveSet[curve.Key.GetHashCode()] = curve;
        }
    }

    /// <summary>
    /// Gives null for a null, empty or unknown key. It builds the tables itself, so it also works
    /// before the first frame.
    /// </summary>
    public SceneObject? GetTransform(string? key)
    {
        InitSet();
        return string.IsNullOrEmpty(key) ? null : _infoSet.GetValueOrDefault(key.GetHashCode())?.Object;
    }

    /// <summary>
    /// An unknown key gives zero, which looks the same as a marker at the origin; call GetTransform
    /// to tell them apart.
    /// </summary>
    public Vector3 GetPosition(string? key) => GetTransform(key)?.Position ?? Vector3.Zero;

    public Vector3 GetRotation(string? key) => GetTransform(key)?.Euler ?? Vector3.Zero;

    public Vector3 GetScale(string? key) => GetTransform(key)?.LocalScale ?? Vector3.Zero;

    public Curve? GetCurve(string? key)
    {
        InitSet();
        return string.IsNullOrEmpty(key) ? null : _curveSet.GetValueOrDefault(key.GetHashCode())?.Curve;
    }

    /// <summary>
    /// Finds the range from which count divisions by the ratio lead back to the given one: 8 with
    /// 0.5 and 3 gives 1, then 2, 4 and 8.
    /// </summary>
    public static float CalcShakeToLargeRange(float range, float ratio, int count) =>
        count <= 0 ? range : range * MathF.Pow(ratio, count);

    public static Vector3 LerpBezier(Vector3 start, Vector3 middle, Vector3 end, float f) =>
        MathUtil.Calc_Bezier(start, middle, end, f);

    public void ChangeImmediate(SceneObject? target, EOption options, string? endKey)
    {
        if (target is null)
            Log.Error(ImmediateTag + "타겟을 찾을 수 없습니다.");
        else if (string.IsNullOrEmpty(endKey))
            Log.Error(ImmediateTag + "변경할 정보의 키가 없습니다.");
        else if (GetTransform(endKey) is not { } end)
            Log.Error(ImmediateTag + "해당 키의 정보를 찾을 수 없습니다. key: " + endKey);
        else
            Apply(target, options, end.Position, end.Rotation, end.LocalScale);
    }

    /// <summary>
    /// With two keys, they name the end and the curve. The target is passed as its own beginning,
    /// so the change starts from its current pose.
    /// </summary>
    public RoutineHandle? Change(
        SceneObject? target,
        EOption options,
        float duration,
        string? endKey,
        string? curveKey,
        Action? done = null,
        bool clamped = true
    ) => StartChange(target, options, duration, target, endKey, curveKey, done, clamped);

    /// <summary>
    /// With three keys, the first names the marker whose pose the change starts from.
    /// </summary>
    public RoutineHandle? Change(
        SceneObject? target,
        EOption options,
        float duration,
        string? beginKey,
        string? endKey,
        string? curveKey,
        Action? done = null,
        bool clamped = true
    )
    {
        if (string.IsNullOrEmpty(beginKey))
            return Refuse(ChangeTag + "시작 정보의 키가 없습니다.", done);
        return StartChange(target, options, duration, GetTransform(beginKey), endKey, curveKey, done, clamped);
    }

    private RoutineHandle? StartChange(
        SceneObject? target,
        EOption options,
        float duration,
        SceneObject? begin,
        string? endKey,
        string? curveKey,
        Action? done,
        bool clamped
    )
    {
        if (target is null)
            return Refuse(ChangeTag + "타겟을 찾을 수 없습니다.", done);
        if (string.IsNullOrEmpty(endKey))
            return Refuse(ChangeTag + "끝 정보의 키가 없습니다.", done);
        if (string.IsNullOrEmpty(curveKey))
            return Refuse(ChangeTag + "커브 정보의 키가 없습니다.", done);
        if (GetTransform(endKey) is not { } end)
            return Refuse(ChangeTag + "끝 정보를 찾을 수 없습니다. key: " + endKey, done);
        if (GetCurve(curveKey) is not { } curve)
            return Refuse(ChangeTag + "커브 정보를 찾을 수 없습니다. key: " + curveKey, done);
        // Bits outside the three parts do not count: 8 alone is refused, while 9 passes and
        // changes the position.
        if ((options & (EOption.Position | EOption.Rotation | EOption.Scale)) == 0)
            return Refuse(string.Format(ChangeTag + "해당 옵션을 실행할 수 없습니다. option: {0}", (int)options), done);
        // A begin key that matches no marker arrives as null, and the target's own pose then
        // serves as the start.
        return StartRoutine(ChangeRoutine(target, options, duration, begin ?? target, end, curve, done, clamped));
    }

    /// <summary>One routine for every mix of parts: the parts left out are not touched.</summary>
    private static Routine ChangeRoutine(
        SceneObject target,
        EOption options,
        float duration,
        SceneObject begin,
        SceneObject end,
        Curve curve,
        Action? done,
        bool clamped
    )
    {
        var elapsed = 0f;
        // Copied once, because begin may be the target itself, whose pose changes with every step.
        var (position, rotation, scale) = (begin.Position, begin.Rotation, begin.LocalScale);
        while (elapsed < duration)
        {
            var p = curve.At(elapsed / duration);
            // Unclamped, a curve can overshoot: a value of 1.2 between 0 and 10 puts the target at
            // 12 before it settles.
            var share = clamped ? Math.Clamp(p, 0, 1) : p;
            // The end is read at every step, so that a moving marker is followed.
            Apply(
                target,
                options,
                position + (end.Position - position) * share,
                Quaternion.Slerp(rotation, end.Rotation, share),
                scale + (end.LocalScale - scale) * share
            );
            yield return Wait.NextFrame;
            elapsed += Clock.Delta;
        }
        // Sets the exact end even if the curve finishes elsewhere, and at once when the duration
        // is zero.
        Apply(target, options, end.Position, end.Rotation, end.LocalScale);
        // Reached only when the change runs to its end; stopping the handle earlier means done is
        // not called from here.
        done?.Invoke();
    }

    private static void Apply(SceneObject target, EOption options, Vector3 position, Quaternion rotation, Vector3 scale)
    {
        if (options.HasFlag(EOption.Position))
            target.Position = position;
        if (options.HasFlag(EOption.Rotation))
            target.Rotation = rotation;
        if (options.HasFlag(EOption.Scale))
            target.LocalScale = scale;
    }

    /// <summary>
    /// Calls done on failure too, so a sequence chained on it carries on. The null result is what
    /// tells a refusal from a started change.
    /// </summary>
    private static RoutineHandle? Refuse(string message, Action? done)
    {
        Log.Error(message);
        done?.Invoke();
        return null;
    }

    /// <summary>
    /// Builds the tables ahead of use; it does nothing if a lookup has already done so.
    /// </summary>
    protected override void OnFirstFrame() => InitSet();
}
