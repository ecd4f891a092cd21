namespace Ombrisk.Statics;

/// <summary>The name of what a quest counts. Its id is an <see cref="EQuestConditionType"/>.</summary>
public sealed class QuestCondition : Data
{
    public string name_key = "";
}
