using TallOrder.Engine.UI;

namespace TallOrder.Engine.Tests;

public sealed class PointerTests : CanvasTest
{
    private readonly List<string> _clicks = [];

    [Fact]
    public void The_topmost_solid_thing_takes_a_tap_and_decoration_lets_it_through()
    {
        AddButton(Root, "under", Place.Fill());
        var over = AddButton(Root, "over", Place.Sized(100, 100));
        Root.AddRect("Decoration", Place.Fill()).Add(new Image());
        TapAt(360, 640);
        over.Object.SiblingIndex = 0;
        TapAt(360, 640);
        Assert.Null(HitTest.PointOn(over.Object));

        var higher = Scene.Add(Canvas.New("Higher", order: 1));
        higher.AddRect("Backdrop", Place.Fill()).Add(new Image { BlocksPointer = true });
        AddButton(Scene.Add(Canvas.New("Later")), "later", Place.Fill());
        TapAt(360, 640);

        Assert.Equal(["over", "under"], _clicks);
    }

    [Theory]
    [InlineData("see-through group", "under")]
    [InlineData("mask", "under")]
    [InlineData("zero scale", "under")]
    [InlineData("turned away", "under")]
    [InlineData("deaf group", null)]
    [InlineData("not interactable", null)]
    public void A_button_that_is_out_of_play_never_clicks(string reason, string? clicked)
    {
        AddButton(Root, "under", Place.Fill());
        var holder = Root.AddRect("Holder", Place.Sized(20, 20));
        var button = AddButton(holder, "button", Place.Sized(300, 40));
        holder.Add(new Group { BlocksPointer = reason != "see-through group", Interactable = reason != "deaf group" });
        holder.Add(new Mask { Enabled = reason == "mask" });
        holder.LocalScale = new Vector3(reason == "zero scale" ? 0 : 1);
        holder.LocalEuler = new Vector3(0, 0, reason == "turned away" ? 90 : 0);
        button.Interactable = reason != "not interactable";

        TapAt(460, 640);

        Assert.Equal(clicked, _clicks.SingleOrDefault());
    }

    [Fact]
    public void A_press_that_ends_elsewhere_is_cancelled_or_loses_its_button_is_no_click()
    {
        var button = AddButton(Root, "button", Place.Sized(100, 100));
        var middle = Pixel(360, 640);
        foreach (
            var interrupt in new Action[]
            {
                () => Input.Release(Vector2.Zero),
                Input.Cancel,
                () => button.Object.Active = false,
            }
        )
        {
            Input.Press(middle);
            Step();
            Assert.True(button.IsPressed);
            interrupt();
            Input.Release(middle);
            Step();
            Assert.False(button.IsPressed);
        }
        Assert.Empty(_clicks);
    }

    /// <summary>Two clicks on a popup's button over another button, a number of frames apart at 60 frames a second.</summary>
    [Theory]
    // In the frame of the first click, or in a frame that still shows the popup.
    [InlineData(0, 0, 0, false, null)]
    [InlineData(0, 0, 1, false, "under")]
    [InlineData(1, 0, 1, false, null)]
    [InlineData(1, 0, 2, false, "under")]
    // At a person's speed, within the time of a double click, and after it.
    [InlineData(1, 0.5, 2, false, null)]
    [InlineData(1, 0.5, 6, false, null)]
    [InlineData(1, 0.5, 40, false, "under")]
    // A button that the click leaves in place takes a double click.
    [InlineData(1, 0.5, 6, true, "button")]
    public void The_second_press_of_a_double_click_reaches_nothing_that_the_first_click_uncovered(
        int framesShownLate,
        double doubleClickSeconds,
        int framesApart,
        bool buttonStays,
        string? secondClick
    )
    {
        Device.Current.FramesShownLate = framesShownLate;
        Device.Current.DoubleClickSeconds = doubleClickSeconds;
        var clicks = ClickThenPressAgain(buttonStays ? "stays" : "closes", framesApart, Vector2.Zero);

        Assert.Equal(secondClick is null ? ["button"] : ["button", secondClick], clicks);
    }

    /// <summary>
    /// A click on a popup's button that closes the popup or opens another over all, then a press a number of frames
    /// later at 60 frames a second, some pixels to the right, in a window that shows frames a frame late.
    /// </summary>
    [Theory]
    // Where the click was, by a hand that moved a little: the second press of a double click.
    [InlineData("closes", 6, 3, false, null)]
    [InlineData("closes", 6, 15, true, null)]
    [InlineData("opens", 12, 0, false, null)]
    // Elsewhere, at once: meant for what the click uncovered.
    [InlineData("closes", 2, 100, false, "under")]
    [InlineData("closes", 6, 10, false, "under")]
    [InlineData("closes", 6, 30, true, "under")]
    // While the click's own picture is not yet on the screen, a press anywhere was aimed at the popup.
    [InlineData("closes", 1, 100, false, null)]
    // A quick tap on the button of the popup that the click opened.
    [InlineData("opens", 12, 50, false, "next")]
    [InlineData("opens", 29, 50, false, "next")]
    public void A_quick_press_away_from_a_click_that_hid_its_button_is_taken(
        string firstClick,
        int framesApart,
        float pixelsAside,
        bool byFinger,
        string? secondClick
    )
    {
        Device.Current.FramesShownLate = 1;
        Device.Current.DoubleClickSeconds = 0.5;
        var clicks = ClickThenPressAgain(firstClick, framesApart, new Vector2(pixelsAside, 0), byFinger);

        Assert.Equal(secondClick is null ? ["button"] : ["button", secondClick], clicks);
    }

    /// <summary>
    /// Clicks the middle of a popup over a button that fills the canvas: the popup's own button, which closes the
    /// popup, leaves it, or opens a popup with a button that fills the canvas. Then taps again, after some frames and
    /// aside by some pixels, with the reach that a window gives a double click.
    /// </summary>
    private List<string> ClickThenPressAgain(string firstClick, int framesApart, Vector2 aside, bool byFinger = false)
    {
        (Device.Current.DoubleClickReach, Device.Current.DoubleTapReach) = (4, 20);
        AddButton(Root, "under", Place.Fill());
        var popup = Root.AddRect("Popup", Place.Sized(200, 200));
        var next = Root.AddRect("Next", Place.Fill());
        next.Active = false;
        AddButton(next, "next", Place.Fill());
        AddButton(popup, "button", Place.Fill())
            .Clicked.Add(() =>
            {
                popup.Active = firstClick != "closes";
                next.Active = firstClick == "opens";
            });

        var middle = Pixel(360, 640);
        Input.Tap(middle);
        Step(framesApart);
        Input.Press(middle + aside, byFinger);
        Input.Release(middle + aside);
        Step();
        return _clicks;
    }

    [Fact]
    public void A_drag_stays_with_the_slider_that_was_pressed()
    {
        var track = Root.AddRect("Track", Place.BottomLeft(100, 100, 400, 40));
        var slider = track.Add(new Slider { MaxValue = 8, Fill = track.AddRect("Fill", Place.Fill()).Rect });
        AddButton(Root, "button", Place.AcrossTop(0, 600));

        Input.Press(Pixel(120, 120));
        Input.Release(Pixel(400, 1000));
        Step();

        Assert.Equal(6, slider.Value, 1e-3f);
        AssertAt(slider.Fill.Object, 100, 100, 300, 40);
        Assert.Empty(_clicks);
    }

    [Fact]
    public void A_list_takes_a_drag_from_its_button_coasts_while_paused_and_comes_to_rest_at_its_end()
    {
        var list = AddList(Root);
        var rows = Enumerable
            .Range(0, 8)
            .Select(i => AddButton(list.Content.Object, $"row {i}", Place.Sized(300, 100)))
            .ToList();
        Clock.Scale = 0;
        Step();
        Assert.Equal(1, list.Position, 1e-3f);
        Assert.False(Input.Tap(rows[7].Object));

        Input.Press(Pixel(360, 500));
        for (var y = 520; y <= 640; y += 20)
        {
            Input.Move(Pixel(360, y));
            Step();
        }
        Assert.Equal(0.7f, list.Position, 1e-3f);
        Input.Release(Pixel(360, 640));
        Step(120);

        Assert.Equal(0, list.Velocity);
        Assert.Equal(0, list.Position, 1e-4f);
        Assert.True(Input.Tap(rows[7].Object));
        Step();
        Assert.Equal(["row 7"], _clicks);
    }

    [Fact]
    public void A_drop_down_opens_above_later_siblings_at_its_chosen_row_and_reports_only_a_change()
    {
        var face = Root.AddRect("Dropdown", Place.Top(0, 0, 300, 80));
        var popup = Root.AddRect("Popup", Place.Fill());
        popup.Active = false;
        popup.Add(new Canvas { Order = 1 });
        AddButton(Root, "later", Place.Sized(700, 700));
        var dropdown = face.Add(
            new Dropdown
            {
                Caption = face.Add(new Label()),
                Popup = popup,
                List = AddList(popup),
                RowTemplate = (text, _) => Rects.New(text, Place.Sized(300, 100)).Add(new Button()),
            }
        );
        dropdown.SetOptions("abcdefghij".Select(letter => $"{letter}"));
        dropdown.Value = 8;
        dropdown.Changed.Add(index => _clicks.Add($"chose {index}"));

        foreach (var row in new[] { 8, 9 })
        {
            Input.Tap(face);
            Step();
            Assert.True(Input.Tap(dropdown.Rows[row].Object));
            Step();
        }

        Assert.Equal(["chose 9"], _clicks);
        Assert.Equal(("j", false), (dropdown.Caption.Text, popup.Active));
    }

    private static ScrollView AddList(SceneObject parent)
    {
        var viewport = parent.AddRect("Viewport", Place.Sized(300, 400));
        viewport.Add(new Mask());
        var content = viewport.AddRect("Content", Place.AcrossTop(0, 0).PivotAt(Align.Top));
        content.Add(new StackLayout(Axis.Vertical) { FitsContent = true });
        return viewport.Add(new ScrollView { Content = content.Rect });
    }

    private static void TapAt(float x, float y)
    {
        Input.Tap(Pixel(x, y));
        Step();
    }

    private Button AddButton(SceneObject parent, string name, Place place)
    {
        var button = parent.AddRect(name, place).Add(new Button());
        button.Clicked.Add(() => _clicks.Add(name));
        return button;
    }
}
