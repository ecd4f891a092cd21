/*
 * Fills the offline block of a stage's popup and handles the buttons that collect the held income
 * or raise the offline-plus level. The displays work on selectStageId, which SelectedStage turns
 * into a data row and a save record, and Rate computes the income from both. Collecting and
 * raising pass through Offer, which runs the reward once it is granted. A raise saves the new
 * level, refreshes the three displays and then moves the saved time stamp.
 */
using Ombrisk.Statics;
using static Ombrisk.Kilnway.Ads.AdsHelper.RewardedVideo;

namespace TallOrder.UI;

// The offline block of an entered stage's popup: its income per minute, what it holds, and the offline-plus level.
public sealed partial class UIManager
{
    /// <summary>The money picture in the income lines, the fifth of their inline pictures.</summary>
    private const string MoneyIcon = "<sprite=4>";
    private const string IncomePrefix = "<size=24>" + MoneyIcon + "</size> +";
    private const string PerMinute = "/m";
    private const string OutOf = " / ";

    /// <summary>How far the enter button moves aside for the button that collects what the stage holds.</summary>
    private const float EnterButtonShift = -80;

    public Label stagePopupRewardSpeedText = null!;
    public Label stagePopupOfflineText = null!;
    public SceneObject stagePopupOfflineButton = null!;
    public Label stagePopupOfflinePlusText = null!;

    public void StagePopupIncomInit()
    {
        var (row, record) = SelectedStage();
        var perMinute = MyMath.Math.CeilToInt(Rate(row, record, Game.PriceDouble));
        Helper.SetCountText(perMinute, stagePopupRewardSpeedText, IncomePrefix);
        stagePopupRewardSpeedText.Text += PerMinute;
    }

    public void StagePopupOfflineInit()
    {
        var (row, record) = SelectedStage();
        // The rate is multiplied before rounding up: 2.5 a minute over 60 minutes gives 150, where
        // rounding the rate first would give 180.
        var capacity = MyMath.Math.CeilToInt(Rate(row, record, Game.PriceDouble) * Game.OfflineMaxMinutes);
        // Past the end of the list this yields 0, so a stage without an entry counts as holding
        // nothing.
        var pending = Game.StageOfflineReward.ElementAtOrDefault(selectStageId);
        var isPending = selectStageId < Game.StageOfflineReward.Count && pending > 0;
        if (isPending)
        {
            // The held amount is kept without PriceDouble, so the factor is applied for display;
            // capacity already includes it.
            var shown = Funds.Product(pending, Game.PriceDouble);
            Helper.SetCountText(shown, stagePopupOfflineText);
            // The text written by the call before becomes the prefix here, so one label reads as
            // held amount, slash, capacity.
            Helper.SetCountText(capacity, stagePopupOfflineText, stagePopupOfflineText.Text + OutOf);
            Helper.SetCountText(shown, worldMapStageRewardBalloonText[selectStageId], BalloonMoneyPrefix);
        }
        else
            Helper.SetCountText(capacity, stagePopupOfflineText, "0" + OutOf);
        stagePopupOfflineButton.Active = isPending;
        stagePopupEnterButton.Rect.AnchoredPosition = stagePopupEnterButton.Rect.AnchoredPosition with
        {
            X = isPending ? EnterButtonShift : 0,
        };
    }

    public void StagePopupOfflinePlusInit()
    {
        var (row, record) = SelectedStage();
        var levels = record.offlineRewardPlusADCount;
        // The bonus grows by one step per level up to its maximum: with base 10, step 5 and
        // maximum 30, three levels give 25, and five give 30 instead of 35.
        var next = Math.Min(
            row.offline_reward_plus + row.offline_reward_plus_step * levels,
            row.offline_reward_plus_max
        );
        _sb.Clear().Append(UpgradeRow.LevelCaption).Append(levels + 1).Append('\n').Append(MoneyIcon).Append(" + ");
        stagePopupOfflinePlusText.Text = _sb.Append(next).Append(PerMinute).ToString();
    }

    public void GetStagePopupOfflineRewardAD() =>
        Offer(EPlacement.offline_reward, popupDelay: 0, GetStagePopupOfflineRewardADNoAds);

    public void GetStagePopupOfflineRewardADNoAds()
    {
        Game.GetStageOfflineReward(selectStageId);
        // Opening the popup again recomputes the held amounts and so updates the text and the
        // collect button.
        StagePopupOpen(selectStageId);
    }

    /// <summary>The same collection for a stage named outright, without refreshing a popup.</summary>
    public void GetStageOfflineRewardAD(int stageId) =>
        Offer(EPlacement.offline_reward, popupDelay: 0, () => Game.GetStageOfflineReward(stageId));

    public void StageOfflinePlusAD() => Offer(EPlacement.offline_plus, popupDelay: 0, StageOfflinePlusADNoAds);

    public void StageOfflinePlusADNoAds()
    {
        if (selectStageId < 0 || selectStageId >= Game.InstanceData.Count)
            return;
        Game.InstanceData[selectStageId].SaveOfflinePlus(Game.InstanceData[selectStageId].offlineRewardPlusADCount + 1);
        StagePopupIncomInit();
        StagePopupOfflineInit();
        StagePopupOfflinePlusInit();
        // Has to follow the save of the new level, because it converts the held amount into
        // minutes at the new rate.
        LastConnectTimeSetting();
    }

    /// <summary>Moves the stamp back so that what the stage holds stays as it was, now that it earns faster.</summary>
    public void LastConnectTimeSetting()
    {
        var pending = Game.StageOfflineReward.ElementAtOrDefault(selectStageId);
        if (pending < 1)
            return;
        var (row, record) = SelectedStage();
        // The factor is 1 because the held amount it is compared with does not include
        // PriceDouble.
        var most = MyMath.Math.CeilToInt(Rate(row, record, 1) * Game.OfflineMaxMinutes);
        // The held share of the maximum becomes minutes away: 300 of 1200 with a limit of 120
        // minutes gives 30. The cast keeps the fraction, and the result does not fall below
        // OfflineMinMinutes.
        var minutes = MathF.Max((float)pending / most * Game.OfflineMaxMinutes, Game.OfflineMinMinutes);
        record.SaveStamp(Clock.WallNow.AddMinutes(-minutes));
    }

    private static float Rate(StageData row, InstanceSaveData record, float factor) =>
        TimeAwayIncome.PerMinute(row, record.activeTableCount, record.offlineRewardPlusADCount, factor);

    /// <summary>
    /// Needs a selectStageId that has both a data row and a save record.
    /// </summary>
    private (StageData Row, InstanceSaveData Record) SelectedStage() =>
        (Game._stageManager.GetStageData(selectStageId)!, Game.InstanceData[selectStageId]);
}
