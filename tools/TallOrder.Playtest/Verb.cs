using System.CommandLine;
using System.Text.Json;

namespace TallOrder.Playtest;

/// <summary>One thing that <c>./playtest</c> does. It takes the common options, and ends with one line of JSON.</summary>
internal abstract class Verb : Command
{
    protected Verb(string name, string description)
        : base(name, description)
    {
        var common = new CommonOptions(this);
        SetAction(arguments =>
        {
            var (succeeded, report) = Run(common.Read(arguments), arguments);
            // The report is the tool's output on the command line.
#pragma warning disable RS0030
            Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
#pragma warning restore RS0030
            return succeeded ? 0 : 1;
        });
    }

    /// <returns>Whether all went well, and an object whose properties are printed as JSON in camel case.</returns>
    protected abstract (bool Succeeded, object Report) Run(RunSettings settings, ParseResult arguments);
}
