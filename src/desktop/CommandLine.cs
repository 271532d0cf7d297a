using System.CommandLine;
using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>Runs a command so that a mistake on the command line, or a failure to start, costs the user one clear line.</summary>
public static class CommandLine
{
    private const int Failed = 1;
    private const int BadUsage = 2;

    /// <summary>
    /// Runs the command. Whatever refuses to start or go on ends it here with its one line on the console, and is then shown
    /// through <paramref name="tell"/> as well, by which time everything that the command held has been let go.
    /// </summary>
    /// <param name="tell">Shows a refusal to a user who may not see the console. A mistake in the arguments is not shown, for
    /// only someone who typed them at a console can have made it.</param>
    public static int Run(Command command, string[] args, Action<string>? tell = null)
    {
        var parsed = command.Parse(args);
        if (parsed.Errors is [var mistake, ..])
            return Fail($"{mistake.Message} Try --help.", BadUsage);
        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception error) when (RefusalIn(error) is { } refusal)
        {
            Fail(refusal.Message, Failed);
            tell?.Invoke(refusal.Message);
            return Failed;
        }
    }

    // A refusal may come wrapped, from a worker or a type's initialiser; its own line is the one that says what is wrong.
    private static Exception? RefusalIn(Exception error) => error is HostException or DamagedContentException
        ? error
        : error.InnerException is { } cause ? RefusalIn(cause) : null;

    private static int Fail(string line, int exitCode)
    {
        Console.Error.WriteLine(line);
        return exitCode;
    }
}
