/*
 * Sets the caption for a step and switches its object on or off, and the pulse follows, since
 * enabling resumes the tween and disabling pauses it.
 */
using Ombrisk.Localize;

namespace TallOrder.Flow;

/// <summary>The pulsing caption that says what the guide wants done.</summary>
public sealed class GuideText : Component
{
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.5f;

    public required Label _text;

    private Tween _tween;

    public void Active(string id)
    {
        LocaleHelper.Localize(_text, Singletons.stringManager.ChangeKey(id));
        Object.Active = true;
    }

    public void InActive() => Object.Active = false;

    /// <summary>
    /// Must run before the first OnEnable, which resumes the tween made here.
    /// </summary>
    protected override void OnCreate() => _tween = Object.TweenScale(PulseScale, PulseSeconds).Yoyo();

    protected override void OnEnable() => _tween.Resume();

    protected override void OnDisable() => _tween.Pause();
}
