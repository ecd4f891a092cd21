namespace TallOrder.Flow;

/// <summary>Draws the curtain over a change of scene. A request made while it is sliding is ignored.</summary>
public sealed class TransitionManager : Singleton<TransitionManager>
{
    public required Curtain mainCurtain { get; init; }
    public required Curtain eventCurtain { get; init; }

    /// <summary>Keeps the pointer from the game for the whole transition, also through the gap between the panels.</summary>
    public required SceneObject inputBlocker { get; init; }

    public required Group fadeCanvasGroup { get; init; }
    public float transitionTime { get; init; } = 0.5f;

    /// <summary>True from a close until the next open has finished.</summary>
    public bool isTransitioning => inputBlocker.Active;

    public void TransitionClose(bool isEventMap) => TransitionClose(transitionTime, isEventMap);

    public void TransitionClose(float time, bool isEventMap) => Begin(isEventMap)?.Close(time);

    public void TransitionOpen(bool isEventMap) => TransitionOpen(transitionTime, isEventMap);

    public void TransitionOpen(float time, bool isEventMap) =>
        Begin(isEventMap)?.Open(time, () => inputBlocker.Active = false);

    public void FadeOut(float? timer = null)
    {
        if (Tweens.IsRunning(fadeCanvasGroup))
            return;
        fadeCanvasGroup.BlocksPointer = true;
        fadeCanvasGroup.TweenAlpha(1, timer ?? transitionTime).From(0f);
    }

    public void FadeIn(float? timer = null)
    {
        if (!Tweens.IsRunning(fadeCanvasGroup))
            fadeCanvasGroup
                .TweenAlpha(0, timer ?? transitionTime)
                .From(1f)
                .OnDone(() => fadeCanvasGroup.BlocksPointer = false);
    }

    private Curtain? Begin(bool isEventMap)
    {
        var curtain = isEventMap ? eventCurtain : mainCurtain;
        if (curtain.IsSliding)
            return null;
        inputBlocker.Active = true;
        return curtain;
    }
}
