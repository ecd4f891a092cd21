/*
 * Describes one quest and groups the quests by stage as the table loads. DataBase calls ParseJson
 * on each decoded row, which files it under stage_id in the run's shared groups, and GetQuest
 * reads them from there.
 */
namespace Ombrisk.Statics;

/// <summary>One quest of an event stage.</summary>
public sealed class QuestForEventStage : Data, IOrderedRow
{
    public int stage_id;
    public int order;
    public int condition;
    public int target_value;
    public int reward_type;
    public float reward_value_multiple;
    public int quest_Image_type;

    /// <summary>
    /// Numbers that the enum does not define become Unknown: 1003 is QCN_E_PACKAGE_SELL, but 1004
    /// gives Unknown, which is not stackable.
    /// </summary>
    public EQuestConditionType QuestConditionTypeEnum => OrUnknown((EQuestConditionType)condition);
    public ERewardType RewardTypeEnum => OrUnknown((ERewardType)reward_type);
    public EQuestImageType QuestImageTypeEnum => OrUnknown((EQuestImageType)quest_Image_type);
    public bool IsStackableCondition => QuestConditionTypeHelper.IsStackableConditionType(QuestConditionTypeEnum);
    public string QuestNameKey => DataBase.Get<QuestCondition>(condition)?.name_key ?? "Unknown";

    int IOrderedRow.Order => order;

    private static OrderedGroups<QuestForEventStage> ByStage => PerRun<OrderedGroups<QuestForEventStage>>.Value;

    /// <summary>The stage's quests in their order; null when it has none.</summary>
    public static IReadOnlyList<QuestForEventStage>? GetQuest(int stageId) => ByStage.GetValueOrDefault(stageId);

    /// <summary>
    /// Inserts by order; quests of equal order stay in table order.
    /// </summary>
    public override void ParseJson() => ByStage.Enter(stage_id, this);

    private static T OrUnknown<T>(T value)
        where T : struct, Enum => Enum.IsDefined(value) ? value : default;
}
