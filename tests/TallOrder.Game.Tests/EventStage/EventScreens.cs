using Ombrisk.Statics;
using TallOrder.Engine.UI;
using TallOrder.Flow;
using TallOrder.Game.Tests.Flow;
using TallOrder.Playtest;
using TallOrder.UI;

namespace TallOrder.Game.Tests.EventStage;

/// <summary>The event's HUD button and popup, reached as a player would.</summary>
internal static class EventScreens
{
    public static UIManager Ui => Singletons.uiManager;
    public static EventPopupView Popup => Ui.PopupView.GetEventPopupView(0);
    public static SceneObject EventButton => Ui.GO_EventStageButton[0];

    /// <summary>The event's button is shown as a game starts on a stage that has come far enough.</summary>
    public static HeadlessGame OnSecondStageWithEventButton()
    {
        var game = Restaurants.Start();
        game.Enter(Restaurants.SecondStage);
        game.Restart();
        return game;
    }

    public static void TapInList(HeadlessGame game, Button button) => game.TapInList(Popup.RT_Viewport, button);
}
