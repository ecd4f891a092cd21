using System.CommandLine;
using System.Text.Json;
using TallOrder.Desktop;

namespace TallOrder.Playtest;

/// <summary>
/// One thing that <c>./playtest</c> does. It takes the common options, and ends with one line of JSON. A profile that
/// cannot be used, a computer that cannot run the game, or a game that does not do what a verb needs ends the verb
/// with one sentence on the error stream, that sentence as the JSON's <c>error</c>, and a non-zero exit.
/// </summary>
internal abstract class Verb : Command
{
    protected Verb(string name, string description)
        : base(name, description)
    {
        var common = new CommonOptions(this);
        SetAction(arguments =>
        {
            var (succeeded, report) = RunOrExplain(common.Read(arguments), arguments);
            // The report is the tool's output on the command line.
#pragma warning disable RS0030
            Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
#pragma warning restore RS0030
            return succeeded ? 0 : 1;
        });
    }

    private (bool Succeeded, object Report) RunOrExplain(RunSettings settings, ParseResult arguments)
    {
        try
        {
            return Run(settings, arguments);
        }
        catch (Exception exception) when (exception is ProfileException or StartupException or PlaytestException)
        {
            var sentence = exception.Message.ReplaceLineEndings(" ");
            // A person reads this on the command line.
#pragma warning disable RS0030
            Console.Error.WriteLine(sentence);
#pragma warning restore RS0030
            return (false, new { Error = sentence });
        }
    }

    /// <returns>Whether all went well, and an object whose properties are printed as JSON in camel case.</returns>
    protected abstract (bool Succeeded, object Report) Run(RunSettings settings, ParseResult arguments);
}
