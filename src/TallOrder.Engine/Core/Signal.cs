namespace TallOrder.Engine;

/// <summary>
/// A list of listeners that may change while it is raised: one that is added waits for the next time, and one that is
/// removed is not called. A listener that throws is logged and the others still run.
/// </summary>
public abstract class ListenerList<TListener>
    where TListener : Delegate
{
    private readonly List<TListener?> _listeners = [];
    private int _raising;

    public void Add(TListener listener) => _listeners.Add(listener);

    public void Remove(TListener listener)
    {
        var index = _listeners.LastIndexOf(listener);
        if (index >= 0)
            _listeners[index] = null;
        CloseGaps();
    }

    public void Clear()
    {
        System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_listeners).Clear();
        CloseGaps();
    }

    private protected void RaiseAll<TArgument>(TArgument argument, Action<TListener, TArgument> call)
    {
        _raising++;
        for (int i = 0, count = _listeners.Count; i < count; i++)
        {
            try
            {
                if (_listeners[i] is { } listener)
                    call(listener, argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        _raising--;
        CloseGaps();
    }

    private void CloseGaps()
    {
        if (_raising == 0)
            _listeners.RemoveAll(static listener => listener is null);
    }
}

/// <inheritdoc/>
public sealed class Signal : ListenerList<Action>
{
    public void Raise() => RaiseAll(0, static (listener, _) => listener());
}

/// <inheritdoc/>
public sealed class Signal<T> : ListenerList<Action<T>>
{
    public void Raise(T value) => RaiseAll(value, static (listener, value) => listener(value));
}
