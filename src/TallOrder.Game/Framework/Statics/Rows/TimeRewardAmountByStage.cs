using Ombrisk.Util;

namespace Ombrisk.Statics;

/// <summary>The amount of one time reward on one stage. Rows come grouped by order, each group stage by stage.</summary>
public sealed class TimeRewardAmountByStage : Data
{
    public int order;
    public int stage;
    public int rewardamount;

    public static List<List<int>> StagebyRewardAmount => PerRun<AmountsByOrder>.Value;

    /// <summary>Both count from 1. A pair outside the table gives -1.</summary>
    public static int GetRewardAmount(int order, int stage)
    {
        if (StagebyRewardAmount.TryGetValue(order - 1, out var amounts) && amounts.IsWithinRange(stage - 1))
            return amounts[stage - 1];
        Log.Error($"[TimeRewardAmountByStage] - {order}, {stage}에 해당하는 값이 없습니다");
        return -1;
    }

    /// <summary>What a reward pays: nothing where the table has no amount, which the lookup has reported.</summary>
    public static int PaidAmount(int order, int stage) => Math.Max(0, GetRewardAmount(order, stage));

    public override void ParseJson()
    {
        if (StagebyRewardAmount.Count < order)
            StagebyRewardAmount.Add([]);
        StagebyRewardAmount[order - 1].Add(rewardamount);
    }

    private sealed class AmountsByOrder : List<List<int>>;
}
