namespace TallOrder.UI;

/// <summary>The HUD's icon of a running boost, with a gauge and a countdown. It shows the time but ends nothing.</summary>
public sealed class BoostTimer : Component
{
    private const int MostShownSeconds = 99 * 60 + 59;
    private const int BlinkSeconds = 10;
    private static readonly Color Warning = new(1, 0, 0);

    public required Image gauge;
    public required Label timeText;

    /// <summary>For the boosts that come in levels.</summary>
    public BoostLevelIcon? picture;

    /// <summary>Warns in red over the last seconds.</summary>
    public bool blinks;

    private float _remaining;

    /// <summary>The whole seconds on show.</summary>
    public int SecondsLeft => Math.Clamp((int)_remaining, 0, MostShownSeconds);

    public void Start(float seconds)
    {
        Object.SiblingIndex = int.MaxValue;
        Object.Active = true;
        _remaining = seconds;
        WriteCountdown();
        Tweens.Kill(gauge);
        gauge.TweenFill(0, seconds).From(1).Eased(Ease.Linear).OnStep(CountDown).OnDone(() => Object.Active = false);
    }

    private void CountDown()
    {
        _remaining -= Clock.SmoothDelta;
        WriteCountdown();
    }

    private void WriteCountdown()
    {
        var (minutes, seconds) = Math.DivRem(SecondsLeft, 60);
        Span<char> text = [Digit(minutes / 10), Digit(minutes % 10), ':', Digit(seconds / 10), Digit(seconds % 10)];
        timeText.SetText(text);
        if (blinks)
            timeText.Color = SecondsLeft <= BlinkSeconds && _remaining % 1 >= 0.5f ? Warning : Color.White;
    }

    private static char Digit(int value) => (char)('0' + value);
}
