using Ombrisk.Statics;

namespace TallOrder.Persistence;

/// <summary>Keeps tuning arrays at their built-in values: the tables only decide how many levels there are.</summary>
internal static class TuningGuard
{
    // A substring test, so it also takes in the event stage's "Stage_1001" keys.
    private const string Stage1Key = "Stage_1";

    /// <summary>The set that holds in this run for the object with this key.</summary>
    public static T[] For<T>(this BuiltInSets<T> sets, string objectKey) =>
        sets.Choose(
            ABTestKeyHelper.UpgradableObject.AbilityStyle,
            Singletons.gameManager.ABSprint2 == 1 && objectKey.Contains(Stage1Key)
        );

    /// <summary>As many built-in values as the table has levels, with a warning for each one that it overrules.</summary>
    public static T[] Overrule<T>(List<T> tableValues, T[] builtIn, string name)
        where T : IEquatable<T>
    {
        T[] values = builtIn[..Math.Min(tableValues.Count, builtIn.Length)];
        for (int i = 0; i < values.Length; i++)
        {
            if (name != "" && !tableValues[i].Equals(values[i]))
                Log.Warning($"{name}[{i}] 의 값이 {tableValues[i]} 이라서 기본값 {values[i]}으로 적용");
        }
        return values;
    }

    /// <summary>The built-in value of a level (the last one past the end), repairing the array if it strayed.</summary>
    public static T Read<T>(T[] values, T[] builtIn, int level, string? warningFormat = null)
        where T : IEquatable<T>
    {
        level = Math.Clamp(level, 0, builtIn.Length - 1);
        if (level < values.Length && !values[level].Equals(builtIn[level]))
        {
            if (warningFormat is not null)
                Log.Warning(string.Format(warningFormat, values[level]));
            values[level] = builtIn[level];
        }
        return builtIn[level];
    }
}
