/*
 * Animates one toast in a single Play routine: 0.25 seconds in, 2 seconds still, 0.25 seconds out.
 * Show swaps that routine for a new one, so a replaced toast starts over from the bottom.
 */
using TallOrder.Engine.UI;

namespace Ombrisk.Util.STM;

/// <summary>The toast itself: it rises as it fades in, stays, and rises further as it fades out.</summary>
public sealed class SimpleToastMessageItemView : Component
{
    private const float FadeSeconds = 0.25f;
    private const float HoldSeconds = 2;
    private const float HoldHeight = 50;
    private const float EndHeight = 120;

    public required Image _imageBg;
    public required Label _tmpMessage;
    public required Group _canvasGroup;
    public Curve _curve = Curve.Smooth();

    private RoutineHandle? _coShow;

    public void Show(string message, Action? doneCallback)
    {
        _tmpMessage.Text = message;
        // The callback lives only inside the routine, so replacing the routine drops it uncalled.
        this.SwapCoroutine(ref _coShow, Play(doneCallback));
    }

    private Routine Play(Action? doneCallback)
    {
        yield return Phases.Over(FadeSeconds, t => Pose(0, HoldHeight, t, alpha: t));
        yield return Wait.Seconds(HoldSeconds);
        yield return Phases.Over(FadeSeconds, t => Pose(HoldHeight, EndHeight, t, alpha: 1 - t));
        doneCallback?.Invoke();
    }

    private void Pose(float fromHeight, float toHeight, float t, float alpha)
    {
        // The height follows the curve while alpha stays linear. The position is set outright, so
        // any offset must sit on another rectangle.
        Object.Rect.AnchoredPosition = new Vector2(0, MathUtil.Lerp(fromHeight, toHeight, _curve.At(t)));
        _canvasGroup.Alpha = alpha;
    }
}
