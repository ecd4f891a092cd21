namespace TallOrder.Flow;

// The boosts on the avatar, on prices and on eating. None is saved, and all go on through a stage change.
public sealed partial class GameManager
{
    private const float GlideHeight = 0.15f;

    private readonly TimedBoost _playerCapacity = new();
    private readonly TimedBoost _playerMoveSpeed = new();
    private readonly TimedBoost _playerPriceUp = new();
    private readonly TimedBoost _foodEatSpeed = new();
    private int _selectedPlayerMoveSpeedBoostItem;

    public BoostADData boostADData { get; init; } = new();

    /// <summary>The seconds that the avatar's boosts and the ride last.</summary>
    public float BoostTime => 180;

    /// <summary>The seconds that the boosts offered on the HUD last.</summary>
    public float UIBoostTime => 180;

    public float PlayerCapacityBoost => _playerCapacity.Factor;
    public float PlayerMoveSpeedBoost => _playerMoveSpeed.Factor;
    public float PlayerPriceUpBoost => _playerPriceUp.Factor;

    /// <summary>A factor on the time that eating takes, so smaller is faster.</summary>
    public float FoodEatSpeedBoost => _foodEatSpeed.Factor;

    /// <summary>2 while income is doubled, otherwise 1.</summary>
    public int PriceDouble
    {
        get;
        set
        {
            field = value;
            MoneyObjectChange.Raise();
        }
    } = 1;

    public void PlayerCapacityBoostOn(int level)
    {
        if (ClaimLook(_playerCapacity, level, Avatar.capacityBoostObject, Avatar.capacityPurchaseObject))
            ShowCapacityLook();
        _playerCapacity.SetFactor(boostADData.PlayerCapacityBoost, level);
        _playerCapacity.RunFor(BoostTime, this, EndPlayerCapacityBoost);
    }

    public void PlayerMoveSpeedBoostOn(BoostAreaInfo info)
    {
        _selectedPlayerMoveSpeedBoostItem = info.kind;
        if (ClaimLook(_playerMoveSpeed, info.level, Avatar.moveSpeedBoostObject, Avatar.moveSpeedPurchaseObject))
            ShowSpeedLook();
        SetPlayerMoveSpeedAnimation();
        _playerMoveSpeed.SetFactor(boostADData.PlayerMoveSpeedBoost, info.level);
        _playerMoveSpeed.RunFor(BoostTime, this, EndPlayerMoveSpeedBoost);
    }

    /// <summary>Lets the boost run this long from now, starting it at the lowest level if it is off.</summary>
    public void PlayerCapacityBoostAdd(float seconds)
    {
        if (!_playerCapacity.IsRunning)
            PlayerCapacityBoostOn(level: 0);
        _playerCapacity.RunFor(seconds, this, EndPlayerCapacityBoost);
    }

    /// <inheritdoc cref="PlayerCapacityBoostAdd"/>
    public void PlayerMoveSpeedBoostAdd(float seconds)
    {
        if (!_playerMoveSpeed.IsRunning)
            PlayerMoveSpeedBoostOn(new BoostAreaInfo(level: 0, kind: 0));
        _playerMoveSpeed.RunFor(seconds, this, EndPlayerMoveSpeedBoost);
    }

    public void PlayerPriceUpBoostOn(int level)
    {
        _playerPriceUp.SetFactor(boostADData.PlayerPriceUpBoost, level);
        _playerPriceUp.RunFor(UIBoostTime, this);
    }

    public void FoodEatSpeedBoostOn(int level)
    {
        _foodEatSpeed.SetFactor(boostADData.FoodEatSpeedBoost, level);
        foreach (var customer in Tables.SelectMany(table => table.customerList))
            customer.eatBoostParticle.Active = true;
        _foodEatSpeed.RunFor(UIBoostTime, this);
    }

    /// <summary>Puts the looks of the running boosts on the current stage's avatar and staff.</summary>
    public void SetBoostObject()
    {
        HideAvatarBoostLooks();
        ShowOwedAvatarLooks();
        DressStaffForCapacity();
        DressStaffForSpeed();
    }

    /// <summary>True, after a puff, when the look can be shown now. While the avatar rides it is only owed.</summary>
    private bool ClaimLook(TimedBoost boost, int level, SceneObject? look, SceneObject? rideLook)
    {
        var isRiding = rideLook is { Active: true };
        boost.IsLookOwed = look is not null && !(isRiding && HasPermanentRide);
        if (!boost.IsLookOwed)
            return false;

        boost.Level = level;
        if (!isRiding)
            PuffAtAvatar();
        return !isRiding;
    }

    private void DropLook(TimedBoost boost, SceneObject? look)
    {
        if (!boost.IsLookOwed)
            return;
        boost.IsLookOwed = false;
        PuffAtAvatar();
        look?.Active = false;
    }

    private void EndPlayerCapacityBoost()
    {
        DropLook(_playerCapacity, Avatar.capacityBoostObject);
        ADObjectCheckADType(ADObject.Capacity);
    }

    private void EndPlayerMoveSpeedBoost()
    {
        DropLook(_playerMoveSpeed, Avatar.moveSpeedBoostObject);
        if (!Avatar.onSegway)
            Avatar.ModelTransform.LocalPosition = Vector3.Zero;
        SetPlayerMoveSpeedAnimation();
        ADObjectCheckADType(ADObject.MoveSpeed);
    }

    private void ShowOwedAvatarLooks()
    {
        if (_playerCapacity.IsLookOwed && Avatar.capacityPurchaseObject is not { Active: true })
            ShowCapacityLook();
        if (_playerMoveSpeed.IsLookOwed && Avatar.moveSpeedPurchaseObject is not { Active: true })
            ShowSpeedLook();
    }

    private void ShowCapacityLook()
    {
        if (Avatar.capacityBoostObject is { } look)
            look.Active = true;
        else
            Log.Warning("부스트 용량 아이템 없어");
    }

    private void ShowSpeedLook()
    {
        if (Avatar is not { moveSpeedBoostObject: { } look, moveSpeedBoostObjectClass: { } items })
        {
            Log.Warning("부스트 속도 아이템 없어");
            return;
        }
        look.Active = true;
        items.SelectItem(_selectedPlayerMoveSpeedBoostItem);
        Avatar.ModelTransform.LocalPosition = Vector3.Up * GlideHeight;
    }

    private void HideAvatarBoostLooks()
    {
        Avatar.moveSpeedBoostObject?.Active = false;
        Avatar.capacityBoostObject?.Active = false;
    }

    private void PuffAtAvatar() => Singletons.objectPoolManager.Burst(Avatar.Object.Position);
}
