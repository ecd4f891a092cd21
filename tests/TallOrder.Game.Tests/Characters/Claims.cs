using TallOrder.Characters;
using TallOrder.Flow;
using TallOrder.Stations;

namespace TallOrder.Game.Tests.Characters;

/// <summary>
/// Every reservation of a station, and every flag saying that staff are moving items there or cleaning, must belong
/// to a member of staff who is on duty and on that very job.
/// </summary>
internal static class Claims
{
    /// <summary>The claims that nobody on that job holds, described.</summary>
    public static IEnumerable<string> Stray(GameManager game)
    {
        foreach (var (station, stock) in Stocks(game))
        {
            if (stock.workerTarget is { } worker)
            {
                if (!worker.Object.ActiveInHierarchy || worker.Target != stock)
                    yield return $"{station} is reserved by {worker.Object}, which is on {worker.Target?.Spot}";
            }
            else if (stock.isWorkerEnter)
                yield return $"{station} has staff moving items there, though nobody reserved it";
        }
        foreach (var table in game.Tables)
        {
            var isHeld = table.workerTarget switch
            {
                null => !table.workerCleanEnter,
                Worker worker => worker.Object.ActiveInHierarchy && worker.targetTable == table,
                Cleaner cleaner => cleaner.Object.ActiveInHierarchy && cleaner.targetTable == table,
                _ => false,
            };
            if (!isHeld)
                yield return $"{table.Object} is held by {table.workerTarget?.Object}, cleaning: {table.workerCleanEnter}";
        }
    }

    public static IEnumerable<(SceneObject Station, Stock Stock)> Stocks(GameManager game) =>
        [
            .. game.CoffeeMachines.Select(machine => (machine.Object, machine.Ingredients)),
            .. game.Counters.SelectMany(counter => counter.GetFoodList.All.Select(stock => (counter.Object, stock))),
            .. game.DriveCarCounters.Select(counter => (counter.Object, counter.GetItems)),
            .. game.PackageTables.SelectMany(table =>
                table.StorageIngredients.All.Append(table.StorageItems).Select(stock => (table.Object, stock))
            ),
        ];
}
