/*
 * Walks scene trees to set layers and to find objects by name. The whole-tree methods share Tree,
 * which yields a parent before its children and does so lazily, so a search for one object stops
 * at the first match. The path methods instead go down one level for each name, looking only at
 * direct children. Misspelt method names simply forward to their counterparts.
 */
namespace Ombrisk.Util;

/// <summary>Layers of whole trees, and depth-first searches by name.</summary>
public static class HierarchyExtensions
{
    /// <summary>
    /// Each layer is one bit: the mask 5 holds layers 0 and 2.
    /// </summary>
    public static bool HasLayer(int layerMask, int layer) => (layerMask & (1 << layer)) != 0;

    extension(SceneObject top)
    {
        public void SetLayerWithChildren(int layer)
        {
            // Inactive objects are included, since activeOnly is left false.
            foreach (var each in Tree(top))
                each.Layer = layer;
        }

        /// <summary>The object itself counts.</summary>
        public SceneObject? GetChildWith(string name) => Tree(top).FirstOrDefault(each => each.Name == name);

        /// <summary>The object itself does not count.</summary>
        public SceneObject? FindRecursive(string name) => Tree(top).Skip(1).FirstOrDefault(each => each.Name == name);

        /// <summary>The distinct names that contain the part, with the part taken out.</summary>
        public List<string> GetChildNames(string part, bool activeOnly = false) =>
            [
                .. Tree(top, activeOnly)
                    .Where(each => each.Name.Contains(part))
                    .Select(each => each.Name.Replace(part, ""))
                    .Distinct(),
            ];

        // With activeOnly, an inactive top gives an empty list.
        public List<SceneObject> GetChildsWithName(string name, bool activeOnly = false) =>
            [.. Tree(top, activeOnly).Where(each => each.Name == name)];

        public SceneObject? ShearchChildWith(string name) => top.GetChildWith(name);

        public List<string> ShearchChildNamesWith(string part, bool activeOnly) => top.GetChildNames(part, activeOnly);

        public List<SceneObject> ShearchChildsWithName(string name, bool activeOnly) =>
            top.GetChildsWithName(name, activeOnly);
    }

    extension(SceneObject? top)
    {
        public void SetLayerWithChildren(string layerName)
        {
            if (top == null)
                Log.Error("[SetLayerWithChildren] This object is null !");
            // For a null top the whole call is skipped, the lookup of the layer name included.
            top?.SetLayerWithChildren(SceneObject.LayerNamed(layerName));
        }

        /// <summary>Follows a path of names, such as "Counter/Till".</summary>
        public SceneObject? FindTransform(string path) =>
            path.Split('/')
                .Aggregate(top, (parent, name) => parent?.Children.FirstOrDefault(child => child.Name == name));

        // A null top or a name that is not found turns the rest of the path into null.
        public SceneObject? FindGameObject(string path) => top.FindTransform(path);

        public T? FindComponent<T>(string path)
            where T : class => top.FindTransform(path)?.Get<T>();
    }

    /// <summary>
    /// An inactive object drops out with everything below it, even children that are active
    /// themselves. For A with children B and D, and C under B, the order is A, B, C, D.
    /// FindRecursive relies on the top coming first when it skips one.
    /// </summary>
    private static IEnumerable<SceneObject> Tree(SceneObject top, bool activeOnly = false) =>
        activeOnly && !top.Active ? [] : top.Children.SelectMany(child => Tree(child, activeOnly)).Prepend(top);
}
