namespace TallOrder.Areas;

/// <summary>A tile that is paid once and reveals something. When done it hides its display, not its own object.</summary>
public abstract class UnlockTile : PayTile
{
    public required Animator _appearAnimator;
    public List<CostItem> createCost = [];

    /// <summary>What the tile sells stands from the start.</summary>
    public bool isCreated;

    public int _funnelStep = -1;

    public abstract bool IsBuilt { get; }

    public override IReadOnlyList<CostItem> FullCost => createCost;

    private protected override bool AcceptsVisits => !IsBuilt;

    public void SetStep(int step) => _funnelStep = step;

    public int GetFunnelStep() => _funnelStep;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (isCreated)
            Reveal();
        else if (createCost.Count == 0)
            Log.Error($"{Object} has no cost, so it can never be bought.");
        else
            PutOnSale();
    }

    protected override void OnFrame()
    {
        if (IsBuilt && thisTransform.Active)
            Retire();
    }

    /// <summary>Shows what the tile sells and makes it known to the game.</summary>
    private protected abstract void Reveal();

    private protected override void RestoreAsPaid()
    {
        Reveal();
        Helper.CreateAnimation(_appearAnimator, false);
        Retire();
    }

    /// <summary>Reveals the purchase with its pop, sound and puff, and counts it as progress.</summary>
    private protected void Build(Vector3 puffPosition)
    {
        Reveal();
        Game.StageProgressCheck(Object.Position, true);
        Helper.CreateAnimation(_appearAnimator, true);
        Retire();
        CelebrateBuild(puffPosition);
    }

    private protected virtual void Retire()
    {
        Release();
        thisTransform.Active = false;
        Object.Get<TriggerBox>()?.Enabled = false;
    }

    private protected void LayOutGaugeForStage() =>
        LayOutGauge(Game.CurStage.isZeroRotation ? GaugeLayout.Upward : GaugeLayout.Sideways);

    private protected static void Enlist<T>(List<T> list, T entry)
    {
        if (!list.Contains(entry))
            list.Add(entry);
    }
}
