/*
 * Connects the game's signals to the handlers that refresh the interface, for as long as this
 * component is enabled. OnCreate prepares the progress display and the shop once, while OnEnable
 * and OnDisable add and remove the same set of handlers.
 */
namespace TallOrder.UI;

/// <summary>The game scene's one UI controller: the way in to the HUD, the panels and the popups.</summary>
public sealed partial class UIManager : Singleton<UIManager>
{
    public SpriteStorage _storage = null!;

    private static GameManager Game => Singletons.gameManager;

    protected override void OnCreate()
    {
        progressUI.Init();
        InitShop();
    }

    protected override void OnEnable()
    {
        // Each handler added here needs its match in OnDisable, or it would go on running while
        // the interface is disabled.
        Game.MoneyChange.Add(PlayerTotalUpgradeRedDotCheck);
        Game.ItemChange.Add(ItemCount);
        Game.TicketChange.Add(TicketCount);
        Game.ItemChange.Add(OnUnlockSkinEvent);
        SkinManager.UnlockSkinEvent.Add(OnUnlockSkinEvent);
        // Money may have changed while nothing listened, so the check is run once by hand.
        PlayerTotalUpgradeRedDotCheck();
    }

    protected override void OnFirstFrame() => IntersticialCheatInit();

    protected override void OnDisable()
    {
        Game.MoneyChange.Remove(PlayerTotalUpgradeRedDotCheck);
        Game.ItemChange.Remove(ItemCount);
        Game.TicketChange.Remove(TicketCount);
        Game.ItemChange.Remove(OnUnlockSkinEvent);
        SkinManager.UnlockSkinEvent.Remove(OnUnlockSkinEvent);
    }
}
