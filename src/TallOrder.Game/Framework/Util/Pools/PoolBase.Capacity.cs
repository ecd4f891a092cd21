namespace Ombrisk.Util;

public abstract partial class PoolBase<T>
{
    public const int Limit = 2147483591;

    private const int SmallestRoom = 4;

    public int Capacity { get; private set; }

    public int ActiveCount => _actives.Count;

    public int InactiveCount => _inactives.Count;

    public int Count => ActiveCount + InactiveCount;

    public int AvailableCount => Capacity - ActiveCount;

    public int EmptyCount => Capacity - Count;

    /// <summary>Makes that many more objects ready: all of them, or none if there is no room.</summary>
    public void Prepare(int count, bool increaseCapacity)
    {
        if (increaseCapacity && EmptyCount < count)
            Resize(Capacity + count, trimExcess: false);
        if (count <= 0 || EmptyCount < count)
            return;

        _inactives.EnsureCapacity(RoomFor(InactiveCount + count));
        for (var i = 0; i < count; i++)
        {
            if (Generate() is { } item)
                Shelve(item);
        }
    }

    /// <summary>Shrinking terminates the objects returned last. A capacity below the number in use is ignored.</summary>
    public virtual void Resize(int capacity, bool trimExcess)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(capacity);
        if (capacity > Limit)
            Log.Info($"{nameof(Resize)} : {nameof(capacity)} greater than {nameof(Limit)}({capacity}/{Limit})");
        if (capacity > Limit || capacity < ActiveCount)
            return;

        var shrinks = capacity < Capacity;
        Capacity = capacity;
        while (Count > capacity)
            Discard(TakeInactive()!);
        if (shrinks && trimExcess)
            TrimExcess();
    }

    /// <summary>Terminates every object, in use or not. The capacity stays.</summary>
    public virtual void Clear(bool trimExcess)
    {
        Array.ForEach([.. _actives, .. _inactives], Terminate);
        if (trimExcess)
            TrimExcess();
    }

    public void TrimExcess()
    {
        _actives.TrimExcess();
        _inactives.Capacity = RoomFor(InactiveCount);
    }

    private static int RoomFor(int count) =>
        (int)Math.Clamp(BitOperations.RoundUpToPowerOf2((uint)count), SmallestRoom, Limit);
}
