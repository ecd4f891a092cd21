using System.Text;

namespace TallOrder.Engine;

/// <summary>
/// A text file that grows by whole lines. When full it becomes <c>NAME.old</c> and starts again. Failures go to
/// <paramref name="reportTo"/>, if any, as those of the profile's other files do.
/// </summary>
public sealed class CappedLog(IFileSystem folder, string name, int maxBytes = 1 << 20, ProfileFiles? reportTo = null)
{
    // The length of the whole lines, once the file has been read. A run that died in an append, or a failed append of
    // this run, may have left part of a line after them.
    private long? _size;
    private bool _mayEndInPart = true;

    public void AppendLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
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
            reportTo?.ReportFailedWrite(name, failure);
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
            folder.Move(name, name + ".old");
        _size = 0;
    }

    private static long WholeLinesIn(byte[]? content) =>
        content == null ? 0 : Array.LastIndexOf(content, (byte)'\n') + 1;
}
