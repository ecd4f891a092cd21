namespace TallOrder.Characters;

/// <summary>What every list of carried items needs.</summary>
internal static class CarriedItems
{
    /// <summary>How long an item takes from hand to station or back, and how high it arcs.</summary>
    private const float FlightSeconds = 0.2f;
    private const float FlightArc = 1.5f;

    /// <summary>The share of the way by which a thrown item falls short of a stack, before it slides into line.</summary>
    private const float FallShort = 0.1f;
    private const float SlideSeconds = 0.5f;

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
            {
                var item = items.TakeTop();
                Singletons.objectPoolManager.PushToPool(item.itemType, item.Object);
            }
        }
    }

    extension(Item item)
    {
        /// <summary>Lets go of the item and throws it to a point.</summary>
        public void Toss(Vector3 target, Action landed)
        {
            item.Object.SetParent(null);
            Tweens.Kill(item.Object);
            item.Object.LocalScale = Vector3.One;
            item.Parabola(target, FlightSeconds, FlightArc, landed);
        }

        /// <summary>Throws the item onto a stack of the given height, where it lands askew and slides into line.</summary>
        public void TossOntoStack(SceneObject stack, float height, Action landed)
        {
            var askew = height > 0 ? (item.Object.Position - stack.Position).WithY(0) * FallShort : Vector3.Zero;
            item.Toss(
                stack.Position + askew + Vector3.Up * height,
                () =>
                {
                    item.Object.SetParent(stack);
                    item.Object.TweenLocalX(0, SlideSeconds);
                    item.Object.TweenLocalZ(0, SlideSeconds);
                    landed();
                }
            );
        }
    }
}
