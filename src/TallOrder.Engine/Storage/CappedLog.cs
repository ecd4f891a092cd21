using System.Text;

namespace TallOrder.Engine;

/// <summary>
/// A text file that grows by whole lines. When full it becomes <c>NAME.old</c> and starts again. Failures go to
/// <paramref name="reportTo"/>, if any, as those of the profile's other files do. While the profile's progress cannot
/// be saved for want of space, lines wait in memory, so that the space that is freed goes to the progress first; they
/// are written with the first line after it was saved again. The profile is <paramref name="yieldsTo"/>, or else
/// <paramref name="reportTo"/>.
/// </summary>
public sealed class CappedLog(
    IFileSystem folder,
    string name,
    int maxBytes = 1 << 20,
    ProfileFiles? reportTo = null,
    ProfileFiles? yieldsTo = null
)
{
    // What waits for the disk: a few minutes of analytics, and about what one save of the progress takes, so that
    // writing them out once there is space again takes little of it. Later lines are dropped and counted.
    private const int MaxWaitingBytes = 4 << 10;

    private readonly ProfileFiles? _yieldsTo = yieldsTo ?? reportTo;
    private readonly Queue<byte[]> _waiting = [];
    private int _waitingBytes;
    private int _dropped;

    // The length of the whole lines, once the file has been read. A run that died in an append, or a failed append of
    // this run, may have left part of a line after them.
    private long? _size;
    private bool _mayEndInPart = true;

    public void AppendLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        if (_yieldsTo?.IsSaveShortOfSpace == true)
        {
            Wait(bytes);
            return;
        }
        if (_waiting.Count > 0 || _dropped > 0)
            AppendWaiting();
        Append(bytes);
    }

    private void Wait(byte[] line)
    {
        if (_waitingBytes + line.Length > MaxWaitingBytes)
        {
            _dropped++;
            return;
        }
        _waiting.Enqueue(line);
        _waitingBytes += line.Length;
    }

    private void AppendWaiting()
    {
        while (_waiting.TryDequeue(out var line))
            Append(line);
        _waitingBytes = 0;
        if (_dropped > 0)
            Log.Error($"{_dropped} lines of {name} were dropped while progress could not be saved for want of space.");
        _dropped = 0;
    }

    private void Append(byte[] bytes)
    {
        try
        {
            _size ??= WholeLinesIn(folder.Read(name));
            if (_mayEndInPart)
                CutOffPart();
            if (_size > 0 && _size + bytes.Length > maxBytes)
                StartAgain();
            _mayEndInPart = true;
            folder.Append(name, bytes);
            _mayEndInPart = false;
            _size += bytes.Length;
            reportTo?.ReportAppended(name);
        }
        catch (IOException failure)
        {
            // The line is dropped, as play must go on.
            reportTo?.ReportFailedAppend(name, failure);
            TryCutOffPart();
        }
    }

    private void TryCutOffPart()
    {
        try
        {
            CutOffPart();
        }
        catch (IOException)
        {
            // Tried again before the next line, which must not join onto the part.
        }
    }

    private void CutOffPart()
    {
        if (_size is not { } size)
            return;
        if (folder.SizeOf(name) > size)
            folder.Truncate(name, size);
        _mayEndInPart = false;
    }

    private void StartAgain()
    {
        if (folder.SizeOf(name) != null)
        {
            try
            {
                folder.Move(name, name + ".old");
            }
            catch (IOException)
            {
                // The older lines have no place to go, as when a folder has their name. They go now rather than a
                // file later, so that the file keeps to its cap and new lines still reach it.
                folder.Truncate(name, 0);
            }
        }
        _size = 0;
    }

    private static long WholeLinesIn(byte[]? content) =>
        content == null ? 0 : Array.LastIndexOf(content, (byte)'\n') + 1;
}
