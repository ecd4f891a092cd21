using TallOrder.LocalServices;

namespace TallOrder.Game.Tests.Shop;

internal static class DesignEvents
{
    /// <summary>Adds the name of each design event of the category that this run sends, such as "skin:select:item_9".</summary>
    public static void Collect(string category, List<string> names) =>
        AnalyticsJournal.Recorded.Add(call =>
        {
            if (call.Backend == "GameAnalytics" && call.Name.StartsWith(category + ":"))
                names.Add(call.Name);
        });
}
