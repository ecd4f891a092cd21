namespace TallOrder.Engine;

/// <summary>Tweens that are not a property of a scene object, and look-ups by target or id.</summary>
public static class Tweens
{
    private static readonly TweenChannel<Action<float>> Number = new(_ => default, (set, value) => set(value.X));

    private static readonly TweenChannel<Action<Vector3>> Vector = new(
        _ => default,
        (set, value) => set(value.AsVector3())
    );

    /// <summary>Hands a moving number to <paramref name="set"/>: the start value at once, then one every step.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> set) =>
        Number.To(set, to, seconds).From(from);

    public static Tween Value(Vector3 from, Vector3 to, float seconds, Action<Vector3> set) =>
        Vector.To(set, to, seconds).From(from);

    /// <summary>A timer. With a target, it is killed with that target's other tweens and ends when it is destroyed.</summary>
    public static Tween After(float seconds, Action callback, object? target = null) =>
        new Tween(TweenRunner.Current.Start(target, seconds)).OnDone(callback);

    /// <summary>An empty sequence, to be filled at once with <see cref="Tween.Then"/> and <see cref="Tween.At"/>.</summary>
    public static Tween Sequence(object? target = null) => new(TweenRunner.Current.Start(target, 0));

    /// <summary>Kills every tween that has this target or id.</summary>
    public static void Kill(object targetOrId) => TweenRunner.Current.Kill(targetOrId);

    /// <summary>Whether a tween with this target or id is running.</summary>
    public static bool IsRunning(object targetOrId) => TweenRunner.Current.IsRunning(targetOrId);

    /// <summary>Fills the pool ahead of need.</summary>
    public static void Reserve(int count) => TweenRunner.Current.Reserve(count);
}
