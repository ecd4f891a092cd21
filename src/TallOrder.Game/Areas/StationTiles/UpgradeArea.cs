using Ombrisk.Kilnway.Analytics;

namespace TallOrder.Areas;

/// <summary>The tile that sells a built station's next grade.</summary>
public sealed partial class UpgradeArea : PayTile
{
    private const float MachineEffectScale = 2.5f;
    private const float MachineEffectReach = 0.25f;

    public Node _node = null!;
    public required Image _upgradeIconRenderer;
    public required Image _upgradeIconRenderer2;

    /// <summary>What is still owed for the grade on sale.</summary>
    public OrderedDictionary<ItemType, int> upgradeCost => curCost;

    public bool HasNextGrade => GradeOnSale < _node.Data.cost.Length;

    public override IReadOnlyList<CostItem> FullCost => HasNextGrade ? _node.Data.cost[GradeOnSale].cost : [];

    /// <summary>A build step can show the tile before its slot has been given its saved grade.</summary>
    private int GradeOnSale => Math.Max(1, _node.grade + 1);

    public void SetSprite(Sprite? sprite1, Sprite? sprite2)
    {
        _upgradeIconRenderer.Sprite = sprite1 ?? _upgradeIconRenderer.Sprite;
        _upgradeIconRenderer2.Sprite = sprite2 ?? _upgradeIconRenderer2.Sprite;
    }

    internal void ShowIcons()
    {
        var icons = _node.Data.UpgradeSprite.ElementAtOrDefault(_node.grade);
        SetSprite(icons.upgrade0, icons.upgrade1);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        OfferNextGrade();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // An offer that was made and not granted keeps its full gauge for the next time the tile is in ad mode.
        if (!adCharge)
            SetGauge(adSlide, 0);
        ShowAdLook(false);
    }

    protected override void OnFrame()
    {
        if (_node.Station.IsDestroyed)
            Object.Active = false;
    }

    private protected override Routine Visit()
    {
        if (HasNextGrade)
            yield return Wait.For(IsADArea ? ChargeAd() : Pay());
        else
            Object.Active = false;
    }

    private protected override string CostText() => Singletons.uiManager.GetUpgradeCostText(curCost);

    /// <summary>The grade is saved with the payment, so a remainder of nothing belongs to a grade already bought.</summary>
    private protected override void RestoreAsPaid() => OfferNextGrade();

    private protected override void OnPaid()
    {
        _node.SetLevel(++_node.grade);
        if (HasNextGrade)
            OweFullCost();
    }

    private protected override void OnCompleted()
    {
        Singletons.soundManager.PlayFX(SoundId.BuildComplete);
        _node.ShowGradeModel();
        (_node.Station as SellingStation)?.ShowSeller();
        Sparkle();
        VisitWithCamera(_node.Object.Position, OnCameraArrived);
    }

    private void Sparkle()
    {
        var station = _node.Station.Object;
        var (position, scale) = _node.Station switch
        {
            SellingStation selling => (selling.workerObject.Position, 1),
            PackageTable table => (table.workerObject.Position, 1),
            _ => (station.Position + station.Forward * MachineEffectReach, MachineEffectScale),
        };
        Singletons.objectPoolManager.PopFromPool(ParticleType.UpgradeEffect, position).LocalScale = new Vector3(scale);
    }

    private void OnCameraArrived()
    {
        if (_node.NodeType == ENodeType.Counter && Game.IsGuideAt(GuideStep.HireCashier))
        {
            PassGuideStep(GuideStep.HireCashier, AnalyticsHelper.HireCounter);
            ShowGuideStep(GuideStep.HireCashier + 1, cameraMove: false);
        }
        ShowIcons();
        OfferNextGrade();
    }

    private void OfferNextGrade()
    {
        ReopenPurchase();
        if (HasNextGrade)
            PutOnSale();
        else
            Object.Active = false;
    }
}
