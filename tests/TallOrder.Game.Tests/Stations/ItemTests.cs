/*
 * Checks an item's timed flight frame by frame: each test pops an item, starts it from the world
 * origin, steps the game by whole frames and counts landing callbacks, once for a full flight and
 * once for one broken off by switching the object off.
 */
using TallOrder.Flow;
using TallOrder.Stations;
using Xunit;

namespace TallOrder.Game.Tests.Stations;

public sealed class ItemTests
{
    private const int FramesOfAFlight = 12; // 0.2 s at 60 frames a second

    [Fact]
    public void An_item_flies_its_arc_stands_on_the_target_and_lands_one_frame_later()
    {
        using var restaurant = new Restaurant();
        var item = Pop();
        var landings = 0;
        item.Parabola(new Vector3(2, 0, 0), 0.2f, 1.5f, () => landings++);
        // A call during a flight must be ignored: were it accepted, the item would leave the first
        // arc or the count would jump by 100.
        item.Parabola(new Vector3(9, 9, 9), 0.2f, 1.5f, () => landings += 100);

        restaurant.Game.Step(FramesOfAFlight / 2);
        // Halfway, the height is 3, twice the 1.5 passed in; at three quarters it is 3 × 4 × 0.75
        // × 0.25 = 2.25.
        AssertNear(new Vector3(1, 3, 0), item.Object.Position);
        restaurant.Game.Step(FramesOfAFlight / 4);
        AssertNear(new Vector3(1.5f, 2.25f, 0), item.Object.Position);
        restaurant.Game.Step(FramesOfAFlight / 4);
        AssertNear(new Vector3(2, 0, 0), item.Object.Position);
        Assert.Equal(0, landings);
        restaurant.Game.Step();
        Assert.Equal(1, landings);
        restaurant.Game.Step(FramesOfAFlight);
        Assert.Equal(1, landings);
    }

    [Fact]
    public void A_flight_cut_short_by_the_pool_never_lands_and_the_next_one_is_accepted()
    {
        using var restaurant = new Restaurant();
        var item = Pop();
        var landings = 0;
        item.Parabola(new Vector3(2, 0, 0), 0.2f, 1.5f, () => landings++);
        restaurant.Game.Step(3);

        item.Object.Active = false;
        item.Object.Active = true;
        // Twice the flight's length, so a callback left over from the broken flight would show up
        // here.
        restaurant.Game.Step(FramesOfAFlight * 2);
        Assert.Equal(0, landings);

        item.ParabolaLocal(item.Object.LocalPosition, 0.2f, 1.5f, _ => landings++);
        // The extra frame is the one on which the landing is reported.
        restaurant.Game.Step(FramesOfAFlight + 1);
        Assert.Equal(1, landings);
    }

    private static Item Pop()
    {
        var item = Singletons.objectPoolManager.PopItem(ItemType.Pizza);
        item.HangFrom(null);
        item.Object.Position = Vector3.Zero;
        return item;
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(expected.DistanceTo(actual) < 1e-3f, $"{actual} is not {expected}");
}
