namespace TallOrder.UI;

// The stars that carry a build's progress up to the bar.
public sealed partial class UIManager
{
    private const float StarSpreadSeconds = 0.5f;
    private const float StarSpreadRadius = 120;

    public StageProgressUI progressUI = null!;

    /// <summary>The middle of the screen, around which the stars gather.</summary>
    public SceneObject starLayer = null!;
    public float startScaleTime = 1;
    public Ease startScaleEaseType = Ease.InQuart;
    public float startMoveTime = 0.8f;
    public Ease startMoveEaseType = Ease.OutQuad;

    /// <summary>Sends one star for each percent gained from a place in the world, and fills the bar as they arrive.</summary>
    public void PlayStartEffect(float currentProgress, int count, Vector3 position)
    {
        if (count <= 0)
            return;

        var origin = Singletons.followCamera.ChangeWorldToScreen(position);
        var color = _storage.Get(Game.IsEventStage() ? ColorId.EventStage0 : ColorId.Stage0 + Game.StageId);
        for (var i = 0; i < count; i++)
            SpreadStar(new Vector3(origin, 0), color);
        progressUI.SetProgress(currentProgress + count, isUseTween: true, StarSpreadSeconds + startMoveTime);
    }

    private void SpreadStar(Vector3 origin, Color color)
    {
        var star = starLayer.AddChild(Singletons.objectPoolManager.PopFromPool(UIEffectType.Star, Vector3.Zero));
        Tweens.Kill(star);
        star.Get<Image>()!.Color = color;
        star.Position = origin;
        star.LocalScale = Vector3.Zero;
        star.TweenLocalPosition(new Vector3(Rng.Cosmetic.InsideUnitCircle() * StarSpreadRadius, 0), StarSpreadSeconds);
        star.TweenScale(1, StarSpreadSeconds).OnDone(() => SendStarToBar(star));
    }

    private void SendStarToBar(SceneObject star)
    {
        star.TweenScale(0, startScaleTime).Eased(startScaleEaseType);
        star.TweenPosition(progressUI.GetCurrentImageTransform().Position, startMoveTime)
            .Eased(startMoveEaseType)
            .OnDone(() => Singletons.objectPoolManager.PushToPool(UIEffectType.Star, star));
    }
}
