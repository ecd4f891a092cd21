namespace TallOrder.Stations;

/// <summary>How a station ends a step of the tutorial.</summary>
internal static class StationGuide
{
    /// <summary>Ends the step if it is the current one, and says whether it was.</summary>
    public static bool Finish(int step, bool showNext = true)
    {
        var game = Singletons.gameManager;
        if (!game.IsGuideAt(step))
            return false;
        game.GuideInActiveEvent.Raise();
        game.GuideNextEvent.Raise();
        if (showNext)
            game.GuideActiveEvent.Raise(true);
        return true;
    }
}
