/*
 * Runs the shared offer for speed floors, where a boost has an item kind as well as a level;
 * KindOf supplies it to both the boost and the timer's picture.
 */
using static Ombrisk.Kilnway.Ads.AdsHelper.RewardedVideo;

namespace TallOrder.UI;

/// <summary>Offers the vehicle that a speed floor shows.</summary>
public sealed class MoveSpeedOffer() : AvatarBoostOffer(EPopupView.MOVESPEED, EPlacement.boost_floor, "Boost_Speed")
{
    protected override IEnumerable<BoostArea> Floors => Game.CurStage.playerSpeedADBoostArea;

    protected override float[] Factors => Game.boostADData.PlayerMoveSpeedBoost;

    /// <summary>
    /// A level past the end of ItemKind gives 0 rather than throwing.
    /// </summary>
    protected override int KindOf(BoostArea floor) => floor.ItemKind.ElementAtOrDefault(floor.boostLevel);

    protected override void Grant(BoostArea floor)
    {
        Game.PlayerMoveSpeedBoostOn(new BoostAreaInfo(floor.boostLevel, KindOf(floor)));
        UI.playerMoveSpeedTimer.picture!.Show(floor.boostLevel, KindOf(floor));
        UI.playerMoveSpeedTimer.Start(Game.BoostTime);
    }
}
