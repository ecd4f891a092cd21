namespace TallOrder.Stations;

/// <summary>The table at which a packer boxes food, four items at a time, for the drive-through.</summary>
public sealed class PackageTable : Area, IChangeableAppearance
{
    public const int PACKAGING_MAX_STEP = 4;

    private const float TrayItemScale = 0.9f;
    private const float ClosingSeconds = 0.25f;

    public required Animator sellBoardAnimator;

    /// <summary>The packer. Nothing is packed until this is active.</summary>
    public required SceneObject workerObject;
    public required Animator workerAnimator;
    public required AppearanceChanger _appearanceChanger;

    /// <summary>Where the finished packages are stacked.</summary>
    public required SceneObject itemsTransform;

    /// <summary>The open box that is being filled, and the parent of what lies in it.</summary>
    public required Item coffeeTray;
    public required SceneObject coffeeTrayTransform;

    /// <summary>The sign that says that the package stack is full.</summary>
    public required SceneObject _maxItemObject;
    public SceneObject? storageGuideObject;
    public Vector3[] trayPosition =
    [
        new(-0.2f, 0, -0.22f),
        new(-0.2f, 0, 0.22f),
        new(0.25f, 0, -0.22f),
        new(0.25f, 0, 0.22f),
    ];

    private readonly List<Item> _inTray = new(PACKAGING_MAX_STEP);
    private PackageTableData _packageTableData = null!;

    public FoodStocks StorageIngredients => field ??= new FoodStocks(_appearanceChanger);

    public Stock StorageItems => field ??= new Stock(itemsTransform);

    public ItemType itemType => StorageItems.Kind;

    public int Level { get; set; }

    // A table that is not built yet has no data, and is still given its stock of 0 on a restore.
    private bool IsFull => _packageTableData is { } data && StorageItems.Count >= data.GetMaxValue(Level);

    public void InitItemType(IReadOnlyDictionary<EFoodType, ItemType> foodTypes, ItemType packageType)
    {
        StorageIngredients.SetKinds(foodTypes);
        StorageItems.Kind = packageType;
    }

    public void SetData(PackageTableData data) => _packageTableData = data;

    public void ChangeAppearance(EFoodTypeFlag machineType, bool isMachineCreated) =>
        _appearanceChanger.Change(machineType);

    /// <summary>A slot's ingredients as they are saved: those on its stack and those in the open box.</summary>
    public int IngredientCount(EFoodType slot)
    {
        var stock = StorageIngredients[slot];
        return stock.Count + _inTray.Count(item => item.itemType == stock.Kind);
    }

    public void SetIngredientCount(EFoodType slot, int count) => StorageIngredients[slot].Fill(count);

    public void SetItemCount(int count)
    {
        StorageItems.Fill(count);
        _maxItemObject.Active = IsFull;
    }

    public void ForgetContents()
    {
        StorageIngredients.Reset();
        StorageItems.Reset();
        _inTray.Clear();
    }

    protected override void OnFirstFrame()
    {
        storageGuideObject?.Euler = StationSigns.MarkerAngles;
        _appearanceChanger.RefreshStorageGuide(StorageIngredients);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        RestartRoutine(nameof(WorkerPackaging), WorkerPackaging());
        sellBoardAnimator.SetBool(StationSigns.On, true);
        _appearanceChanger.Change(Singletons.gameManager.CurStage.GetActiveMachineTypes());
    }

    protected override void OnDisable() => ForgetContents();

    private Routine WorkerPackaging()
    {
        while (true)
        {
            var source = workerObject.Active && !IsFull ? StorageIngredients.FirstFilled : null;
            _maxItemObject.Active = IsFull;
            workerAnimator.SetBool(Pose.Work, source is not null);
            yield return source is null ? Wait.NextFrame : Wait.For(PackOne(source));
        }
    }

    private Routine PackOne(Stock source)
    {
        coffeeTray.Object.Active = true;
        coffeeTray.PlayOpenAnimation();
        yield return Wait.Seconds(_packageTableData.GetDelay(Level));

        var ingredient = source.Take();
        ingredient.HangFrom(coffeeTrayTransform);
        ingredient.Object.LocalScale = new Vector3(TrayItemScale);
        ingredient.ParabolaLocal(trayPosition[_inTray.Count], Item.TossSeconds, Item.TossArc);
        _inTray.Add(ingredient);
        yield return Wait.Seconds(Item.TossSeconds);

        if (_inTray.Count == PACKAGING_MAX_STEP)
            yield return Wait.For(FinishPackage());
    }

    private Routine FinishPackage()
    {
        coffeeTray.PlayCloseAnimation();
        yield return Wait.Seconds(ClosingSeconds);
        _inTray.ForEach(static ingredient => ingredient.ReturnToPool());
        _inTray.Clear();
        coffeeTray.Object.Active = false;

        var package = Singletons.objectPoolManager.PopItem(itemType);
        package.Object.Position = coffeeTray.Object.Position;
        StorageItems.Receive(package);
        while (StorageItems.Incoming > 0)
            yield return Wait.NextFrame;
        StationGuide.Finish(GuideStep.MakePackage);
    }
}
