/*
 * Hashes an item type by its enum number, so equal types hash alike.
 */
using TallOrder.Stations;

namespace TallOrder.Framework;

/// <summary>Compares item types as keys.</summary>
public sealed class SomeTypeComparer : IEqualityComparer<ItemType>
{
    public bool Equals(ItemType x, ItemType y) => x == y;

    public int GetHashCode(ItemType type) => (int)type;
}
