using TallOrder.Characters;
using TallOrder.Flow;
using TallOrder.Playtest.Shots;
using TallOrder.Stations;

namespace TallOrder.Playtest.Bench;

/// <summary>
/// A main stage finished, with all its staff at work, the counters stocked so that the queues and tables
/// stay full, large piles of money, a full stack on the avatar and the avatar running in circles. It is set up
/// directly, as a designer would in an editor, and topped up between the frames that are measured.
/// </summary>
internal sealed class BusiestScene(HeadlessGame game, int framesPerSecond, int stageId)
{
    private const double StageChangeSeconds = 20;
    private const double FillingSeconds = 60;
    private const int CounterStock = 12;
    private const int PileBills = 200;

    /// <summary>One turn of the stick's circle. Long enough for the avatar to reach its running speed.</summary>
    private const double CircleSeconds = 4;

    private static GameManager Manager => Singletons.gameManager;

    private static Player Avatar => Manager.CurStage.Player;

    /// <summary>The highest stage that ships, whichever that is in this build: the busiest.</summary>
    public static int Highest => Manager.GetMaxStageLevel();

    public void EnterStage()
    {
        if (Manager.StageId != stageId)
        {
            if (!Manager.StageChange(stageId))
                throw new PlaytestException($"Stage {stageId} could not be entered.");
            game.RunUntil(() => !Manager.isLoading && !Manager.StageChangeWait, StageChangeSeconds);
        }
        Setup.ClosePopups(game);
    }

    /// <summary>Finishes the stage that <see cref="EnterStage"/> entered, and lets it fill.</summary>
    public void SetUp()
    {
        Setup.OpenEverything(game);
        TopUp();
        // Long enough for customers to fill the queues and the tables.
        for (var frame = 0; frame < FillingSeconds * framesPerSecond; frame++)
        {
            if (frame % framesPerSecond == 0)
                TopUp();
            RunOneFrame(frame);
        }
        // A restaurant built this far shows the event's popup by itself; the scene to measure is the restaurant.
        Setup.ClosePopups(game);
    }

    /// <summary>Stocks the counters, heaps the piles and fills the stack again. Not part of any frame measured.</summary>
    public static void TopUp()
    {
        foreach (var counter in Manager.Counters)
        {
            foreach (var stock in counter.GetFoodList.All)
            {
                if (stock.Kind != ItemType.Total && stock.Count < CounterStock)
                    stock.Fill(CounterStock - stock.Count);
            }
        }
        foreach (var pile in Manager.MoneyAreas)
        {
            if (pile.Object.Parent?.ActiveInHierarchy != false && pile.MoneyCountForData < PileBills / 2)
                pile.AddMoneyCount(PileBills);
        }
        var food =
            Manager
                .Counters.SelectMany(counter => counter.GetFoodList.All)
                .FirstOrDefault(s => s.Kind != ItemType.Total)
                ?.Kind
            ?? ItemType.Pizza;
        for (var items = Avatar.GetItems.Count; items < Avatar.MaxCount; items++)
            Avatar.CreateItem(food);
        Manager.ItemCountInit();
    }

    /// <summary>Steps one frame with the stick held at the frame's point of the circle.</summary>
    public void RunOneFrame(int frame)
    {
        var angle = 2 * MathF.PI * (float)(frame / (CircleSeconds * framesPerSecond) % 1);
        game.PushStick(new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
    }
}
