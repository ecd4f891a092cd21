using TallOrder.Flow;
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

    // The counter sells four upgrades. Its tile, hidden or shown beforehand, after the icons of grade 0 were set.
    [Theory]
    [InlineData(0, 0, false, false, true, 0)]
    [InlineData(0, -1, false, false, false, 0)]
    [InlineData(0, 0, true, false, false, 0)]
    [InlineData(3, 0, false, false, true, 3)]
    [InlineData(4, 0, false, false, false, 0)]
    [InlineData(4, 0, false, true, true, 0)]
    public void A_grade_shows_the_next_upgrade_icons_and_offers_the_tile_once_the_guide_allows_unless_a_build_step_does(
        int grade,
        int guideAgainstTile,
        bool shownByBuildStep,
        bool shownBefore,
        bool shown,
        int icons
    )
    {
        using var restaurant = new Restaurant();
        var node = Restaurant.Manager.Nodes.OfType<CounterNode>().First();
        node.Object.Active = true;
        restaurant.Game.Step();
        var tile = node.upgradeArea!;
        var steps = Restaurant.Manager.CurStage.stageProgresses;
        for (var i = 0; i < steps.Length; i++)
            steps[i] = steps[i] with { createObjects = [.. steps[i].createObjects.Where(each => each != tile.Object)] };
        if (shownByBuildStep)
            steps[^1] = steps[^1] with { createObjects = [.. steps[^1].createObjects, tile.Object] };
        Singletons.guideManager.GuideIndex = node.upgradeAreaActiveGuideIndex + guideAgainstTile;

        node.SetGrade(0);
        tile.Object.Active = shownBefore;
        node.SetGrade(grade);

        Assert.Equal(shown, tile.Object.Active);
        var expected = node.Data.UpgradeSprite[icons];
        Assert.Equal(
            (expected.upgrade0, expected.upgrade1),
            (tile._upgradeIconRenderer.Sprite, tile._upgradeIconRenderer2.Sprite)
        );
    }
}
