/*
 * Prices and pays out a pile of bills through the shared floor offer. Describe and Grant both ask
 * MoneyPadBills for the selected floor, which ties the amount on show to the bills added.
 */
using static Ombrisk.Kilnway.Ads.AdsHelper.RewardedVideo;

namespace TallOrder.UI;

/// <summary>Offers a pile of bills, the larger the more tables there are.</summary>
public sealed class MoneyOffer() : FloorOffer(EPopupView.MONEY, EPlacement.money_floor, popupDelay: 1.5f)
{
    public required Label moneyBoostMoneyText;

    protected override IEnumerable<BoostArea> Floors => Game.CurStage.moneyADBoostArea;

    protected override void Describe(BoostArea floor) =>
        Helper.SetCountText(
            Funds.Product(Game.PriceDouble, Game.CurStageData.money_unit, Game.MoneyPadBills(floor)),
            moneyBoostMoneyText
        );

    protected override void Grant(BoostArea floor)
    {
        // A floor without a pile gets nothing, and nothing is saved.
        if (floor is not MoneyBoostArea { moneyArea: var pile })
            return;
        Singletons.objectPoolManager.PopFromPool(ParticleType.BuildEffect, floor.ADObjectTransform.Position);
        pile.Object.Active = true;
        pile.AddMoneyCount(Game.MoneyPadBills(floor));
        // Saved at once, after the bills are in the pile.
        Game.SaveInstanceData();
    }

    protected override void RestartFloorLoop() => Game.RestartMoneyPadLoop();
}
