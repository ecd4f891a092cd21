namespace TallOrder.Content.Scenes;

/// <summary>The scene that the loading screen hands over to.</summary>
public static class GameScene
{
    public static IEnumerable<SceneObject> Build() => [new SceneObject("Camera").Add(new Camera()).Object];
}
