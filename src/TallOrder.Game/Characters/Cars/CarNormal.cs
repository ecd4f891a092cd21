/*
 * Goes back to the object pool under its own carType.
 */
namespace TallOrder.Characters;

/// <summary>An ordinary car.</summary>
public sealed class CarNormal : Car
{
    public required CarType carType;

    internal override void ReturnToPool() => Singletons.objectPoolManager.PushToPool(carType, Object);
}
