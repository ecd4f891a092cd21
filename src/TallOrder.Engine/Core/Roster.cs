namespace TallOrder.Engine;

/// <summary>
/// A set that keeps the order of joining and may change while it is walked: those who leave are skipped, and those
/// who join wait for the next walk. Joining, leaving and walking allocate nothing once it has grown.
/// </summary>
public sealed class Roster<T>
    where T : class
{
    private readonly List<T?> _slots;
    private readonly Dictionary<T, int> _slotOf;
    private int _walks;

    public Roster()
        : this(0) { }

    /// <param name="capacity">How many it holds before it first grows.</param>
    public Roster(int capacity)
    {
        _slots = new(capacity);
        _slotOf = new(capacity, ReferenceEqualityComparer.Instance);
    }

    public int Count => _slotOf.Count;

    public bool Contains(T member) => _slotOf.ContainsKey(member);

    public void Add(T member)
    {
        if (_slots.Count == _slots.Capacity)
            CloseGaps();
        if (_slotOf.TryAdd(member, _slots.Count))
            _slots.Add(member);
    }

    public void Remove(T member)
    {
        if (_slotOf.Remove(member, out var slot))
            _slots[slot] = null;
    }

    public Walk GetEnumerator()
    {
        CloseGaps();
        _walks++;
        return new Walk(this);
    }

    /// <summary>Closing gaps renumbers every member, so it waits until the gaps are worth it.</summary>
    private void CloseGaps()
    {
        if (_walks > 0 || Count * 2 >= _slots.Count)
            return;
        _slots.RemoveAll(static member => member is null);
        for (var slot = 0; slot < _slots.Count; slot++)
            _slotOf[_slots[slot]!] = slot;
    }

    public struct Walk(Roster<T> roster) : IDisposable
    {
        private readonly int _end = roster._slots.Count;
        private int _next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_next < _end)
            {
                if (roster._slots[_next++] is { } member)
                {
                    Current = member;
                    return true;
                }
            }
            return false;
        }

        public readonly void Dispose() => roster._walks--;
    }
}
