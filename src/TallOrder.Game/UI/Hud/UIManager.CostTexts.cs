using System.Text;

namespace TallOrder.UI;

// What a tile says is still owed on it.
public sealed partial class UIManager
{
    private readonly StringBuilder _sb = new();

    /// <summary>One line for each kind owed. Bills are shown as the money they are worth.</summary>
    public string GetCreateCostText(OrderedDictionary<ItemType, int> dictionary)
    {
        _sb.Clear();
        foreach (var (kind, count) in dictionary)
        {
            if (kind == ItemType.EmptyCup)
                continue;
            if (_sb.Length > 0)
                _sb.Append('\n');
            AppendCost(kind == ItemType.Money ? Funds.Product(count, Game.CurStageData.money_unit) : count);
        }
        return _sb.ToString();
    }

    /// <inheritdoc cref="GetCreateCostText"/>
    public string GetUpgradeCostText(OrderedDictionary<ItemType, int> dictionary) => GetCreateCostText(dictionary);

    private void AppendCost(int value)
    {
        var (scale, suffix) = value switch
        {
            < 1_000_000 => (1e-3f, 'K'),
            < 1_000_000_000 => (1e-6f, 'M'),
            _ => (1e-9f, 'B'),
        };
        if (value < 1_000)
            _sb.Append(value);
        else
            _sb.Append($"{value * scale:0.0#}{suffix}");
    }
}
