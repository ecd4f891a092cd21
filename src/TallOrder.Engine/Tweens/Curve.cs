namespace TallOrder.Engine;

/// <summary>One point of a <see cref="Curve"/>, with the slopes at which the curve reaches and leaves it.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0);

/// <summary>A smooth function drawn through keys; flat before the first and after the last.</summary>
public sealed class Curve
{
    private readonly List<CurveKey> _keys = [];

    public Curve(params ReadOnlySpan<CurveKey> keys)
    {
        foreach (var key in keys)
            Add(key);
    }

    /// <summary>The keys, earliest first.</summary>
    public IReadOnlyList<CurveKey> Keys => _keys;

    /// <summary>The straight line from (0, 0) to (1, 1).</summary>
    public static Curve Linear() => new(new CurveKey(0, 0, 1, 1), new CurveKey(1, 1, 1, 1));

    /// <summary>From (0, 0) to (1, 1), gentle at both ends.</summary>
    public static Curve Smooth() => new(new CurveKey(0, 0), new CurveKey(1, 1));

    public void Add(CurveKey key) => _keys.Insert(FirstKeyAfter(key.Time), key);

    public void Clear() => _keys.Clear();

    /// <summary>The curve's value at a time; 0 when it has no keys.</summary>
    public float At(float time)
    {
        if (_keys.Count == 0)
            return 0;
        int next = FirstKeyAfter(time);
        if (next == 0)
            return _keys[0].Value;
        if (next == _keys.Count)
            return _keys[^1].Value;

        var (a, b) = (_keys[next - 1], _keys[next]);
        float span = b.Time - a.Time;
        float t = (time - a.Time) / span;
        float rest = 1 - t;
        return float.Lerp(a.Value, b.Value, t * t * (3 - 2 * t))
            + span * t * rest * (rest * a.OutSlope - t * b.InSlope);
    }

    private int FirstKeyAfter(float time)
    {
        int index = 0;
        while (index < _keys.Count && _keys[index].Time <= time)
            index++;
        return index;
    }
}
