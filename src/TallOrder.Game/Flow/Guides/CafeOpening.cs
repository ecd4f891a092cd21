namespace TallOrder.Flow;

/// <summary>What the two camera sequences that celebrate a new door have in common.</summary>
public abstract class CafeOpening : Component
{
    public const string CHANGE_CLOTH = "ChangeCloth_CafeOpen";
    public const string NONE_CHANGE_CLOTH = "NoneChangeCloth_CafeOpen";

    private protected const float LeadInSeconds = 1;

    /// <summary>The zoom ends a little before the move that it goes with.</summary>
    private const float ZoomShare = 0.9f;
    private const float SecondsBeforeNewSkin = 1.5f;

    /// <summary>True while either sequence has the camera.</summary>
    public static bool IsRunning => Playing is not null;

    private protected static CafeOpening? Playing
    {
        get => PerRun<State>.Value.Playing;
        set => PerRun<State>.Value.Playing = value;
    }

    private protected static FollowCamera Rig => Singletons.followCamera;

    private protected static Player Avatar => Singletons.gameManager.CurStage.Player;

    /// <summary>The first stage has no new clothes to put on.</summary>
    private protected static string AvatarState(int stageIndex) => stageIndex == 0 ? NONE_CHANGE_CLOTH : CHANGE_CLOTH;

    private protected static Routine Celebrate(int stageIndex)
    {
        Avatar.ThisAnimator.CrossFade(AvatarState(stageIndex));
        yield return Wait.Seconds(SecondsBeforeNewSkin);
        Singletons.skinManager.ChangeSkinOnStageChange(stageIndex, true);
    }

    private protected static void Zoom(Camera camera, float halfHeight, float moveSeconds) =>
        Tweens.Value(camera.HalfHeight, halfHeight, moveSeconds * ZoomShare, size => camera.HalfHeight = size);

    /// <summary>Also ends if the tween is killed, so that a sequence can never hang.</summary>
    private protected static Wait EndOf(Tween tween) => Wait.While(() => tween.IsAlive);

    private protected void TakeCamera()
    {
        Playing = this;
        Rig.IsFollowingMode = false;
    }

    private protected static void HandCameraBack()
    {
        Rig.IsFollowingMode = true;
        Playing = null;
    }

    private sealed class State
    {
        public CafeOpening? Playing;
    }
}
