/*
 * Ties the record's fields to keys of the form Stage_id_suffix. Each row of Entries holds a suffix
 * with the actions that write, read and reset one field, and the helpers Number, Text, List,
 * Numbers and Costs build these rows. Save, Load, Clear and Delete walk the table, while
 * SaveProgress, SaveOfflinePlus and SaveStamp write one key without it. List rows hold on to the
 * list objects themselves, so those lists must be refilled in place; a new list assigned to the
 * field would no longer be saved or loaded.
 */
using static TallOrder.Persistence.RecordText;

namespace TallOrder.Persistence;

// The record's keys in the game-state store. One table drives saving, loading, clearing and deleting.
public sealed partial class InstanceSaveData
{
    /// <summary>
    /// Shared by the table and the methods that write a single key, so both reach the same stored
    /// value.
    /// </summary>
    private const string ProgressSuffix = "stageProgress";
    private const string StampSuffix = "lastConnectTime";
    /// <summary>
    /// Written when the avatar carries nothing. RestoreCarried skips Money, so it comes back as
    /// empty hands.
    /// </summary>
    private const string NothingCarried = "Money_0";

    private static PreferenceStore Store => Prefs.State;

    /// <summary>
    /// Built on first use and then kept, with HasSeveralFoods copied into the rows at that moment,
    /// so the flag must be set before the first load or save. In a record with one food, the second
    /// and third counter rows are neither read nor written, which leaves their stored values alone.
    /// The suffixes are the stored names and may differ from the field, as counterItemCount does
    /// for counterFoodCount1; changing one would cut existing saves off from their values.
    /// </summary>
    private Entry[] Entries =>
        field ??= [
            new(ProgressSuffix, key => Store.SetFloat(key, stageProgress), ReadProgress, () => stageProgress = 0),
            Number("progressIndex", () => progressIndex, value => progressIndex = value),
            Number("guideProgressIndex", () => guideProgressIndex, value => guideProgressIndex = value),
            Text(
                StampSuffix,
                () => DateText.Of(lastConnectTime),
                text => lastConnectTime = DateText.Parse(text) ?? Clock.WallNow
            ),
            Numbers("moneyAreaMoneyCount", moneyAreaMoneyCount),
            Numbers("coffeeMachinesIngredientCount", coffeeMachinesIngredientCount),
            Numbers("packageTableIngredientCount", packageTableIngredientCount1),
            Numbers("packageTableIngredientCount2", packageTableIngredientCount2) with
            {
                IsRead = HasSeveralFoods,
            },
            Numbers("packageTableIngredientCount3", packageTableIngredientCount3) with
            {
                IsRead = HasSeveralFoods,
            },
            Numbers("packageTableItemCount", packageTableItemCount),
            Numbers("counterItemCount", counterFoodCount1),
            Numbers("counterItemCount2", counterFoodCount2) with
            {
                IsRead = HasSeveralFoods,
                IsWritten = HasSeveralFoods,
            },
            Numbers("counterItemCount3", counterFoodCount3) with
            {
                IsRead = HasSeveralFoods,
                IsWritten = HasSeveralFoods,
            },
            Numbers("driveCounterItemCount", driveCounterItemCount),
            List(
                "tableGarbage",
                tableGarbage,
                parts => parts.Select(part => ParseName<GarbageType>(part) ?? GarbageType.Total)
            ),
            Numbers("tableGarbageCount", tableGarbageCount),
            Numbers("nodeGrade", nodeGrade),
            Costs("createAreaCostCount", createAreaCostCount),
            Costs("upgradeAreaCostCount", upgradeAreaCostCount),
            Costs("tableAreaCostCount", tableAreaCostCount),
            Costs("doorAreaCostCount", doorAreaCostCount),
            Costs("hrUpgradeOpenAreaCostCount", hrUpgradeOpenAreaCostCount),
            Costs("playerUpgradeOpenAreaCostCount", playerUpgradeOpenAreaCostCount),
            Costs("goodsTableAreaCostCount", goodsTableAreaCostCount),
            Text("playerLastPosition", () => playerLastPosition, text => playerLastPosition = text),
            Text("playerLastAngle", () => playerLastAngle, text => playerLastAngle = text),
            Number("playerMaxCountLevel", () => playerMaxCountLevel, value => playerMaxCountLevel = value),
            Number("playerMoveSpeedLevel", () => playerMoveSpeedLevel, value => playerMoveSpeedLevel = value),
            Number("playerPriceUpLevel", () => playerPriceUpLevel, value => playerPriceUpLevel = value),
            Text(
                "playerItemCount",
                () => playerItemCount.Count == 0 ? NothingCarried : OfMap(playerItemCount),
                text => playerItemCount = ParseMap(text)
            ),
            List("playerItems", playerItems, parts => parts.Select(ParseName<ItemType>).OfType<ItemType>()),
            Number("workerCount", () => workerCount, value => workerCount = value),
            Number("workerMaxCountLevel", () => workerMaxCountLevel, value => workerMaxCountLevel = value),
            Number("workerMoveSpeedLevel", () => workerMoveSpeedLevel, value => workerMoveSpeedLevel = value),
            Number(
                "offlineRewardPlusADCount",
                () => offlineRewardPlusADCount,
                value => offlineRewardPlusADCount = value
            ),
            List("workerLastPosition", workerLastPosition, parts => parts),
            Number("activeTableCount", () => activeTableCount, value => activeTableCount = value),
        ];

    /// <summary>Writes the record, as of now unless the old stamp still has income to earn.</summary>
    public void Save(bool stamp = true)
    {
        // Set before the rows are written, because one of them stores this field. Without a stamp
        // that row writes the old time again.
        if (stamp)
            lastConnectTime = Clock.WallNow;
        foreach (var entry in Entries.Where(entry => entry.IsWritten))
            entry.Write(Key(entry.Suffix));
    }

    /// <summary>A missing key leaves a single value as it is and a list empty.</summary>
    public void Load()
    {
        // Rows that are not read keep what is in memory.
        foreach (var entry in Entries.Where(entry => entry.IsRead))
            entry.Read(Key(entry.Suffix));
    }

    /// <summary>Empties the record in memory and stamps it with the present time.</summary>
    public void Clear()
    {
        // Includes the rows that Save or Load would skip. The stamp gets the present time through
        // its row's setter, which falls back to Clock.WallNow when a text is no date. The store
        // keeps its old values until the next Save.
        foreach (var entry in Entries)
            entry.Reset();
    }

    public void Delete()
    {
        // Removes the keys of all rows, whatever their flags, and leaves the values in memory, so
        // a later Save would write them again.
        foreach (var entry in Entries)
            Store.DeleteKey(Key(entry.Suffix));
    }

    /// <summary>Sets and writes the progress alone.</summary>
    public void SaveProgress(float percent) => Store.SetFloat(Key(ProgressSuffix), stageProgress = percent);

    /// <summary>Sets and writes the offline-plus levels alone.</summary>
    public void SaveOfflinePlus(int levels) =>
        Store.SetInt(Key(nameof(offlineRewardPlusADCount)), offlineRewardPlusADCount = levels);

    /// <summary>Sets and writes the stamp alone.</summary>
    public void SaveStamp(DateTime time) => Store.SetString(Key(StampSuffix), DateText.Of(lastConnectTime = time));

    /// <summary>
    /// The current value serves as the default of GetInt, which is how a missing key leaves it
    /// unchanged.
    /// </summary>
    private static Entry Number(string suffix, Func<int> get, Action<int> set) =>
        new(suffix, key => Store.SetInt(key, get()), key => set(Store.GetInt(key, get())), () => set(0));

    private static Entry Text(string suffix, Func<string> get, Action<string> set)
    {
        return new(suffix, key => Store.SetString(key, get()), Read, () => set(""));

        void Read(string key)
        {
            // Without this check a missing key would still run the setter, and the stamp's setter
            // can replace the time with the present one.
            if (Store.HasKey(key))
                set(Store.GetString(key));
        }
    }

    private static Entry List<T>(
        string suffix,
        List<T> list,
        Func<string[], IEnumerable<T>> parse,
        Func<T, string>? format = null
    )
    {
        // Write, Read and Reset are all bound to this one list object.
        return new(suffix, Write, Read, list.Clear);

        // A format is passed where the elements need a text form of their own, as the cost maps do
        // with OfMap.
        void Write(string key) => Store.SetString(key, format is null ? Join(list) : Join(list.Select(format)));

        void Read(string key)
        {
            // Emptied first, so loading twice replaces the entries instead of appending them.
            list.Clear();
            list.AddRange(parse(Split(Store.GetString(key))));
        }
    }

    // A bad part still takes its position.
    private static Entry Numbers(string suffix, List<int> list) =>
        List(suffix, list, parts => parts.Select(part => ParseInt(part) ?? 0));

    /// <summary>
    /// One part per tile, each a map from item type to cost. Parts are not filtered out, so
    /// positions hold, and RestoreTile passes over an empty map.
    /// </summary>
    private static Entry Costs(string suffix, List<OrderedDictionary<ItemType, int>> list) =>
        List(suffix, list, parts => parts.Select(ParseMap), OfMap);

    /// <summary>
    /// For stage 3 and the suffix nodeGrade this gives Stage_3_nodeGrade.
    /// </summary>
    private string Key(string suffix) => $"Stage_{stageId}_{suffix}";

    private void ReadProgress(string key)
    {
        // Returns before the conversion below, so a missing key is not created by loading.
        if (!Store.HasKey(key))
            return;

        // Older saves hold a fraction. No stage has so much to build that one step makes only 1 %.
        stageProgress = Store.GetFloat(key);
        // A stored 0.5 becomes 50, and 0.421 becomes 43, since part of a percent rounds up; a
        // negative value becomes 0. The result is written back at once, so the next load finds 43,
        // which is above 1, and leaves it as it is.
        if (stageProgress <= 1)
            SaveProgress(MyMath.Math.Ceil(Math.Max(0, stageProgress) * 100));
    }

    /// <summary>
    /// Write and Read receive the full key, not the suffix; Reset takes none because it changes
    /// memory only.
    /// </summary>
    private sealed record Entry(string Suffix, Action<string> Write, Action<string> Read, Action Reset)
    {
        /// <summary>
        /// Save heeds this flag and Load the next one; Clear and Delete look at neither.
        /// </summary>
        public bool IsWritten { get; init; } = true;
        public bool IsRead { get; init; } = true;
    }
}
