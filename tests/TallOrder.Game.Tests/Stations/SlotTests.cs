using TallOrder.Stations;
using Xunit;

namespace TallOrder.Game.Tests.Stations;

public sealed class SlotTests
{
    [Fact]
    public void A_grade_builds_the_station_shows_its_model_and_from_grade_1_hires_the_seller()
    {
        using var restaurant = new Restaurant();
        var node = Restaurant.Manager.Nodes.OfType<CounterNode>().First();
        node.Object.Active = true;
        restaurant.Game.Step();
        var counter = (Counter)node.Station;

        node.SetGrade(Node.Unbuilt);
        Assert.False(node.createObject.Active);
        Assert.True(node.createArea.Object.Active);

        node.SetGrade(0);
        Assert.Equal((true, false, 0), (node.createObject.Active, node.createArea.Object.Active, counter.Level));
        Assert.Equal(0, Array.FindIndex(node.gradeObjects, model => model.Active));
        Assert.False(counter.HasSeller);

        var beyond = node.gradeObjects.Length + 2;
        node.SetGrade(beyond);
        Assert.Equal(beyond, counter.Level);
        Assert.Equal(
            [node.gradeObjects.Length - 1],
            node.gradeObjects.Index().Where(model => model.Item.Active).Select(model => model.Index)
        );
        Assert.True(counter.HasSeller);
        Assert.True(counter.sellBoardAnimator.GetBool(StationSigns.On));
    }
}
