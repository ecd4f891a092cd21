namespace TallOrder.Engine;

/// <summary>One flat folder of files. Every failure is an <see cref="IOException"/>.</summary>
public interface IFileSystem
{
    /// <summary>The names of the files in it.</summary>
    IReadOnlyCollection<string> Names { get; }

    /// <summary>The file's size in bytes, or null when there is no such file.</summary>
    long? SizeOf(string name);

    /// <summary>The file's content, or null when there is no such file.</summary>
    byte[]? Read(string name);

    /// <summary>Creates or overwrites the file and flushes it to the disk. A failure may leave part of it.</summary>
    void Write(string name, ReadOnlySpan<byte> content);

    /// <summary>Adds to the end of the file, or creates it. A failure may leave part of the content.</summary>
    void Append(string name, ReadOnlySpan<byte> content);

    /// <summary>Cuts the file down to its first <paramref name="length"/> bytes.</summary>
    void Truncate(string name, long length);

    /// <summary>Renames a file atomically. The file it displaces is kept as <paramref name="backup"/>, if given.</summary>
    void Move(string source, string destination, string? backup = null);

    void Delete(string name);

    /// <summary>Holds the named lock until disposed or until the process ends; null when someone else has it.</summary>
    IDisposable? TryLock(string name);
}
