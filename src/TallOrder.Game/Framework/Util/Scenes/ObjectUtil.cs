/*
 * Runs a template function, sets the pose of what it made and attaches that to a parent or to the
 * scene. Make does the first part and logs a missing template or an empty result, and Place does
 * the rest, passing null through. The loading overloads look the template up by path or key and
 * then join the same route.
 */
namespace Ombrisk.Util;

/// <summary>Makes objects from templates and puts them in the scene. A failure is logged and gives null.</summary>
public static class ObjectUtil
{
    private const string Tag = "[ObjectUtil.Instantiate]";

    /// <summary>The pose is local. Without a parent the object goes to the top level.</summary>
    public static SceneObject? Instantiate(
        Func<SceneObject?>? template,
        SceneObject? parent = null,
        Vector3 position = default,
        Vector3? scale = null,
        Quaternion? rotation = null
    ) => Place(Make(template, ""), parent, position, scale, rotation);

    /// <summary>
    /// For templates that yield a component: its whole object is placed, and the component itself
    /// is returned.
    /// </summary>
    public static T? Instantiate<T>(
        Func<T?>? template,
        SceneObject? parent = null,
        Vector3 position = default,
        Vector3? scale = null,
        Quaternion? rotation = null
    )
        where T : Component
    {
        // The type name goes along only so that the log can say what failed to be made.
        var component = Make(template, $" type: {typeof(T).Name}");
        // After a failed Make this receives null and does nothing.
        Place(component?.Object, parent, position, scale, rotation);
        return component;
    }

    /// <summary>Makes a whole object and returns one of its components.</summary>
    public static T? Instantiate<T>(
        Func<SceneObject?>? template,
        SceneObject? parent = null,
        Vector3 position = default,
        Vector3? scale = null,
        Quaternion? rotation = null
    )
        where T : Component
    {
        var made = Place(Make(template, $" type: {typeof(T).Name}"), parent, position, scale, rotation);
        // A null object was already logged by Make, so only a missing component is reported here.
        if (made != null && made.Get<T>() == null)
            Log.Error($"{Tag} 해당 컴포넌트를 찾을 수 없습니다. type: {typeof(T).Name}");
        return made?.Get<T>();
    }

    /// <summary>A missing resource gives null without a word: the caller reports it.</summary>
    public static T? LoadAndInstantiate<T>(
        string path,
        SceneObject? parent = null,
        Vector3 position = default,
        Vector3? scale = null,
        Quaternion? rotation = null
    )
        where T : Component =>
        Resources.Load<Func<T>>(path) is { } template ? Instantiate(template, parent, position, scale, rotation) : null;

    /// <summary>
    /// An unknown key gives null without a log entry, but a template that is found and then yields
    /// null is logged.
    /// </summary>
    public static T? LoadAndInstantiate<T>(
        int templateKey,
        SceneObject? parent = null,
        Vector3 position = default,
        Vector3? scale = null,
        Quaternion? rotation = null
    )
        where T : Component =>
        PrefabLoader.Instance.GetPrefab<T>(templateKey) is { } template
            ? Instantiate(template, parent, position, scale, rotation)
            : null;

    /// <summary>
    /// Destroys the whole object that carries the component, not just the component; null is
    /// ignored.
    /// </summary>
    public static void SafeDestroy(Component? component) => component?.Object.Destroy();

    public static void ChangeLayerWithAllChilds(SceneObject? top, int layer) => top?.SetLayerWithChildren(layer);

    private static T? Make<T>(Func<T?>? template, string detail)
        where T : class
    {
        // An exception thrown by the template is not caught and reaches the caller.
        var made = template?.Invoke();
        // One check covers both failures, and the message tells them apart: no template at all, or
        // a template that returned null. The detail is added only to the second.
        if (made == null)
            Log.Error(
                template == null ? $"{Tag} 프리팹을 찾을 수 없습니다." : $"{Tag} 오브젝트 생성에 실패했습니다.{detail}"
            );
        return made;
    }

    private static SceneObject? Place(
        SceneObject? made,
        SceneObject? parent,
        Vector3 position,
        Vector3? scale,
        Quaternion? rotation
    )
    {
        // Nothing is logged here, because Make has already done so.
        if (made == null)
            return null;
        (made.LocalPosition, made.LocalScale) = (position, scale ?? Vector3.One);
        // The default of a quaternion is all zeros, which is no rotation, so a missing one becomes
        // the identity. A missing scale likewise becomes one rather than zero.
        made.LocalRotation = rotation ?? Quaternion.Identity;
        // The pose is set before this, so the object joins the scene already in place.
        return parent == null ? Scene.Add(made) : parent.AddChild(made);
    }
}
