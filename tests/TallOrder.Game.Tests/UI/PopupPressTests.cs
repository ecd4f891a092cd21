using TallOrder.Content.Sprites;
using TallOrder.Engine.UI;
using TallOrder.Framework;
using TallOrder.Playtest;
using static TallOrder.Game.Tests.EventStage.EventScreens;

namespace TallOrder.Game.Tests.UI;

/// <summary>Every popup, shown on a stage where the HUD has all of its buttons, pressed as a player would.</summary>
public sealed class PopupPressTests
{
    /// <summary>Shares of a graphic's sides at which it is pressed.</summary>
    private static readonly float[] Probes = [0.02f, 0.25f, 0.5f, 0.75f, 0.98f];

    [Fact]
    public void Every_popup_takes_every_press_on_what_it_shows()
    {
        using var game = OnSecondStageWithEventButton();
        var leaks = new List<string>();
        foreach (var popup in Popups())
        {
            popup.Active = true;
            game.Step();
            foreach (var pixel in Shown(popup))
            {
                if (HitTest.At(pixel) is { } hit && IsBeneath(hit, popup))
                    leaks.Add($"{popup.Name} at {pixel}: {hit.Name} under {hit.Parent?.Name}");
            }
            popup.Active = false;
            game.Step();
        }
        Assert.True(leaks.Count == 0, string.Join("\n", leaks));
    }

    [Fact]
    public void A_second_press_in_the_frame_that_closes_a_popup_reaches_nothing_beneath()
    {
        using var game = OnSecondStageWithEventButton();
        var clicked = new List<Button>();
        foreach (var button in Ui.Object.GetAllInChildren<Button>(includeInactive: true))
            button.Clicked.Add(() => clicked.Add(button));

        var reached = new List<string>();
        foreach (var popup in Popups())
        {
            popup.Active = true;
            // Long enough for a close button that is held back.
            game.Run(1.1);
            foreach (var close in popup.GetAllInChildren<Button>().Where(IsCloseButton).ToList())
            {
                if (!popup.Active || HitTest.PointOn(close.Object) is not { } pixel)
                    continue;
                clicked.Clear();
                // A double click, or a button that bounces, within one frame.
                Input.Press(pixel);
                Input.Release(pixel);
                Input.Press(pixel);
                game.Step();
                var pressed = Beneath(popup).Where(button => button.IsPressed).ToList();
                var isStickHeld = Joystick.Instance!.IsHeld;
                game.Release();
                foreach (var button in pressed.Union(clicked.Where(button => IsBeneath(button.Object, popup))))
                    reached.Add($"{popup.Name}: {button.Object.Name} on {button.Object.Parent!.Name}");
                if (isStickHeld)
                    reached.Add($"{popup.Name}: the stick");
            }
            popup.Active = false;
            game.Run(1);
        }
        Assert.True(reached.Count == 0, string.Join("\n", reached));
    }

    /// <summary>The popup layer's popups, and the skin shop, which lies over it.</summary>
    private static IEnumerable<SceneObject> Popups() =>
        [.. Ui.PopupView.Object.Children, Ui.PopupView._skinView.Object];

    private static bool IsCloseButton(Button button) =>
        button.Object.Children.Any(child => child.Get<Image>()?.Sprite == Icons.Cross);

    /// <summary>The pixels that the popup paints with a surface, not with the soft shadow around it.</summary>
    private static IEnumerable<Vector2> Shown(SceneObject popup) =>
        from graphic in popup.GetAllInChildren<Graphic>(includeInactive: false)
        where graphic.Alpha > 0 && !(graphic is Image image && image.Sprite == Surfaces.Shadow)
        let bounds = graphic.Rect.ScreenBounds
        from y in Probes
        from x in Probes
        let pixel = bounds.At(new Vector2(x, y))
        where new Rect(Vector2.Zero, Device.Current.ViewSize).Contains(pixel) && IsUncut(graphic.Object, pixel)
        select pixel;

    /// <summary>Whether no mask above the object cuts the pixel away.</summary>
    private static bool IsUncut(SceneObject sceneObject, Vector2 pixel)
    {
        for (var above = sceneObject; above is not null; above = above.Parent)
        {
            if (above.Get<Mask>() is { Enabled: true } && !above.Rect.ScreenBounds.Contains(pixel))
                return false;
        }
        return true;
    }

    /// <summary>Whether the object is drawn before the popup on the same canvas: its earlier siblings and theirs.</summary>
    private static bool IsBeneath(SceneObject hit, SceneObject popup)
    {
        for (var above = popup; above.Parent is { } parent; above = parent)
        {
            for (var i = 0; i < above.SiblingIndex; i++)
            {
                if (hit.IsWithin(parent.Children[i]))
                    return true;
            }
        }
        return false;
    }

    private static IEnumerable<Button> Beneath(SceneObject popup) =>
        Ui.Object.GetAllInChildren<Button>(includeInactive: false).Where(button => IsBeneath(button.Object, popup));
}
