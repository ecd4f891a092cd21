using Toastwick.Shop;
using Toastwick.Shop.UI;

namespace TallOrder.UI;

// The shop popup, which holds the daily track of free rewards, and its HUD button.
public sealed partial class UIManager
{
    public SceneObject shopButton = null!;
    public SceneObject shopPopup = null!;
    public TimeRewardProductView _timeRewardView = null!;

    public void ShopOpen() => shopPopup.Active = true;

    public void ShopClose() => shopPopup.Active = false;

    private void InitShop()
    {
        TimeRewardHelper.Init();
        _timeRewardView.Init();
    }
}
