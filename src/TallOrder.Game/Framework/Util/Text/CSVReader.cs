/*
 * Splits text into lines and the lines into cells, then pairs each later line with the column
 * names of the first. Each cell becomes the narrowest type that it parses as.
 */
using System.Text.RegularExpressions;

namespace Ombrisk.Util;

/// <summary>Reads comma-separated text into one map for each line, from column name to int, float or text.</summary>
public static partial class CSVReader
{
    /// <summary>
    /// A missing resource reads as empty text and gives an empty list.
    /// </summary>
    public static List<Dictionary<string, object>> ReadResource(string path) =>
        Read(Resources.Load<string>(path) ?? "");

    public static List<Dictionary<string, object>> Read(string text)
    {
        var lines = LineBreak().Split(text).Select(line => CommaOutsideQuotes().Split(line)).ToList();
        // A line with an empty first cell is dropped, blank lines included.
        return [.. lines.Skip(1).Where(cells => cells[0] != "").Select(cells => RowOf(lines[0], cells))];
    }

    private static Dictionary<string, object> RowOf(string[] columns, string[] cells)
    {
        var row = new Dictionary<string, object>();
        // Pairing stops at the shorter side: a short line lacks its last columns, and surplus
        // cells are ignored.
        foreach (var (column, cell) in columns.Zip(cells))
            row[column] = ValueOf(cell);
        return row;
    }

    /// <summary>
    /// Whole numbers are tried first, because "3" would also parse as a float.
    /// </summary>
    private static object ValueOf(string cell) =>
        int.TryParse(cell, out var whole) ? whole
        : float.TryParse(cell, out var number) ? number
        : cell;

    /// <summary>
    /// The two-character breaks come first, so that they count as one.
    /// </summary>
    [GeneratedRegex("\r\n|\n\r|\n|\r")]
    private static partial Regex LineBreak();

    /// <summary>
    /// A comma separates only when an even number of quotes follows it.
    /// </summary>
    [GeneratedRegex(""",(?=(?:[^"]*"[^"]*")*[^"]*$)""")]
    private static partial Regex CommaOutsideQuotes();
}
