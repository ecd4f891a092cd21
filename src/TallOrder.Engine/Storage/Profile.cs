namespace TallOrder.Engine;

/// <summary>Everything that is kept for one player, in one folder that one game at a time may use.</summary>
public sealed class Profile
{
    private const string LockName = "lock";
    private const string LogName = "log.txt";

    private readonly IDisposable _lock;
    private readonly PreferenceWriter _writer;
    private readonly Queue<StorageNotice> _notices = [];

    private Profile(IFileSystem folder, IDisposable heldLock, bool writeInBackground)
    {
        _lock = heldLock;
        Folder = folder;
        Files = new ProfileFiles(folder, Notify);
        var log = new CappedLog(folder, LogName, yieldsTo: Files);
        Log.Written.Add(entry => log.AppendLine($"{Clock.WallNow:s} {entry}"));
        var content = Files.Read(
            PreferenceDocument.FileName,
            bytes => PreferenceDocument.Parse(bytes) != null,
            PreferenceDocument.Holds
        );
        var document = content == null ? new PreferenceDocument() : PreferenceDocument.Parse(content)!;
        State = new PreferenceStore(document.State);
        Plain = new PreferenceStore(document.Plain);
        _writer = new PreferenceWriter(Files, State, Plain, writeInBackground);
    }

    /// <summary>The profile of this run.</summary>
    public static Profile Current => PerRun<Opened>.Value.Profile ??= Open(new MemoryFileSystem());

    public IFileSystem Folder { get; }
    public ProfileFiles Files { get; }
    public PreferenceStore State { get; }
    public PreferenceStore Plain { get; }

    /// <summary>Locks the folder for this run and reads the preferences.</summary>
    internal static void Use(IFileSystem folder) => PerRun<Opened>.Value.Profile = Open(folder);

    private static Profile Open(IFileSystem folder)
    {
        IDisposable? heldLock = null;
        try
        {
            heldLock =
                folder.TryLock(LockName)
                ?? throw new ProfileException($"The profile {folder} is in use by another running game.");
            // Only a disk is slow enough to need a thread; without one, runs in memory are repeatable.
            return new Profile(folder, heldLock, writeInBackground: folder is DiskFileSystem);
        }
        catch (IOException e)
        {
            heldLock?.Dispose();
            throw new ProfileException($"The profile {folder} cannot be used: {e.Message}", e);
        }
    }

    /// <summary>Takes the oldest trouble that the player has not been told of.</summary>
    public bool TryTakeNotice(out StorageNotice notice) => _notices.TryDequeue(out notice);

    /// <summary>Sends this frame's changes on their way to the disk, all together.</summary>
    internal void Commit() => _writer.Commit();

    /// <summary>Writes every change before returning.</summary>
    internal void Flush() => _writer.Flush();

    /// <summary>Frees the folder. Changes that were never committed are lost, as in a crash.</summary>
    private void Close()
    {
        _writer.FinishWrite();
        _lock.Dispose();
    }

    private void Notify(StorageNotice notice)
    {
        if (!_notices.Contains(notice))
            _notices.Enqueue(notice);
    }

    private sealed class Opened : IDisposable
    {
        public Profile? Profile;

        public void Dispose() => Profile?.Close();
    }
}
