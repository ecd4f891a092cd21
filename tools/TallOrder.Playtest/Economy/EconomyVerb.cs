/*
 * Adds the economy command, which passes the chosen resource folder to EconomyTables.WriteTo and
 * reports the written files. Run does not use the common settings.
 */
using System.CommandLine;

namespace TallOrder.Playtest.Economy;

/// <summary>Rewrites the economy tables from the plan.</summary>
internal sealed class EconomyVerb : Verb
{
    /// <summary>
    /// The default is a relative path, so it resolves against the directory the tool is started
    /// from.
    /// </summary>
    private readonly Option<DirectoryInfo> _resources = new("--resources")
    {
        Description = "The content project's resource folder.",
        DefaultValueFactory = _ => new DirectoryInfo("src/TallOrder.Content/Resources"),
    };

    public EconomyVerb()
        : base("economy", "Writes the price and level tables from the curves in EconomyPlan.cs.") =>
        Add(_resources.AcceptExistingOnly());

    protected override (bool Succeeded, object Report) Run(RunSettings settings, ParseResult arguments) =>
        (true, new { Files = EconomyTables.WriteTo(arguments.GetValue(_resources)!.FullName) });
}
