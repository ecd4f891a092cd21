using System.Text;

namespace TallOrder.Engine;

/// <summary>A text file that grows by lines. When full it becomes <c>NAME.old</c> and starts again.</summary>
public sealed class CappedLog(IFileSystem folder, string name, int maxBytes = 1 << 20)
{
    private long _size = folder.SizeOf(name) ?? 0;

    public void AppendLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        try
        {
            if (_size > 0 && _size + bytes.Length > maxBytes)
                StartAgain();
            folder.Append(name, bytes);
            _size += bytes.Length;
        }
        catch (IOException)
        {
            // The line is dropped: a log that cannot be written has nowhere to say so, and play must go on.
        }
    }

    private void StartAgain()
    {
        if (folder.SizeOf(name) != null)
            folder.Move(name, name + ".old");
        _size = 0;
    }
}
