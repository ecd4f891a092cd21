using TallOrder.Services;

namespace TallOrder.LocalServices;

/// <summary>Holds the latest errors in memory. The profile's log file already has them all.</summary>
public sealed class LocalCrashLog : ICrashLog
{
    private const int MostLines = 64;

    private readonly Queue<string> _lines = [];

    public IReadOnlyCollection<string> Lines => _lines;

    public void Record(string line)
    {
        if (_lines.Count == MostLines)
            _lines.Dequeue();
        _lines.Enqueue(line);
    }
}
