using System.Runtime.InteropServices;

namespace TallOrder.Desktop;

/// <summary>
/// The copies of a mesh sorted into groups that are turned and scaled alike, each in the order that it came in, so
/// that each group can be drawn with only the faces that it turns to the viewer.
/// </summary>
internal sealed class LieGroups
{
    /// <summary>Beyond this, the copies turn as they move, and a draw for each way is not worth it.</summary>
    private const int MostWays = 8;

    /// <summary>A draw call costs about as much as this many triangles that are thrown away.</summary>
    private const int TrianglesForAWay = 2000;

    private readonly List<Instance> _ways = new(MostWays);
    private readonly List<int> _wayOf = [];
    private readonly int[] _counts = new int[MostWays];

    private readonly List<Instance> _sorted = [];

    /// <summary>The copies, group by group: those given, if they all lie one way.</summary>
    public List<Instance> Sorted { get; private set; } = [];

    /// <summary>Where each group starts in <see cref="Sorted"/>, and how many it holds.</summary>
    public List<(int Start, int Count)> Groups { get; } = new(MostWays);

    /// <returns>False if the copies lie in too many ways to be worth grouping.</returns>
    public bool Sort(List<Instance> instances, int triangles)
    {
        var mostWays = triangles * instances.Count < TrianglesForAWay ? 1 : MostWays;
        _ways.Clear();
        _wayOf.Clear();
        Groups.Clear();
        foreach (ref readonly var copy in CollectionsMarshal.AsSpan(instances))
        {
            var way = FindWay(copy);
            if (way < 0)
            {
                if (_ways.Count == mostWays)
                    return false;
                way = _ways.Count;
                _ways.Add(copy);
                _counts[way] = 0;
            }
            _wayOf.Add(way);
            _counts[way]++;
        }

        var start = 0;
        for (var way = 0; way < _ways.Count; way++)
        {
            Groups.Add((start, _counts[way]));
            start += _counts[way];
        }
        if (Groups.Count == 1)
        {
            Sorted = instances;
            return true;
        }

        Sorted = _sorted;
        CollectionsMarshal.SetCount(_sorted, instances.Count);
        var sorted = CollectionsMarshal.AsSpan(_sorted);
        Span<int> next = stackalloc int[MostWays];
        for (var way = 0; way < Groups.Count; way++)
            next[way] = Groups[way].Start;
        for (var i = 0; i < instances.Count; i++)
            sorted[next[_wayOf[i]]++] = instances[i];
        return true;
    }

    private int FindWay(in Instance copy)
    {
        for (var way = 0; way < _ways.Count; way++)
        {
            if (_ways[way].LiesAs(copy))
                return way;
        }
        return -1;
    }
}
