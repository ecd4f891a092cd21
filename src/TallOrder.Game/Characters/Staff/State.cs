namespace TallOrder.Characters;

/// <summary>A state of a <see cref="StateMachine{T}"/>. One instance serves everyone, so it keeps nothing of theirs.</summary>
public abstract class State<T>
{
    public virtual void Enter(T entity) { }

    /// <summary>Every frame while the state is current.</summary>
    public virtual void Excute(T entity) { }

    public virtual void Exit(T entity) { }
}
