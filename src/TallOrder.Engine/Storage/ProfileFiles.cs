using System.Collections.Concurrent;

namespace TallOrder.Engine;

/// <summary>
/// The files of a profile. Each is replaced whole or not at all and keeps its previous copy; a damaged one is never
/// overwritten before it has been set aside. Failures are <see cref="IOException"/>s.
/// </summary>
public sealed class ProfileFiles(IFileSystem folder, Action<StorageNotice> notify)
{
    // The content of damaged files that have not been replaced yet. Shared with the preferences' writer thread.
    private readonly ConcurrentDictionary<string, byte[]> _damaged = new();

    /// <summary>
    /// The file's content, or null when there is none. A file that <paramref name="isSound"/> rejects is set aside,
    /// and its previous copy takes its place.
    /// </summary>
    public byte[]? Read(string name, Predicate<byte[]>? isSound = null)
    {
        var content = folder.Read(name);
        if (content == null)
            return WasCutOffWhileReplacing(name) ? ReadPrevious(name, isSound) : null;
        return isSound?.Invoke(content) == false ? Recover(name, content, isSound) : content;
    }

    public void Write(string name, ReadOnlySpan<byte> content)
    {
        var isDamaged = _damaged.TryGetValue(name, out var damaged);
        if (isDamaged)
            SetAside(name, damaged!);
        folder.Write(Temporary(name), content);
        // A damaged file must not become the previous copy.
        folder.Move(Temporary(name), name, isDamaged ? null : Previous(name));
        _damaged.TryRemove(name, out _);
    }

    private byte[]? Recover(string name, byte[] damaged, Predicate<byte[]> isSound)
    {
        var previous = ReadPrevious(name, isSound);
        if (!_damaged.TryAdd(name, damaged))
            return previous;

        Log.Error(
            $"The file {name} is damaged. {(previous == null ? "It starts afresh." : "Its previous copy is used.")}"
        );
        notify(previous == null ? StorageNotice.FileLost : StorageNotice.PreviousCopyUsed);
        try
        {
            if (previous == null)
                Discard(name, damaged);
            else
                Write(name, previous);
        }
        catch (IOException e)
        {
            Log.Error($"The damaged file {name} stays in place for now: {e.Message}");
        }
        return previous;
    }

    private void Discard(string name, byte[] damaged)
    {
        SetAside(name, damaged);
        if (folder.Read(Previous(name)) is { } alsoDamaged)
            SetAside(name, alsoDamaged);
        folder.Delete(name);
        _damaged.TryRemove(name, out _);
    }

    private void SetAside(string name, byte[] damaged)
    {
        for (var number = 1; ; number++)
        {
            var aside = $"{name}.damaged-{number}";
            var earlier = folder.Read(aside);
            if (earlier == null)
            {
                folder.Write(Temporary(name), damaged);
                folder.Move(Temporary(name), aside);
            }
            if (earlier == null || earlier.AsSpan().SequenceEqual(damaged))
                return;
        }
    }

    private byte[]? ReadPrevious(string name, Predicate<byte[]>? isSound) =>
        folder.Read(Previous(name)) is { } previous && isSound?.Invoke(previous) != false ? previous : null;

    // Some systems replace a file in two renames. A file that was deleted on purpose has no temporary beside it.
    private bool WasCutOffWhileReplacing(string name) => folder.SizeOf(Temporary(name)) != null;

    private static string Temporary(string name) => name + ".tmp";

    private static string Previous(string name) => name + ".previous";
}
