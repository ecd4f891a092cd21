/*
 * Maps plain file names onto one folder of the disk and keeps to the rule that a failure is an
 * IOException. .NET reports a refused access as UnauthorizedAccessException, which is not one, so
 * methods wrap it through Denied, and callers that catch only IOException, such as CappedLog, see
 * it too. Write, Append, Truncate and TryLock share Open, and names become paths in PathOf. Only
 * TryLock creates the folder, so in a new folder it has to come before the first write.
 */
namespace TallOrder.Engine;

// The disk itself: every profile file that reaches a real folder goes through here.
#pragma warning disable RS0030

/// <summary>A folder on the disk.</summary>
public sealed class DiskFileSystem(string folder) : IFileSystem
{
    public IReadOnlyCollection<string> Names
    {
        get
        {
            try
            {
                // Enumeration is lazy, so the list is filled inside the try, where a refusal
                // midway is still caught.
                return [.. Directory.EnumerateFiles(folder).Select(Path.GetFileName).OfType<string>()];
            }
            catch (UnauthorizedAccessException e)
            {
                throw Denied(e);
            }
        }
    }

    public long? SizeOf(string name) => new FileInfo(PathOf(name)) is { Exists: true } file ? file.Length : null;

    public byte[]? Read(string name)
    {
        try
        {
            // A missing folder counts as a missing file and gives null; other I/O failures pass
            // through.
            return File.ReadAllBytes(PathOf(name));
        }
        catch (IOException e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (UnauthorizedAccessException e)
        {
            throw Denied(e);
        }
    }

    public void Write(string name, ReadOnlySpan<byte> content)
    {
        // Create empties an existing file on opening, so a failure after this point has already
        // lost the old content.
        using var file = Open(name, FileMode.Create, FileShare.Read);
        file.Write(content);
        file.Flush(flushToDisk: true);
    }

    public void Append(string name, ReadOnlySpan<byte> content)
    {
        using var file = Open(name, FileMode.Append, FileShare.Read);
        file.Write(content);
    }

    public void Truncate(string name, long length)
    {
        // Open mode throws when the file is missing. SetLength can also lengthen a file, so the
        // length must not exceed the current size.
        using var file = Open(name, FileMode.Open, FileShare.Read);
        file.SetLength(length);
        file.Flush(flushToDisk: true);
    }

    public void Move(string source, string destination, string? backup = null)
    {
        try
        {
            // File.Replace needs an existing destination, so a first save, with nothing to back
            // up, takes the plain move.
            if (backup != null && File.Exists(PathOf(destination)))
                File.Replace(PathOf(source), PathOf(destination), PathOf(backup));
            else
                File.Move(PathOf(source), PathOf(destination), overwrite: true);
        }
        catch (UnauthorizedAccessException e)
        {
            throw Denied(e);
        }
    }

    public void Delete(string name)
    {
        try
        {
            File.Delete(PathOf(name));
        }
        catch (UnauthorizedAccessException e)
        {
            throw Denied(e);
        }
    }

    public IDisposable? TryLock(string name)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // The open stream is itself the lock: FileShare.None keeps others out until it is
            // disposed. The file stays behind in the folder.
            return Open(name, FileMode.OpenOrCreate, FileShare.None);
        }
        catch (IOException e) when (IsSharingViolation(e))
        {
            return null;
        }
        catch (UnauthorizedAccessException e)
        {
            throw Denied(e);
        }
    }

    public override string ToString() => folder;

    private FileStream Open(string name, FileMode mode, FileShare share)
    {
        try
        {
            // Without a buffer, bytes go to the system at the write itself, so a failure shows
            // there and not on disposal.
            return new FileStream(PathOf(name), mode, FileAccess.Write, share, bufferSize: 0);
        }
        catch (UnauthorizedAccessException e)
        {
            throw Denied(e);
        }
    }

    /// <summary>
    /// GetFileName turns "a/b" into "b", which differs and is refused. It returns "", "." and ".."
    /// unchanged, so they are tested by name.
    /// </summary>
    private string PathOf(string name) =>
        name is "" or "." or ".." || Path.GetFileName(name) != name
            ? throw new IOException($"\"{name}\" is not a plain file name.")
            : Path.Combine(folder, name);

    private static IOException Denied(UnauthorizedAccessException e) => new(e.Message, e);

    private static bool IsSharingViolation(IOException e)
    {
        const int Linux = 11;
        const int MacOS = 35;
        const int Windows = unchecked((int)0x80070020);
        // HResult carries the system's own error number outside Windows, so the value to compare
        // with depends on the platform.
        return e.HResult
            == (
                OperatingSystem.IsWindows() ? Windows
                : OperatingSystem.IsMacOS() ? MacOS
                : Linux
            );
    }
}
