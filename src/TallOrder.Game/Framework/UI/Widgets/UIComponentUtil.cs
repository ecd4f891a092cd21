/*
 * Finds children and their components by path; FindComponent builds on FindChild.
 */
using Ombrisk.Util;

namespace Ombrisk.UIv2;

/// <summary>Look-ups by path that log what they miss.</summary>
public static class UIComponentUtil
{
    public static SceneObject? FindChild(SceneObject? self, string path)
    {
        // Only a null self is logged here; FindComponent reports a path that leads nowhere.
        if (self == null)
            Log.Error("[UIv2.UIComponentUtil.FindChild] self 파라메터가 null 입니다.");
        return self.FindTransform(path);
    }

    public static T? FindComponent<T>(Component? self, string path)
        where T : class => FindComponent<T>(self?.Object, path);

    public static T? FindComponent<T>(SceneObject? self, string path)
        where T : class
    {
        var found = FindChild(self, path)?.Get<T>();
        // A missing child and a child without the component end alike, in this message and a null
        // result, so callers must check for null.
        if (found == null)
            Log.Error(
                $"[UIv2.UIComponentUtil.FindComponent<{typeof(T).Name}>] 오브젝트를 찾지 못했습니다. path: {path}"
            );
        return found;
    }
}
