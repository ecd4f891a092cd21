namespace TallOrder.Characters;

/// <summary>What every list of carried items needs.</summary>
internal static class CarriedItems
{
    public static void ReturnToPool(Item item) => Singletons.objectPoolManager.PushToPool(item.itemType, item.Object);

    extension(List<Item> items)
    {
        public float Height()
        {
            var height = 0f;
            foreach (var item in items)
                height += item.itemSizeY;
            return height;
        }

        public Item TakeTop()
        {
            var top = items[^1];
            items.RemoveAt(items.Count - 1);
            return top;
        }

        /// <summary>Forgets the items that went back to their pool behind the carrier's back.</summary>
        public void DropVanished() => items.RemoveAll(static item => !item.Object.Active);

        public void ReturnToPools()
        {
            while (items.Count > 0)
                ReturnToPool(items.TakeTop());
        }
    }
}
