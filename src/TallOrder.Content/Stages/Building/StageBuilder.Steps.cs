using TallOrder.Content.Prefabs;
using TallOrder.Flow;

namespace TallOrder.Content.Stages;

// The build steps, as a strict chain: each waits for what the one before put on sale.
public sealed partial class StageBuilder
{
    private readonly Dictionary<Offer, Sale> _sales = [];

    private Progress[] ChainBuildSteps()
    {
        foreach (var cleaner in _plan.BuildOrder.SelectMany(offers => offers).OfType<CleanerPlan>())
            _sales[cleaner] = new Sale(Put(CharacterPrefabs.Cleaner(), cleaner.At).Object, Built: null);

        // The closing step brings on nothing. It is there so that the last purchase, too, ends a step.
        Offer[][] awaited =
        [
            [_plan.Door],
            .. _plan.BuildOrder,
        ];
        Offer[][] offered = [.. _plan.BuildOrder, []];
        return [.. awaited.Zip(offered, Step).Where(step => step.checkObjects.Length > 0)];
    }

    private Progress Step(Offer[] awaited, Offer[] offered)
    {
        var step = new Progress
        {
            checkObjects = [.. awaited.Select(offer => _sales[offer].Built).OfType<SceneObject>()],
            createObjects = [.. offered.Select(offer => _sales[offer].Shown).OfType<SceneObject>()],
            floorLock = offered.Select(offer => _sales[offer].Lock).OfType<FloorLock>().SingleOrDefault(),
        };
        if (step.checkObjects.Length == 0 && offered.Length > 0)
            throw new InvalidOperationException(
                $"A build step of {Style.Name} puts nothing on sale for the next to wait for."
            );

        foreach (var each in step.createObjects)
            each.Active = false;
        return step;
    }

    /// <summary>What an offer comes to in the scene.</summary>
    /// <param name="Shown">What its build step switches on.</param>
    /// <param name="Built">What stands once it has been bought.</param>
    /// <param name="Lock">What its build step opens.</param>
    private sealed record Sale(SceneObject? Shown, SceneObject? Built, FloorLock? Lock = null);
}
