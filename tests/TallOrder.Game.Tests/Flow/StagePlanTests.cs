using TallOrder.Areas;
using TallOrder.Content.Stages;
using TallOrder.Flow;
using TallOrder.Playtest;

namespace TallOrder.Game.Tests.Flow;

/// <summary>The shipped stages built step by step, by walking onto each tile as it comes on sale.</summary>
public sealed class StagePlanTests
{
    /// <summary>Far more than any stage's prices come to, however high its money unit.</summary>
    private const int Savings = 200_000_000;

    private const double WalkSeconds = 40;
    private const double PaySeconds = 30;
    private const double SettleSeconds = 1;

    private static GameManager Manager => Singletons.gameManager;

    /// <summary>The main stages after the first, whose guide asks for more than purchases.</summary>
    public static TheoryData<int> LaterStages => [.. StageCatalogue.Shipped.Main.Skip(1).Select(plan => plan.Id)];

    [Theory]
    [MemberData(nameof(LaterStages))]
    public void Every_tile_can_be_walked_to_and_paid_at_the_step_that_offers_it_until_the_stage_is_finished(int stageId)
    {
        using var game = HeadlessGame.Start();
        Assert.True(Manager.StageChange(stageId));
        game.RunUntil(() => !Manager.isLoading && ForSale().Any());
        Manager.AddMoney(Savings);

        // Each build step brings the next tiles on, once the camera is back from showing what was built, so the
        // cheapest one for sale is walked to until none is left.
        for (var tile = NextForSale(game); tile is not null; tile = NextForSale(game))
        {
            game.WalkTo(tile.Object.Position, WalkSeconds);
            game.RunUntil(
                () => tile.UnitsOwed == 0 || !tile.Object.ActiveInHierarchy,
                PaySeconds,
                $"{tile.Object.Name} at {tile.Object.Position} paid, the avatar at {Manager.CurStage.Player.Object.Position}"
            );
        }

        Assert.All(Manager.TableCreateAreas, table => Assert.True(table.createTables[0].Object.Active));
        Assert.All(Manager.CurStage.stageProgresses, step => Assert.True(step.IsMet));
        Assert.Equal(100, Manager.StageProgress);
    }

    private static PayTile? NextForSale(HeadlessGame game)
    {
        game.Run(SettleSeconds);
        game.RunUntil(() => !CafeOpening.IsRunning && Singletons.followCamera.IsOnPlayer, WalkSeconds);
        return ForSale().MinBy(tile => tile.MoneyOwed);
    }

    private static IEnumerable<PayTile> ForSale() =>
        new IEnumerable<PayTile>[]
        {
            Manager.DoorCreateAreas,
            Manager.TableCreateAreas,
            Manager.CreateAreas,
            Manager.HRUpgradeAreaOpenAreas,
            Manager.PlayerUpgradeAreaOpenArea,
            Manager.GoodsTableCreateAreas,
        }
            .SelectMany(tiles => tiles)
            .Where(tile => tile.Object.ActiveInHierarchy && tile.UnitsOwed > 0);
}
