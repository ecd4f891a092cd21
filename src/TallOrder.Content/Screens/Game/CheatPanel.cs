/*
 * Builds the HUD's developer panel: a hidden column of cheat buttons and a DEV button whose
 * ToggleCheat is given the panel to open. AddCheat makes a plain button that runs an action, and
 * AddSwitch builds on it for the two ad flags, recolouring the button to show its state. The label
 * of the interstitial button is stored on the UIManager.
 */
using Ombrisk.Kilnway.Ads;
using TallOrder.Content.Models;
using TallOrder.Content.Sprites;
using TallOrder.Engine.UI;
using TallOrder.Flow;
using TallOrder.UI;

namespace TallOrder.Content.Screens;

/// <summary>The development build's shortcuts. Only developers read it, so it is not translated.</summary>
public static class CheatPanel
{
    /// <summary>
    /// Seven buttons with gaps of 8 need 7 * 88 + 6 * 8 = 664, and the panel leaves 720 - 48 = 672
    /// inside its margins. Another button needs a taller panel.
    /// </summary>
    private const float ButtonHeight = 88;

    public static void Build(SceneObject canvas, UIManager ui)
    {
        // Starts 88 above the DEV button's foot; that button is 72 high, which leaves a gap of 16.
        var panel = canvas.AddPanel(Place.BottomLeft(16, GameScreens.BannerClearance + 88, 320, 720)).Hidden();
        panel.Name = "Cheats";
        var column = panel.AddColumn(Place.Fill(24), spacing: 8).Object;
        // The singletons are read on the click, so they need not exist while the panel is built.
        AddCheat(column, Icons.Bills, "Money", () => Singletons.gameManager.PlayMoneyCheat());
        AddCheat(column, Icons.Ticket, "Tickets", () => Singletons.gameManager.TicketCheat());
        AddCheat(column, Icons.Scooter, "Scooter", () => Singletons.gameManager.SetSegwayCheat());
        AddCheat(column, Icons.Skin, "Event skin", () => Singletons.skinManager.UnlockSkinCheat());
        ui.cheatKeyInterstitialText = AddCheat(
            column,
            Icons.Timer,
            "Interstitial",
            () => Singletons.gameManager.InterstitialCheat()
        ).Label;
        AddSwitch(
            column,
            "Skip videos",
            AdsHelper.RewardedVideo.IsOnSkippedCheat,
            isOn => AdsHelper.RewardedVideo.IsOnSkippedCheat = isOn
        );
        AddSwitch(
            column,
            "Skip breaks",
            AdsHelper.Interstitial.IsOnSkippedCheat,
            isOn => AdsHelper.Interstitial.IsOnSkippedCheat = isOn
        );

        var toggle = canvas.AddButton(
            Place.BottomLeft(16, GameScreens.BannerClearance, 104, 72),
            Palette.Grape,
            "DEV",
            textSize: 26
        );
        toggle.Object.Add(new ToggleCheat { _btnSelf = toggle.Button, _cheatGo = panel });
    }

    private static FatButton AddCheat(SceneObject column, Sprite icon, string caption, Action cheat)
    {
        var button = column.AddButton(Place.Sized(272, ButtonHeight), Role.Plain, caption, icon, textSize: 26);
        button.Object.Name = caption;
        button.Button.Calls(cheat);
        return button;
    }

    /// <summary>
    /// The flag is read once, by the caller, and isOn then serves as the switch's own state: each
    /// click flips it, passes the new value to set, and redraws the face.
    /// </summary>
    private static void AddSwitch(SceneObject column, string caption, bool isOn, Action<bool> set)
    {
        // Declared ahead of the call because Flip is passed to AddCheat and, through Show, uses
        // the variable that the call's result fills. Show may therefore run only after the
        // assignment.
        FatButton button = null!;
        button = AddCheat(column, Icons.Video, caption, Flip);
        Show();

        void Flip()
        {
            set(isOn = !isOn);
            Show();
        }

        void Show() => button.Face.Sprite = Surfaces.Button(isOn ? Role.Buy : Role.Unavailable);
    }
}
