namespace TallOrder.Services;

/// <summary>Keeps the errors that led up to a crash.</summary>
public interface ICrashLog
{
    void Record(string line);
}
