using System.Diagnostics.CodeAnalysis;
using Ombrisk.Statics;
using TallOrder.Areas;
using TallOrder.Stations;

namespace TallOrder.Persistence;

/// <summary>Turns level rows into costs and per-level values. Each method fails when there are no rows.</summary>
public static class DataParseHelper
{
    /// <summary>The cost of the lowest level, for things that are bought once.</summary>
    public static bool TryParseCostItem(UpgradableObjectData? row, [NotNullWhen(true)] out List<CostItem>? cost)
    {
        cost = row?.CostDataList is [var first, ..] ? [.. CostItemsOf(first)] : null;
        return cost is not null;
    }

    /// <summary>The cost of every level, in order.</summary>
    public static bool TryParseCostData(UpgradableObjectData? row, [NotNullWhen(true)] out CostData[]? costs)
    {
        costs = row?.CostDataList is { Count: > 0 } levels
            ? [.. levels.Select(level => new CostData([.. CostItemsOf(level)]))]
            : null;
        return costs is not null;
    }

    /// <summary>One value for each row. A row without the ability repeats the value before it.</summary>
    public static bool TryParseAbility(
        EAbilityType type,
        IReadOnlyList<AbilityRow>? rows,
        [NotNullWhen(true)] out List<float>? values,
        float defaultValue
    )
    {
        values = null;
        foreach (var row in rows ?? [])
        {
            defaultValue = row
                .AbilityInfos.Where(info => info.AbilityType == type)
                .Select(info => info.Value)
                .FirstOrDefault(defaultValue);
            (values ??= []).Add(defaultValue);
        }
        return values is not null;
    }

    /// <summary>Every currency counts as money.</summary>
    private static IEnumerable<CostItem> CostItemsOf(CostRow row)
    {
        foreach (var (currency, amount) in row.CostInfos.Where(info => info.CurrencyType != ECurrencyType.Unknown))
        {
            if (currency != ECurrencyType.Coin)
                Log.Error($"[DataParaseHelper.TryParseCost] 지원하지 않는 재화 타입 입니다. type: {currency}");
            yield return new CostItem(ItemType.Money, amount);
        }
    }
}
