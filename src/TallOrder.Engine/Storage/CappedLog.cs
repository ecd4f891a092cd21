using System.Text;

namespace TallOrder.Engine;

/// <summary>
/// A text file that grows by whole lines. When full it becomes <c>NAME.old</c> and starts again.
/// </summary>
public sealed class CappedLog(IFileSystem folder, string name, int maxBytes = 1 << 20)
{
    // The length of the whole lines. A failed append may have left part of a line after them.
    private long _size = folder.SizeOf(name) ?? 0;
    private bool _mayEndInPart;

    public void AppendLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        try
        {
            if (_mayEndInPart)
                CutOffPart();
            if (_size > 0 && _size + bytes.Length > maxBytes)
                StartAgain();
            _mayEndInPart = true;
            folder.Append(name, bytes);
            _mayEndInPart = false;
            _size += bytes.Length;
        }
        catch (IOException)
        {
            // The line is dropped: a log that cannot be written has nowhere to say so, and play must go on.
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
        if (folder.SizeOf(name) > _size)
            folder.Truncate(name, _size);
        _mayEndInPart = false;
    }

    private void StartAgain()
    {
        if (folder.SizeOf(name) != null)
            folder.Move(name, name + ".old");
        _size = 0;
    }
}
