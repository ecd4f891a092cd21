using TallOrder.Engine.UI;
using TallOrder.Flow;
using TallOrder.Framework;

namespace TallOrder.Playtest.Autoplay;

// The way to another main stage: the HUD's map button, the stage's pin, and the way in on the popup that it opens.
public sealed partial class Autoplayer
{
    /// <summary>The map opens and closes behind the curtain, and may play its reveal of new pins first.</summary>
    private const double MapSeconds = 15;

    private static SceneObject MapButton => Ui.worldMapButton;

    private static bool CanOpenMap =>
        MapButton.Active
        && !Tweens.IsRunning(MapButton)
        && !CafeOpening.IsRunning
        && !Screens.IsCovered
        && HitTest.PointOn(MapButton) is not null;

    private static bool IsMapReady =>
        Ui.worldMap.Active && Ui.worldMapCanvasGroup.BlocksPointer && !Singletons.transitionManager.isTransitioning;

    /// <summary>
    /// Plays until the map's button can be pressed, and goes to the main stage by the map; the reason it could not, if
    /// it could not.
    /// </summary>
    public string? Travel(int id, double withinSeconds)
    {
        var deadline = _game.Seconds + withinSeconds;
        do
        {
            if (!PlayUntil(() => CanOpenMap, deadline - _game.Seconds))
                return $"The map's button could not be pressed within {withinSeconds / 60:0.#} minutes.";
            _errand = null;
            if (Joystick.Instance is not { IsHeld: true })
                break;
            // Letting go of the stick takes a frame, in which a popup or the HUD may come over the button.
            _game.Release();
        } while (!CanOpenMap);
        _game.Tap(MapButton);
        if (!_game.TryRunUntil(() => IsMapReady, MapSeconds))
            return "The world map did not open from its HUD button.";

        // The landscape is wider than the screen, so the pin may have to be brought into sight first.
        _game.TapInList(Ui.worldMapScrollRect.Object.Rect, PinOf(id), Axis.Horizontal);
        if (WayIn() is not { } enter)
        {
            var shown = Ui.stageLockedPopup.Active ? "its locked popup" : "no popup that lets the player in";
            return $"The map's pin of stage {id} showed {shown}.";
        }
        _game.Tap(enter);
        return _game.TryRunUntil(() => IsInPlay && Singletons.gameManager.StageId == id, LoadingSeconds)
            ? null
            : $"Stage {id} did not come into play from the map.";
    }

    /// <summary>The landmark of the stage, which opens its popup.</summary>
    private static Button PinOf(int id) => Ui.worldMapLock[id].Parent!.GetInChildren<Button>()!;

    /// <summary>
    /// The button that goes in: that of a stage played before, or of a new one that opens free. The goals play the
    /// stage before a new one to the full first, so a new stage that still asks for a video is not entered.
    /// </summary>
    private static SceneObject? WayIn()
    {
        if (Ui.stagePopup.Active)
            return Ui.stagePopupEnterButton;
        // An entry popup's last button is its way in; the first is its close button.
        if (Ui.stageOpenPopup.Active)
            return Ui.stageOpenPopup.GetAllInChildren<Button>()[^1].Object;
        return null;
    }
}
