namespace TallOrder.Stations;

/// <summary>The mess that a meal leaves on a table.</summary>
public sealed class Garbage : Component
{
    public required GarbageType garbageType;
}
