namespace TallOrder.Engine;

/// <summary>How a tween reads, blends and writes one property. Every value travels as up to four floats.</summary>
public abstract class TweenChannel
{
    internal abstract Vector4 Read(object subject);

    internal abstract void Write(object subject, Vector4 value);

    internal abstract Vector4 Blend(Vector4 from, Vector4 to, float t);
}

/// <summary>
/// A tweenable property of <typeparamref name="T"/>. Keep one in a static field and start tweens from it; that
/// allocates nothing. Without <paramref name="blend"/>, values move in a straight line.
/// </summary>
public sealed class TweenChannel<T>(
    Func<T, Vector4> read,
    Action<T, Vector4> write,
    Func<Vector4, Vector4, float, Vector4>? blend = null
) : TweenChannel
    where T : class
{
    /// <summary>Starts moving the property of <paramref name="target"/> to a value.</summary>
    public Tween To(T target, Vector4 value, float seconds)
    {
        var state = TweenRunner.Current.Start(target, seconds);
        state.Channel = this;
        state.Subject = target;
        state.To = value;
        return new Tween(state);
    }

    public Tween To(T target, Vector3 value, float seconds) => To(target, new Vector4(value, 0), seconds);

    public Tween To(T target, Vector2 value, float seconds) => To(target, new Vector4(value, 0, 0), seconds);

    public Tween To(T target, float value, float seconds) => To(target, new Vector4(value, 0, 0, 0), seconds);

    internal override Vector4 Read(object subject) => read((T)subject);

    internal override void Write(object subject, Vector4 value) => write((T)subject, value);

    internal override Vector4 Blend(Vector4 from, Vector4 to, float t) =>
        blend?.Invoke(from, to, t) ?? Straight(from, to, t);

    // Exact at both ends, and for the parts of a value that do not change.
    private static Vector4 Straight(Vector4 from, Vector4 to, float t) => t == 1 ? to : from + (to - from) * t;
}
