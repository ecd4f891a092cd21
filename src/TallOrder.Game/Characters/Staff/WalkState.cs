namespace TallOrder.Characters;

/// <summary>A walk to the destination that the state before has set.</summary>
public abstract class WalkState<T> : RoutineState<T>
    where T : Staff<T>
{
    public sealed override void Excute(T staff)
    {
        if (!HasLostItsPoint(staff))
            return;
        staff.StopWalking();
        staff.GiveUp();
    }

    /// <summary>Whether there is nothing to do at the destination any more.</summary>
    protected virtual bool HasLostItsPoint(T staff) => false;

    protected abstract void Arrive(T staff);

    protected sealed override Routine Run(T staff)
    {
        staff.ThisAnimator.SetBool(Pose.Run, true);
        while (!staff.ThisAgent.HasArrived(Staff<T>.Reach))
            yield return Wait.NextFrame;
        staff.StopWalking();
        Arrive(staff);
    }
}
