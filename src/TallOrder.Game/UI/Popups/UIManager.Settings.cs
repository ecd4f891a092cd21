namespace TallOrder.UI;

// The settings popup, opened from the HUD.
public sealed partial class UIManager
{
    public SettingView _settingView = null!;
    public SceneObject settingButton = null!;

    public void OnClickSettingButton() => _settingView.Object.Active = true;
}
