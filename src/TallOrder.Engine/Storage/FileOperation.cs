namespace TallOrder.Engine;

/// <summary>The operations that a <see cref="MemoryFileSystem"/> can be made to fail.</summary>
public enum FileOperation
{
    Read,
    Write,
    Append,
    Truncate,
    Move,
    Delete,
    Lock,
}
