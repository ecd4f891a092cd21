using System.CommandLine;

namespace TallOrder.Desktop;

/// <summary>Runs a command so that a mistake or something missing is reported in one line, never as a stack trace.</summary>
public static class CommandLine
{
    private const int CannotRun = 1;
    private const int BadUsage = 2;

    /// <returns>The exit code.</returns>
    public static int Run(Command command, string[] arguments)
    {
        var parsed = command.Parse(arguments);
        if (parsed.Errors is [.., var error])
            return Fail($"{error.Message} Try --help.", BadUsage);

        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception exception) when (exception is StartupException or ProfileException)
        {
            return Fail(exception.Message, CannotRun);
        }
    }

    private static int Fail(string message, int exitCode)
    {
        // Before the game runs there is no log: the command line is told on its error stream.
#pragma warning disable RS0030
        Console.Error.WriteLine(message.ReplaceLineEndings(" "));
#pragma warning restore RS0030
        return exitCode;
    }
}
