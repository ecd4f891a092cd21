using static Ombrisk.Kilnway.Ads.AdsHelper.RewardedVideo;

namespace TallOrder.UI;

/// <summary>The popup of one kind of boost floor. It is open while the player stands still on such a floor.</summary>
public abstract class FloorOffer(EPopupView view, EPlacement placement, float popupDelay) : Component
{
    protected static GameManager Game => Singletons.gameManager;

    protected static UIManager UI => Singletons.uiManager;

    /// <summary>The running stage's floors of this kind.</summary>
    protected abstract IEnumerable<BoostArea> Floors { get; }

    public void Open()
    {
        Describe(UI.selectedBoostArea!);
        UI.PopupView.Open(view);
    }

    public void Take() => UI.Offer(placement, popupDelay, GrantToSelectedFloor, UseUpFloors);

    public void Close()
    {
        foreach (var floor in Floors)
            floor.PlayTween();
        UI.PopupView.Close(view);
        RestartFloorLoop();
    }

    protected abstract void Describe(BoostArea floor);

    protected abstract void Grant(BoostArea floor);

    protected abstract void RestartFloorLoop();

    private void GrantToSelectedFloor()
    {
        if (UI.selectedBoostArea is { } floor)
            Grant(floor);
    }

    private void UseUpFloors()
    {
        UI.selectedBoostArea = null;
        Close();
        foreach (var floor in Floors)
            floor.Object.Active = false;
    }
}
