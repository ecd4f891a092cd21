/*
 * Keeps files as byte lists under their names, for runs without a profile folder and for
 * rehearsing failures. Operations pass through Attempt, which throws an IOException when Fails
 * says so; Names and SizeOf do not ask it. Write and Append ask halfway through their work, so
 * that a failure leaves a partial file, while the others ask before they touch anything.
 */
namespace TallOrder.Engine;

/// <summary>A folder in memory, whose operations can be made to fail.</summary>
public sealed class MemoryFileSystem : IFileSystem
{
    private readonly Dictionary<string, List<byte>> _files = [];
    private readonly HashSet<string> _locks = [];

    /// <summary>
    /// Asked before each operation, with the file's name. A failed write or append leaves half of its content, as a
    /// full disk does.
    /// </summary>
    public Func<FileOperation, string, bool>? Fails { get; set; }

    /// <summary>
    /// A live view, not a snapshot: adding a file while looping over it makes the loop throw.
    /// </summary>
    public IReadOnlyCollection<string> Names => _files.Keys;

    public long? SizeOf(string name) => _files.GetValueOrDefault(name)?.Count;

    public byte[]? Read(string name)
    {
        Attempt(FileOperation.Read, name);
        return _files.GetValueOrDefault(name)?.ToArray();
    }

    public void Write(string name, ReadOnlySpan<byte> content)
    {
        // Five bytes split into two and three: a failure leaves the first two, and the old content
        // is already gone.
        var half = content.Length / 2;
        var file = _files[name] = [.. content[..half]];
        Attempt(FileOperation.Write, name);
        file.AddRange(content[half..]);
    }

    public void Append(string name, ReadOnlySpan<byte> content)
    {
        var half = content.Length / 2;
        // The file is created before the failure check, so a failed first append still leaves a
        // file behind.
        if (!_files.TryGetValue(name, out var file))
            file = _files[name] = [];
        file.AddRange(content[..half]);
        Attempt(FileOperation.Append, name);
        file.AddRange(content[half..]);
    }

    public void Truncate(string name, long length)
    {
        Attempt(FileOperation.Truncate, name);
        if (!_files.TryGetValue(name, out var file))
            throw new FileNotFoundException($"There is no file {name}.");
        // A length at or beyond the end changes nothing. Below it the cast cannot overflow, as
        // Count is an int.
        if (length < file.Count)
            file.RemoveRange((int)length, file.Count - (int)length);
    }

    public void Move(string source, string destination, string? backup = null)
    {
        Attempt(FileOperation.Move, source);
        if (!_files.Remove(source, out var moved))
            throw new FileNotFoundException($"There is no file {source}.");
        // The displaced list itself goes under the backup name, and the destination then gets the
        // moved one. Without a backup, the displaced content is dropped.
        if (backup != null && _files.TryGetValue(destination, out var displaced))
            _files[backup] = displaced;
        _files[destination] = moved;
    }

    public void Delete(string name)
    {
        Attempt(FileOperation.Delete, name);
        _files.Remove(name);
    }

    public IDisposable? TryLock(string name)
    {
        Attempt(FileOperation.Lock, name);
        // Locks have their own set, so a locked name does not show up among the files. Add returns
        // false for a name already held, which gives null.
        return _locks.Add(name) ? new HeldLock(_locks, name) : null;
    }

    public override string ToString() => "(in memory)";

    private void Attempt(FileOperation operation, string name)
    {
        if (Fails?.Invoke(operation, name) == true)
            throw new IOException($"{operation} of {name} failed.");
    }

    private sealed class HeldLock(HashSet<string> locks, string name) : IDisposable
    {
        public void Dispose() => locks.Remove(name);
    }
}
