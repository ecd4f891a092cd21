namespace TallOrder.Engine.UI;

/// <summary>Makes and finds the rectangles of canvas objects.</summary>
public static class Rects
{
    extension(SceneObject sceneObject)
    {
        /// <summary>The object's rectangle. One of the default size is added if it has none.</summary>
        public UIRect Rect => sceneObject.OwnRect ?? sceneObject.Add(new UIRect());

        /// <summary>Makes an empty child with a rectangle and returns it.</summary>
        public SceneObject AddRect(string name, Place place) =>
            sceneObject.AddChild(name).Add(new UIRect(place)).Object;
    }

    /// <summary>An object with a rectangle and no parent yet, as a template makes it.</summary>
    public static SceneObject New(string name, Place place) => new SceneObject(name).Add(new UIRect(place)).Object;
}
