/*
 * Builds the hidden guide as separate sheets, so that its view can move the parts independently of
 * one another. Build lays out the stub with the ticket count and the claim button, then the
 * explanation from AddExplanation, then the ribbon and confetti. It returns a TicketGuideView that
 * holds references to these parts, while the count's label goes to ui and the claim button calls
 * ui.CloseTicketGuideUI.
 */
using Ombrisk.Statics;
using TallOrder.Content.Models;
using TallOrder.Content.Sprites;
using TallOrder.Engine.UI;
using TallOrder.UI;

namespace TallOrder.Content.Screens;

/// <summary>The gift of the first tickets: a card that explains them, with a stub that is torn off.</summary>
public static class TicketGuide
{
    private const float Width = 592;

    public static TicketGuideView Build(SceneObject layer, UIManager ui)
    {
        var root = layer.AddRect("Ticket guide", Place.Fill()).Hidden();
        root.AddBackdrop();
        // The entrance sits on this inner rectangle and not on the root, which keeps the backdrop
        // out of it.
        var sheets = root.AddRect("Sheets", Place.Fill()).Add(new Entrance()).Object;

        // The stub's upper edge is at -268 + 88 = -180 and the explanation's lower edge at 104 -
        // 292 = -188, so the two overlap by 8 and look like one card.
        var bottom = sheets.AddRect("Bottom", Place.Center(0, -268, Width, 176));
        // With the pivot in the top left corner, the stub turns about that corner and not about
        // its middle.
        var stub = bottom.AddPanel(Place.Sized(Width, 176).PivotAt(Align.TopLeft));
        var count = stub.AddCounter(Place.Left(64, 6, 168, 72), Icons.Ticket);
        ui.ticketPopupCountText = count.Label;
        var claim = stub.AddButton(Place.Right(40, 6, 288, 104), Role.Ticket, textSize: 42);
        claim.Label.Says(LocaleKey.Claim);
        claim.Button.Calls(ui.CloseTicketGuideUI);

        var middle = AddExplanation(sheets);
        // Takes the explanation's place, so that the ribbon sits as if on that panel yet can move
        // without it.
        var top = sheets.AddRect("Top", middle.Rect.Place);
        top.AddRibbon(Role.Ticket).Says(LocaleKey.Ticket_Title);
        top.AddConfetti(Place.Sized(0, 0), playsOnEnable: true);

        return root.Add(
            new TicketGuideView
            {
                RTF_top = top,
                RTF_middle = middle,
                RTF_bottom = bottom,
                TR_bottom_pivot = stub,
                RTF_ticket = count.Icon.Object,
                _hideMoveCurve = new Curve(new CurveKey(0, 0, 0, -0.6f), new CurveKey(1, 1, 2.5f)),
            }
        );
    }

    private static SceneObject AddExplanation(SceneObject parent)
    {
        var panel = parent.AddPanel(Place.Center(0, 104, Width, 584));
        var window = panel.AddShowcase(Place.AcrossTop(88, 256, sides: 32), Palette.Cheese);
        window.AddImage(Icons.Tickets, Place.Sized(232, 232)).Object.Add(new UIScale { _scaleValue = 1.06f });

        // Reads from left to right as an exchange: a video becomes a ticket.
        var swap = panel.AddRow(Place.AcrossTop(360, 80), spacing: 24).Object;
        swap.AddImage(Icons.Video, Place.Sized(80, 80));
        swap.AddImage(Icons.Chevron, Place.Sized(48, 48)).Tinted(Palette.Cheese);
        swap.AddImage(Icons.Ticket, Place.Sized(88, 88));
        panel.AddText(Place.AcrossBottom(36, 100, sides: 40), 32).Says(LocaleKey.Ticket_Desc);
        return panel;
    }
}
