using System.CommandLine.Parsing;
using System.Globalization;

namespace TallOrder.Playtest;

/// <summary>
/// Reads the numbers that the verbs take, so that one the verb cannot use is told in a sentence before anything runs,
/// as every other mistake on the command line is.
/// </summary>
internal static class CommandLineNumbers
{
    public static Func<ArgumentResult, int> WholeNumber(string option, int lowest, int highest = int.MaxValue) =>
        argument =>
        {
            var text = argument.Tokens[0].Value;
            if (
                !int.TryParse(text, CultureInfo.InvariantCulture, out var number)
                || number < lowest
                || number > highest
            )
            {
                var range = highest == int.MaxValue ? $"from {lowest} up" : $"from {lowest} to {highest}";
                argument.AddError($"{option} takes a whole number {range}, not '{text}'.");
            }
            return number;
        };

    public static Func<ArgumentResult, double> Minutes(string option) =>
        argument =>
        {
            var text = argument.Tokens[0].Value;
            if (
                !double.TryParse(text, CultureInfo.InvariantCulture, out var minutes)
                || !double.IsFinite(minutes)
                || minutes <= 0
            )
                argument.AddError($"{option} takes a number of minutes above 0, such as 20 or 0.5, not '{text}'.");
            return minutes;
        };
}
