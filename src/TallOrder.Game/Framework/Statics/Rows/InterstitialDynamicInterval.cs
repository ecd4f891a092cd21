using Ombrisk.BuildTools;
using Ombrisk.Util;

namespace Ombrisk.Statics;

/// <summary>The seconds between interstitials, for a run of them on one day since installation.</summary>
public sealed class InterstitialDynamicInterval : Data, IOrderedRow
{
    private const string DayListTag = "[InterstitialDaynamicInterval.GetIntervalListByDay]";

    public int day;
    public int order;
    public int count;
    public int interval;

    public static InterstitialDynamicInterval DefaultData => new() { day = 1, interval = 30 };

    int IOrderedRow.Order => order;

    private static OrderedGroups<InterstitialDynamicInterval> ByDay =>
        PerRun<OrderedGroups<InterstitialDynamicInterval>>.Value;

    /// <summary>The interval for as many interstitials as the day has had; optionally counts one more.</summary>
    public static float GetInterval(int day, bool increaseCount)
    {
        var rows = GetIntervalListByDay(day);
        var shown = GetLastCount(day);
        if (increaseCount)
            SetLastCount(day, shown + 1);

        var rest = shown;
        var row = rows.FirstOrDefault(row => (rest -= row.count) < 0) ?? rows[^1];
        Log.Info($"[IS_DynamicInterval] day: {day},  index: {shown},  interval: {row.interval}".Yellow());
        return row.interval;
    }

    /// <summary>The shortest interval that the rows of any install day give; 0 without rows.</summary>
    public static float ShortestInterval =>
        ByDay
            .Where(day => day.Key >= 1)
            .SelectMany(day => day.Value)
            .Select(row => row.interval)
            .DefaultIfEmpty(0)
            .Min();

    /// <summary>Never empty. Days after the table's last use its last.</summary>
    public static IReadOnlyList<InterstitialDynamicInterval> GetIntervalListByDay(int day)
    {
        if (day <= 0)
            Log.Error($"{DayListTag} day 는 0 이하일 수 없습니다. day: {day}");
        day = Math.Min(Math.Max(day, 1), ByDay.Keys.DefaultIfEmpty(-1).Max());
        if (ByDay.TryGetValue(day, out var rows))
            return rows;
        Log.Error($"{DayListTag} not found list. day: {day}");
        return [DefaultData];
    }

    public static int GetLastCount(int day) => Prefs.Plain.GetInt(CountKey(day));

    public static void SetLastCount(int day, int count) => Prefs.Plain.SetInt(CountKey(day), count);

    public static void SetLastCountWithCheat(int day, int count)
    {
        if (BuildSetting.IS_DEV)
            SetLastCount(day, count);
    }

    public override void ParseJson() => ByDay.Enter(day, this);

    private static string CountKey(int day) => $"idi_li_{day}";
}
