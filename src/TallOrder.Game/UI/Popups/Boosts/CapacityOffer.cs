/*
 * Feeds the stage's capacity floors and their factors into the shared offer; once granted, the
 * floor's boostLevel picks both the boost and the timer's picture, so the two agree.
 */
using static Ombrisk.Kilnway.Ads.AdsHelper.RewardedVideo;

namespace TallOrder.UI;

/// <summary>Offers the avatar a taller stack.</summary>
public sealed class CapacityOffer() : AvatarBoostOffer(EPopupView.CAPACITY, EPlacement.capa_floor, "Boost_Capacity")
{
    protected override IEnumerable<BoostArea> Floors => Game.CurStage.playerCapacityADBoostArea;

    protected override float[] Factors => Game.boostADData.PlayerCapacityBoost;

    protected override void Grant(BoostArea floor)
    {
        Game.PlayerCapacityBoostOn(floor.boostLevel);
        UI.playerCapacityTimer.picture!.Show(floor.boostLevel);
        UI.playerCapacityTimer.Start(Game.BoostTime);
    }
}
