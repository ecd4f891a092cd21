/*
 * SetStageData fills the slots and the package from the stage's row and passes them to the
 * stations, and Init calls it. OnCreate then prices the orders and links the machines, so Init
 * must come first: pricing reads both the row and the filled slots. The lookups translate between
 * slot, item and flag from the same dictionary.
 */
namespace TallOrder.Flow;

// What the stage sells: up to three foods, one in each slot, and its own package.
public sealed partial class Stage
{
    public const int FOOD_TYPE_MAX_COUNT = 3;

    private CoffeeMachine[]? _machineList;

    public Dictionary<EFoodType, ItemType> FoodTypes { get; } = [];

    public ItemType PackageType { get; private set; }

    /// <summary>
    /// ItemType.Total is the answer for a slot that sells nothing.
    /// </summary>
    public ItemType GetItemType(EFoodType slot) => FoodTypes.GetValueOrDefault(slot, ItemType.Total);

    public EFoodType GetEFoodType(ItemType item)
    {
        foreach (var (slot, food) in FoodTypes)
        {
            if (food == item)
                return slot;
        }
        return EFoodType.None;
    }

    /// <summary>
    /// Each slot has its own bit, so flags can be combined: slot number 2 gives 1 &lt;&lt; 2, which
    /// is 4. An item the stage does not sell gives None, and the shift is skipped.
    /// </summary>
    public EFoodTypeFlag GetEFoodTypeFlag(ItemType item) =>
        GetEFoodType(item) is var slot and not EFoodType.None ? (EFoodTypeFlag)(1 << (int)slot) : EFoodTypeFlag.None;

    /// <summary>The slots whose food a built machine makes.</summary>
    public EFoodTypeFlag GetActiveMachineTypes()
    {
        // The list is null until LinkMachinesToStations has run, and asking earlier logs an error
        // and reports no slots.
        if (_machineList is null)
        {
            Log.Error("_machineList is null");
            return EFoodTypeFlag.None;
        }

        var slots = EFoodTypeFlag.None;
        foreach (var machine in _machineList)
        {
            if (machine.Object.ActiveInHierarchy)
                slots |= GetEFoodTypeFlag(machine.IngredientType);
        }
        return slots;
    }

    private void SetStageData(int stageId)
    {
        Ombrisk.Statics.EFoodType[] foods = [_stageData.FoodType1, _stageData.FoodType2, _stageData.FoodType3];
        for (var slot = 0; slot < FOOD_TYPE_MAX_COUNT; slot++)
        {
            // A slot without a food gets no entry at all, so the later slots keep their own
            // numbers and the lookups fall back to their defaults.
            if (Helper.GetStageItemType(stageId, foods[slot]) is var item and not ItemType.Total)
                FoodTypes[(EFoodType)slot] = item;
        }
        PackageType = Helper.GetStagePackageType(stageId);

        // This must follow the loop above and the package type, since the stations are handed
        // both. A node whose station is of another kind is passed over.
        foreach (var node in nodes)
        {
            (node.Station as PackageTable)?.InitItemType(FoodTypes, PackageType);
            (node.Station as DriveCarCounter)?.InitItemType(PackageType);
            (node.Station as Counter)?.InitItemType(FoodTypes);
        }
    }

    private void PriceOrders()
    {
        // Replaces only the item and the price; the minimum and maximum counts stay as the stage
        // was laid out.
        customerCoffeeOrder = customerCoffeeOrder with
        {
            itemType = GetItemType(EFoodType.Type1),
            itemPrice = _stageData.GetCoffeeCostItem().itemCount,
        };
        driveCarCoffeeOrder = driveCarCoffeeOrder with
        {
            itemType = PackageType,
            itemPrice = _stageData.GetPackageCostItem().itemCount,
        };
    }

    // The machines and the stations go with the stage, so the subscriptions need no undoing.
    private void LinkMachinesToStations()
    {
        var stations = nodes.Select(node => node.Station).ToArray();
        _machineList = [.. stations.OfType<CoffeeMachine>()];
        foreach (var machine in _machineList)
        {
            // Every machine is linked to every station that can change its look, so two machines
            // and three such stations make six subscriptions.
            foreach (var station in stations.OfType<IChangeableAppearance>())
                machine.EnableMachineEvent.Add(change => station.ChangeAppearance(change.Item1, change.Item2));
        }
    }
}
