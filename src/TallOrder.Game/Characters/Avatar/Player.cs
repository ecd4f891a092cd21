namespace TallOrder.Characters;

/// <summary>The avatar that the player steers. Each stage has its own.</summary>
public sealed partial class Player : Character
{
    /// <summary>How far a speed boost's skates, and the scooter, lift the body.</summary>
    private const float SkateHeight = 0.15f;
    private const float ScooterHeight = 0.2f;

    public static readonly Vector3 HandsWalking = new(0, 0.8f, 0.4f);
    public static readonly Vector3 TrayWalking = new(0, 1, 0.55f);
    private static readonly Vector3 HandsRiding = new(0, 1.3f, 0.4f);
    private static readonly Vector3 TrayRiding = new(0, 1.3f, 0.55f);
    private static readonly Wait BetweenMarkerChecks = Wait.Seconds(0.1f);

    public required PlayerSkin _playerSkin;
    public required ParticleEffect _speedUpParticle;
    public required ParticleEffect _clothChangeFX;
    public required SceneObject footFX;

    /// <summary>The scooter and its rack, shown during a ride.</summary>
    public required SceneObject moveSpeedPurchaseObject;
    public required SceneObject capacityPurchaseObject;

    /// <summary>What is worn during a boost.</summary>
    public required SceneObject moveSpeedBoostObject;
    public required MoveSpeedItem moveSpeedBoostObjectClass;
    public required SceneObject capacityBoostObject;

    /// <summary>A tile is taking payment. Only one may at a time.</summary>
    public bool isAreaEnter { get; set; }

    public bool onSegway { get; private set; }

    /// <summary>Credits collected bills, at the doubled rate if that is on.</summary>
    public void GetMoneyForOffset(int moneyCountData, int offsetValue) =>
        Game.AddMoney(Funds.Product(moneyCountData, offsetValue, Game.PriceDouble, Game.CurStageData.money_unit));

    public void PushToPoolMoney(Item item) => CarriedItems.ReturnToPool(item);

    public void PlaySpeedUp(bool isActive)
    {
        if (isActive)
            _speedUpParticle.Play();
        else
            _speedUpParticle.Stop();
    }

    public void PlayChangeSkinFx()
    {
        _clothChangeFX.Object.Active = true;
        _clothChangeFX.Play();
    }

    public void ChangeSkin(int skinIndex, bool isPlayDoorOpenFx)
    {
        if (isPlayDoorOpenFx)
            PlayChangeSkinFx();
        _playerSkin.Change(skinIndex);
    }

    public void RideASegway(bool isRide)
    {
        onSegway = isRide;
        ItemParent.LocalPosition = isRide ? HandsRiding : HandsWalking;
        _tray.LocalPosition = isRide ? TrayRiding : TrayWalking;
        var walkingHeight = Game.PlayerMoveSpeedBoost == 1 ? 0 : SkateHeight;
        ModelTransform.LocalPosition = Vector3.Up * (isRide ? ScooterHeight : walkingHeight);
    }

    protected override void OnCreate() => HideBoostLooks();

    protected override void OnEnable()
    {
        Game.ItemChange.Add(CarryAnimation);
        StartRoutine(KeepMarkerCurrent());
        SetTray();
    }

    protected override void OnDisable()
    {
        Game.ItemChange.Remove(CarryAnimation);
        HideBoostLooks();
    }

    private void HideBoostLooks() => moveSpeedBoostObject.Active = capacityBoostObject.Active = false;

    private Routine KeepMarkerCurrent()
    {
        while (true)
        {
            yield return BetweenMarkerChecks;
            SetMaxObject();
        }
    }

    /// <summary>Shows the full-stack marker. Cups know no limit, so they never bring it up.</summary>
    private void SetMaxObject()
    {
        if (GetItems.Count == 0 || GetItems.Count < MaxCount)
            Game.playerMaxObject.Active = false;
        else if (GetItems[0].itemType != ItemType.EmptyCup)
            Game.playerMaxObject.Active = true;
    }
}
