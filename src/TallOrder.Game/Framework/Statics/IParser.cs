namespace Ombrisk.Statics;

/// <summary>Turns a table's text into rows.</summary>
public interface IParser
{
    void ParseStatic(string? key, string? jsonString);
}
