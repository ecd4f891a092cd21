/*
 * Routes each table that Helper.Load reads to DataBase.Parse with the matching row type. The
 * table's name in the versions file picks the type, and the rows end up in DataBase, so this class
 * keeps no state of its own.
 */
namespace Ombrisk.Statics;

/// <summary>Knows the row type of each of this game's tables, and ignores any other table.</summary>
public sealed class Parser : IParser
{
    public const string TypeName = "Ombrisk.Statics.Parser";

    /// <summary>
    /// A null or unlisted name yields no delegate, and the call then does nothing and logs nothing.
    /// Null text is passed on, and DataBase.Parse returns without entering rows.
    /// </summary>
    public void ParseStatic(string? key, string? jsonString) => ParserOf(key)?.Invoke(jsonString);

    /// <summary>
    /// Names are compared exactly, case included, with the row classes' own names. Renaming a class
    /// therefore changes the table name it answers to, and a new table needs both a row class and
    /// an arm here.
    /// </summary>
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
            nameof(UpgradableObjectData) => DataBase.Parse<UpgradableObjectData>,
            nameof(UpgradableObjectCostData) => DataBase.Parse<UpgradableObjectCostData>,
            nameof(UpgradableObjectCostData_2) => DataBase.Parse<UpgradableObjectCostData_2>,
            nameof(UpgradableObjectCostData_3) => DataBase.Parse<UpgradableObjectCostData_3>,
            nameof(UpgradableObjectAbilityData) => DataBase.Parse<UpgradableObjectAbilityData>,
            nameof(UpgradableObjectAbilityData_2) => DataBase.Parse<UpgradableObjectAbilityData_2>,
            nameof(UpgradableObjectAbilityData_3) => DataBase.Parse<UpgradableObjectAbilityData_3>,
            nameof(PlayerTotalUpgradeData) => DataBase.Parse<PlayerTotalUpgradeData>,
            nameof(PlayerTotalEventUpgradeData) => DataBase.Parse<PlayerTotalEventUpgradeData>,
            _ => null,
        };
}
