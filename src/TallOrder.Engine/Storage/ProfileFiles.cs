using System.Collections.Concurrent;

namespace TallOrder.Engine;

/// <summary>
/// The files of a profile. Each is replaced whole or not at all and keeps its previous copy where it can; a damaged
/// one is never overwritten before it has been set aside. A failed write leaves no temporary behind. Failures are
/// <see cref="IOException"/>s.
/// </summary>
public sealed class ProfileFiles
{
    private const string TemporaryEnd = ".tmp";

    // How many names of set-aside copies are passed over when something that is no file holds them.
    private const int AsideNamesPassedOver = 8;

    private readonly IFileSystem _folder;
    private readonly Action<StorageNotice> _notify;
    private readonly WriteFailures _failures;

    // The content of damaged files that have not been replaced yet. Shared with the preferences' writer thread.
    private readonly ConcurrentDictionary<string, byte[]> _damaged = new();

    // Part of every temporary name, so that no two runs ever write to the same temporary file.
    private readonly string _run = Guid.NewGuid().ToString("N")[..8];

    // The temporaries that earlier runs left behind when they were killed.
    private readonly string[] _leftBehind;

    // What each file holds, in words for the log, as its readers said. Its stored name may be encoded.
    private readonly ConcurrentDictionary<string, string> _holds = new();

    // The files whose previous copies could not be kept this run, which has been logged.
    private readonly ConcurrentDictionary<string, bool> _previousUnkept = new();

    /// <summary>Clears the temporaries that earlier runs left behind, and makes sure that the folder takes writes.</summary>
    public ProfileFiles(IFileSystem folder, Action<StorageNotice> notify)
    {
        _folder = folder;
        _notify = notify;
        _failures = new WriteFailures(notify);
        _leftBehind = [.. _folder.Names.Where(name => name.EndsWith(TemporaryEnd))];
        foreach (var temporary in _leftBehind)
            _folder.Delete(temporary);
        var probe = Temporary("probe");
        _folder.Write(probe, []);
        _folder.Delete(probe);
    }

    /// <summary>
    /// The file's content, or null when there is none. A file that <paramref name="isSound"/> rejects is set aside,
    /// and its previous copy takes its place.
    /// </summary>
    /// <param name="holds">What the file holds, such as "the player's record", which the log says with its name.</param>
    public byte[]? Read(string name, Predicate<byte[]>? isSound = null, string? holds = null)
    {
        if (holds != null)
            _holds[name] = holds;
        var content = _folder.Read(name);
        if (content == null)
            return WasCutOffWhileReplacing(name) ? ReadPrevious(name, isSound) : null;
        return isSound?.Invoke(content) == false ? Recover(name, content, isSound) : content;
    }

    public void Write(string name, ReadOnlySpan<byte> content)
    {
        var isDamaged = _damaged.TryGetValue(name, out var damaged);
        if (isDamaged)
            SetAside(name, damaged!);
        WriteTemporary(name, content);
        // A damaged file must not become the previous copy.
        Replace(name, keepPrevious: !isDamaged);
        _damaged.TryRemove(name, out _);
        _failures.Succeeded(name);
    }

    /// <summary>
    /// Logs a failed <see cref="Write"/> and tells the player of it, unless a file is still failing in the same way.
    /// </summary>
    public void ReportFailedWrite(string name, IOException failure) => _failures.Failed(name, failure);

    /// <summary>
    /// Logs a failed <see cref="Read"/> and tells the player, once for each file, that progress is not being saved:
    /// a file that could not be read may be sound, so it must not be written over.
    /// </summary>
    public void ReportFailedRead(string name, IOException failure) => _failures.FailedToRead(Described(name), failure);

    /// <summary>Notes that a file that is appended to, and so is not written by <see cref="Write"/>, took a line.</summary>
    public void ReportAppended(string name) => _failures.Succeeded(name);

    /// <summary>Tells of a failed append as <see cref="ReportFailedWrite"/> does.</summary>
    public void ReportFailedAppend(string name, IOException failure) => _failures.Failed(name, failure, isAppend: true);

    /// <summary>
    /// Whether a file that is written whole is failing for want of space. Appends then wait, lest they take the
    /// space that the player's progress needs.
    /// </summary>
    public bool IsSaveShortOfSpace => _failures.IsSaveShortOfSpace;

    private byte[]? Recover(string name, byte[] damaged, Predicate<byte[]> isSound)
    {
        var previous = ReadPrevious(name, isSound);
        if (!_damaged.TryAdd(name, damaged))
            return previous;

        Log.Error(
            $"The file {Described(name)} is damaged. "
                + (previous == null ? "It starts afresh." : "Its previous copy is used.")
        );
        _notify(previous == null ? StorageNotice.FileLost : StorageNotice.PreviousCopyUsed);
        try
        {
            if (previous == null)
                Discard(name, damaged);
            else
                Write(name, previous);
        }
        catch (IOException e)
        {
            Log.Error($"The damaged file {Described(name)} stays in place for now: {e.Message}");
        }
        return previous;
    }

    private void Discard(string name, byte[] damaged)
    {
        SetAside(name, damaged);
        if (ReadKeptCopy(Previous(name)) is { } alsoDamaged)
            SetAside(name, alsoDamaged);
        _folder.Delete(name);
        _damaged.TryRemove(name, out _);
    }

    private void SetAside(string name, byte[] damaged)
    {
        for (var number = 1; ; number++)
        {
            var aside = $"{name}.damaged-{number}";
            byte[]? earlier;
            try
            {
                earlier = _folder.Read(aside);
            }
            catch (IOException) when (number < AsideNamesPassedOver && IsNoFile(aside))
            {
                continue; // Such as a folder of that name: the next name will do.
            }
            if (earlier == null)
            {
                WriteTemporary(name, damaged);
                MoveTemporary(name, aside);
            }
            if (earlier == null || earlier.AsSpan().SequenceEqual(damaged))
                return;
        }
    }

    /// <summary>A failed write's part is deleted at once: on a full disk it holds space that the next save needs.</summary>
    private void WriteTemporary(string name, ReadOnlySpan<byte> content)
    {
        try
        {
            _folder.Write(Temporary(name), content);
        }
        catch (IOException)
        {
            DeleteTemporary(name);
            throw;
        }
    }

    /// <summary>
    /// Puts the temporary in the file's place, keeping the file as its previous copy if asked. When the copy cannot be
    /// kept, such as when a folder has its name, the file is saved without it, as a lost copy costs less than saving
    /// nothing.
    /// </summary>
    private void Replace(string name, bool keepPrevious)
    {
        if (!keepPrevious)
        {
            MoveTemporary(name, name);
            return;
        }
        try
        {
            _folder.Move(Temporary(name), name, Previous(name));
        }
        catch (IOException failure)
        {
            MoveTemporary(name, name);
            if (_previousUnkept.TryAdd(name, true))
                Log.Error($"No previous copy of the file {Described(name)} can be kept: {failure.Message}");
        }
    }

    private void MoveTemporary(string name, string destination)
    {
        try
        {
            _folder.Move(Temporary(name), destination);
        }
        catch (IOException)
        {
            DeleteTemporary(name);
            throw;
        }
    }

    private void DeleteTemporary(string name)
    {
        try
        {
            _folder.Delete(Temporary(name));
        }
        catch (IOException)
        {
            // The next start clears it.
        }
    }

    private byte[]? ReadPrevious(string name, Predicate<byte[]>? isSound) =>
        ReadKeptCopy(Previous(name)) is { } previous && isSound?.Invoke(previous) != false ? previous : null;

    /// <summary>
    /// Something that is no file, such as a folder, in a kept copy's place counts as no copy. A file that cannot be
    /// read may be sound, so that failure is passed on.
    /// </summary>
    private byte[]? ReadKeptCopy(string copy)
    {
        try
        {
            return _folder.Read(copy);
        }
        catch (IOException) when (IsNoFile(copy))
        {
            return null;
        }
    }

    private bool IsNoFile(string name) => !_folder.Names.Contains(name);

    /// <summary>The file's name in the profile, and what it holds where its reader said so.</summary>
    private string Described(string name) => _holds.TryGetValue(name, out var holds) ? $"{name} ({holds})" : name;

    // Some systems replace a file in two renames. A file that was deleted on purpose had no temporary beside it.
    // Temporaries of older versions of the game had no run in their names.
    private bool WasCutOffWhileReplacing(string name) =>
        _leftBehind.Any(temporary => temporary == name + TemporaryEnd || FileOf(temporary) == name);

    private string Temporary(string name) => $"{name}.{_run}{TemporaryEnd}";

    private static string FileOf(string temporary)
    {
        var withRun = temporary[..^TemporaryEnd.Length];
        return withRun[..Math.Max(0, withRun.LastIndexOf('.'))];
    }

    private static string Previous(string name) => name + ".previous";
}
