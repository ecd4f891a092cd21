/*
 * Draws one skin's card and turns its buttons into signals; buying, unlocking and wearing are left
 * to whoever listens. SetInfo stores the row, fills in what is fixed for it and ends in
 * UpdateInfo, which works out the parts that depend on the player's unlocks, balance, entered
 * stages and SkinRvCount. UpdateInfo can be called again by itself after those change. The worn
 * mark is separate and changes through SetEquip.
 */
using Ombrisk.Localize;
using Ombrisk.Statics;
using TallOrder.Flow;
using TallOrder.Framework;
using TallOrder.Persistence;

namespace TallOrder.UI;

/// <summary>One card of the skin shop's strip: its picture, how it is unlocked, and whether it is worn.</summary>
public sealed class SkinForm : Component
{
    public required Image _imgThumb;
    public required SceneObject _objSelectFrame;
    public required SceneObject _objVip;
    public required SceneObject _objLock;
    public required SceneObject _objCond;
    public required Label _txtCond;
    public required Button _btnSelect;
    public required SceneObject _objSelect;
    public required SceneObject _objCheck;
    public required Button _btnShop;
    public required Label _txtShop;
    public required Button _btnCost;
    public required Image _imgCost;
    public required Label _txtCost;
    public required SceneObject _objMoeny;
    public required Button _btnRv;
    public required Label _txtRv;
    public required Sprite _assetBuyable;
    public required Sprite _assetUnbuyable;

    /// <summary>
    /// Shared by the cards, so a listener tells which one was pressed from the argument.
    /// </summary>
    public static Signal<SkinForm> OnSelect => PerRun<Events>.Value.Select;

    public static Signal<SkinForm> OnShop => PerRun<Events>.Value.Shop;

    public static Signal<SkinForm> OnCost => PerRun<Events>.Value.Cost;

    public static Signal<SkinForm> OnRv => PerRun<Events>.Value.Rv;

    public Skin? Data { get; private set; }

    public int MenuIndex { get; set; }

    public bool IsLock { get; private set; }

    public bool IsEquipped { get; private set; }

    private static GameManager Game => Singletons.gameManager;

    public void SetInfo(Skin? row, Sprite? thumbnail)
    {
        Data = row;
        _imgThumb.Sprite = thumbnail;
        if (row is null)
            return;

        _objVip.Active = row.vip;
        var condition = row.cost_stage < SkinView.EventStageSkins ? "SKIN_OPEN" : "SKIN_CLEAR";
        // Stages count from zero in the row and from one on screen: cost_stage 2 reads as 3.
        LocaleHelper.Localize(_txtCond, condition, row.cost_stage + 1);
        LocaleHelper.Localize(_txtShop, "SKIN_TAKE_IT");
        Helper.SetCountText(row.cost_value, _txtCost);
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        if (Data is not { } row)
            return;

        IsLock = !Game.SkinUnlockId.Contains(row.id);
        // A locked card goes one of two ways: a vip row offers the shop button, and any other
        // shows the lock with whichever of the cost and rv buttons its row allows.
        var isPlain = IsLock && !row.vip;
        _objLock.Active = isPlain;
        // A negative cost_stage means no stage condition, and testing it first keeps such a value
        // from reaching IsEntered.
        _objCond.Active = IsLock && row.cost_stage >= 0 && !StageMarkers.IsEntered(row.cost_stage);
        _btnShop.Object.Active = IsLock && row.vip;
        _btnCost.Object.Active = isPlain && row.CostType != ECurrencyType.Unknown;
        _btnRv.Object.Active = isPlain && row.cost_rv > 0;
        if (IsLock)
        {
            // Holding exactly the price is enough. A short balance changes the picture but leaves
            // the button shown, so OnCost is still raised on a press.
            var isBuyable = row.CostType == ECurrencyType.Coin && Game.MainMoney >= row.cost_value;
            _imgCost.Sprite = isBuyable ? _assetBuyable : _assetUnbuyable;
            _objMoeny.Active = row.CostType == ECurrencyType.Coin;
            // An id with no entry counts as zero, so a row asking for 3 starts at 0/3.
            _txtRv.Text = $"{Game.SkinRvCount.GetValueOrDefault(row.id)}/{row.cost_rv}";
        }
        _objSelect.Active = !IsLock;
    }

    public void SetEquip(bool isEquipped)
    {
        IsEquipped = isEquipped;
        _objCheck.Active = _objSelectFrame.Active = isEquipped;
    }

    protected override void OnCreate()
    {
        _imgCost.Sprite = _assetUnbuyable;
        _btnSelect.Clicked.Add(() => OnSelect.Raise(this));
        _btnShop.Clicked.Add(() => OnShop.Raise(this));
        _btnCost.Clicked.Add(() => OnCost.Raise(this));
        _btnRv.Clicked.Add(() => OnRv.Raise(this));
    }

    private sealed class Events
    {
        public readonly Signal<SkinForm> Select = new();
        public readonly Signal<SkinForm> Shop = new();
        public readonly Signal<SkinForm> Cost = new();
        public readonly Signal<SkinForm> Rv = new();
    }
}
