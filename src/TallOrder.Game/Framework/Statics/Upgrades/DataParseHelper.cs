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
        cost = null;
        if (row?.CostDataList is not [var first, ..])
            return false;
        _AddCostItems(first, out cost);
        return true;
    }

    /// <inheritdoc cref="TryParseCostItem(UpgradableObjectData?, out List{CostItem}?)"/>
    public static bool TryParseCostItem(UpgradableObjectData? row, [NotNullWhen(true)] out CostItem[]? cost)
    {
        cost = TryParseCostItem(row, out List<CostItem>? items) ? [.. items] : null;
        return cost is not null;
    }

    /// <summary>The cost of every level, in order: entry i is the i-th level row, whatever its number.</summary>
    public static bool TryParseCostData(UpgradableObjectData? row, [NotNullWhen(true)] out CostData[]? costs)
    {
        costs = null;
        if (row?.CostDataList is not { Count: > 0 } levels)
            return false;
        costs = [.. levels.Select(ToCostData)];
        return true;
    }

    /// <inheritdoc cref="TryParseCostData(UpgradableObjectData?, out CostData[])"/>
    public static bool TryParseCostData(UpgradableObjectData? row, [NotNullWhen(true)] out List<CostData>? costs)
    {
        costs = TryParseCostData(row, out CostData[]? levels) ? [.. levels] : null;
        return costs is not null;
    }

    /// <summary>One value for each row. A row without the ability repeats the value before it.</summary>
    public static bool TryParseAbility(
        EAbilityType type,
        IReadOnlyList<IUpgradableObjectAbilityData>? rows,
        [NotNullWhen(true)] out List<float>? values,
        float defaultValue
    )
    {
        values = null;
        foreach (var row in rows ?? [])
        {
            defaultValue = row
                .AbilityInfoEnumerator.Where(info => info.AbilityType == type)
                .Select(info => info.Value)
                .FirstOrDefault(defaultValue);
            (values ??= []).Add(defaultValue);
        }
        return values is not null;
    }

    private static CostData ToCostData(IUpgradableObjectCostData level)
    {
        _AddCostItems(level, out var items);
        return new CostData([.. items]);
    }

    /// <summary>Every currency counts as money.</summary>
    private static void _AddCostItems(IUpgradableObjectCostData row, out List<CostItem> items)
    {
        items = [];
        foreach (var (currency, amount) in row.CostInfoEnumerator)
        {
            if (currency == ECurrencyType.Unknown)
                continue;
            if (currency != ECurrencyType.Coin)
                Log.Error($"[DataParaseHelper.TryParseCost] 지원하지 않는 재화 타입 입니다. type: {currency}");
            items.Add(new CostItem(ItemType.Money, amount));
        }
    }
}
