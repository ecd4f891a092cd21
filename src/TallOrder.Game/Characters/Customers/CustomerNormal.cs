/*
 * The customer's type selects the pool that its object goes back to.
 */
namespace TallOrder.Characters;

/// <summary>An ordinary customer.</summary>
public sealed class CustomerNormal : Customer
{
    public required CustomerType customerType;

    internal override void ReturnToPool() => Singletons.objectPoolManager.PushToPool(customerType, Object);
}
