namespace TallOrder.Characters;

/// <summary>A state that is one routine on the character, which ends by changing to the next state.</summary>
public abstract class RoutineState<T> : State<T>
    where T : Component
{
    private const string RoutineName = nameof(Run);

    /// <summary>The pace at which staff move items.</summary>
    protected static readonly Wait BetweenItems = Wait.Seconds(0.05f);

    /// <summary>Long enough for the last item to land.</summary>
    protected static readonly Wait AfterLastItem = Wait.Seconds(0.3f);

    protected static GameManager Game => Singletons.gameManager;

    public override void Enter(T entity) => entity.RestartRoutine(RoutineName, Run(entity));

    public override void Exit(T entity) => entity.StopRoutines(RoutineName);

    protected abstract Routine Run(T entity);
}
