using TallOrder.Content.Screens;
using TallOrder.Engine.UI;

namespace TallOrder.Content.Prefabs;

/// <summary>Balloons over people's heads.</summary>
internal static class Emotes
{
    private static readonly Vector3 AboveHead = new(0, 2.55f, 0);

    /// <summary>A hidden balloon with one picture in it.</summary>
    public static SceneObject Over(SceneObject person, Sprite picture, float scale = 0.8f)
    {
        var emote = person.AddChild(picture.Name, AboveHead);
        emote.LocalScale = new Vector3(scale);
        emote.Active = false;
        Bubble(emote, 104, 100).AddImage(picture, Place.Center(0, 3, 74, 74));
        return emote;
    }

    /// <summary>An empty balloon whose tail points at the parent's origin, and which grows upwards.</summary>
    public static SceneObject Bubble(SceneObject parent, float width, float height) =>
        Canvas(parent).AddBalloon(Place.Center(0, 24 + height / 2, width, height).PivotAt(Align.Bottom));

    /// <summary>A canvas that faces the camera and pops up when its parent is shown.</summary>
    public static SceneObject Canvas(SceneObject parent) =>
        WorldCanvas.Under(parent.AddChild("Pop").Add(new Floating()).Object, WorldCanvasKind.Balloon, 100, 100);
}
