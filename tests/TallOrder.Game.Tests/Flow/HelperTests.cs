/*
 * Checks three Helper functions with tables of values: shortened counts, matching an order with a
 * table, and the package type of a stage.
 */
using TallOrder.Engine.UI;
using TallOrder.Flow;
using TallOrder.Stations;

namespace TallOrder.Game.Tests.Flow;

public sealed class HelperTests
{
    /// <summary>
    /// xUnit builds a new instance for each case, so each one starts its own world.
    /// </summary>
    public HelperTests() => World.Start(new WorldOptions());

    /// <summary>
    /// Decimals are cut, so 1999 gives 1.99K and not 2K. Single precision cannot hold 999999999 and
    /// makes it 1B. Negative numbers are not shortened.
    /// </summary>
    [Theory]
    [InlineData(0, "", "0")]
    [InlineData(999, "", "999")]
    [InlineData(1000, "", "1K")]
    [InlineData(1010, "", "1K")]
    [InlineData(1205, "", "1.2K")]
    [InlineData(1999, "", "1.99K")]
    [InlineData(9999, "", "9.99K")]
    [InlineData(12345678, "", "12.34M")]
    [InlineData(999999999, "", "1B")]
    [InlineData(int.MaxValue, "", "2.14B")]
    [InlineData(-1500, "", "-1500")]
    [InlineData(1500, "x", "x1.5K")]
    public void Counts_are_shortened_with_their_decimals_cut_in_single_precision(int value, string prefix, string shown)
    {
        var label = new Label();
        Helper.SetCountText(value, label, prefix);
        Assert.Equal(shown, label.Text);
    }

    /// <summary>
    /// Only which foods are present counts, not how many: 1, 0, 2 matches 3, 0, 1. Two empty sets
    /// do not match.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 2, 3, 0, 1, true)]
    [InlineData(1, 1, 0, 1, 0, 0, false)]
    [InlineData(0, 0, 0, 0, 0, 0, false)]
    public void An_order_and_a_table_match_when_they_hold_the_same_foods(
        int first,
        int second,
        int third,
        int onTableFirst,
        int onTableSecond,
        int onTableThird,
        bool isSame
    ) => Assert.Equal(isSame, Helper.GetSameMenuKind(first, second, third, onTableFirst, onTableSecond, onTableThird));

    /// <summary>
    /// The package number is the stage id plus one, for the event stage too.
    /// </summary>
    [Theory]
    [InlineData(0, ItemType.Package1)]
    [InlineData(7, ItemType.Package8)]
    [InlineData(1000, ItemType.Package1001)]
    public void Each_stage_packs_its_own_kind_of_package(int stageId, ItemType package) =>
        Assert.Equal(package, Helper.GetStagePackageType(stageId));
}
