namespace TallOrder.Characters;

/// <summary>The state that one character is in.</summary>
public sealed class StateMachine<T>(T character)
{
    public State<T>? CurrentState { get; private set; }

    /// <summary>The state that the last <see cref="ChangeState"/> left.</summary>
    public State<T>? PreviousState { get; private set; }

    /// <summary>Enters the state without leaving the current one.</summary>
    public void SetCurrentState(State<T> state)
    {
        CurrentState = state;
        state.Enter(character);
    }

    /// <summary>Leaves the current state and enters the new one, which may be the same.</summary>
    public void ChangeState(State<T> newState)
    {
        if (CurrentState is { } leaving)
        {
            PreviousState = leaving;
            leaving.Exit(character);
        }
        SetCurrentState(newState);
    }

    public void Update() => CurrentState?.Excute(character);

    public State<T>? GetCurrentState() => CurrentState;

    public State<T>? GetPrevState() => PreviousState;

    public void SetPreviousState(State<T> state) => PreviousState = state;
}
