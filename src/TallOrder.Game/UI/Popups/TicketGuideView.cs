/*
 * Shows a card made of three panels and plays its tearing when it closes. Open records the built
 * positions once, stops whatever an earlier close left running and puts the panels back. Close
 * tilts and drops the stub, sends the tickets off, drives the panels apart and finally hides the
 * object. Open has to come first, as Close computes its targets from the recorded positions.
 */
namespace TallOrder.UI;

/// <summary>The gift of the first tickets. Closing tears off its stub, and the tickets fly to their counter.</summary>
public sealed class TicketGuideView : Component
{
    private const float MOVE_ANIMATION_TIME = 0.65f;
    private const float MOVE_ANIMATION_TIME2 = 0.25f;
    private const float ROTATE_ANIMATION_TIME = 0.5f;
    private const float TearAngle = -10;
    private const float TearDrop = 50;
    private const float TicketsFlyAt = 0.2f;
    private const float PartAt = 1;
    private const float PartDistance = 1100;
    /// <summary>
    /// Has to stay later than the end of the parting, which starts at 1 and lasts 0.65, so ends at
    /// 1.65; a smaller value would hide the card in mid-movement.
    /// </summary>
    private const float HideAt = 1.9f;
    private const int FlyingTickets = 3;

    public required SceneObject RTF_top;
    public required SceneObject RTF_middle;
    public required SceneObject RTF_bottom;
    public required SceneObject TR_bottom_pivot;
    public required SceneObject RTF_ticket;
    public required Curve _hideMoveCurve;

    private bool _isTweening;
    private float _startTopPositionY;
    private float _startMiddlePositionY;
    private float _startBottomPositionY;
    private Vector3 _startPivotEuler;
    private bool _hasPlaces;

    /// <summary>Shows the whole popup again: a close before may have torn it apart and is still hiding it.</summary>
    public void Open()
    {
        Object.Active = true;
        if (!_hasPlaces)
            TakePlaces();
        _isTweening = false;
        // Drops the delayed calls that Close registered under this owner; a hide still pending
        // would switch off the popup just reopened.
        Tweens.Kill(this);
        Mend(RTF_top, _startTopPositionY);
        Mend(RTF_middle, _startMiddlePositionY);
        Mend(RTF_bottom, _startBottomPositionY);
        TR_bottom_pivot.KillTweens();
        TR_bottom_pivot.LocalEuler = _startPivotEuler;
    }

    public void Close()
    {
        if (_isTweening)
            return;
        _isTweening = true;

        TR_bottom_pivot.TweenLocalEuler(new Vector3(0, 0, TearAngle), ROTATE_ANIMATION_TIME).Eased(Ease.OutBack);
        // This drop lasts 0.25 and is over before the same panel starts to part at 1, so the two
        // movements of its Y do not overlap.
        RTF_bottom.TweenLocalY(_startBottomPositionY - TearDrop, MOVE_ANIMATION_TIME2);
        Tweens.After(
            TicketsFlyAt,
            () => Singletons.uiManager.SkipTicketEffector.Play(FlyingTickets, null, RTF_ticket),
            this
        );
        Part(RTF_top, _startTopPositionY + PartDistance);
        Part(RTF_middle, _startMiddlePositionY + PartDistance);
        Part(RTF_bottom, _startBottomPositionY - PartDistance);
        // _isTweening stays true after the hide, so a further Close does nothing until Open resets
        // it.
        Tweens.After(HideAt, () => Object.Active = false, this);
    }

    /// <summary>The card's places as built, taken before anything has torn it.</summary>
    private void TakePlaces()
    {
        _hasPlaces = true;
        _startTopPositionY = RTF_top.LocalPosition.Y;
        _startMiddlePositionY = RTF_middle.LocalPosition.Y;
        _startBottomPositionY = RTF_bottom.LocalPosition.Y;
        _startPivotEuler = TR_bottom_pivot.LocalEuler;
    }

    private static void Mend(SceneObject panel, float y)
    {
        panel.KillTweens();
        panel.LocalPosition = panel.LocalPosition with { Y = y };
    }

    private void Part(SceneObject panel, float height) =>
        panel.TweenLocalY(height, MOVE_ANIMATION_TIME).Delayed(PartAt).Eased(_hideMoveCurve);
}
