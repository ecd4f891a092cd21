namespace TallOrder.Game.Tests;

/// <summary>A folder of a test's own under the system's temporary folder, deleted with all it holds.</summary>
internal sealed class TempFolder(string name) : IDisposable
{
    // Real processes and real players' games need real folders; this is where tests make and remove them.
#pragma warning disable RS0030
    public string Path { get; } = Directory.CreateTempSubdirectory($"tall-order-{name}-").FullName;

    /// <summary>Writes a file in the folder.</summary>
    /// <returns>Its path.</returns>
    public string Write(string fileName, string text)
    {
        var path = System.IO.Path.Combine(Path, fileName);
        File.WriteAllText(path, text);
        return path;
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
#pragma warning restore RS0030
}
