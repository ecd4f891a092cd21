/*
 * Base class for the states that a SimpleStateMachine drives through the underscore methods. Bind
 * lends a state its owner, for running routines, and the machine's change callback; Unbind takes
 * both back. Outside that span ChangeState does nothing and StartCoroutine logs an error and
 * returns null.
 */
using Ombrisk.Util;

namespace Ombrisk.Util.SimpleFSM;

/// <summary>One state of a <see cref="SimpleStateMachine{TKey}"/>. Its routines run on the machine's owner.</summary>
public abstract class SimpleState<TKey>
    where TKey : notnull
{
    private Component? _coroutineOwner;
    private Action<TKey, object?>? _onChangeState;

    public abstract TKey StateKey { get; }

    protected internal virtual void _Init(object? initParam) { }

    protected internal virtual void _Release() { }

    /// <summary>
    /// With no previous state the key is default, which for a value type such as int is 0 and looks
    /// the same as a real key 0.
    /// </summary>
    protected internal virtual void _Start(TKey? previousKey, object? startParam) { }

    protected internal virtual void _Finish(TKey nextKey) { }

    protected internal virtual void _Update() { }

    /// <summary>Asks the machine to change to another state.</summary>
    protected void ChangeState(TKey key, object? param = null) => _onChangeState?.Invoke(key, param);

    protected RoutineHandle? StartCoroutine(Routine routine)
    {
        if (_coroutineOwner is not null)
            return _coroutineOwner.StartRoutine(routine);
        Log.Error("[SimpleFSM.SimpleState.StartCoroutine] 코루틴을 사용할 수 있는 상태가 아닙니다.");
        return null;
    }

    protected void SwapCoroutine(ref RoutineHandle? held, Routine? routine)
    {
        if (_coroutineOwner is null)
            Log.Error("[SimpleFSM.SimpleState.SwapCoroutine] 코루틴을 사용할 수 있는 상태가 아닙니다.");
        else
            _coroutineOwner.SwapCoroutine(ref held, routine);
    }

    protected void StopCoroutine(RoutineHandle? handle)
    {
        if (_coroutineOwner is not null)
            handle?.Stop();
    }

    /// <summary>Stops the routine that the field holds, if any, and empties the field.</summary>
    protected static void ReleaseCoroutine(ref RoutineHandle? held)
    {
        held?.Stop();
        held = null;
    }

    internal void Bind(Component owner, Action<TKey, object?> changeState, object? initParam)
    {
        (_coroutineOwner, _onChangeState) = (owner, changeState);
        // Runs after the fields are set, so _Init can already start routines.
        _Init(initParam);
    }

    internal void Unbind()
    {
        (_coroutineOwner, _onChangeState) = (null, null);
        // The owner is already gone here, so in _Release StopCoroutine does nothing, while the
        // static ReleaseCoroutine still stops a held routine. Unbinding stops no routine by
        // itself.
        _Release();
    }
}
