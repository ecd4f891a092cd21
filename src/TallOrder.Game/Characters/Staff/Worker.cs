using Worker_State;

namespace TallOrder.Characters;

/// <summary>A hired hand who does the player's chores: food to the counters, packages to the cars, cups to the bin.</summary>
public sealed class Worker : Staff<Worker>
{
    public required ParticleEffect speedParticle;
    public required BoostObject moveSpeedBoostObject;
    public required BoostObject capacityBoostObject;

    /// <summary>The stock that is reserved, to take from or to add to.</summary>
    public Stock? Target { get; private set; }

    protected override State<Worker> IdleState => Idle.instance;

    public void StartWork()
    {
        ThisAgent.Enabled = true;
        Object.Active = true;
    }

    /// <summary>Takes the worker off the floor, whatever it was doing.</summary>
    public void SendHome()
    {
        Object.Active = false;
        ThisAgent.Enabled = false;
    }

    /// <summary>The food slot of what is carried; none with empty hands.</summary>
    public EFoodType GetEFoodType() =>
        GetItems is [var bottom, ..] ? Helper.GetEFoodType(bottom.itemType) : EFoodType.None;

    public void ActiveSpeedParticle(bool isActive)
    {
        if (isActive)
            speedParticle.Play();
        else
            speedParticle.Stop();
    }

    /// <summary>Reserves the stock and sets off for it.</summary>
    internal void StartJob(Stock stock, WalkState<Worker> walk, State<Worker> work)
    {
        // A claim left from before must not outlive the worker's interest in it.
        Target?.Release(this);
        Target = stock;
        stock.workerTarget = this;
        GoTo(stock.Spot, walk, work);
    }

    internal override void Release()
    {
        base.Release();
        Target?.Release(this);
        Target = null;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Game.SetWorkerMoveSpeedAnimation();
        ActiveSpeedParticle(Game.WorkerMoveSpeedBoost != 1);
    }
}
