namespace TallOrder.Engine;

/// <summary>Builds a scene's top-level objects, in the order in which their creation callbacks are to run.</summary>
public delegate IEnumerable<SceneObject> SceneRecipe();

/// <summary>The objects of the running game.</summary>
public static class Scene
{
    private static State Run => PerRun<State>.Value;

    /// <summary>The loaded scene's place in <see cref="WorldOptions.Scenes"/>; -1 before the first.</summary>
    public static int Index => Run.Index;

    public static int Count => Run.Recipes.Count;

    /// <summary>True from <see cref="Load"/> until the new scene stands.</summary>
    public static bool IsLoading => Run.Requested is not null;

    public static IReadOnlyList<SceneObject> TopLevel => Root.Children;

    internal static SceneObject Root => Run.Root;

    /// <summary>Brings an object into the scene at the top level, and returns it.</summary>
    public static SceneObject Add(SceneObject sceneObject) => Root.AddChild(sceneObject);

    /// <summary>Brings the component's object into the scene at the top level, and returns the component.</summary>
    public static T Add<T>(T component)
        where T : Component => Root.AddChild(component);

    /// <summary>The first component of the type on an active object, even if its creation callback is still to come.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class => Root.GetInChildren<T>(includeInactive);

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => Root.GetAllInChildren<T>(includeInactive);

    /// <summary>Replaces all but the persistent objects with another scene, at the start of the next step.</summary>
    public static void Load(int index) => Run.Requested = index;

    internal static void UseRecipes(IReadOnlyList<SceneRecipe> recipes) => Run.Recipes = recipes;

    internal static void DestroyLater(SceneObject sceneObject) => Run.Doomed.Enqueue(sceneObject);

    internal static void DestroyDoomed()
    {
        while (Run.Doomed.TryDequeue(out var sceneObject))
            sceneObject.DestroyNow();
    }

    internal static void Broadcast(Callback callback) => FindAll<Component>().ForEach(each => each.Call(callback));

    internal static void LoadRequested()
    {
        if (Run.Requested is not { } index)
            return;

        Run.Requested = null;
        foreach (var sceneObject in TopLevel.Where(each => !each.Persistent).ToList())
            sceneObject.DestroyNow();
        Run.Index = index;
        try
        {
            Root.AdoptTogether([.. Run.Recipes[index]()]);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private sealed class State
    {
        public readonly SceneObject Root = SceneObject.NewSceneRoot();
        public readonly Queue<SceneObject> Doomed = new();
        public IReadOnlyList<SceneRecipe> Recipes = [];
        public int Index = -1;
        public int? Requested;
    }
}
