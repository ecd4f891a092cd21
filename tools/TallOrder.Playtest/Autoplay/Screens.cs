using TallOrder.Content.Sprites;
using TallOrder.Engine.UI;
using TallOrder.Flow;
using TallOrder.Framework;
using TallOrder.UI;

namespace TallOrder.Playtest.Autoplay;

/// <summary>What the autoplayer does about what covers the restaurant: it closes popups, or takes their offers.</summary>
internal sealed class Screens(HeadlessGame game, bool takesOffers)
{
    private static SceneObject Layer => Singletons.uiManager.PopupView.Object;

    /// <summary>True while something covers the stick, such as an ad or a popup with a backdrop.</summary>
    public static bool IsCovered =>
        Joystick.Instance is not { } stick || (!stick.IsHeld && HitTest.PointOn(stick.Object) is null);

    /// <summary>The upgrade panel that stands open, if any.</summary>
    public static UpgradePanel? OpenPanel =>
        Layer.GetAllInChildren<UpgradePanel>(includeInactive: false).FirstOrDefault();

    /// <summary>
    /// Deals with one popup by a tap, or waits a frame for one that cannot be dealt with yet. False when nothing is in the
    /// way. An open upgrade panel is in the way only if it is not wanted.
    /// </summary>
    public bool Handle(bool wantsPanel)
    {
        // The skin shop has the screen to itself, with no view of the restaurant until it has closed.
        if (Singletons.uiManager.PopupView._skinView is { Object.Active: true } shop)
        {
            if (IsReachable(shop._btnClose))
                TapAndLetGo(shop._btnClose);
            else
                game.Step();
            return true;
        }

        var buttons = Layer.GetAllInChildren<Button>(includeInactive: false).Where(IsReachable).ToList();
        var inPanel = OpenPanel is { } panel ? buttons.Where(button => button.Object.IsWithin(SheetOf(panel))) : [];
        if (wantsPanel)
            buttons = [.. buttons.Except(inPanel)];

        var offer = buttons.Find(IsOffer);
        var close = buttons.Find(IsClose);
        if ((takesOffers ? offer ?? close : close) is { } chosen)
        {
            TapAndLetGo(chosen);
            return true;
        }
        if (!IsCovered)
            return false;

        // A gift or a notice: its one button takes it, and a close button that is held back comes a moment later.
        if (buttons.Find(button => !IsOffer(button)) is { } other)
            TapAndLetGo(other);
        else
            game.Step();
        return true;
    }

    /// <summary>An event's panel is one sheet with a tab for each office, and its close button lies outside the tabs.</summary>
    private static SceneObject SheetOf(UpgradePanel panel) =>
        panel.Object.GetInParents<EventUpgradePanel>()?.Object ?? panel.Object;

    /// <summary>
    /// The tab that turns a sheet of tabs away from the panel shown, or null for a panel of its own. The tab chosen
    /// lies under its page's coloured copy, so only the other one can be reached.
    /// </summary>
    public static SceneObject? OtherTab(UpgradePanel panel) =>
        panel.Object.GetInParents<EventUpgradePanel>() is { } sheet
            ? sheet
                .Object.GetAllInChildren<Button>(includeInactive: false)
                .Where(button =>
                    !button.Object.IsWithin(sheet.playerTab.Object)
                    && !button.Object.IsWithin(sheet.workerTab.Object)
                    && !IsClose(button)
                    && IsReachable(button)
                )
                .Select(button => button.Object)
                .FirstOrDefault()
            : null;

    private static bool IsReachable(Button button) => button.IsUsable && HitTest.PointOn(button.Object) is not null;

    private static bool IsOffer(Button button) => button.Object.Get<ADButtonView>() is not null;

    private static bool IsClose(Button button) =>
        button.Object.Children.Any(child => child.Get<Image>() is { Sprite: var sprite } && sprite == Icons.Cross);

    private void TapAndLetGo(Button button)
    {
        if (Joystick.Instance is { IsHeld: true })
            game.Release();
        game.Tap(button.Object);
    }
}
