namespace TallOrder.Engine;

/// <summary>
/// Tells of files that could not be written: once for each kind of failure, until a file that failed is written
/// again. A full disk then floods neither the log nor the screen, and a second spell of it is told again, even when
/// some file of the first spell is not written for a long while. A file that could not be read is told of once too,
/// as it is not written either.
/// </summary>
internal sealed class WriteFailures(Action<StorageNotice> notify)
{
    private const int UnixDiskFull = 28;
    private const int UnixReadOnly = 30;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    private const int WindowsWriteProtected = unchecked((int)0x80070013);

    // The kind of the last failure of each file of this spell. Written by the preferences' thread.
    private readonly Dictionary<string, StorageNotice> _failing = [];

    // The files written whole whose last write failed for want of space, whether or not the spell has ended: one small
    // file that fits again says nothing of a larger one.
    private readonly HashSet<string> _shortOfSpace = [];

    // Files that could not be read. Their owners do not write them, lest a sound file be lost.
    private readonly HashSet<string> _unreadable = [];

    /// <summary>
    /// A file that failed and is now written shows that the folder takes writes again, which ends the spell. One that
    /// never failed shows nothing, as a single file may fail while the rest are written.
    /// </summary>
    public void Succeeded(string name)
    {
        lock (_failing)
        {
            _shortOfSpace.Remove(name);
            if (!_failing.ContainsKey(name))
                return;
            _failing.Clear();
        }
    }

    /// <summary>Whether a file that is written whole, not appended to, last failed for want of space.</summary>
    public bool IsSaveShortOfSpace
    {
        get
        {
            lock (_failing)
                return _shortOfSpace.Count > 0;
        }
    }

    public void Failed(string name, IOException failure, bool isAppend = false)
    {
        var notice = NoticeOf(failure);
        lock (_failing)
        {
            var isTold = _failing.ContainsValue(notice);
            _failing[name] = notice;
            if (!isAppend && notice == StorageNotice.DiskFull)
                _shortOfSpace.Add(name);
            else
                _shortOfSpace.Remove(name);
            if (isTold)
                return;
        }
        Log.Error($"Progress could not be saved: {failure.Message}");
        notify(notice);
    }

    /// <summary>Tells once for each file that could not be read, as what it keeps is then not saved.</summary>
    public void FailedToRead(string name, IOException failure)
    {
        lock (_failing)
        {
            if (!_unreadable.Add(name))
                return;
        }
        Log.Error($"The file {name} could not be read, so it is not saved over: {failure.Message}");
        notify(StorageNotice.WriteFailed);
    }

    private static StorageNotice NoticeOf(IOException failure) =>
        failure switch
        {
            DirectoryNotFoundException => StorageNotice.FolderMissing,
            { InnerException: UnauthorizedAccessException } => StorageNotice.FolderReadOnly,
            _ => failure.HResult switch
            {
                UnixDiskFull when !OperatingSystem.IsWindows() => StorageNotice.DiskFull,
                UnixReadOnly when !OperatingSystem.IsWindows() => StorageNotice.FolderReadOnly,
                WindowsDiskFull or WindowsHandleDiskFull => StorageNotice.DiskFull,
                WindowsWriteProtected => StorageNotice.FolderReadOnly,
                _ => StorageNotice.WriteFailed,
            },
        };
}
