namespace TallOrder.Engine;

/// <summary>Settings, texts and templates that the game asks for by path. Each is made on first use and kept.</summary>
public static class Resources
{
    private static Catalogue Entries => PerRun<Catalogue>.Value;

    /// <summary>Offers a resource, in place of any that had the same path.</summary>
    public static void Add(string path, Func<object> create) => Entries[path] = new Lazy<object>(create);

    public static void Remove(string path) => Entries.Remove(path);

    /// <summary>The resource at the path, or null if there is none of that type.</summary>
    public static T? Load<T>(string path)
        where T : class => Entries.TryGetValue(path, out var entry) ? entry.Value as T : null;

    private sealed class Catalogue : Dictionary<string, Lazy<object>>;
}
