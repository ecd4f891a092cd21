/*
 * Show starts the Rise routine, which waits, lifts the label while counting up, holds the final
 * number and then blanks it, 1.25 seconds in all. Every number goes through Write, which keeps
 * GetValue and the label in step. Calling Show again restarts the routine.
 */
using Ombrisk.Statics;

namespace Velvadore.UI;

/// <summary>A number that rises over the avatar while it counts up to what was gained.</summary>
public sealed class GetCurrencyUI : Component
{
    private const float DelaySeconds = 0.25f;
    private const float StepSeconds = 0.5f;

    public required Label _text { get; init; }
    public required ECurrencyType CurrencyType { get; init; }
    public string _getSymbolString { get; init; } = "+";

    public int GetValue { get; private set; }

    public void Show(int value, float startPosY, float endPosY) =>
        RestartRoutine(nameof(Rise), Rise(value, startPosY, endPosY));

    private Routine Rise(int value, float startPosY, float endPosY)
    {
        yield return Wait.Seconds(DelaySeconds);
        _text.Object.TweenLocalY(endPosY, StepSeconds).From(startPosY);
        // Counts from the number last written, which is zero after a full run.
        Tweens.Value(GetValue, value, StepSeconds, running => Write((int)running));
        yield return Wait.Seconds(StepSeconds);
        // Sets the exact total, whatever fraction the count's last step cut off.
        Write(value);
        yield return Wait.Seconds(StepSeconds);
        Write(0);
    }

    private void Write(int value)
    {
        GetValue = value;
        if (value > 0)
            TallOrder.Flow.Helper.SetCountText(value, _text, _getSymbolString);
        else
            _text.Text = "";
    }
}
