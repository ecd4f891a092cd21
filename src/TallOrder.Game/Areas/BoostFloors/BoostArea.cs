namespace TallOrder.Areas;

/// <summary>A floor pad that lies there for a while and offers a boost to a player who stops on it.</summary>
public class BoostArea : Area
{
    private const float IconLow = 1;
    private const float IconHigh = 1.4f;
    private const float IconBobSeconds = 1;

    /// <summary>The icon that floats above the pad.</summary>
    public required SceneObject ADObjectTransform;
    public required BoostAreaType boostAreaType;
    public required SceneObject _particleObject;
    public required Label boostInfoText;
    public required SceneObject TR_BoostInfoText;

    /// <summary>One decoration for each level.</summary>
    public required SceneObject[] boostLevelObject;
    public int boostLevel;
    public float remainTime = 60;
    public Vector3 ROTATION_45_OFFSET_POSITION = new(-0.5f, 0.75f, -0.5f);
    public Vector3 ROTATION_180_OFFSET_POSITION = new(0, 0.75f, -0.75f);

    private Tween _disappearTween;

    /// <summary>For each level, the vehicle that a speed pad last showed. Empty on other pads.</summary>
    public int[] ItemKind { get; private protected set; } = [];

    private static UIManager Ui => Singletons.uiManager;

    public void PauseTween() => _disappearTween.Pause();

    public void PlayTween() => _disappearTween.Resume();

    protected override void OnEnable()
    {
        boostLevelObject.ShowOnly(Math.Min(boostLevel, boostLevelObject.Length - 1));
        _particleObject.Active = true;
        ADObjectTransform.TweenLocalY(IconHigh, IconBobSeconds).From(IconLow).Eased(Ease.Linear).Yoyo();
        _disappearTween = Tweens.After(remainTime, () => Object.Active = false, Object);
        SetCameraAngle();
    }

    /// <summary>A pad that goes away with its stage must not come back with it.</summary>
    protected override void OnDisable()
    {
        ADObjectTransform.KillTweens();
        _disappearTween.Kill();
        Object.Active = false;
    }

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (PlayerGate.Admits(other))
            StartRoutine(nameof(TriggerEnter), TriggerEnter());
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        if (!PlayerGate.IsPlayer(other))
            return;
        StopRoutines(nameof(TriggerEnter));
        if (boostAreaType == BoostAreaType.MoneyBoost)
            Ui.MoneyBoostUIClose();
        else if (boostAreaType == BoostAreaType.PlayerCapacity)
            Ui.PlayerCapacityBoostUIClose();
        else if (boostAreaType == BoostAreaType.PlayerMoveSpeed)
            Ui.PlayerMoveSpeedBoostUIClose();
    }

    private Routine TriggerEnter()
    {
        // Standing still is what asks for the offer, and it waits for the camera too, however the two come.
        yield return Wait.Until(static () => Singletons.Joystick.Direction == Vector2.Zero && PlayerGate.IsOpen);

        PauseTween();
        Ui.selectedBoostArea = this;
        if (boostAreaType == BoostAreaType.MoneyBoost)
            Ui.MoneyBoostUIOpen();
        else if (boostAreaType == BoostAreaType.PlayerCapacity)
            Ui.PlayerCapacityBoostUIOpen();
        else if (boostAreaType == BoostAreaType.PlayerMoveSpeed)
            Ui.PlayerMoveSpeedBoostUIOpen();
    }

    private void SetCameraAngle()
    {
        var angles = Singletons.followCamera.GetRotation();
        var isFromBehind = Singletons.followCamera.GetRotationY() == 180;
        TR_BoostInfoText.LocalEuler = isFromBehind ? angles.WithY(0) : angles;
        TR_BoostInfoText.LocalPosition = isFromBehind ? ROTATION_180_OFFSET_POSITION : ROTATION_45_OFFSET_POSITION;
    }
}
