/*
 * Builds the settings dialog and the gear button that opens it, and gathers the controls into a
 * SettingView. Presses on both switches and on the close button go through one local function,
 * Press, which passes the button itself to the view, so the view tells them apart by reference.
 */
using Ombrisk.Statics;
using TallOrder.Content.Models;
using TallOrder.Content.Sprites;
using TallOrder.Engine.UI;
using TallOrder.UI;

namespace TallOrder.Content.Screens;

/// <summary>The settings popup: a switch each for sound and haptics, the language list and the version.</summary>
public static class SettingsScreen
{
    /// <summary>
    /// Three rows and two gaps of 24 make 3 × 104 + 2 × 24 = 360, exactly the height of the column;
    /// another row needs a taller column and dialog.
    /// </summary>
    private const float RowHeight = 104;

    public static void Build(GameScreens screens)
    {
        var ui = screens.UI;
        var gear = screens.Hud.AddMenuButton(Icons.Gear, Palette.Cream);
        ui.settingButton = gear.Button.Calls(ui.OnClickSettingButton);

        var dialog = screens.Popups.AddDialog("Settings", 592, 560, Palette.Orange);
        // Declared before the rows because their handlers capture it, while the view in turn needs
        // the finished rows. A press before it is assigned does nothing.
        SettingView? view = null;
        var contents = dialog.Panel.AddColumn(Place.AcrossTop(96, 360, sides: 40), spacing: 24).Object;
        SettingRow[] rows = [AddRow(contents, Icons.Sound, Press), AddRow(contents, Icons.Haptic, Press)];
        var language = contents.AddRect("Language", Place.Sized(496, RowHeight));
        language.AddImage(Icons.Globe, Place.Left(0, 0, 72, 72));
        var list = language.AddDropdown(Place.Right(0, 0, 392, 88));
        var version = dialog.Panel.AddText(Place.AcrossBottom(24, 44), 24);
        version.Color = Kit.SoftInk;

        view = dialog.Object.Add(
            new SettingView
            {
                LIST_CLS_Setting = rows,
                BTN_Close = dialog.Close,
                TMP_Title = dialog.Title,
                TDRD_Language = list,
                TMP_Version = version,
            }
        );
        dialog.Close.Clicked.Add(() => Press(dialog.Close));
        ui._settingView = view;

        void Press(Button button) => view?.OnButtonEvent(button);
    }

    /// <summary>
    /// Adds a button to the switch itself, so the whole switch reacts to a press. It does not flip
    /// the switch: the row gives the view both looks and their texts.
    /// </summary>
    private static SettingRow AddRow(SceneObject contents, Sprite icon, Action<Button> press)
    {
        var row = contents.AddRect("Option", Place.Sized(496, RowHeight));
        row.AddImage(icon, Place.Left(0, 0, 72, 72));
        var caption = row.AddText(Place.Left(88, 0, 224, 72), 32, align: Align.Left);
        var looks = row.AddSwitch(Place.Right(0, 0, 168, 72));
        var button = looks.Object.Add(new Button());
        button.Clicked.Add(() => press(button));
        return new SettingRow(button, looks.On, looks.Off, caption, looks.OnText, looks.OffText);
    }
}
