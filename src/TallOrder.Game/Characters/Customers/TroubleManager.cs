namespace TallOrder.Characters;

/// <summary>
/// The settings and shared state of the two troubles, a call in the queue and a sleeper at a table, and the gauge that
/// fills while the player settles one. At most one of each runs at a time.
/// </summary>
public sealed class TroubleManager : Singleton<TroubleManager>
{
    private static readonly Vector3 GaugeOffset = new(0, 3, 0);

    public required SceneObject troubleGaugeObject;
    public required Image troubleGauge;

    public float TroublePlayerCheckDistance { get; set; } = 1.5f;

    public float TroublePlayerCheckTime { get; set; } = 2;

    public float AutoEndTime { get; set; } = 60;

    /// <summary>The places in the queue, counted from 1, at which a call can start.</summary>
    public required (int Min, int Max) WaitCounterTroubleRange { get; set; }

    /// <summary>The chance, in percent, that a call which is due starts.</summary>
    public int WaitCounterTroubleRate { get; set; } = 50;

    /// <summary>The calm seconds before a call is due.</summary>
    public float WaitCounterTroubleTime { get; set; } = 360;

    public int TableSleepTroubleRate { get; set; } = 50;

    public float TableSleepTroubleTime { get; set; } = 480;

    /// <summary>The place, counted from 0, at which the next call may start.</summary>
    public int WaitCounterTroubleCheckIndex { get; private set; }

    public float WaitCounterTroubleTimer { get; set; }

    public Customer? WaitCounterTroubleCustomer { get; private set; }

    /// <summary>The caller's place when the call began, which it keeps however the queue in front shortens.</summary>
    public int WaitCounterTroubleIndex { get; private set; }

    public bool HasWaitCounterTrouble => WaitCounterTroubleCustomer is not null;

    public float TableSleepTroubleTimer { get; set; }

    public bool HasTableSleepTrouble { get; set; }

    /// <summary>Ends a call, or lets one pass, and starts the calm before the next.</summary>
    public void WaitCounterTroubleInit()
    {
        WaitCounterTroubleCheckIndex = Rng.Gameplay.Range(WaitCounterTroubleRange.Min - 1, WaitCounterTroubleRange.Max);
        WaitCounterTroubleTimer = 0;
        WaitCounterTroubleIndex = 0;
        WaitCounterTroubleCustomer = null;
    }

    public void TableSleepTroubleInit()
    {
        HasTableSleepTrouble = false;
        TableSleepTroubleTimer = 0;
    }

    /// <summary>Shows the gauge above the avatar, with so many degrees of it filled.</summary>
    public void TroubleGaugeSet(float value)
    {
        troubleGaugeObject.Position = Singletons.gameManager.CurStage.Player.Object.Position + GaugeOffset;
        troubleGauge.FillAmount = value / 360;
        Balloon.Show(troubleGaugeObject);
    }

    public void TroubleGaugeOff() => troubleGaugeObject.Active = false;

    internal bool IsCallDueAt(int place) =>
        !HasWaitCounterTrouble
        && place == WaitCounterTroubleCheckIndex
        && WaitCounterTroubleTimer >= WaitCounterTroubleTime;

    internal void StartCall(Customer caller) =>
        (WaitCounterTroubleCustomer, WaitCounterTroubleIndex) = (caller, caller.Place);

    internal bool IsCallerAhead(Counter counter, int place) =>
        WaitCounterTroubleCustomer is { } caller && caller.targetCounter == counter && caller.Place < place;

    /// <summary>How many places have emptied in front of the caller, if it stands ahead of the given place.</summary>
    internal int GapAheadOfCaller(Counter counter, int place) =>
        IsCallerAhead(counter, place) ? WaitCounterTroubleIndex - WaitCounterTroubleCustomer!.Place : 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        TroubleGaugeOff();
        WaitCounterTroubleInit();
        TableSleepTroubleInit();
    }

    protected override void OnFrame()
    {
        if (!HasWaitCounterTrouble)
            WaitCounterTroubleTimer += Clock.Delta;
        if (!HasTableSleepTrouble)
            TableSleepTroubleTimer += Clock.Delta;
    }
}
