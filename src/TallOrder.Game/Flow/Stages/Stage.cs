using Ombrisk.Statics;
using Velvadore.OnBoarding;

namespace TallOrder.Flow;

/// <summary>One restaurant, as its designer laid it out. Only the current stage's object is active.</summary>
public sealed partial class Stage : Component
{
    public const int MAIN_CAMERA_ANGLE = 45;

    private StageData _stageData = null!;

    public SceneObject stageObject => Object;
    public required Player Player { get; init; }
    public required Vector3 firstPosition { get; init; }
    public OnBoarding_CafeOpen.DoorDirection DoorDirectionType { get; init; }
    public bool isZeroRotation { get; init; } = true;

    /// <summary>How a section of floor looks when it is open, and then when it is locked.</summary>
    public FloorLook[] floorMaterials { get; init; } = [FloorLook.Open, FloorLook.Locked];
    public required Progress[] stageProgresses { get; init; }

    public PlayerUpgradeData? PlayerUpgradeData { get; init; }
    public PlayerData? PlayerData { get; init; }
    public required WorkerUpgradeData WorkerUpgradeData { get; init; }
    public required WorkerData WorkerData { get; init; }

    /// <summary>In hiring order. One more than can be hired belongs to the skin that brings extra staff.</summary>
    public required IReadOnlyList<Worker> Workers { get; init; }

    public float teaTimePerATea { get; init; } = 1;
    public int coffeeOrderCountPerTable { get; init; } = 5;
    public int AdMoneyValue { get; init; } = 100;

    /// <summary>Customers cause no trouble until this is active.</summary>
    public SceneObject? TroubleStartObject { get; init; }

    public required SceneObject[] customerInPath { get; init; }
    public required SceneObject customerOutPoint { get; init; }
    public float customerSpawnTime { get; init; } = 5;
    public int maxCustomerCount { get; init; } = 5;
    public IReadOnlyList<CustomerType> customerType { get; init; } = [];
    public IReadOnlyList<CustomerVIPType> customerVIPType { get; init; } = [];
    public float customerVIPRate { get; init; }
    public StageItem customerCoffeeOrder { get; set; }
    public StageItem customerFoodOrder { get; init; }

    public required SceneObject[] driveInPath { get; init; }
    public required SceneObject[] driveOutPath { get; init; }
    public float carSpawnTime { get; init; } = 5;
    public int maxCarCount { get; init; } = 5;
    public IReadOnlyList<CarType> driveCarType { get; init; } = [];
    public IReadOnlyList<CarVIPType> driveCarVIPType { get; init; } = [];
    public float driveCarVIPRate { get; init; }
    public StageItem driveCarCoffeeOrder { get; set; }

    // The order of these arrays is the order of the lists in the stage's save record.
    public MoneyArea[] moneyAreas { get; init; } = [];
    public Node[] nodes { get; init; } = [];
    public TableCreateArea[] tableCreateAreas { get; init; } = [];
    public DoorCreateArea[] doorCreateAreas { get; init; } = [];
    public TrashBox[] trashBoxs { get; init; } = [];
    public HRUpgradeAreaOpenArea[] hrUpgradeAreaOpenAreas { get; init; } = [];
    public PlayerUpgradeAreaOpenArea[] playerUpgradeAreaOpenAreas { get; init; } = [];
    public GoodsTableCreateArea[] goodsTableCreateAreas { get; init; } = [];

    public MoneyBoostArea[] moneyADBoostArea { get; init; } = [];
    public BoostArea[] playerSpeedADBoostArea { get; init; } = [];
    public BoostArea[] playerCapacityADBoostArea { get; init; } = [];

    public NavSurface? navMeshSurface { get; init; }

    public int WorkerMaxCount =>
        MyMath.Math.CeilToInt(WorkerData.GetMaxCount(Game.WorkerMaxCountLevel) * Game.WorkerCapacityBoost)
        + (int)Singletons.skinManager.ApplySkinStats(ESkinAbilityType.StaffCapUp);

    public float WorkerMoveSpeed =>
        WorkerData.GetMoveSpeed(Game.WorkerMoveSpeedLevel) * Game.WorkerMoveSpeedBoost
        + Singletons.skinManager.ApplySkinStats(ESkinAbilityType.StaffSpeedUp);

    private static GameManager Game => Singletons.gameManager;

    /// <summary>Binds the stage to its row, before it is first shown.</summary>
    public void Init(StageData data, int stageId)
    {
        _stageData = data;
        SetStageData(stageId);
    }

    protected override void OnCreate()
    {
        PriceOrders();
        LinkMachinesToStations();
        if (_stageData.event_stage)
            SetFunnelStep();
    }

    /// <summary>Until its door stands, every stage is seen at the first stage's yaw, and then at its own.</summary>
    public int CameraYaw => Game.ProgressIndex == 0 ? MAIN_CAMERA_ANGLE : _stageData.camera_angle;

    protected override void OnEnable() => Singletons.followCamera.Set(CameraYaw);

    protected override void OnFirstFrame()
    {
        if (navMeshSurface is not null)
            StartRoutine(KeepBaked(navMeshSurface));
    }

    private static Routine KeepBaked(NavSurface surface)
    {
        while (true)
        {
            yield return Wait.While(() => surface.IsBaked);
            Log.Warning("NavMesh Missing -> Bake");
            surface.Bake();
        }
    }

    private void SetFunnelStep()
    {
        for (var i = 0; i < stageProgresses.Length; i++)
        {
            if (stageProgresses[i].checkObjects is [var first, ..])
                first.GetInParents<ISetableFunnel>()?.SetStep(i + 1);
            else
                Log.Info($"stageProgresses[{i}].checkObjects is null");
        }
    }
}
