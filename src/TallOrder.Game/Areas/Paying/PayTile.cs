namespace TallOrder.Areas;

/// <summary>A tile that is paid off by standing on it. This file holds what is owed and how that is shown.</summary>
public abstract partial class PayTile : Area
{
    public required SceneObject slide;
    public required Label priceText;

    /// <summary>What is still owed. The stage's save record holds this very map, so it is changed in place.</summary>
    public OrderedDictionary<ItemType, int> curCost = [];

    private float _gaugeFullHeight = GaugeLayout.Short;

    /// <summary>The whole cost of what is on sale.</summary>
    public abstract IReadOnlyList<CostItem> FullCost { get; }

    /// <summary>The bills still owed; 0 on a tile that has never been shown.</summary>
    public int MoneyOwed => curCost.GetValueOrDefault(ItemType.Money);

    /// <summary>The units of every kind that are still owed.</summary>
    public int UnitsOwed
    {
        get
        {
            var owed = 0;
            for (var i = 0; i < FullCost.Count; i++)
                owed += Math.Max(0, curCost.GetValueOrDefault(FullCost[i].itemType));
            return owed;
        }
    }

    private protected static GameManager Game => Singletons.gameManager;

    /// <summary>Takes over a saved remainder, and builds without any effects if nothing is left of it.</summary>
    public void SetPrice(OrderedDictionary<ItemType, int>? cost)
    {
        curCost = cost ?? curCost;
        foreach (var (kind, count) in FullCost)
        {
            if (curCost.TryGetValue(kind, out var saved))
                curCost[kind] = Math.Clamp(saved, 0, count);
        }

        RefreshPriceText();
        SetGauge(slide, GaugeHeight(UnitsOwed));
        if (UnitsOwed == 0)
            RestoreAsPaid();
    }

    /// <summary>Brings about the state after a full payment, with no sound, camera move, report or save.</summary>
    private protected abstract void RestoreAsPaid();

    private protected virtual string CostText() => Singletons.uiManager.GetCreateCostText(curCost);

    private protected static void SetGauge(SceneObject gauge, float height)
    {
        gauge.KillTweens();
        gauge.LocalScale = gauge.LocalScale.WithY(height);
    }

    private protected void LayOutGauge(GaugeLayout layout)
    {
        slide.LocalPosition = layout.Start;
        slide.LocalEuler = new Vector3(0, 0, layout.Roll);
        _gaugeFullHeight = layout.FullHeight;
        SetGauge(slide, 0);
    }

    private protected void OweFullCost()
    {
        curCost.Clear();
        foreach (var (kind, count) in FullCost)
            curCost[kind] = count;
    }

    private protected void PutOnSale()
    {
        OweFullCost();
        RefreshPriceText();
        SetGauge(slide, 0);
    }

    private void RefreshPriceText() => priceText.Text = CostText();

    private float GaugeHeight(int unitsOwed)
    {
        var total = FullCost.Sum(entry => entry.itemCount);
        return total == 0 ? 0 : _gaugeFullHeight * (total - unitsOwed) / total;
    }
}
