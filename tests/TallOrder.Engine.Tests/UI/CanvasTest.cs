using TallOrder.Engine.UI;

namespace TallOrder.Engine.Tests;

/// <summary>A world with a canvas, in a view of half the reference size so that pixels and units cannot be confused.</summary>
public abstract class CanvasTest : WorldTest
{
    protected CanvasTest()
    {
        Device.Current.ViewSize = Canvas.ReferenceSize / 2;
        Root = Scene.Add(Canvas.New("Canvas"));
    }

    protected SceneObject Root { get; }

    protected static Vector2 Pixel(float x, float y) => new Vector2(x, y) / 2;

    /// <summary>Asserts where an object is on the canvas, in units from its bottom left.</summary>
    protected static void AssertAt(SceneObject element, float x, float y, float width, float height)
    {
        var box = element.Rect.ScreenBounds;
        Assert.Equal(new Rect(x, y, width, height), new Rect(Vector2.Round(box.Min * 2), Vector2.Round(box.Size * 2)));
    }
}
