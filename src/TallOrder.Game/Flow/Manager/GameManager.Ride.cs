namespace TallOrder.Flow;

// The scooter, on which the avatar carries twice as much and moves twice as fast.
public sealed partial class GameManager
{
    private const float RideFactor = 2;

    private bool _isRiding;

    /// <summary>On, a trial never ends and the free one is not offered.</summary>
    public bool HasPermanentRide { get; set; }

    public float CapacityDouble => _isRiding ? RideFactor : 1;

    public float MoveSpeedDouble => _isRiding ? RideFactor : 1;

    public void SegwayFreeExperience() => StartRoutine(RideTrial());

    public void SegwayADExperience() => StartRoutine(RideTrial());

    /// <summary>Puts the current stage's avatar on or off the scooter.</summary>
    public void SetPurchaseObject()
    {
        Avatar.capacityPurchaseObject?.Active = _isRiding;
        Avatar.moveSpeedPurchaseObject?.Active = _isRiding;
        Avatar.RideASegway(_isRiding && Avatar.moveSpeedPurchaseObject is not null);
    }

    private Routine RideTrial()
    {
        // A boost that is running keeps its factor but loses its look for good.
        _playerCapacity.IsLookOwed = _playerMoveSpeed.IsLookOwed = false;
        Mount();
        PuffAtAvatar();
        yield return Wait.Seconds(BoostTime);

        if (!HasPermanentRide)
            Dismount();
    }

    private void Mount()
    {
        _isRiding = true;
        SetPurchaseObject();
        HideAvatarBoostLooks();
        SetPlayerMoveSpeedAnimation();
    }

    private void Dismount()
    {
        _isRiding = false;
        SetPurchaseObject();
        Avatar.ThisAnimator.SetBool(Pose.Segway, false);
        ShowOwedAvatarLooks();
        SetPlayerMoveSpeedAnimation();
        PuffAtAvatar();
        ADObjectCheckADType(ADObject.MoveSpeed);
    }
}
