using System.Globalization;

namespace TallOrder.Persistence;

/// <summary>The one form in which dates are stored, to the second and whatever the system's culture.</summary>
public static class DateText
{
    private const string Format = "yyyy/MM/dd HH:mm:ss";

    public static string Of(DateTime date) => date.ToString(Format, CultureInfo.InvariantCulture);

    public static DateTime? Parse(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out var date) ? date : null;
}
