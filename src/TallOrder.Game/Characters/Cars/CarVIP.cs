namespace TallOrder.Characters;

/// <summary>A car that orders more and pays a multiple.</summary>
public sealed class CarVIP : Car
{
    public required CarVIPType carType;

    public CarVIP() => isVIP = true;

    internal override void ReturnToPool() => Singletons.objectPoolManager.PushToPool(carType, Object);
}
