namespace TallOrder.Stations;

/// <summary>A food machine. It makes one kind of food, up to a limit, and hands it to whoever stands at it.</summary>
public sealed class CoffeeMachine : Area
{
    private const float WarmUpSeconds = 0.6f;

    /// <summary>Where the food is stacked.</summary>
    public required SceneObject _coffeeTransform;
    public required Animator _animator;

    /// <summary>The sign that says that the machine is full.</summary>
    public required SceneObject _maxObject;
    public ItemType _ingredientType = ItemType.Pizza;
    public AudioSource? _audioSource;
    public ParticleEffect? _smoke;
    public int raw = 2;
    public int col = 1;

    /// <summary>The machine has just been built, so its first item comes without the usual wait.</summary>
    public bool firstCreate;

    /// <summary>Raised on every enable, with the machine's food slot and whether it has just been built.</summary>
    public readonly Signal<(EFoodTypeFlag Slot, bool IsNew)> EnableMachineEvent = new();

    private CoffeeMachineData _coffeeMachineData = null!;

    public Stock Ingredients =>
        field ??= new Stock(_coffeeTransform)
        {
            Kind = _ingredientType,
            Grid = new StackGrid(raw, col),
            Yaw = 90,
        };

    public ItemType IngredientType => _ingredientType;

    public int Level { get; set; }

    private int Limit => (int)MathF.Ceiling(_coffeeMachineData.GetMaxValue(Level));

    public void SetData(CoffeeMachineData data) => _coffeeMachineData = data;

    /// <summary>Restores saved stock.</summary>
    public void SetCount(int count)
    {
        Make(count);
        _maxObject.Active = Ingredients.Count >= Limit;
    }

    public void ForgetContents() => Ingredients.Reset();

    protected override void OnEnable()
    {
        base.OnEnable();
        RestartRoutine(nameof(MakeIngredients), MakeIngredients());
        EnableMachineEvent.Raise((Helper.GetEFoodTypeFlag(IngredientType), firstCreate));
    }

    protected override void OnDisable() => Ingredients.Reset();

    protected override void OnFrame() => _audioSource?.Mute = !UserOptions.EnableSound;

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (PlayerGate.Admits(other))
            this.BeginVisit(PlayerTransfers.PickUp(Ingredients, FinishGuideStep));
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        if (!PlayerGate.IsPlayer(other))
            return;
        Ingredients.isPlayerEnter = false;
        this.EndVisit();
    }

    private static void FinishGuideStep()
    {
        StationGuide.Finish(GuideStep.PickUpFood);
        StationGuide.Finish(GuideStep.PickUpIngredients);
    }

    private Routine MakeIngredients()
    {
        while (true)
        {
            yield return Wait.Seconds(WarmUpSeconds);
            while (Object.IsTweening)
                yield return Wait.NextFrame;

            // An upgrade raises the limit only from the next batch on.
            var limit = Limit;
            _maxObject.Active = Ingredients.Count >= limit;
            while (Ingredients.Count >= limit)
                yield return Wait.NextFrame;

            SetRunning(true);
            while (Ingredients.Count < limit)
            {
                if (!firstCreate)
                    yield return Wait.Seconds(_coffeeMachineData.GetDelay(Level));
                firstCreate = false;
                Make(1);
            }
            SetRunning(false);
        }
    }

    private void Make(int count) => Ingredients.Fill(Math.Min(count, Limit - Ingredients.Count));

    private void SetRunning(bool isRunning)
    {
        _maxObject.Active = !isRunning;
        _animator.SetBool(StationSigns.On, isRunning);
        if (isRunning)
        {
            _audioSource?.Play();
            _smoke?.Play();
        }
        else
        {
            _audioSource?.Stop();
            _smoke?.Stop();
        }
    }
}
