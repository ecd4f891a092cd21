namespace Ombrisk.Statics;

/// <summary>Which quest conditions add up from one occurrence to the next.</summary>
public static class QuestConditionTypeHelper
{
    public static IReadOnlySet<EQuestConditionType> StackableConditionSet { get; } =
        Enum.GetValues<EQuestConditionType>().Where(type => type != EQuestConditionType.Unknown).ToHashSet();

    public static bool IsStackableConditionType(EQuestConditionType type) => StackableConditionSet.Contains(type);
}
