/*
 * Holds a set of states and passes control to one of them at a time. Init binds the states but
 * picks none itself, so Update does nothing until a ChangeState succeeds. ChangeState finishes the
 * old state and starts the new one, and Release unbinds them all.
 */
namespace Ombrisk.Util.SimpleFSM;

/// <summary>States by key; the one current state gets the owner's frames through <see cref="Update"/>.</summary>
public sealed class SimpleStateMachine<TKey>
    where TKey : notnull
{
    private bool _isInited;
    private Component? _coroutineOwner;
    private Dictionary<TKey, SimpleState<TKey>?>? _stateSet;
    private SimpleState<TKey>? _currentState;

    public bool IsInited => _isInited;

    public SimpleState<TKey>? CurrentState => _currentState;

    public TKey? CurrentStateKey => _currentState is null ? default : _currentState.StateKey;

    public void Init(Dictionary<TKey, SimpleState<TKey>?>? states, Component? coroutineOwner, object? initParam = null)
    {
        // Comes before the checks, so a rejected Init also leaves the machine empty.
        Release();
        if (states is null)
        {
            Log.Error("[SimpleFSM.SimpleStateMachine.Init] 사용할 상태가 하나도 없습니다.");
            return;
        }
        if (coroutineOwner is null)
        {
            Log.Error(
                "[SimpleFSM.SimpleStateMachine.Init] coroutineOwner 가 없습니다. 상태 내부에서 코루틴을 사용하지 못할 수 있습니다."
            );
            return;
        }

        (_stateSet, _coroutineOwner) = (states, coroutineOwner);
        foreach (var state in states.Values)
            state?.Bind(coroutineOwner, ChangeState, initParam);
        _isInited = true;
    }

    /// <summary>Changing to the current state finishes it and starts it again.</summary>
    public void ChangeState(TKey key, object? param = null)
    {
        if (_stateSet is null)
        {
            Log.Error("[SimpleFSM.SimpleStateMachine.ChangeState] 사용할 상태가 하나도 없습니다.");
            return;
        }
        if (!_stateSet.TryGetValue(key, out var next))
        {
            Log.Error("[SimpleFSM.SimpleStateMachine.ChangeState] 변경할 상태를 찾을 수 없습니다. 변경할 상태: " + key);
            return;
        }
        if (next is null)
        {
            Log.Error("[SimpleFSM.SimpleStateMachine.ChangeState] 변경할 상태가 정상이 아닙니다. 변경할 상태: " + key);
            return;
        }

        // The key has been checked by now, so a failed change leaves the current state running and
        // unfinished. Going from A to B calls A._Finish(B), then B._Start(A, param). The new state
        // becomes current before _Start, so a ChangeState made inside _Start finishes the right
        // one.
        var previous = _currentState;
        previous?._Finish(key);
        _currentState = next;
        next._Start(previous is null ? default : previous.StateKey, param);
    }

    public void Update() => _currentState?._Update();

    public void Release()
    {
        _isInited = false;
        (_currentState, _coroutineOwner) = (null, null);
        if (_stateSet is null)
            return;
        // The current state gets _Release but no _Finish.
        foreach (var state in _stateSet.Values)
            state?.Unbind();
        // This is the dictionary the caller gave to Init, not a copy, so a later Init needs a
        // newly filled one.
        _stateSet.Clear();
        _stateSet = null;
    }
}
