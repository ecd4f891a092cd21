using Ombrisk.Core;

namespace Ombrisk.Util;

/// <summary>Loads a scene so that nothing from before survives it but the application's root object.</summary>
public static class SceneUtil
{
    public static void LoadSceneCompletely(int buildIndex)
    {
        var app = Scene.Find<App>()?.Object;
        foreach (var top in Scene.TopLevel.ToList())
        {
            // Switching the root object off, even for a moment, would end the routines that it hosts for good.
            if (top == app)
                continue;
            top.Active = false;
            top.Persistent = false;
        }
        App.RegistDontDestroy();
        Scene.Load(buildIndex);
    }
}
