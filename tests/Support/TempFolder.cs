namespace TallOrder.Testing;

/// <summary>
/// A folder of a test's own under the system's temporary folder, deleted with all it holds. Every test that needs a
/// real folder takes it from here, so that none is left behind and no two tests, in any order, share one.
/// </summary>
internal sealed class TempFolder(string name) : IDisposable
{
    // Real processes, real disks and real players' games need real folders; this is where tests make and remove them.
#pragma warning disable RS0030
    public string Path { get; } = Directory.CreateTempSubdirectory($"tall-order-{name}-").FullName;

    /// <summary>The path of an entry in the folder, which need not exist yet.</summary>
    public string this[string relative] => System.IO.Path.Combine(Path, relative);

    /// <summary>Makes a folder inside, and any above it that are missing.</summary>
    /// <returns>Its path.</returns>
    public string Folder(string relative) => Directory.CreateDirectory(this[relative]).FullName;

    /// <summary>Writes a file in the folder.</summary>
    /// <returns>Its path.</returns>
    public string Write(string fileName, string text)
    {
        var path = this[fileName];
        File.WriteAllText(path, text);
        return path;
    }

    public byte[] Read(string fileName) => File.ReadAllBytes(this[fileName]);

    public bool Exists(string fileName) => File.Exists(this[fileName]);

    public void Delete(string fileName) => File.Delete(this[fileName]);

    /// <summary>Removes the folder and all it holds, unless the test has already removed it itself.</summary>
    public void Dispose()
    {
        if (Directory.Exists(Path))
            Directory.Delete(Path, recursive: true);
    }
#pragma warning restore RS0030
}
