namespace TallOrder.Persistence;

/// <summary>
/// The saved state of one stage. Its lists are positional: entry i belongs to the i-th object in the game manager's list
/// of that kind.
/// </summary>
public sealed partial class InstanceSaveData(int stageId)
{
    private const int ProgressThatOpensNextStage = 80;

    public int stageId { get; } = stageId;

    /// <summary>In percent.</summary>
    public float stageProgress { get; set; }
    public int progressIndex { get; set; }
    public int guideProgressIndex { get; set; }

    /// <summary>Income for the time away is counted from here; the smallest date if the stage was never played.</summary>
    public DateTime lastConnectTime { get; set; }
    public int offlineRewardPlusADCount { get; set; }
    public int activeTableCount { get; set; }

    public List<int> moneyAreaMoneyCount { get; } = [];
    public List<int> coffeeMachinesIngredientCount { get; } = [];
    public List<int> packageTableIngredientCount1 { get; } = [];
    public List<int> packageTableIngredientCount2 { get; } = [];
    public List<int> packageTableIngredientCount3 { get; } = [];
    public List<int> packageTableItemCount { get; } = [];
    public List<int> counterFoodCount1 { get; } = [];
    public List<int> counterFoodCount2 { get; } = [];
    public List<int> counterFoodCount3 { get; } = [];
    public List<int> driveCounterItemCount { get; } = [];
    public List<GarbageType> tableGarbage { get; } = [];
    public List<int> tableGarbageCount { get; } = [];
    public List<int> nodeGrade { get; } = [];

    // What is still owed on each tile. The maps are the tiles' own, so they show later payments too.
    public List<OrderedDictionary<ItemType, int>> createAreaCostCount { get; } = [];
    public List<OrderedDictionary<ItemType, int>> upgradeAreaCostCount { get; } = [];
    public List<OrderedDictionary<ItemType, int>> tableAreaCostCount { get; } = [];
    public List<OrderedDictionary<ItemType, int>> doorAreaCostCount { get; } = [];
    public List<OrderedDictionary<ItemType, int>> hrUpgradeOpenAreaCostCount { get; } = [];
    public List<OrderedDictionary<ItemType, int>> playerUpgradeOpenAreaCostCount { get; } = [];
    public List<OrderedDictionary<ItemType, int>> goodsTableAreaCostCount { get; } = [];

    public string playerLastPosition { get; set; } = "";
    public string playerLastAngle { get; set; } = "";
    public int playerMaxCountLevel { get; set; }
    public int playerMoveSpeedLevel { get; set; }
    public int playerPriceUpLevel { get; set; }
    public OrderedDictionary<ItemType, int> playerItemCount { get; set; } = [];

    /// <summary>The carried stack, bottom first.</summary>
    public List<ItemType> playerItems { get; } = [];

    public int workerCount { get; set; }
    public int workerMaxCountLevel { get; set; }
    public int workerMoveSpeedLevel { get; set; }
    public List<string> workerLastPosition { get; } = [];

    /// <summary>Whether the second and third food slots are part of the record.</summary>
    public bool HasSeveralFoods { get; init; }

    public bool OpensNextStage => MyMath.Math.RoundToInt(stageProgress) >= ProgressThatOpensNextStage;

    public List<int> PackageTableIngredients(EFoodType slot) =>
        slot switch
        {
            EFoodType.Type1 => packageTableIngredientCount1,
            EFoodType.Type2 => packageTableIngredientCount2,
            _ => packageTableIngredientCount3,
        };

    public List<int> CounterFoods(EFoodType slot) =>
        slot switch
        {
            EFoodType.Type1 => counterFoodCount1,
            EFoodType.Type2 => counterFoodCount2,
            _ => counterFoodCount3,
        };
}
