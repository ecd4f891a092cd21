/*
 * Sends a design event, made of a category path, a name and an optional number, to a backend.
 * GameAnalytics gets the path and name as a single colon-joined id. ByteBrew gets a string map,
 * with a running count per event name that is kept in Prefs.
 */
using TallOrder.Services;

namespace Ombrisk.Core.AnalyticsV2.Handlers;

public interface IDesignEventHandler
{
    void SendEvent(IReadOnlyList<string> categories, string eventName, float? value);
}

internal sealed class DesignEventHandler_GameAnalytics : IDesignEventHandler
{
    public void SendEvent(IReadOnlyList<string> categories, string eventName, float? value) =>
        OutsideServices.Current.GameAnalytics.DesignEvent(string.Join(':', [.. categories, eventName]), value);
}

internal sealed class DesignEventHandler_ByteBrew : IDesignEventHandler
{
    private static readonly string[] CategoryKeys = ["category_main", "category_sub_1", "category_sub_2"];

    public void SendEvent(IReadOnlyList<string> categories, string eventName, float? value)
    {
        var map = new OrderedDictionary<string, string> { ["call_cnt"] = $"{AddCallCount(eventName)}" };
        // Zip stops at the shorter list: two categories fill category_main and category_sub_1, and
        // a fourth is dropped.
        foreach (var (key, category) in CategoryKeys.Zip(categories))
            map[key] = category;
        map["event_name"] = eventName;
        if (value is not null)
            map["event_value"] = $"{value}";
        // The main category names the event; with no categories, the event's own name does.
        OutsideServices.Current.ByteBrew.CustomEvent(categories.Count > 0 ? categories[0] : eventName, map);
    }

    /// <summary>Returns how many events of the name came before this one, in whatever category.</summary>
    private static int AddCallCount(string eventName)
    {
        var key = $"deh_bb_{eventName}";
        var before = Prefs.Plain.GetInt(key);
        Prefs.Plain.SetInt(key, before + 1);
        return before;
    }
}
