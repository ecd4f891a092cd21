/*
 * Drives a full-screen cover that fades and a small spinner that appears at once. Requests for the
 * cover go through FadeCover, which flips IsVisibleFullOfScreen, stores the callback and swaps in
 * a new Fade routine; Fade runs the callback at its end. Showing the cover first hides the
 * spinner, and the spinner is refused while IsVisibleFullOfScreen is true. Call Init before the
 * first show, as it hides both forms without touching that flag or a running fade.
 */
using TallOrder.Engine.UI;
using static Ombrisk.Util.SimpleLoadingSettings;

namespace Ombrisk.Util;

/// <summary>The two forms of the loading overlay. The small one never shows together with the cover.</summary>
public sealed class SimpleLoadingView : Component
{
    public required ScreenInfo _fullOfScreen;
    public required ScreenInfo _partsOfScreen;

    private SimpleLoadingSettings _settings = new();
    private Action? _doneCallback_fullOfScreen;
    private RoutineHandle? _coFullOfScreen;
    private RoutineHandle? _coPartsOfScreen;

    /// <summary>One form: its object and group, the dimmer behind it and its picture.</summary>
    public sealed record ScreenInfo(SceneObject Self, Group CanvasGroup, Image Dimd, Image Thumbnail);

    /// <summary>
    /// Flips when a fade begins, not when it ends, so it tells the state being headed for.
    /// </summary>
    public bool IsVisibleFullOfScreen { get; private set; }

    public bool IsVisiblePartsOfScreen => _partsOfScreen.Self.Active;

    public void Init(SimpleLoadingSettings settings)
    {
        _settings = settings;
        if (settings.FullOfScreenInfo is { } full)
        {
            (_fullOfScreen.Dimd.Color, _fullOfScreen.Thumbnail.Sprite) = (full.DimdColor, full.Thumbnail);
            _fullOfScreen.Thumbnail.Object.Active = full.Thumbnail != null;
        }
        if (settings.PartsOfScreenInfo is { } parts)
        {
            _partsOfScreen.Dimd.Color = parts.DimdColor;
            // Without an icon the template's own sprite stays, whereas a cover without a thumbnail
            // has its picture switched off.
            _partsOfScreen.Thumbnail.Sprite = parts.LoadingIcon ?? _partsOfScreen.Thumbnail.Sprite;
        }
        _fullOfScreen.CanvasGroup.Alpha = 0;
        _fullOfScreen.Self.Active = _partsOfScreen.Self.Active = false;
    }

    public void ShowFullOfScreen(Action? doneCallback)
    {
        HidePartsOfScreen();
        FadeCover(isVisible: true, _settings.FullOfScreenInfo?.Duration_show, doneCallback);
    }

    public void HideFullOfScreen(Action? doneCallback) =>
        FadeCover(isVisible: false, _settings.FullOfScreenInfo?.Duration_hide, doneCallback);

    public void ShowPartsOfScreen()
    {
        // Asking again while the spinner is up leaves its turning undisturbed.
        if (IsVisibleFullOfScreen || IsVisiblePartsOfScreen)
            return;
        var icon = _partsOfScreen.Thumbnail.Object;
        (_partsOfScreen.Self.Active, icon.LocalScale, icon.LocalEuler) = (true, Vector3.One, Vector3.Zero);
        if (_settings.PartsOfScreenInfo is { DirectingStyle: EPartsOfScreenIconDirectingStyle.Rotation } parts)
            this.SwapCoroutine(ref _coPartsOfScreen, Spin(icon, parts.DirectingSpeed));
    }

    public void HidePartsOfScreen()
    {
        this.ReleaseCoroutine(ref _coPartsOfScreen);
        _partsOfScreen.Self.Active = false;
    }

    private void FadeCover(bool isVisible, float? seconds, Action? doneCallback)
    {
        // A fade towards the same state may still be running; the callback runs at once and does
        // not wait for it.
        if (isVisible == IsVisibleFullOfScreen)
        {
            doneCallback?.Invoke();
            return;
        }

        IsVisibleFullOfScreen = isVisible;
        (var interrupted, _doneCallback_fullOfScreen) = (_doneCallback_fullOfScreen, doneCallback);
        this.SwapCoroutine(ref _coFullOfScreen, Fade(isVisible, seconds ?? DefaultFadeSeconds));
        // Runs last, when flag, stored callback and routine already belong to the new fade, so the
        // interrupted callback may itself call show or hide.
        interrupted?.Invoke();
    }

    private Routine Fade(bool isVisible, float seconds)
    {
        // Starting from the current alpha lets a reversed fade go on without a jump: hiding at 0.4
        // goes from 0.4 to 0, still over the full time.
        var (group, from) = (_fullOfScreen.CanvasGroup, _fullOfScreen.CanvasGroup.Alpha);
        _fullOfScreen.Self.Active = true;
        yield return Phases.Over(seconds, t => group.Alpha = float.Lerp(from, isVisible ? 1 : 0, t));
        // The stored callback is cleared before it runs, so a fade started from inside it does not
        // take it for an interrupted one and run it twice.
        _fullOfScreen.Self.Active = isVisible;
        (var done, _doneCallback_fullOfScreen) = (_doneCallback_fullOfScreen, null);
        done?.Invoke();
    }

    private static Routine Spin(SceneObject icon, float turnsPerSecond)
    {
        // Endless: it stops only when its handle is released or swapped. The remainder keeps the
        // angle within one turn; at 1 turn a second, a quarter second takes it from 0 to -90.
        for (var degrees = 0f; ; degrees = (degrees - Clock.Delta * turnsPerSecond * 360) % 360)
        {
            icon.LocalEuler = new Vector3(0, 0, degrees);
            yield return Wait.NextFrame;
        }
    }
}
