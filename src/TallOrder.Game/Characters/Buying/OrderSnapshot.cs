using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace TallOrder.Characters;

/// <summary>
/// What was left of an order at one moment, held by value: a seller takes one for every item that it hands over, for
/// the balloon to show when that item lands, and taking one allocates nothing.
/// </summary>
public struct OrderSnapshot
{
    private LineBuffer _lines;

    public int Count { get; private set; }

    /// <summary>Each kind with the count still to come, in the order in which the kinds were asked for.</summary>
    [UnscopedRef]
    public readonly ReadOnlySpan<KeyValuePair<ItemType, int>> Lines =>
        ((ReadOnlySpan<KeyValuePair<ItemType, int>>)_lines)[..Count];

    public static OrderSnapshot Of(OrderedDictionary<ItemType, int> order)
    {
        var snapshot = new OrderSnapshot();
        foreach (var line in order)
            snapshot._lines[snapshot.Count++] = line;
        return snapshot;
    }

    /// <summary>Room for every kind, which an order holds at most once.</summary>
    [InlineArray((int)ItemType.Total)]
    private struct LineBuffer
    {
        private KeyValuePair<ItemType, int> _first;
    }
}
