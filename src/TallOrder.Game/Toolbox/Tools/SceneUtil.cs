using Ombrisk.Core;

namespace Ombrisk.Util;

/// <summary>Loads a scene so that nothing from before survives it but the application's root object.</summary>
public static class SceneUtil
{
    public static void LoadSceneCompletely(int buildIndex)
    {
        foreach (var top in Scene.TopLevel.ToList())
        {
            top.Active = false;
            top.Persistent = false;
        }
        App.RegistDontDestroy();
        Scene.Load(buildIndex);
    }
}
