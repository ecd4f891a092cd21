namespace TallOrder.Stations;

/// <summary>The steps of the tutorial that end at a station.</summary>
internal enum StationGuide
{
    CollectMoney = 0,
    PickUpFood = 7,
    StoreFood = 8,
    ServeCustomer = 9,
    TableGetsDirty = 10,
    CleanTable = 11,
    ReachTrashBox = 12,
    HireCashier = 13,
    PickUpIngredients = 19,
    StoreIngredients = 20,
    FirstPackage = 21,
    PickUpPackage = 22,
    StorePackage = 23,
    ServeCar = 24,
}

internal static class StationGuideExtensions
{
    extension(StationGuide step)
    {
        public bool IsCurrent => Singletons.gameManager.IsGuideAt((int)step);

        /// <summary>Ends the step if it is the current one, and says whether it was.</summary>
        public bool Finish(bool showNext = true)
        {
            if (!step.IsCurrent)
                return false;
            var game = Singletons.gameManager;
            game.GuideInActiveEvent.Raise();
            game.GuideNextEvent.Raise();
            if (showNext)
                game.GuideActiveEvent.Raise(true);
            return true;
        }
    }
}
