/*
 * Counts one kind of game event for a quest, from the table row or from restored progress.
 * StartQuest subscribes to QuestEventTrigger, and each event raises the count until the target
 * ends the subscription. Gains are reported through onChangeCount; the claim is paid by
 * QuestManager, which then calls PaidReward.
 */
using Ombrisk.Statics;

namespace TallOrder.Flow;

/// <summary>One quest of an event stage, counting its condition up to the target.</summary>
public sealed class QuestInst(QuestForEventStage row, Action<QuestInst> onChangeCount)
{
    private const int CoinRewardOrder = 3;

    private bool _isListening;

    public int QuestId => row.id;
    public int CurrentCount { get; private set; }
    public int TargetCount { get; private set; } = row.target_value;
    public bool IsRewarded { get; private set; }

    public EQuestConditionType QuestConditionTypeEnum => row.QuestConditionTypeEnum;
    public EQuestImageType QuestImageType => row.QuestImageTypeEnum;
    public ERewardType RewardTypeEnum => row.RewardTypeEnum;
    public float RewardValueMultiple => row.reward_value_multiple;
    public int SortingOrder => row.order;
    public string QuestConditionNameKey => row.QuestNameKey;

    /// <summary>
    /// IsRewarded is tested first, because a claimed quest still has its count at the target.
    /// </summary>
    public EQuestState StateEnum =>
        IsRewarded ? EQuestState.Rewarded
        : CurrentCount >= TargetCount ? EQuestState.Complete
        : _isListening ? EQuestState.Running
        : EQuestState.Waiting;

    /// <summary>The money or tickets that a claim would pay now; money grows with the stages opened.</summary>
    public int RewardAmount =>
        RewardTypeEnum == ERewardType.Coin
            ? Funds.Ceil(
                RewardValueMultiple
                    * TimeRewardAmountByStage.PaidAmount(CoinRewardOrder, Singletons.gameManager.OpendedLastStage)
            )
            : Funds.Ceil(RewardValueMultiple);

    internal QuestProgress Progress => new(QuestId, CurrentCount, TargetCount, IsRewarded);

    internal void StartQuest()
    {
        // A second registration could make one event count twice.
        if (!_isListening)
            QuestEventTrigger.RegisterListener(QuestConditionTypeEnum, OnEventOccurred);
        _isListening = true;
    }

    internal void StopQuest()
    {
        QuestEventTrigger.UnregisterListener(QuestConditionTypeEnum, OnEventOccurred);
        _isListening = false;
    }

    internal void PaidReward() => IsRewarded = true;

    internal void Restore(QuestProgress saved)
    {
        // The saved target wins over the table's, so a quest under way keeps its goal when the row
        // changes. With a saved target of 0 and 20 in the table, 20 is used.
        var target = saved.Target > 0 ? saved.Target : row.target_value;
        if (target > 0)
            (CurrentCount, TargetCount, IsRewarded) = (saved.Count, target, saved.IsRewarded);
    }

    private void OnEventOccurred(int count)
    {
        var before = CurrentCount;
        // Capped at the target: at 8 of 10, an event of 5 gives 10, listening stops, and the
        // listener of onChangeCount already sees the quest as Complete.
        CurrentCount = Math.Min(Funds.Add(before, count), TargetCount);
        if (CurrentCount == TargetCount)
            StopQuest();
        if (CurrentCount > before)
            onChangeCount(this);
    }
}
