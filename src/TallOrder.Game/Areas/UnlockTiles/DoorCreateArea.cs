using Ombrisk.Kilnway.Analytics;
using Ombrisk.Statics;
using Velvadore.OnBoarding;

namespace TallOrder.Areas;

/// <summary>The tile that buys the entrance, and so opens the restaurant.</summary>
public sealed class DoorCreateArea : UnlockTile, ISetableFunnel
{
    public required SceneObject door;

    /// <summary>Bars the way until the door is built.</summary>
    public required SceneObject block;

    /// <summary>Shown across the new door for the length of the opening.</summary>
    public SceneObject? _ribon;

    /// <summary>What the camera looks at after the opening.</summary>
    public SceneObject? _targetTransform;
    public bool isRotateGauge;

    public override bool IsBuilt => door.Active;

    private protected override bool PaysInBulk => false;

    protected override void OnCreate()
    {
        door.Active = false;
        slide.LocalScale = new Vector3(isRotateGauge ? GaugeLayout.Short : GaugeLayout.Long, 0, 1);
        LayOutGauge(isRotateGauge ? GaugeLayout.SidewaysLong : GaugeLayout.Upward);
        base.OnCreate();
    }

    private protected override void Reveal() => door.Active = true;

    private protected override void Retire()
    {
        base.Retire();
        block.Active = false;
    }

    private protected override void RestoreAsPaid()
    {
        if (Game.IsGuideAt(GuideStep.BuildDoor))
            Game.FinishGuideStep();
        base.RestoreAsPaid();
        // The game may have been closed during the opening, which is what turns the camera to the stage's angle.
        if (Game.ProgressIndex == 0)
            Singletons.followCamera.Set(Game.CurStageData.camera_angle);
    }

    private protected override void OnPaid()
    {
        PassGuideStep(GuideStep.BuildDoor, AnalyticsHelper.CreateDoor);
        if (Game.StageId > GameManager.FirstStageId)
            AnalyticsHelper.EnterStage(Game.StageId);
    }

    private protected override void OnCompleted()
    {
        if (LastUnitPaid == ItemType.Money)
        {
            StartRoutine(CameraDirect());
            return;
        }
        ShowGuideStep(GuideStep.BuildDoor + 1);
        Build(door.Position);
        VisitWithCamera(door.Position);
    }

    private Routine CameraDirect()
    {
        var stageIndex = Game.GetStageIndex(Game.StageId);
        foreach (var skin in Skin.ByStage.GetValueOrDefault(stageIndex) ?? [])
            Singletons.skinManager.Unlock(skin.id, false);

        if (Opening(stageIndex) is { } opening)
        {
            yield return Wait.For(opening);
        }
        else
        {
            AppearDoor();
            if (!Game.IsEventStage())
                Singletons.skinManager.ChangeSkinOnStageChange(stageIndex, false);
        }

        door.Get<TriggerBox>()?.Enabled = true;
        _ribon?.Active = false;
        ShowGuideStep(GuideStep.BuildDoor + 1);
        if (_targetTransform is not null)
            VisitWithCamera(_targetTransform.Position);
        else if (Singletons.followCamera.IsFollowingMode && !Game.StageChangeWait)
            Singletons.followCamera.following = true;
    }

    /// <summary>The camera sequence for this stage; none if the stage is being left or the scene has no such thing.</summary>
    private Routine? Opening(int stageIndex)
    {
        if (IsHurried || Game.StageChangeWait || Singletons.transitionManager.isTransitioning)
            return null;
        var angle = Game.CurStageData.camera_angle;
        return angle == Stage.MAIN_CAMERA_ANGLE
            ? Scene
                .Find<OnBoarding_CafeOpen>()
                ?.Co_OnStart(stageIndex, door.Position, Game.CurStage.DoorDirectionType, AppearDoor)
            : Scene.Find<OnBoarding_CafeOpen_NewCam>()?.Co_OnStart(stageIndex, AppearDoor, angle);
    }

    private void AppearDoor()
    {
        Build(door.Position);
        _ribon?.Active = true;
        door.Get<TriggerBox>()?.Enabled = false;
    }
}
