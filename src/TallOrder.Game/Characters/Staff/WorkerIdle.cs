/*
 * Decides what a worker does next, after a short pause. The bottom item in its hands selects a
 * delivery state; with empty hands it draws a job, which reserves a table or a stock and sets it
 * walking. If nothing could be started it dozes, and Doze enters this state again, so the search
 * repeats.
 */
namespace Worker_State;

/// <summary>The worker delivers what it holds or, with empty hands, draws lots for its next job.</summary>
public sealed class Idle : RoutineState<Worker>
{
    public static readonly Idle instance = new();

    private static readonly Wait Thinking = Wait.Seconds(0.1f);
    private static readonly Wait Nap = Wait.Seconds(0.5f);

    /// <summary>
    /// ChooseJob casts a random number to this type, so FetchPackages must stay last to be left out
    /// of the shorter draw.
    /// </summary>
    private enum Job
    {
        Clean,
        FetchFood,
        FetchPackages,
    }

    protected override Routine Run(Worker worker)
    {
        yield return Thinking;
        worker.CarryAnimation();
        // A successful start has already changed the state, so only a failed one may go on to
        // doze.
        if (!(worker.GetItems.Count > 0 ? TryDeliver(worker) : TryStart(ChooseJob(), worker)))
            yield return Wait.For(worker.Doze(Nap));
    }

    private static bool TryDeliver(Worker worker)
    {
        // The bottom item stands for the whole stack. A type that no case accepts gives null, and
        // the worker dozes with its hands full.
        State<Worker>? delivery = worker.GetItems[0].itemType switch
        {
            ItemType.EmptyCup => DeliveryToTrashBox<Worker>.instance,
            { IsPackage: true } => DeliveryPackages.instance,
            _ when worker.GetEFoodType() != EFoodType.None => DeliveryCoffee.instance,
            _ => null,
        };
        if (delivery is null)
            return false;

        worker.sleepBalloon.Active = false;
        worker.ChangeState(delivery);
        return true;
    }

    private static Job ChooseJob()
    {
        // Without this, an empty list would fail the test below and choose cleaning at every draw,
        // with nothing to clean.
        if (Game.Tables.Count == 0)
            return Job.FetchFood;

        // With nowhere to sit nobody buys, so nothing matters more than a clean table.
        if (!Game.Tables.Exists(static table => table is { Object.Active: true, garbage: null, customerSleep: false }))
            return Job.Clean;

        var handlesPackages = Game.ABWorker == 0 && Game.DriveCarCounters.Count > 0 && Game.PackageTables.Count > 0;
        // The upper bound is left out: three jobs at one in three, or cleaning and food at one in
        // two. A drawn job that cannot start is not replaced until the next draw after the nap.
        return (Job)Rng.Gameplay.Range(0, handlesPackages ? 3 : 2);
    }

    private static bool TryStart(Job job, Worker worker) =>
        job switch
        {
            Job.Clean => worker.TryStartCleaning(),
            Job.FetchFood => TryFetchFood(worker),
            _ => TryFetchPackages(worker),
        };

    private static bool TryFetchFood(Worker worker)
    {
        var machine = Game.CoffeeMachines.NearestTo(
            worker.Object,
            static machine =>
                machine is { Object.Active: true, Ingredients: { IsFree: true, Count: > 0 } }
                && HasRoomFor(machine.IngredientType)
        );
        if (machine is not null)
            worker.StartJob(machine.Ingredients, MoveToCoffeeMachine.instance, PickupIngredients.instance);
        return machine is not null;
    }

    private static bool TryFetchPackages(Worker worker)
    {
        var table = Game.PackageTables.NearestTo(
            worker.Object,
            static table => table is { Object.Active: true, StorageItems: { IsFree: true, Count: > 0 } }
        );
        if (table is not null)
            worker.StartJob(table.StorageItems, MoveToPackageTableItem.instance, PickupPackages.instance);
        return table is not null;
    }

    /// <summary>Where several foods may be sold, a worker must not fill its hands with one that nobody can take.</summary>
    private static bool HasRoomFor(ItemType food)
    {
        if (Game.ABSprint2 == 0 && !Game.IsEventStage())
            return true;

        var slot = Helper.GetEFoodType(food);
        // A food without a slot is refused. Otherwise room at either the first counter or the
        // first package table is enough.
        return slot != EFoodType.None
            && (
                (Game.Counters is [var counter, ..] && counter.GetFoodList[slot].HasRoom)
                || (Game.PackageTables is [var table, ..] && table.StorageIngredients[slot].HasRoom)
            );
    }
}
