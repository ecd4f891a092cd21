namespace TallOrder.Content.Stages;

/// <summary>Anything that a build step can bring on. What no step brings on is there from the start.</summary>
public abstract class Offer;

/// <summary>A station's upgrade tile. If no step brings it on, it appears as soon as the station is built.</summary>
public sealed class UpgradeOffer(StationPlan station) : Offer
{
    public StationPlan Station => station;
}

/// <summary>A counter's first upgrade, which the guide offers. The next step waits for the cashier.</summary>
public sealed class CashierOffer(CounterPlan counter) : Offer
{
    public CounterPlan Counter => counter;
}

/// <summary>A cleaner, who starts work at the spot.</summary>
public sealed class CleanerPlan(Spot at) : Offer
{
    public Spot At => at;
}
