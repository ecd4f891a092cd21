using Ombrisk.Statics;

namespace TallOrder.Flow;

/// <summary>
/// What a stage earns while nobody plays it. The arithmetic is single precision, in this order, because the amounts
/// shown and paid must agree to the unit with the stage rows as they were tuned.
/// </summary>
public static class TimeAwayIncome
{
    /// <summary>The income per minute that the bought offline-plus levels add: level k adds plus + step x k, capped.</summary>
    public static int PlusSum(StageData row, int levels)
    {
        long sum = 0;
        for (var level = 0; level < levels; level++)
            sum += Math.Min(
                row.offline_reward_plus_max,
                (long)row.offline_reward_plus + (long)row.offline_reward_plus_step * level
            );
        return int.CreateSaturating(sum);
    }

    /// <summary>Money per minute, not yet rounded. Each table counts twice.</summary>
    public static float PerMinute(StageData row, int tables, int levels, float factor) =>
        row.offline_reward * (tables * 2) * row.money_unit * factor + PlusSum(row, levels);

    public static int For(StageData row, int tables, int levels, float factor, int minutes) =>
        MyMath.Math.CeilToInt(PerMinute(row, tables, levels, factor) * minutes);

    /// <summary>
    /// The whole minutes counted since the stamp, at most <paramref name="most"/>; null for a stage never stamped or
    /// away for fewer than <paramref name="fewest"/>. A clock set back gives a negative span, which earns nothing.
    /// </summary>
    public static int? MinutesSince(DateTime stamp, DateTime now, int fewest, int most)
    {
        if (stamp == DateTime.MinValue)
            return null;
        var minutes = (int)Math.Clamp(Math.Truncate((now - stamp).TotalMinutes), int.MinValue, int.MaxValue);
        return minutes < fewest ? null : Math.Min(minutes, most);
    }
}
