namespace TallOrder.Playtest.Bench;

/// <summary>Times in milliseconds, kept in room made beforehand so that keeping them allocates nothing.</summary>
internal sealed class Samples(int capacity)
{
    private readonly List<double> _values = new(capacity);

    public int Count => _values.Count;

    public double Max => _values.Count == 0 ? 0 : _values.Max();

    public void Add(double milliseconds) => _values.Add(milliseconds);

    /// <summary>The value that this share of the samples does not exceed, by the nearest rank.</summary>
    public double Percentile(double share)
    {
        if (_values.Count == 0)
            return 0;
        var sorted = _values.Order().ToList();
        var rank = (int)Math.Ceiling(share * sorted.Count) - 1;
        return sorted[Math.Clamp(rank, 0, sorted.Count - 1)];
    }
}
