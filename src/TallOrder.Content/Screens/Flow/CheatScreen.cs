/*
 * Builds a column of cheat buttons, hidden at first, and a round button whose ToggleCheat is given
 * the column to open. Most cheats call the game or skin manager, while the two skip cheats flip
 * flags on the ad helpers. The record returned carries the label of the interstitial button, so
 * that its text can be reached later.
 */
using Ombrisk.Kilnway.Ads;
using TallOrder.Content.Sprites;
using TallOrder.Engine.UI;
using TallOrder.Flow;
using static TallOrder.Flow.Singletons;

namespace TallOrder.Content.Screens;

/// <summary>The development build's cheats, behind a button at the foot of the screen.</summary>
public sealed record CheatScreen(SceneObject Root, Label InterstitialLabel)
{
    private const int CanvasOrder = 40;
    private const float RowHeight = 88;
    private const float ButtonWidth = 280;

    public static CheatScreen Create()
    {
        var root = Canvas.New("Cheats", CanvasOrder);
        var toggle = root.AddRoundButton(Place.BottomLeft(16, 104, 72, 72), Icons.Bolt, Role.Plain);
        var panel = root.AddRect("Panel", Place.BottomLeft(104, 104, ButtonWidth, 0));
        panel.Active = false;
        toggle.Object.Add(new ToggleCheat { _btnSelf = toggle, _cheatGo = panel });

        // The managers are looked up when the button is clicked, not while the screen is built.
        AddCheat("Money", () => gameManager.PlayMoneyCheat());
        AddCheat("Tickets", () => gameManager.TicketCheat());
        AddCheat("Scooter", () => gameManager.SetSegwayCheat());
        AddCheat("Event skin", () => skinManager.UnlockSkinCheat());
        // XOR with true flips the flag, so a second click undoes the first.
        AddCheat("Skip videos", () => AdsHelper.RewardedVideo.IsOnSkippedCheat ^= true);
        AddCheat("Skip interstitials", () => AdsHelper.Interstitial.IsOnSkippedCheat ^= true);
        return new CheatScreen(root, AddCheat("Interstitial", () => gameManager.InterstitialCheat()));

        Label AddCheat(string caption, Action cheat)
        {
            // The child count before the button is added is its row, so rows stack upwards: the
            // third cheat sits at 2 * 88 = 176. This needs each button to add exactly one child to
            // the panel. Eight units of each row stay free as a gap.
            var place = Place.Bottom(0, panel.Children.Count * RowHeight, ButtonWidth, RowHeight - 8);
            var (button, _, _, label) = panel.AddButton(place, Role.Plain, caption, textSize: 26);
            button.Clicked.Add(cheat);
            return label;
        }
    }
}
