namespace Worker_State;

/// <summary>The walk to a reserved stock. A worker who finds the player there leaves it to them.</summary>
public abstract class MoveToStock(State<Worker> work) : WalkState<Worker>
{
    protected override bool HasLostItsPoint(Worker worker) => work is Pickup && worker.Target is { Count: 0 };

    protected override void Arrive(Worker worker)
    {
        if (worker.Target is { isPlayerEnter: false })
            worker.ChangeState(work);
        else
            worker.GiveUp();
    }
}
