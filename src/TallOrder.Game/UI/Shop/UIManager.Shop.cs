using Toastwick.Shop;
using Toastwick.Shop.UI;

namespace TallOrder.UI;

// The shop popup, which holds the daily track of free rewards, and its HUD button.
public sealed partial class UIManager
{
    public SceneObject shopButton = null!;
    public SceneObject shopPopup = null!;
    public TimeRewardProductView _timeRewardView = null!;

    /// <summary>The button comes with the tickets, which are what take a reward before its time.</summary>
    public void ShowShopButton(bool isShown, bool isAnimation = false)
    {
        if (isShown && isAnimation && !shopButton.Active)
            PopIn(shopButton);
        shopButton.Active = isShown;
    }

    public void ShopOpen() => shopPopup.Active = true;

    public void ShopClose() => shopPopup.Active = false;

    private void InitShop()
    {
        TimeRewardHelper.Init();
        _timeRewardView.Init();
    }
}
