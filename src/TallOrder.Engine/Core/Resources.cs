namespace TallOrder.Engine;

/// <summary>Settings, texts and templates that the game asks for by path. Each is made on first use and kept.</summary>
public static class Resources
{
    private static Catalogue Entries => PerRun<Catalogue>.Value;

    /// <summary>Offers a resource, in place of any that had the same path.</summary>
    public static void Add(string path, Func<object> create) => Entries[path] = new Entry(create);

    public static void Remove(string path) => Entries.Remove(path);

    /// <summary>Lets go of what was made. The next load makes it again.</summary>
    public static void Unload(string path) => Entries.GetValueOrDefault(path)?.Made = null;

    /// <summary>The resource at the path, or null if there is none of that type.</summary>
    public static T? Load<T>(string path)
        where T : class => Entries.TryGetValue(path, out var entry) ? (entry.Made ??= entry.Create()) as T : null;

    private sealed record Entry(Func<object> Create)
    {
        public object? Made { get; set; }
    }

    private sealed class Catalogue : Dictionary<string, Entry>;
}
