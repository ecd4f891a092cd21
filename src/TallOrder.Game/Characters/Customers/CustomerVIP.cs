namespace TallOrder.Characters;

/// <summary>A customer who orders more, pays a multiple and never passes the goods table by.</summary>
public sealed class CustomerVIP : Customer
{
    public required CustomerVIPType customerType;

    public CustomerVIP() => isVIP = true;

    internal override void ReturnToPool() => Singletons.objectPoolManager.PushToPool(customerType, Object);
}
