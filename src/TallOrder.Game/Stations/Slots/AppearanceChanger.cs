namespace TallOrder.Stations;

/// <summary>A station's looks for one, two and three foods. Every array has an entry for each; the look only grows.</summary>
public sealed class AppearanceChanger : Component
{
    public required SceneObject[] GO_ModelStep;

    /// <summary>The holder of each food slot's stacking spot, shown from the look that serves the slot on.</summary>
    public SceneObject[] GO_FoodParentsStep = [];
    public required SceneObject[] _foodParents;

    /// <summary>A marker over each food slot's empty stack. Nothing shows them, so the look hides them once.</summary>
    public SceneObject[] GO_EmptyGuideStep = [];

    public TriggerBox? _storageCollider;
    public Vector3[] _storageColliderCenter = [new(2, 0.5f, -0.61f), new(2.5f, 0.5f, -0.61f), new(3, 0.5f, -0.61f)];
    public Vector3[] _storageColliderSize = [new(3, 1, 3), new(4, 1, 3), new(5, 1, 3)];

    public NavObstacle? _navMeshObstacle;
    public Vector3[] _navCenter = [new(0, 0.5f, -0.2f), new(0.55f, 0.5f, -0.2f), new(1.1f, 0.5f, -0.2f)];
    public Vector3[] _navSize = [new(3.8f, 1, 0.9f), new(4.8f, 1, 0.9f), new(6, 1, 0.9f)];

    public SceneObject? _moneyTransform;
    public Vector3[] _moneyPosition = [new(3.17f, 0, 0), new(4.25f, 0, 0), new(5.38f, 0, 0)];

    private bool _isInit;
    private EFoodTypeFlag _currentStep;

    /// <summary>The slots of the last request, whether the look grew for it or not.</summary>
    public EFoodTypeFlag _activeFoodType { get; private set; }

    public SceneObject GetFoodTransform(EFoodType slot) => _foodParents[(int)slot];

    public SceneObject? GetStorageGuide(EFoodType slot)
    {
        if ((uint)slot < GO_EmptyGuideStep.Length)
            return GO_EmptyGuideStep[(int)slot];
        Log.Error("GO_EmptyGuideStep index error");
        return null;
    }

    /// <summary>Called as the stacks change. The markers are only ever hidden.</summary>
    public void RefreshStorageGuide(FoodStocks stocks) => HideStorageGuides();

    /// <summary>Grows to the look that serves the highest of these slots.</summary>
    public void Change(EFoodTypeFlag slots)
    {
        if (!_isInit)
        {
            _isInit = true;
            HideStorageGuides();
        }
        _activeFoodType = slots;
        if (slots <= _currentStep)
            return;
        _currentStep = slots;

        var step = int.Log2((int)slots);
        GO_ModelStep.ShowOnly(step);
        for (var slot = 0; slot < GO_FoodParentsStep.Length; slot++)
            GO_FoodParentsStep[slot].Active = slot <= step;

        _storageCollider?.Center = Entry(_storageColliderCenter, _storageCollider.Center);
        _storageCollider?.Size = Entry(_storageColliderSize, _storageCollider.Size);
        _navMeshObstacle?.Center = Entry(_navCenter, _navMeshObstacle.Center);
        _navMeshObstacle?.Size = Entry(_navSize, _navMeshObstacle.Size);
        _moneyTransform?.LocalPosition = Entry(_moneyPosition, _moneyTransform.LocalPosition);

        Vector3 Entry(Vector3[] values, Vector3 current) => step < values.Length ? values[step] : current;
    }

    private void HideStorageGuides() => GO_EmptyGuideStep.ShowOnly(-1);
}
