namespace Ombrisk.Statics;

/// <summary>Knows the row type of each of this game's tables, and ignores any other table.</summary>
public sealed class Parser : IParser
{
    public const string TypeName = "Ombrisk.Statics.Parser";

    public void ParseStatic(string? key, string? jsonString) => ParserOf(key)?.Invoke(jsonString);

    private static Action<string?>? ParserOf(string? table) =>
        table switch
        {
            nameof(Locale) => DataBase.Parse<Locale>,
            nameof(RemoteConfig) => DataBase.Parse<RemoteConfig>,
            nameof(StageData) => DataBase.Parse<StageData>,
            nameof(Skin) => DataBase.Parse<Skin>,
            nameof(QuestForEventStage) => DataBase.Parse<QuestForEventStage>,
            nameof(QuestCondition) => DataBase.Parse<QuestCondition>,
            nameof(TimeRewardData) => DataBase.Parse<TimeRewardData>,
            nameof(TimeRewardAmountByStage) => DataBase.Parse<TimeRewardAmountByStage>,
            nameof(InterstitialDynamicInterval) => DataBase.Parse<InterstitialDynamicInterval>,
            _ => null,
        };
}
