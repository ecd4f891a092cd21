/*
 * Close slides both panels and both icons into place, then tilts and wobbles the deco; Open slides
 * the same four parts out and switches each off once it has gone. Both work through Slide, which
 * notes in one shared field when the latest slide will end. IsSliding reads that field, so a
 * caller can tell whether to hold back a new request.
 */
namespace TallOrder.Flow;

/// <summary>Two panels, each with an icon, that slide together to hide the scene.</summary>
public sealed class Curtain
{
    public const float OpenOffset = 550;

    private const float TiltDegrees = 12;
    private const float TiltSeconds = 0.25f;
    private const float WobbleStart = 0.5f;
    private const float WobbleSeconds = 0.1f;

    // A caller that waits exactly as long as the slide may wake a step before the slide ends.
    private const float NearlyDoneSeconds = 0.05f;

    private static readonly float[] WobbleDegrees = [-12, 7, -3, 1, 0];

    private double _slideEndsAt;

    public required UIRect left { get; init; }
    public required UIRect right { get; init; }
    public required UIRect leftIcon { get; init; }
    public required UIRect rightIcon { get; init; }
    public required SceneObject rightDeco { get; init; }

    /// <summary>
    /// With a slide of 0.5 seconds this turns false after 0.45, slightly before the parts come to
    /// rest.
    /// </summary>
    internal bool IsSliding => Clock.Now < _slideEndsAt - NearlyDoneSeconds;

    internal void Close(float seconds)
    {
        // Half an icon's width to either side: a left icon 200 wide stops at 100.
        var iconOffset = leftIcon.Size.X / 2;
        Slide(left, 0, seconds);
        Slide(right, 0, seconds);
        Slide(leftIcon, iconOffset, seconds);
        Slide(rightIcon, -iconOffset, seconds);

        rightDeco.KillTweens();
        Tilt(TiltDegrees, TiltSeconds);
        for (var i = 0; i < WobbleDegrees.Length; i++)
            Tilt(WobbleDegrees[i], WobbleSeconds).Delayed(WobbleStart + i * WobbleSeconds);
    }

    internal void Open(float seconds, Action opened)
    {
        // Only the left panel carries the callback, so one opening reports once and not four
        // times.
        SlideAway(left, -OpenOffset, seconds, opened);
        SlideAway(right, OpenOffset, seconds);
        SlideAway(leftIcon, -OpenOffset, seconds);
        SlideAway(rightIcon, OpenOffset, seconds);
        Tilt(-TiltDegrees, TiltSeconds);
    }

    private Tween Slide(UIRect part, float x, float seconds)
    {
        _slideEndsAt = Clock.Now + seconds;
        Tweens.Kill(part);
        // An earlier opening may have switched the part off, so it must be on before it moves.
        part.Object.Active = true;
        return part.TweenAnchoredX(x, seconds);
    }

    private void SlideAway(UIRect part, float x, float seconds, Action? done = null) =>
        Slide(part, x, seconds)
            .OnDone(() =>
            {
                part.Object.Active = false;
                done?.Invoke();
            });

    private Tween Tilt(float degrees, float seconds) => rightDeco.TweenLocalEuler(new Vector3(0, 0, degrees), seconds);
}
