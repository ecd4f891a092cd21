/*
 * Adds the kit's buttons, switch and dropdown to SceneObject as extension methods, so that screens
 * can build them straight onto a parent. Each method draws its face from images and then attaches
 * the component that makes it work, except the switch, whose two looks are returned for a view to
 * run. The dropdown is the most involved: it builds a closed list with its own canvas and has
 * NewOption make the rows on demand.
 */
using TallOrder.Content.Models;
using TallOrder.Content.Sprites;
using TallOrder.Engine.UI;

namespace TallOrder.Content.Screens;

public static partial class Kit
{
    private const float CloseButtonSize = 80;
    private const float OptionHeight = 72;
    /// <summary>
    /// The half row is cut off at the list's edge, a hint that there is more to scroll to.
    /// </summary>
    private const float OptionsShown = 5.5f;

    /// <summary>Above every screen, below the curtain and whatever else covers the game.</summary>
    private const int OpenListOrder = 40;

    extension(SceneObject parent)
    {
        /// <summary>A fat button in a <see cref="Role"/> colour, with a caption and perhaps an icon before it.</summary>
        public FatButton AddButton(Place place, Color role, string text = "", Sprite? icon = null, float textSize = 34)
        {
            var face = parent.AddImage(Surfaces.Button(role), place);
            // The inset is larger by the lip's height on one edge, which keeps the caption clear
            // of the lip.
            var caption = face.Object.AddIconText(Place.Fill(14, Surfaces.Lip + 4, 14, 4), icon, textSize, text);
            return new FatButton(face.Object.Add(new Button()), face, caption.Icon, caption.Label);
        }

        /// <summary>A button for the HUD's edges: a large icon, with a caption across its foot if one is set.</summary>
        public FatButton AddIconButton(Place place, Sprite icon, Color? color = null)
        {
            var face = parent.AddImage(Surfaces.Button(color ?? Role.Menu), place);
            var picture = face.Object.AddImage(icon, Place.Fill(8, Surfaces.Lip + 5, 8, 6));
            // Created even when there is no caption, with no text yet, so that the caller can set
            // it later through the returned label. The negative sides let it run 12 past the
            // button on each side.
            var caption = face.Object.AddOutlinedText(Place.AcrossBottom(-8, 32, sides: -12), 24);
            return new FatButton(face.Object.Add(new Button()), face, picture, caption);
        }

        public Button AddRoundButton(Place place, Sprite icon, Color color)
        {
            var face = parent.AddImage(Surfaces.RoundButton(color), place).Object;
            // Scales the margin with the button: at a width of 80 it is 17.6, which leaves an icon
            // 44.8 wide. The 2 added to one inset and taken from the opposite one shifts the icon
            // without changing its size.
            var inset = face.Rect.Bounds.Width * 0.22f;
            face.AddImage(icon, Place.Fill(inset, inset + 2, inset, inset - 2));
            return face.Add(new Button());
        }

        /// <summary>On the top right corner of a panel, unless another place is given.</summary>
        public Button AddCloseButton(Place? place = null) =>
            parent.AddRoundButton(
                place ?? Place.TopRight(-16, -24, CloseButtonSize, CloseButtonSize),
                Icons.Cross,
                Role.Close
            );

        /// <summary>The two looks of a switch, of which its view shows one. About 168 x 72 suits it.</summary>
        public SwitchLooks AddSwitch(Place place)
        {
            var root = parent.AddRect("Switch", place);
            var (on, onText) = root.AddSwitchLook(isOn: true);
            var (off, offText) = root.AddSwitchLook(isOn: false);
            // Both looks fill the same place, so one has to be hidden; the switch starts out
            // showing "on" until its view says otherwise.
            off.Active = false;
            return new SwitchLooks(root, on, off, onText, offText);
        }

        // Builds the closed button and its hidden list of options, then joins them in a Dropdown.
        // The place must give the face a real width, because the sheet's width is taken from it.
        public Dropdown AddDropdown(Place place)
        {
            var face = parent.AddImage(Surfaces.Button(Role.Menu), place).Object;
            var caption = face.AddText(Place.Fill(24, Surfaces.Lip + 4, 60, 4), 30, align: Align.Left);
            face.AddImage(Icons.Chevron, Place.Right(18, 4, 40, 40)).Tinted(Palette.Cheese).Object.LocalEuler =
                new Vector3(0, 0, -90);

            var popup = face.AddRect("Options", Place.Fill());
            popup.Active = false;
            // A canvas with its own order lifts the open list above the screens, although it is a
            // child of the button.
            popup.Add(new Canvas { Order = OpenListOrder });
            // Reaches a full reference height beyond the button on every side, to catch presses
            // outside the list and close it. It comes before the sheet, so the sheet lies on top
            // and gets its own presses first.
            var outside = popup
                .AddRect("Outside", Place.Fill(-Canvas.ReferenceSize.Y))
                .Add(new Button { ShowsState = false });
            // The 40 added to the height equals the list's insets of 24 and 16, so the rows get
            // exactly 72 × 5.5 = 396.
            var sheet = popup.AddPanel(
                Place.Center(0, 0, face.Rect.Bounds.Width + 32, OptionHeight * OptionsShown + 40)
            );

            // Without a handler of its own, a press on the sheet's rim would reach the closed button below.
            sheet.Add(new PointerArea());
            var list = sheet.AddScrollList(Place.Fill(16, 24, 16, 16), spacing: 0, padding: 0);
            var dropdown = face.Add(
                new Dropdown
                {
                    Caption = caption,
                    Popup = popup,
                    List = list,
                    RowTemplate = (text, isChosen) => NewOption(list, text, isChosen),
                }
            );
            // Can be connected only now, since the dropdown is created after the area that closes
            // it.
            outside.Clicked.Add(dropdown.Close);
            return dropdown;
        }

        // The knob is a square as wide as the switch is high, and the text is inset by that much
        // on the knob's side so as not to run under it. At 168 x 72 this leaves 168 - 72 - 14 = 82
        // for the text.
        private (SceneObject Look, Label Text) AddSwitchLook(bool isOn)
        {
            var look = parent.AddImage(Surfaces.Pill, Place.Fill()).Tinted(Palette.Ink).Object;
            var side = look.Rect.Bounds.Height;
            look.AddGlossyPill(Place.Fill(5), isOn ? Role.Buy : Role.Unavailable);
            look.AddImage(
                Surfaces.RoundButton(Palette.White),
                isOn ? Place.Right(0, 0, side, side) : Place.Left(0, 0, side, side)
            );
            return (look, look.AddOutlinedText(isOn ? Place.Fill(14, 14, side, 10) : Place.Fill(side, 14, 14, 10), 28));
        }
    }

    /// <summary>
    /// Makes a row with no parent, which is left to the code that calls RowTemplate. The width is
    /// read from the viewport at that moment, so the list must have its size by then.
    /// </summary>
    private static Button NewOption(ScrollView list, string text, bool isChosen)
    {
        var row = Rects.New(text, Place.Sized(list.Viewport.Width, OptionHeight));
        if (isChosen)
        {
            row.AddImage(Surfaces.Rounded, Place.Fill(2)).Tinted(Palette.Cheese.Lighter(0.45f));
            // The tick takes up 12 + 44 = 56 on the right, within the 60 that the text leaves free
            // in every row, so chosen and other rows align alike.
            row.AddImage(Icons.Tick, Place.Right(12, 0, 44, 44));
        }
        row.AddText(Place.Fill(20, 4, 60, 4), 30, text, Align.Left);
        return row.Add(new Button());
    }
}
