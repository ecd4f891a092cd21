using TallOrder.Areas;
using TallOrder.Content.Stages;
using TallOrder.Flow;
using TallOrder.Playtest;

namespace TallOrder.Game.Tests.Flow;

public sealed class ShippedStageTests
{
    /// <summary>Each tile is walked to once, and a build step rarely offers more than three.</summary>
    private const int MostPurchases = 60;

    private static GameManager Manager => Singletons.gameManager;

    /// <summary>The main stages after the first, whose guide asks for more than purchases.</summary>
    public static TheoryData<int> LaterStages => [.. StageCatalogue.Shipped.Main.Skip(1).Select(plan => plan.Id)];

    // The avatar walks to every tile as it comes on sale, so a tile boxed in by furniture, a locked floor that stays
    // shut, or a step that waits for something never offered leaves the stage short of 100 %.
    [Theory]
    [MemberData(nameof(LaterStages))]
    public void Every_tile_of_the_stage_can_be_walked_to_and_bought_in_turn_until_it_is_finished(int stageId)
    {
        using var game = HeadlessGame.Start();
        game.Enter(stageId);
        var stage = Manager.CurStage;
        var locks = stage.Object.GetAllInChildren<FloorLock>();
        var lockedRooms = StageCatalogue.Shipped.Main[stageId].BuildOrder.SelectMany(offers => offers).OfType<Room>();
        Assert.Equal(lockedRooms.Count(), locks.Count);
        Assert.All(locks, floorLock => Assert.True(floorLock.obstacles[0].Active));

        Manager.Money = int.MaxValue / 2;
        for (var bought = 0; !IsFinished(stage); bought++)
        {
            Assert.True(bought < MostPurchases, $"The stage stopped at build step {Manager.ProgressIndex}.");
            game.RunUntil(() => !CafeOpening.IsRunning && Singletons.followCamera.IsOnPlayer, withinSeconds: 30);
            // The next step is found on the game's next scan.
            game.RunUntil(() => OnSale(stage) is not null || IsFinished(stage), withinSeconds: 5, "a tile on sale");
            if (OnSale(stage) is not { } tile)
                break;
            game.WalkTo(tile.Object.Position);
            game.RunUntil(
                () => IsBought(tile),
                withinSeconds: 10,
                $"{tile.Object.Name} at {tile.Object.Position} bought"
            );
        }

        Assert.True(IsFinished(stage), $"The stage stopped at build step {Manager.ProgressIndex}.");
        Assert.All(locks, floorLock => Assert.False(floorLock.obstacles[0].Active));
        Assert.All(stage.tableCreateAreas, tile => Assert.True(tile.createTables[0].Object.ActiveInHierarchy));
    }

    private static bool IsFinished(Stage stage) => Manager.ProgressIndex == stage.stageProgresses.Length;

    private static PayTile? OnSale(Stage stage) =>
        stage
            .Object.GetAllInChildren<PayTile>()
            .FirstOrDefault(tile => tile is not UpgradeArea && tile.Object.ActiveInHierarchy && !IsBought(tile));

    /// <summary>A station's build tile goes once bought; any other tile stays, with what it built standing on it.</summary>
    private static bool IsBought(PayTile tile) =>
        tile is UnlockTile unlock ? unlock.IsBuilt : !tile.Object.ActiveInHierarchy;
}
