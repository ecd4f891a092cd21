/*
 * Shows progress through a stage as two sliders, a text and the logos at either end. Init must run
 * first, since it builds the paused sequences that ShowProgress and SetProgress restart. An
 * animated SetProgress shows the bar, moves the pale slider and then the real one, and writes the
 * text from the real slider's value as it moves.
 */
using Ombrisk.Localize;

namespace TallOrder.UI;

/// <summary>The bar between this stage's logo and the next one's. It shows for a while after each change.</summary>
public sealed class StageProgressUI : Component
{
    private const string progressText100 = " / 100";
    private const int Complete = 100;
    private const float FadeSeconds = 0.5f;
    private const float StaySeconds = 10;
    private const float TrailSeconds = 0.25f;
    private const float FillSeconds = 0.5f;
    /// <summary>
    /// Counted from the call to SetProgress, without its delay. With a delay of 0.5 the fill ends
    /// at 1.25, just before the punch; a delay above 0.65 would put the punch before the end of the
    /// fill.
    /// </summary>
    private const float PunchAt = 1.4f;
    private const float PunchSeconds = 0.5f;
    private const int PunchSwings = 5;

    public required Slider _slider;

    /// <summary>A paler bar that runs ahead of the real one.</summary>
    public required Slider _sliderBackground;
    public required Image _slideImage;
    public required Group _progressGroup;
    public required SceneObject _progressTransform;
    public required Image _currentImage;
    public required Image _nextImage;
    public required Label _progressText;
    public required SpriteStorage _spriteStorage;

    private Tween _sequence;
    private Tween _fadeSequence;
    private Tween _fadeSequence2;

    public void Init()
    {
        // Takes 11 seconds in all: 0.5 in, 10 on show, 0.5 out. The second sequence leaves out the
        // fade in, for a bar that is already fully visible.
        _fadeSequence = Tweens.Sequence(this).Then(Fade(0, 1)).ThenWait(StaySeconds).Then(Fade(1, 0)).Kept().Pause();
        _fadeSequence2 = Tweens.Sequence(this).ThenWait(StaySeconds).Then(Fade(1, 0)).Kept().Pause();
        _sequence = Tweens
            .Sequence(this)
            .At(PunchAt, _progressTransform.Rect.TweenAnchoredY(2.5f, PunchSeconds).AsPunch(PunchSwings))
            .At(PunchAt, _progressTransform.TweenScale(0.1f, PunchSeconds).AsPunch(PunchSwings))
            .Kept()
            .Pause();
        _progressGroup.Alpha = 0;
    }

    public SceneObject GetCurrentImageTransform() => _currentImage.Object;

    public void ShowProgress()
    {
        var (wanted, other) =
            _progressGroup.Alpha < 1 ? (_fadeSequence, _fadeSequence2) : (_fadeSequence2, _fadeSequence);
        // Both sequences drive the same alpha, so the other one must stand still before this one
        // restarts.
        other.Pause();
        wanted.Restart();
    }

    public void HideProgress()
    {
        _progressGroup.Alpha = 0;
        _sequence.Pause();
    }

    public void SetStage(int stageIndex)
    {
        var game = Singletons.gameManager;
        // Adding the index relies on the stage ids being consecutive: index 0 gives Stage0Logo
        // and, as the next, Stage1Logo. From the highest level on, the next logo is the "coming
        // soon" one. Event stages ignore the index.
        var (current, next, color) = game.IsEventStage()
            ? (SpriteId.EventStage0Logo, SpriteId.EventStage0Reward, ColorId.EventStage0ProgressGauge)
            : (
                SpriteId.Stage0Logo + stageIndex,
                stageIndex < game.GetMaxStageLevel() ? SpriteId.Stage1Logo + stageIndex : SpriteId.StageComingsoon,
                ColorId.Stage0ProgressGauge + stageIndex
            );
        _currentImage.Sprite = _spriteStorage.Get(current);
        _nextImage.Sprite = _spriteStorage.Get(next);
        _slideImage.Color = _spriteStorage.Get(color);
    }

    /// <param name="value">In percent.</param>
    public void SetProgress(float value, bool isUseTween, float delay)
    {
        // Otherwise a running tween would go on overwriting the new value and write its own result
        // at the end.
        Tweens.Kill(_slider);
        Tweens.Kill(_sliderBackground);
        if (!isUseTween)
        {
            _slider.Value = _sliderBackground.Value = value;
            WriteResult();
            return;
        }

        ShowProgress();
        _sequence.Restart();
        _sliderBackground.TweenValue(value, TrailSeconds).Delayed(delay);
        _slider
            .TweenValue(value, FillSeconds)
            .Eased(Ease.Linear)
            .Delayed(delay + TrailSeconds)
            .OnStep(WriteNumber)
            .OnDone(WriteResult);
    }

    /// <summary>
    /// Rounds up, so 0.3 shows as 1, and anything above 99 already counts as complete.
    /// </summary>
    private int Percent => (int)MathF.Ceiling(_slider.Value);

    private Tween Fade(float from, float to) => _progressGroup.TweenAlpha(to, FadeSeconds).From(from);

    /// <summary>
    /// Reads the slider, so its value must be set before the call.
    /// </summary>
    private void WriteResult()
    {
        if (Percent < Complete)
            WriteNumber();
        else
            LocaleHelper.Localize(_progressText, "Max");
    }

    private void WriteNumber()
    {
        // Or a change of language would bring back the "Max" of an earlier stage.
        LocaleHelper.Forget(_progressText);
        TMP_IntegerText.SetText(_progressText, Percent, postfix: progressText100);
    }
}
