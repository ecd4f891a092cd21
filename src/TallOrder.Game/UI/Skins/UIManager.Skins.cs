/*
 * Runs the skin button with its red dot, and swaps the shop in and out while the curtain is shut.
 * SkinShopOpen and SkinShopClose both hand their popup change to BehindCurtain. OnUnlockSkinEvent
 * recomputes the dot from the skin manager whenever items change or UnlockSkinEvent is raised.
 */
namespace TallOrder.UI;

// The skin button, and the way into the shop and out of it.
public sealed partial class UIManager
{
    private const float SkinCurtainSeconds = 0.5f;

    public SceneObject skinButton = null!;
    public CanvasParticles skinButtonParticle = null!;
    public SceneObject GO_skinReddot = null!;

    public void OpenSkinButtonUI(bool isAnimation = true)
    {
        if (isAnimation)
            Introduce(skinButton, skinButtonParticle);
        else
            skinButton.Active = true;
    }

    public void CloseSkinButton()
    {
        skinButtonParticle.Stop();
        skinButton.Active = false;
    }

    public void OnUnlockSkinEvent()
    {
        var skins = Singletons.skinManager;
        GO_skinReddot.Active = skins.IsUnlockedForAlarm || skins.HasAnyPurchaseSkin;
    }

    public void SkinShopOpen()
    {
        if (!CafeOpening.IsRunning)
            StartRoutine(BehindCurtain(() => PopupView.Open(EPopupView.SKIN)));
    }

    public void SkinShopClose()
    {
        // Cleared before the event is raised, because OnUnlockSkinEvent reads it; afterwards only
        // a skin that can be purchased keeps the dot lit.
        Singletons.skinManager.IsUnlockedForAlarm = false;
        SkinManager.UnlockSkinEvent.Raise();
        StartRoutine(BehindCurtain(() => PopupView.Close(EPopupView.SKIN)));
    }

    private static Routine BehindCurtain(Action change)
    {
        // The change comes 0.5 seconds after the curtain starts to close, and the curtain starts
        // to open at 1 second.
        Singletons.transitionManager.TransitionClose(SkinCurtainSeconds, isEventMap: false);
        yield return Wait.Seconds(SkinCurtainSeconds);
        change();
        yield return Wait.Seconds(SkinCurtainSeconds);
        Singletons.transitionManager.TransitionOpen(SkinCurtainSeconds, isEventMap: false);
    }
}
