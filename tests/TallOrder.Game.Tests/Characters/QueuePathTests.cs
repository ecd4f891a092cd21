/*
 * Checks where QueuePath.NextStop sends someone for a given place in the queue, on paths whose
 * last waypoint is the counter. Place 0 is the counter itself, and higher places lie further back.
 */
using TallOrder.Characters;

namespace TallOrder.Game.Tests.Characters;

public sealed class QueuePathTests
{
    /// <summary>From the street round one corner to the counter, whose last stretch holds two places and a half.</summary>
    private static readonly SceneObject[] Path = [At(6, 3), At(0, 3), At(0, 0)];

    [Theory]
    [InlineData(1, 0, 0, 0)]
    [InlineData(1, 1, 0, 1.2f)]
    [InlineData(1, 2, 0, 2.4f)]
    [InlineData(1, 3, 1.2f, 3)]
    [InlineData(0, 3, 1.2f, 3)]
    [InlineData(0, 1, 0, 3)]
    [InlineData(1, 4, 2.4f, 3)]
    public void A_place_lies_along_the_path_back_from_the_counter_and_is_reached_corner_by_corner(
        int lastPassed,
        int place,
        float x,
        float z
    )
    {
        // The last stretch is 3 long and holds places at 0, 1.2 and 2.4. Place 3 starts afresh
        // from the corner at x 1.2, without carrying over the odd 0.6. With lastPassed 0, place 1
        // still lies round the corner, so the corner comes first.
        var stop = QueuePath.NextStop(Path, lastPassed, place, spacing: 1.2f)!.Value;

        Assert.Equal(x, stop.X, tolerance: 1e-4);
        Assert.Equal(z, stop.Z, tolerance: 1e-4);
    }

    [Fact]
    public void A_stretch_exactly_as_long_as_two_places_gives_its_third_to_the_waypoint_where_it_begins()
    {
        SceneObject[] driveIn = [At(0, 17), At(0, 7), At(0, 0)];

        Assert.Equal(new Vector3(0, 0, 3.5f), QueuePath.NextStop(driveIn, 1, 1, spacing: 3.5f));
        Assert.Equal(new Vector3(0, 0, 7), QueuePath.NextStop(driveIn, 1, 2, spacing: 3.5f));
        // The first stretch, 10 long, adds places 3 and 4 at z 10.5 and 14. Place 5 would need
        // 17.5, beyond the start at 17, so there is none.
        Assert.Null(QueuePath.NextStop(driveIn, 1, 5, spacing: 3.5f));
    }

    private static SceneObject At(float x, float z) => new("Waypoint") { Position = new Vector3(x, 0, z) };
}
