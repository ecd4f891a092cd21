using Ombrisk.Statics;
using Ombrisk.Util;

namespace TallOrder.Flow;

/// <summary>An arrow that bobs over a place in the world, with a second one on the screen while it is out of view.</summary>
public sealed class GuideArrow : Component
{
    public const float BaseHeight = 5;
    public const float GreenBaseHeight = 5.9f;
    private const float BobHeight = 1;
    private const float BobSeconds = 0.5f;
    private const int ScreenArrowSiblingIndex = 2;
    private static readonly Vector3 ScreenArrowPosition = new(0, 50, 0);

    /// <summary>The child that bobs. It holds the models.</summary>
    public required SceneObject _transform;

    /// <summary>One for each <see cref="ArrowColor"/>.</summary>
    public required SceneObject[] _models;

    private ArrowColor _arrowColor;
    private GuideArrowUI? _guideArrowUI;
    private Tween _tween;

    public SceneObject CurrentModel => _models[(int)_arrowColor];

    public static bool IsTargetVisible(Camera camera, SceneObject target) =>
        Singletons.guideManager.IsTargetVisible(camera, target);

    public void Init()
    {
        _tween.Kill();
        _tween = _transform.TweenLocalY(BobHeight, BobSeconds).From(0).Yoyo();
        SetArrow(RemoteConfig.AB_ARROW.GetRemoteConfigValue().IntValue(0));
    }

    public void UnInit() => _tween.Kill();

    /// <summary>Chooses the look by its <see cref="ArrowColor"/> number; an unknown one gives pink.</summary>
    public void SetArrow(int index)
    {
        _arrowColor = index >= 0 && index < _models.Length ? (ArrowColor)index : ArrowColor.Pink;
        _models.ShowOnly((int)_arrowColor);
    }

    public void Active(Vector3 offset)
    {
        CurrentModel.LocalPosition =
            offset + Vector3.Up * (_arrowColor == ArrowColor.Green ? GreenBaseHeight : BaseHeight);
        Object.Active = true;
        _tween.Resume();
    }

    public void InActive()
    {
        Object.Active = false;
        _tween.Pause();
    }

    protected override void OnEnable()
    {
        var screenArrow = Singletons.objectPoolManager.PopFromPoolGuideArrowUI(ScreenArrowPosition);
        Singletons.guideManager.screenArrowParent.AddChild(screenArrow);
        screenArrow.LocalScale = Vector3.One;
        screenArrow.SiblingIndex = ScreenArrowSiblingIndex;
        _guideArrowUI = screenArrow.Get<GuideArrowUI>()!;
        _guideArrowUI.SetArrow((int)_arrowColor);
    }

    protected override void OnDisable()
    {
        if (_guideArrowUI is { IsDestroyed: false } && Singleton<ObjectPoolManager>.Instance is { } pools)
            pools.PushToPoolGuideArrowUI(_guideArrowUI.Object);
        _guideArrowUI = null;
    }

    protected override void OnLateFrame()
    {
        if (_guideArrowUI?.Object is not { } screenArrow)
            return;

        var rig = Singletons.followCamera;
        screenArrow.Active =
            Singletons.guideManager.showGuideArrowUI && !CafeOpening.IsRunning && !IsTargetVisible(rig.Camera, Object);
        if (!screenArrow.Active)
            return;

        // The screen arrow points up when it is not turned, and up on the screen is the way that the camera faces.
        var bearing = Rotations.YawOf(Object.Position - Singletons.gameManager.CurStage.Player.Object.Position);
        screenArrow.LocalEuler = new Vector3(0, 0, rig.GetRotation().Y - bearing);
    }
}
