using Ombrisk.Core;
using TallOrder.Content.Screens;

namespace TallOrder.Content.Scenes;

/// <summary>The first scene: the application's root, and the loading screen.</summary>
public static class StartScene
{
    public static IEnumerable<SceneObject> Build() =>
        [new SceneObject("App").Add(new App()).Object, LoadingScreen.Build().Object];
}
