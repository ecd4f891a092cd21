/*
 * Lends out reusable objects and keeps count of them in two collections, one for those in use and
 * one for those idle. Get takes the last idle object, or generates one while there is room, and
 * Return moves it back through Shelve. Terminate, Resize and Clear end in Discard, which runs the
 * closing hooks and the terminator. Exceptions from generating and discarding are logged here,
 * whereas those from the get and return hooks reach the caller.
 */
namespace Ombrisk.Util;

/// <summary>Reusable objects, at most <see cref="Capacity"/> of them. The one returned last goes out first.</summary>
public abstract partial class PoolBase<T> : IPoolBase
    where T : class
{
    private readonly HashSet<T> _actives = [];
    private readonly List<T> _inactives = [];
    private readonly Func<Func<T>, T?> _generator;
    private readonly Action<T> _terminator;

    /// <summary>The pool starts full.</summary>
    protected PoolBase(Func<T> origin, Func<Func<T>, T?> generator, Action<T> terminator, int capacity)
    {
        Origin = origin;
        _generator = generator ?? throw new ArgumentException("PoolBase : generator is null");
        _terminator = terminator ?? throw new ArgumentException("PoolBase : terminator is null");
        // Capacity must be set first, because Generate makes nothing without room. Prepare then
        // runs the virtual hooks before a derived constructor's body, though after its field
        // initializers.
        Resize(capacity, trimExcess: false);
        Prepare(capacity, increaseCapacity: true);
    }

    /// <summary>The template that the generator is given.</summary>
    public Func<T> Origin { get; }

    /// <summary>Null when the pool is full and may not grow, or when the generator fails.</summary>
    public T? Get(bool increaseCapacity = false)
    {
        // Growth is by one, and only when nothing is idle and no room is left: 8 of 8 in use
        // becomes a capacity of 9.
        if (increaseCapacity && InactiveCount == 0 && EmptyCount <= 0)
            Resize(Capacity + 1, trimExcess: false);
        if ((TakeInactive() ?? Generate()) is not { } item)
            return null;

        // Marked as in use before the hooks run, so a hook can already return the object.
        _actives.Add(item);
        OnGet(item);
        (item as IPoolObject)?.OnGet();
        return item;
    }

    public void Return(T? item)
    {
        // A second return, or an object from elsewhere, fails this removal, so nothing is shelved
        // twice.
        if (item != null && _actives.Remove(item))
            Shelve(item);
    }

    /// <summary>
    /// Works on a copy, because each return changes _actives.
    /// </summary>
    public void ReturnAll() => Array.ForEach(CloneActives(), Return);

    public void Terminate(T? item)
    {
        // An object in use is returned first, so its return hooks run before its termination
        // hooks.
        Return(item);
        if (item != null && _inactives.Remove(item))
            Discard(item);
    }

    public bool Contains(T? item) => item != null && (_actives.Contains(item) || _inactives.Contains(item));

    /// <summary>
    /// A live view of the set; loop over CloneActives when the loop itself takes or returns
    /// objects.
    /// </summary>
    public IEnumerable<T> GetActives() => _actives;

    public IEnumerable<T> GetInactives() => _inactives;

    public T[] CloneActives() => [.. _actives];

    public T[] CloneInactives() => [.. _inactives];

    bool IPoolBase.Contains(object? item) => Contains(item as T);

    void IPoolBase.Return(object? item) => Return(item as T);

    void IPoolBase.Terminate(object? item) => Terminate(item as T);

    protected virtual void OnGenerate(T item) { }

    protected virtual void OnGet(T item) { }

    protected virtual void OnReturn(T item) { }

    protected virtual void OnTerminate(T item) { }

    private T? TakeInactive()
    {
        if (_inactives is not [.., var last])
            return null;
        _inactives.RemoveAt(_inactives.Count - 1);
        return last;
    }

    private void Shelve(T item)
    {
        // Newly prepared objects pass here too, so they get OnReturn without ever having been
        // handed out.
        OnReturn(item);
        (item as IPoolObject)?.OnReturn();
        _inactives.Add(item);
    }

    private T? Generate()
    {
        T? item = null;
        try
        {
            // Assigned inside the condition so that the catch block can discard an object whose
            // hooks failed.
            if (EmptyCount <= 0 || (item = _generator(Origin)) == null)
                return null;
            (item as IPoolObject)?.OwnPool = this;
            OnGenerate(item);
            (item as IPoolObject)?.OnGenerate();
            return item;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            if (item != null)
                Discard(item);
            return null;
        }
    }

    private void Discard(T item)
    {
        // Each step is guarded by itself, so a failing hook still lets the owner be cleared and
        // the terminator run.
        Guarded(() =>
        {
            OnTerminate(item);
            (item as IPoolObject)?.OnTerminate();
        });
        Guarded(() => (item as IPoolObject)?.OwnPool = null);
        Guarded(() => _terminator(item));
    }

    private static void Guarded(Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
