using Ombrisk.Statics;

namespace TallOrder.Flow;

// Turns an object's ability rows into its tuning array. An empty name means that nothing is logged.
public static partial class Helper
{
    /// <summary>One level for each row, compared with the column that holds <paramref name="abilityType"/>.</summary>
    public static float[] InitDataForTryParseAbility(
        float[] builtIn,
        IReadOnlyList<IUpgradableObjectAbilityData> rows,
        EAbilityType abilityType,
        string variableName = "",
        bool removeFirstIndex = false
    )
    {
        if (!DataParseHelper.TryParseAbility(abilityType, rows, out List<float>? values, 0f))
        {
            if (variableName != "")
                Log.Warning($"{variableName} dataListCount 0 으로 인해서 기본값으로 적용");
            return [.. builtIn];
        }

        if (removeFirstIndex)
            values.RemoveAt(0);
        return TuningGuard.Overrule(values, builtIn, variableName);
    }

    /// <summary>One level for each row, compared with the first value column whatever its type.</summary>
    public static T[] InitData<T>(
        T[] builtIn,
        IReadOnlyList<IUpgradableObjectAbilityData> rows,
        string variableName = ""
    )
        where T : INumber<T>
    {
        if (rows.Count > 0)
            return TuningGuard.Overrule(
                [.. rows.Select(row => T.CreateTruncating(row.RawData_Value_1))],
                builtIn,
                variableName
            );

        if (variableName != "")
            Log.Warning($"{variableName} dataListCount 0 으로 인해서 기본값 으로 적용");
        return [.. builtIn];
    }
}
