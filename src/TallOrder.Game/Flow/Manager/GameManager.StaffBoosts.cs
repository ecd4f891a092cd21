/*
 * Switches the staff's two timed boosts on and keeps every worker's look, speed and animation in
 * step with them. Each start sets the level and factor, dresses the staff, then hands the same
 * dressing method to the timer as its callback. Dressing reads the current level each time, so one
 * method serves for putting a look on and for taking it off.
 */
namespace TallOrder.Flow;

// The boosts on the staff's capacity and speed.
public sealed partial class GameManager
{
    private readonly TimedBoost _workerCapacity = new();
    private readonly TimedBoost _workerMoveSpeed = new();

    public float WorkerCapacityBoost => _workerCapacity.Factor;
    public float WorkerMoveSpeedBoost => _workerMoveSpeed.Factor;

    /// <summary>-1 while the boost is off.</summary>
    public int WorkerMoveSpeedBoostLevel => _workerMoveSpeed.Level;

    public void WorkerCapacityBoostOn(int level)
    {
        // The level has to be set before the staff are dressed, since dressing takes the look from
        // it.
        _workerCapacity.Level = level;
        _workerCapacity.SetFactor(boostADData.WorkerCapacityBoost, level);
        DressStaffForCapacity();
        _workerCapacity.RunFor(UIBoostTime, this, DressStaffForCapacity);
    }

    public void WorkerMoveSpeedBoostOn(int level)
    {
        _workerMoveSpeed.Level = level;
        _workerMoveSpeed.SetFactor(boostADData.WorkerMoveSpeedBoost, level);
        DressStaffForSpeed();
        _workerMoveSpeed.RunFor(UIBoostTime, this, DressStaffForSpeed);
    }

    /// <inheritdoc cref="PlayerCapacityBoostAdd"/>
    public void WorkerCapacityBoostAdd(float seconds)
    {
        // A boost that is off is first started at level 0, so that it has a factor and a look
        // before the seconds are run.
        if (!_workerCapacity.IsRunning)
            WorkerCapacityBoostOn(level: 0);
        _workerCapacity.RunFor(seconds, this, DressStaffForCapacity);
    }

    /// <inheritdoc cref="PlayerCapacityBoostAdd"/>
    public void WorkerMoveSpeedBoostAdd(float seconds)
    {
        if (!_workerMoveSpeed.IsRunning)
            WorkerMoveSpeedBoostOn(level: 0);
        _workerMoveSpeed.RunFor(seconds, this, DressStaffForSpeed);
    }

    /// <summary>Hides every look before showing the level's, since one look may stand for several levels.</summary>
    private static void Dress(Worker worker, BoostObject looks, int level)
    {
        foreach (var look in looks.boostObject)
            look?.Active = false;
        // With the boost off the level is -1, which ElementAtOrDefault answers with null, as it
        // does for a level beyond the list. Every look then stays hidden and no burst plays.
        if (looks.boostObject.ElementAtOrDefault(level) is not { } shown)
            return;
        // Workers who are not on show get their look too, but without a burst at their position.
        if (worker.Object.ActiveInHierarchy)
            Singletons.objectPoolManager.Burst(worker.Object.Position);
        shown.Active = true;
    }

    private void DressStaffForCapacity()
    {
        foreach (var worker in CurStage.Workers)
            Dress(worker, worker.capacityBoostObject, _workerCapacity.Level);
    }

    private void DressStaffForSpeed()
    {
        var isBoosted = _workerMoveSpeed.HasLevel;
        foreach (var worker in CurStage.Workers)
        {
            worker.ActiveSpeedParticle(isBoosted);
            Dress(worker, worker.moveSpeedBoostObject, _workerMoveSpeed.Level);
            // The speed is copied onto the agent, so it must be assigned again whenever the boost
            // changes.
            worker.ThisAgent.Speed = CurStage.WorkerMoveSpeed;
            worker.ModelTransform.LocalPosition = Vector3.Up * (isBoosted ? GlideHeight : 0);
        }
        // Comes last and once, because it goes through all the workers itself.
        SetWorkerMoveSpeedAnimation();
    }
}
